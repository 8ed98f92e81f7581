using Bathhouse.Game.Tools.Editor;

namespace Bathhouse.Dev.Play;

/// <summary>The steps of the map editor's model browser.</summary>
internal static class BrowserSteps
{
    private const float CarryHold = 0.1f;

    /// <summary>
    /// Presses a model of the browser's list, carries it out over the floor of a cell, lets go there and waits until it has
    /// landed.
    /// </summary>
    [Step("drag-item")]
    private static void DragItem(Playthrough game, string path, int x, int z)
    {
        var entry = game.Reach(() => Sight.Find(path), path);
        EditorSteps.Sweep(game, entry, EditorSteps.ScreenOf(new Vector3(x, EditorWorld.FloorHeight(x, z), z)), CarryHold);
        EditorSteps.Landed(game);
    }

    /// <summary>
    /// Holds Shift, presses a model of the browser's list, carries it to a grid cell and sweeps to another before letting go.
    /// </summary>
    [Step("shift-drag-item")]
    private static void ShiftDragItem(Playthrough game, string path, int x1, int z1, int x2, int z2)
    {
        var entry = game.Reach(() => Sight.Find(path), path);
        Input.FeedModifiers(Modifiers.Shift);
        Input.FeedPointer(entry, held: true);
        game.Frame();
        EditorSteps.Sweep(
            game, EditorSteps.ScreenOf(new Vector3(x1, 0, z1)), EditorSteps.ScreenOf(new Vector3(x2, 0, z2)), CarryHold);
        Input.FeedModifiers(Modifiers.None);
        game.Frame();
        EditorSteps.Landed(game);
    }
}
