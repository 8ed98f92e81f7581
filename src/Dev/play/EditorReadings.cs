using Bathhouse.Game.Tools.Editor;

namespace Bathhouse.Dev.Play;

/// <summary>What the map editor's selection and view come to, for the checks of a script.</summary>
internal static class EditorReadings
{
    /// <summary>How many objects the editor has selected; 0 outside the editor.</summary>
    [Reading("selected")]
    private static int Selected(Playthrough game) => IsEditor ? Editing.Selection.Count : 0;

    /// <summary>Which way the first placed object of this name faces: whole degrees about the up axis, from 0 to 359.</summary>
    [Reading("facing")]
    private static int Facing(Playthrough game, string name)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, EditorSteps.Placed(name).LocalRotation);
        var degrees = (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)));
        return (degrees % 360 + 360) % 360;
    }

    /// <summary>
    /// The ground point in the middle of the editor's view, as "x,z" to a tenth of a unit; "" outside the editor.
    /// </summary>
    [Reading("editor-view")]
    private static string View(Playthrough game) =>
        IsEditor && EditorWorld.GroundPoint(Screen.Size / 2) is { } ground
            ? $"{MathF.Round(ground.X, 1)},{MathF.Round(ground.Z, 1)}"
            : "";

    /// <summary>How steeply the editor's view looks down, in whole degrees.</summary>
    [Reading("editor-pitch")]
    private static int Pitch(Playthrough game) =>
        Camera.Main is { IsDestroyed: false } camera
            ? (int)MathF.Round(float.RadiansToDegrees(MathF.Asin(-camera.Owner.Forward.Y)))
            : 0;

    private static bool IsEditor => Scene.Name == EditorWorld.SceneName;

    private static ModelEditing Editing => Scene.Require("ModelManager").Require<ModelEditing>();
}
