/*
 * Checks, with game time stopped, that LoadingHub still hides its spinner after 0.7 seconds, shows
 * it at 20.6, switches the whole indicator off by 21, and hides the spinner again when
 * reactivated.
 */
using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Tests.Game.Boot.Net;

public sealed class LoadingHubTests : EngineTest
{
    [Fact]
    public void The_spinner_shows_late_and_the_indicator_gives_up_even_while_the_game_stands_still()
    {
        var indicator = SceneObject.Create("LoadingWindow");
        var spinner = SceneObject.Create("Spinner", indicator);
        indicator.Add<LoadingHub>();
        Clock.Scale = 0;

        RunSeconds(0.7f);
        Assert.False(spinner.IsActive);
        RunSeconds(19.9f);
        Assert.True(spinner.IsActive);
        RunSeconds(0.4f);
        Assert.False(indicator.IsActive);

        indicator.SetActive(true);
        Assert.False(spinner.IsActive);
    }
}
