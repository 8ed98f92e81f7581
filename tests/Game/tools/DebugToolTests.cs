/*
 * Covers three debugging aids: the command window, signed fixture files and the HelloWorld test
 * lines. Debug mode and the game settings are static, so Dispose resets them for the next test.
 * The fixture tests write a file and its signature into a temporary folder and verify them with a
 * key pair made for that test alone.
 */
using System.Security.Cryptography;
using System.Text;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Core;
using Bathhouse.Game.Tools.Debug;
using Bathhouse.Game.Tools.Fixtures;
using Bathhouse.Game.Tools.HotFixtures;
using Tutorial;

namespace Bathhouse.Tests.Game.Tools;

public sealed class DebugToolTests : GameTest
{
    private readonly TempFolder folder = new();
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    private string FixturePath => folder[TestFixtures.FileName];

    private string SignaturePath => folder[TestFixtures.SignatureName];

    public override void Dispose()
    {
        Application.IsDebug = false;
        GameSettings.Current = new GameSettings();
        key.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The window opens in debug mode when there is no tutorial or the tutorial has ended. The
    /// fourth case ends it after the window has had its first frames, so the window has to react to
    /// the message.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, false, true)]
    public void TheCommandWindowOpensOnlyInDebugModeAndAfterTheGuidedStart(
        bool isDebug, bool inTutorial, bool tutorialEnds, bool opens)
    {
        (Application.IsDebug, TutorialManager.IsTutorial) = (isDebug, inTutorial);
        var window = CommandWindow();
        RunFrames();
        if (tutorialEnds)
            Msg.TutorialFinish.Fire();

        Input.FeedKey(MODController.OpenKey);
        RunFrames();

        // The open button and the window must agree: when opening is not allowed, the button is
        // hidden and the key does nothing.
        Assert.Equal((opens, opens), (window.openBtn.Owner.IsActive, window.IsOpen));
    }

    [Fact]
    public void OpeningFillsOnlyAnEmptyInputAndTheInputKeepsItsTextBetweenOpenings()
    {
        Application.IsDebug = true;
        var window = CommandWindow();
        RunFrames();

        Assert.Equal(MODController.OpenButtonRise, window.openBtn.Rect.AnchoredPosition.Y);
        window.openBtn.Click();
        // The empty input is filled with the first command on opening. Text typed later survives
        // cancelling and reopening, as "SetCash||5" shows.
        Assert.Equal(MODController.FirstCommand, window.inputField.Text);
        window.inputField.Text = "SetCash||5";
        window.cancelBtn.Click();
        Assert.False(window.IsOpen);
        window.openBtn.Click();
        Assert.Equal(("SetCash||5", true), (window.inputField.Text, window.IsOpen));
    }

    /// <summary>
    /// The second value is a part of the refusal to look for, or null for the fixture that is
    /// accepted. The unknown behaviour is signed correctly, so its refusal comes from the content
    /// and not from the signature.
    /// </summary>
    public static TheoryData<string, string?> Fixtures => new()
    {
        { "signed", null },
        { "forged", "签名不对" },
        { "other key", "签名不对" },
        { "unsigned", "没有签名" },
        { "no key in the settings", "没有测试场景的公钥" },
        { "unknown behaviour", "不认识的“Notification”" },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void AFixtureStartsOnlyWithASignatureThatVerifiesWithTheSettingsKey(string fixture, string? refusal)
    {
        var text = Encoding.UTF8.GetBytes(fixture == "unknown behaviour"
            ? "FrameRT\nNotification\n"
            : "# overlays\nFrameRT\nTestHideUI\nTestIap\nTestUI\n");
        File.WriteAllBytes(FixturePath, text);
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        byte[]? signature = fixture switch
        {
            "forged" => HotSignature.Sign([.. text, .. "HelloWorld\n"u8], key),
            "other key" => HotSignature.Sign(text, other),
            "unsigned" => null,
            _ => HotSignature.Sign(text, key),
        };
        if (signature is not null)
            File.WriteAllText(SignaturePath, Convert.ToBase64String(signature));
        // The settings take the public half as Base64 of its SubjectPublicKeyInfo form. Without it
        // no signature can be accepted, however well it was made.
        if (fixture != "no key in the settings")
            GameSettings.Current = new GameSettings { FixtureKey = Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()) };

        var word = TestFixtures.Refusal(FixturePath, SignaturePath);

        if (refusal is null)
            Assert.Null(word);
        else
            Assert.Contains(refusal, word);
        // Starting from the folder must come to the same refusal as the direct check: nothing
        // starts, and the reason is shown once as a tip.
        if (refusal is not null)
        {
            List<string> tips = [];
            Msg.Tips.Hear(this, tips.Add);
            Assert.Empty(TestFixtures.StartIn(folder.Path));
            Assert.Equal([word!], tips);
        }
    }

    [Fact]
    public void EveryDownloadAddsTheTestLinesAgain()
    {
        var hello = SceneObject.Create("HelloWorld").Add<HelloWorld>();
        RunFrames();
        Msg.DownloadFinish.Fire(true);
        Msg.DownloadFinish.Fire(true);

        string[] lines =
            ["HelloWorld Start", "TestX(string:Start)", "TestX(int:1,long:1111)", "TestX(int:2,string:1111)", "TestX()"];
        // OnEnable is logged once, while the whole block, including "HelloWorld Start", comes
        // again with each DownloadFinish.
        Assert.Equal(["HelloWorld OnEnable", .. lines, .. lines], hello.onTexts);
    }

    /// <summary>
    /// Builds the window's objects by hand and hands over the controller with its parts already
    /// set. The open button sits beside ModWindow and not inside it, so hiding the window does not
    /// hide the button.
    /// </summary>
    private static MODController CommandWindow()
    {
        var root = SceneObject.Create("MOD");
        var window = SceneObject.Create("ModWindow", root);
        return root.Add(new MODController
        {
            openBtn = SceneObject.Create("OpenBtn", root).Add<Button>(),
            modWindow = window,
            inputField = SceneObject.Create("InputField", window).Add<TextField>(),
            okBtn = SceneObject.Create("OkBtn", window).Add<Button>(),
            cancelBtn = SceneObject.Create("CancelBtn", window).Add<Button>(),
            closeBtn = SceneObject.Create("CloseButton", window).Add<Button>(),
            replyText = SceneObject.Create("Reply", window).Add<Label>(),
        });
    }
}
