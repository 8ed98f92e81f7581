using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Dev.Play;

/// <summary>The move points that the editor shows for a region, and a view of a spot of the layout for the pictures.</summary>
internal static class EditorPointSteps
{
    /// <summary>Turns the editor's view to a spot of the layout, at an orthographic size.</summary>
    [Step("editor-look")]
    private static void EditorLook(Playthrough game, float x, float z, float size)
    {
        var camera = Camera.Main is { IsDestroyed: false } main ? main : throw new PlayFailure("No camera.");
        camera.Owner.Require<EditorCamera>().LookAt(new Vector3(x, 0, z));
        camera.Size = size;
        game.Frame();
    }

    /// <summary>Each move point of the region in the editor, in the layout's order, as "type@x,y,z", joined by blanks.</summary>
    [Reading("move-points")]
    private static string MovePoints(Playthrough game, string region) => string.Join(' ', EditorWorld.Placed.Children
        .Where(child => child.ActiveSelf && child.Tag == ModelConfig.EditorTagMovePoint)
        .Select(child => child.Require<Model>())
        .Where(model => (model.RegionName ?? "") == region)
        .Select(model => $"{model.ModelType - ItemInfo.MovePointBase}@{LayoutText.Position(model.Owner.LocalPosition)}"));
}
