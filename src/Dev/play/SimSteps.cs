using Bathhouse.Dev.Soak;

namespace Bathhouse.Dev.Play;

/// <summary>The steps that stand in for the events that bring special visits.</summary>
internal static class SimSteps
{
    /// <summary>"visit show", "visit bus", "visit order" and the other events that the soak run calls up.</summary>
    [Step("visit")]
    private static void Visit(Playthrough game, string name)
    {
        if (SoakPlayer.Events.FirstOrDefault(each => each.Name == name).Start is not { } start)
        {
            var known = string.Join(", ", SoakPlayer.Events.Select(each => each.Name).Distinct());
            throw new PlayFailure($"There is no visit \"{name}\"; there are {known}.");
        }

        start();
        game.Frame();
    }
}
