/*
 * Builds the shared widgets from their templates and works them as a player would. The constructor
 * makes a canvas and describes the templates into a content set; Show puts one on the canvas, and
 * Tap presses and releases at its centre.
 */
using Bathhouse.Content;
using Bathhouse.Content.Pages.Widgets;
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;

namespace Bathhouse.Tests.Game.Hub;

public sealed class WidgetTests : GameTest
{
    private readonly ContentSet content = new();
    private readonly SceneObject canvas;

    public WidgetTests()
    {
        canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        new Widgets().Describe(content);
    }

    [Fact]
    public void TheMessageBoxTakesPressesOverTheWaitingIndicatorAndOnlyCancelClosesIt()
    {
        List<string> heard = [];
        var box = Show("messagebox").Require<MessageBox>();
        box.Init();
        box.Show("断开", "提示", () => heard.Add("ok"), () => heard.Add($"cancel, shown: {box.Owner.IsActive}"));
        // Shown after the box and so a later sibling on the canvas, yet it must not take the box's
        // presses. The cancel tap is heard only because OK left the box open, and its callback
        // finds the box already hidden.
        Show("loadingwindow");

        Tap(box.Owner.Child("Button_ok"));
        Tap(box.Owner.Child("Button_cancle"));

        Assert.Equal(["ok", "cancel, shown: False"], heard);
    }

    [Fact]
    public void TheCostDialogFitsItsSentenceAgainAfterANotice()
    {
        var dialog = Show("costconfirmationpage").Require<CostConfirmationPage>();
        dialog.SetAction(true, 0);
        dialog.SetDiamondSumText("", "仓库已满", "");
        Assert.Equal((new Vector2(600, 169), false), (dialog.text0.Rect.Size, dialog.ico.Owner.ActiveSelf));

        // The notice left the sentence at a fixed 600 by 169 with the icon off, so a priced text
        // has to return to its preferred width.
        dialog.SetDiamondSumText("12", "确定花费", "加速{0}吗？", "香皂");
        Assert.Equal((dialog.text0.PreferredWidth, "加速香皂吗？"), (dialog.text0.Rect.Width, dialog.text1.Text));
        Assert.True(dialog.IsContinuousRefresh);

        Tap(dialog.cancelButton.Owner);
        Assert.False(dialog.Owner.IsActive || dialog.IsContinuousRefresh);
    }

    [Fact]
    public void ASecondTipReplacesTheFirstAndRunsItsOwnCourseWhileTheGameIsPaused()
    {
        using var folder = new TempFolder();
        var packaged = Application.PackagedPath;
        var builtIn = Bundle.Encode(content.BuiltInAssets.Select(make => make()));
        // The tip's template is loaded from the packaged resources, so these are written to a
        // temporary folder. The path can go back after the first tip, as the second reuses what
        // was loaded.
        File.WriteAllBytes(Path.Combine(folder.Path, Resources.FileName), builtIn);
        (Application.PackagedPath, Clock.Scale) = (folder.Path, 0);
        SceneObject.Create("Tips").Add<TextTips>();
        Msg.Tips.Fire("一");
        Application.PackagedPath = packaged;

        RunSeconds(0.3f);
        Msg.Tips.Fire("2");
        // The second tip is now 1.4 seconds old and still fully shown; at 2.1 seconds it is hidden
        // and back at height 0. A clock scale of 0 must not stop it.
        RunSeconds(1.4f);
        var tip = Assert.Single(canvas.Children);
        Assert.Equal(("2", 1, 100), (tip.Child<Label>("Text").Text, tip.Require<OpacityGroup>().Alpha, tip.LocalPosition.Y));

        RunSeconds(0.7f);
        Assert.Equal((false, 0), (tip.ActiveSelf, tip.LocalPosition.Y));
    }

    private static void Tap(SceneObject target)
    {
        // A frame before the press lets the layout settle, so that the centre is the one on
        // screen.
        RunFrames();
        foreach (var held in (bool[])[true, false])
        {
            Input.FeedPointer(target.Rect.ScreenRect.Centre, held);
            RunFrames();
        }
    }

    private SceneObject Show(string template) => ((Template)content.Bundles[$"prefabs/{template}"][0]()).Instantiate(canvas);
}
