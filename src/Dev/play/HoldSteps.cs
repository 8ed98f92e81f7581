namespace Bathhouse.Dev.Play;

/// <summary>A finger that stays down while other steps run, for what a long press shows.</summary>
internal static class HoldSteps
{
    [Step("hold")]
    private static void Hold(Playthrough game, string path) => game.PressAndHold(path);

    [Step("release")]
    private static void Release(Playthrough game) => game.LetGo();
}
