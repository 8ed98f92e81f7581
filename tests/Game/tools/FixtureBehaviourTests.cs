using Bathhouse.Game.Core;
using Bathhouse.Game.Tools.Fixtures;

namespace Bathhouse.Tests.Game.Tools;

public sealed class FixtureBehaviourTests : GameTest
{
    public override void Dispose()
    {
        Application.IsDebug = false;
        base.Dispose();
    }

    [Fact]
    public void TheTutorialKeysFireOnTheirReleaseAndOnlyTheFirstOfAFrame()
    {
        List<string> fired = [];
        Msg.TutorialFirstCustomBorn.Hear(this, () => fired.Add("S"));
        Msg.TutorialFirstCustomArriveChip.Hear(this, () => fired.Add("D"));
        Msg.TutorialCloseUI.Hear(this, () => fired.Add("Space"));
        SceneObject.Create(nameof(TestTutorial)).Add<TestTutorial>();
        RunFrames();

        Input.FeedKey(ConsoleKey.S);
        Input.FeedHeld(false, ConsoleKey.S, ConsoleKey.D);
        RunFrames(3);
        Assert.Empty(fired);

        Input.FeedHeld(false, ConsoleKey.Spacebar);
        RunFrames();
        Input.FeedHeld(false);
        RunFrames();
        Assert.Equal(["S", "Space"], fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHideButtonStaysThroughAChangeOfMapInDebugModeOnly(bool isDebug)
    {
        Application.IsDebug = isDebug;
        var fixture = SceneObject.Create(TestFixtures.TemplatePrefix + nameof(TestHideUI));
        fixture.Add(new TestHideUI { hideBtn = SceneObject.Create("HideBtn", fixture).Add<Button>() });
        RunFrames();

        Scene.Load(new SceneAsset { Root = new SceneObject("next") });
        RunFrames(2);

        Assert.Equal(isDebug, fixture != null && fixture.IsActive);
    }
}
