using Bathhouse.Game.World;

namespace Bathhouse.Dev.Play;

/// <summary>The keys that tell where the camera is and what stands on the map.</summary>
internal static class WorldReadings
{
    private static Vector3 Focus => CameraController.Current is { IsDestroyed: false } camera
        ? camera.Owner.Position - CameraController.CenterOffset
        : Vector3.Zero;

    [Reading("zoom")]
    private static float Zoom(Playthrough game) => Camera.Main is { IsDestroyed: false } camera ? camera.Size : 0;

    [Reading("view-x")]
    private static float ViewX(Playthrough game) => MathF.Round(Focus.X, 1);

    [Reading("view-z")]
    private static float ViewZ(Playthrough game) => MathF.Round(Focus.Z, 1);

    /// <summary>"yes" while the camera follows a figure, else "no".</summary>
    [Reading("following")]
    private static string Following(Playthrough game) =>
        CameraController.Current is { IsDestroyed: false } camera && camera.IsFollowing() ? "yes" : "no";

    /// <summary>The draw calls of the last picture that a shot took, the interface's among them; 0 without a window.</summary>
    [Reading("draw-calls")]
    private static int DrawCalls(Playthrough game) => game.Window?.Counts.Calls ?? 0;

    /// <summary>The triangles of the last picture that a shot took; 0 without a window.</summary>
    [Reading("triangles")]
    private static int Triangles(Playthrough game) => game.Window?.Counts.Triangles ?? 0;

    /// <summary>The name of the model that stands for a facility; empty when there is none.</summary>
    [Reading("model")]
    private static string ModelName(Playthrough game, string facilityId) =>
        ModelManager.Instance.GetModelBySceneAreaFacilityID(int.Parse(facilityId)) is { IsDestroyed: false } model
            ? model.Name
            : "";

    /// <summary>
    /// Whether the board on an unbuilt area's roof draws: "shown", "hidden" while the HUD or a page covers it, or "none"
    /// when the area shows no board.
    /// </summary>
    [Reading("board")]
    private static string Board(Playthrough game, string area)
    {
        var models = ModelManager.Instance;
        var board = models.GetRegionBuildTypeGameObject(area, RegionBuildType.CanBuild) is { ActiveSelf: true } canBuild
            ? canBuild
            : models.GetRegionBuildTypeGameObject(area, RegionBuildType.CanNotBuild);
        if (board is not { IsActive: true } || !board.TryGet<Game.Hub.HiddenUnderHud>(out var watch))
            return "none";

        return watch.IsShown ? "shown" : "hidden";
    }
}
