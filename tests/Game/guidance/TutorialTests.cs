/*
 * Checks the tutorial's mask, speech bubble, hints and roulette steps on a bare canvas without a
 * map. The constructor describes the template, and each test calls Start before it touches canvas,
 * guide or Mask, as these are null until then. Start sets the screen size, adds the manager and
 * hands it a copy of the template. RunFrames or RunSeconds then lets the layout and timed steps
 * catch up before anything is compared.
 */
using Bathhouse.Content;
using Bathhouse.Content.Pages.Tutorial;
using Bathhouse.Game.Core;
using Tutorial;

namespace Bathhouse.Tests.Game.Guidance;

public sealed class TutorialTests : GameTest
{
    private readonly ContentSet content = new();
    private SceneObject canvas = null!;
    private TutorialManager guide = null!;

    /// <summary>
    /// Read when the test object is made, before a test resizes the screen.
    /// </summary>
    private readonly (int Width, int Height) screenBefore = (Screen.Width, Screen.Height);

    public TutorialTests() => new TutorialTemplate().Describe(content);

    public override void Dispose()
    {
        // The screen size is static, so it would carry over into later tests if it were not put
        // back.
        Screen.Resize(screenBefore.Width, screenBefore.Height);
        base.Dispose();
    }

    /// <summary>
    /// An instantiated template has (Clone) added to its name, so the path needs it too.
    /// </summary>
    private SceneObject Mask => canvas.Child($"{TutorialManager.TemplateName}(Clone)/Panel_mask");

    [Fact]
    public void AResetMaskCoversATallScreenWithTwoHalvesAndEmptyStrips()
    {
        Start(1080, 2340);
        guide.ResetMask();
        RunFrames();

        // The left and right panels take half of the 1080 each over the full height, which covers
        // the screen; the upper and lower ones have no width left.
        Assert.Equal(
            [new Vector2(540, 2340), new Vector2(540, 2340), new Vector2(0, 1170), new Vector2(0, 1170)],
            Panels.Select(panel => panel.Rect.Size));
    }

    [Theory]
    [InlineData(1080, 1920, 268, 640)]
    [InlineData(1440, 1920, 448, 820)]
    public void TheHirePointerLeavesItsFixedHoleAndTheFingerInIt(int width, int height, float left, float right)
    {
        Start(width, height);
        guide.SetHireMask();
        RunFrames();

        // The hole stays 172 wide: 1080 - 268 - 640 and 1440 - 448 - 820. The 360 extra pixels are
        // shared, 180 to each side.
        Assert.Equal((left, right), (Panels[0].Rect.Width, Panels[1].Rect.Width));
        Assert.Equal((1250f, 380f), (Panels[2].Rect.Height, Panels[3].Rect.Height));
        // The finger sits at the hole's centre, measured from the screen's centre. At 1080 wide
        // the hole runs from 268 to 440, so its centre is 354 - 540 = -186, the same as (268 -
        // 640) / 2.
        Assert.Equal(new Vector2((left - right) / 2, (380 - 1250) / 2f), Mask.Child("Image_touch").Rect.AnchoredPosition);
    }

    [Fact]
    public void APressOutsideTheHoleReachesNothingAndOneInsideReachesTheTarget()
    {
        Start(1080, 1920);
        var (target, other) = (Button("Target", new Vector2(-200, 300)), Button("Other", new Vector2(200, -300)));
        List<string> pressed = [];
        target.Require<Button>().Clicked += () => pressed.Add("target");
        other.Require<Button>().Clicked += () => pressed.Add("other");
        guide.PointAt(target);

        // The press outside comes first, so the result also shows that it does not use up the
        // press on the target.
        Tap(other.Rect.ScreenRect.Centre);
        Tap(target.Rect.ScreenRect.Centre);

        Assert.Equal(["target"], pressed);
    }

    [Fact]
    public void TheBubbleTypesPlainTextAtItsPaceAndAColouredSpanAtOnce()
    {
        Start(1080, 1920);
        const string Text = "你好<color=#E8A33D>第一位客人</color>来了";
        var dialog = canvas.Child($"{TutorialManager.TemplateName}(Clone)").Require<Dialog>();
        dialog.Show("小美", Text);
        var label = dialog.GetText();
        List<string> seen = [];
        // The limit of 60 frames makes a bubble that does not finish fail the test instead of
        // hanging it. m_enableClick turns true once the text is complete.
        for (var frame = 0; frame < 60 && !dialog.m_enableClick; frame++)
        {
            RunFrames();
            // Keeps a text only when it has changed, as the label can stay the same for several
            // frames.
            if (seen.LastOrDefault() != label.Text)
                seen.Add(label.Text);
        }

        Assert.True(dialog.m_enableClick);
        Assert.Equal(Text, seen[^1]);
        Assert.Contains("你好<color=#E8A33D>第一位客人</color>", seen);
        // No stage may show an opening tag without its closing one, which would put raw markup on
        // the screen.
        Assert.DoesNotContain(seen, shown => shown.Contains('<') && !shown.Contains("</color>"));
    }

    [Fact]
    public void AHintThatCannotRunIsDroppedAndTheStagesGoOn()
    {
        Start(1080, 1920);
        var player = GlobalDataManater.Instance;
        (player.m_mapId, player.WeakTutorialIndex, player.EnableWeakTutorial) = ("2", WeakTutorialType.LoungeEmploy, false);

        Msg.TutorialWeak.Fire(WeakTutorialType.FrontEmploy, "400");

        // The hint is given up: the flag is on again and no tutorial is left running.
        Assert.True(player.EnableWeakTutorial);
        Assert.False(TutorialManager.IsTutorial);
    }

    [Fact]
    public void TheRouletteTryOutGoesFromTheHudButtonThroughAChipAndThreeFieldsToTheCloseThatEndsIt()
    {
        // The steps form a chain by nextId: the button, the chip, three bets and the close, where
        // -1 ends it.
        Sheet(
            TutorialStep.Sheet,
            "id,type,nextId,nextDelay",
            "1,10,2,0",
            "2,11,3,0",
            "3,12,4,0",
            "4,12,5,0",
            "5,12,6,0",
            "6,13,-1,0");
        Start(1080, 1920);
        GlobalDataManater.Instance.TutorialIndex = 4;
        TutorialManager.IsTutorial = true;
        List<string> steps = [];
        // Fires the message, if any, lets half a second pass and notes the current step. Null
        // records the opening step without a message.
        void Step(Message? message)
        {
            message?.Fire();
            RunSeconds(0.5f);
            steps.Add($"{guide.CurrentStep.Id}{(guide.IsAtRouletteEntrance ? " at the button" : "")}");
        }

        // The chip is heard once, so a second choice moves nothing; a third bet leaves the chain waiting for the result.
        guide.ShowTutorial("1");
        Step(null);
        Step(Msg.TutorialRouletteStart);
        Step(Msg.TutorialRouletteChip);
        Step(Msg.TutorialRouletteChip);
        Step(Msg.TutorialRouletteBet);
        Step(Msg.TutorialRouletteBet);
        Step(Msg.TutorialRouletteBet);
        Step(Msg.TutorialRouletteBet);
        Assert.Equal(["1 at the button", "2", "3", "3", "4", "5", "5", "5"], steps);
        Assert.Equal(1, Clock.Scale);

        Step(Msg.TutorialRouletteFinish);
        // The result moves the chain to step 6 and stops the clock. The close must set the scale
        // back to 1, or the game would stay frozen after the tutorial.
        Assert.Equal(("6", 0f), (guide.CurrentStep.Id, Clock.Scale));
        Msg.TutorialRouletteClose.Fire();
        Assert.Equal((false, 1f), (TutorialManager.IsTutorial, Clock.Scale));
    }

    /// <summary>
    /// The order is left, right, up, down; the tests pick panels by these positions.
    /// </summary>
    private SceneObject[] Panels => [.. new[] { "Image_left", "Image_right", "Image_up", "Image_down" }.Select(Mask.Child)];

    private void Start(int width, int height)
    {
        // Resized before the canvas is made, so that it is laid out for this size from its first
        // frame.
        Screen.Resize(width, height);
        canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        guide = SceneObject.Create("TutorialManager").Add<TutorialManager>();
        RunFrames();
        var template = ((Template)content.Bundles[$"prefabs/{TutorialManager.TemplateName}"][0]()).Instantiate(canvas);
        // Without an accepted template the later checks would have nothing to work on, so a
        // refusal fails here.
        Assert.True(guide.UseTemplate(template));
        RunFrames();
    }

    private SceneObject Button(string name, Vector2 place)
    {
        var button = SceneObject.Create(name, canvas);
        // The image is what receives the press; the Button beside it raises Clicked.
        button.Add(new Image { ReceivesPresses = true });
        button.Add<Button>();
        (button.Rect.SizeDelta, button.Rect.AnchoredPosition) = (new Vector2(200, 120), place);
        // Lets the layout settle, because the tests read the button's place on the screen straight
        // afterwards.
        RunFrames();
        return button;
    }

    private static void Tap(Vector2 point)
    {
        // A click needs the pointer down and then up, with a frame after each so that both are
        // noticed.
        foreach (var held in (bool[])[true, false])
        {
            Input.FeedPointer(point, held);
            RunFrames();
        }
    }
}
