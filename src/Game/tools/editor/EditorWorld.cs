using Bathhouse.Game.Core;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>The objects of the editing scene that everything the editor places goes under.</summary>
public static class EditorWorld
{
    public const string SceneName = "MapEditor";
    public const string Root = "AllItem";
    public const string EquipParent = "EquipParent";
    public const string SelectParent = "SelectParent";
    public const string MoveParent = "MoveParent";
    public const string GridParent = "GridParent";
    public const string MeshParent = "MeshParent";

    /// <summary>Where deleted models wait, switched off, for an undo.</summary>
    public const string Trash = "Trash";

    /// <summary>The map that the editor shows when it opens.</summary>
    public static string FirstMap { get; private set; } = "1";

    public static SceneObject Placed => Part(EquipParent);

    public static SceneObject Part(string name) => Scene.Require(Root).Child(name);

    /// <summary>Opens the editor on a map, in place of whatever scene runs.</summary>
    public static void Open(string mapId)
    {
        FirstMap = mapId;
        Scene.Load(SceneName);
    }

    /// <summary>The layer of the map's floors, which placed models fall onto and the pointer passes through.</summary>
    public const int FloorLayer = Layers.Outdoor;

    /// <summary>A height above every floor of every map.</summary>
    private const float AboveFloors = 1000;

    /// <summary>Where the pointer points on the ground, in the editor frame; null when the camera looks past it.</summary>
    public static Vector3? GroundPoint(Vector2 pixel) => GroundPoint(pixel, 0);

    /// <summary>
    /// Where the pointer points on the level of a height, in the editor frame; null when the camera looks past it.
    /// </summary>
    public static Vector3? GroundPoint(Vector2 pixel, float height)
    {
        if (Camera.Main is not { IsDestroyed: false } camera)
            return null;

        var ray = camera.RayThrough(pixel);
        return MathF.Abs(ray.Direction.Y) < 1e-4f ? null : ray.AtHeight(height);
    }

    /// <summary>The height of the highest floor of the map over a point of the layout; 0 where none is shown.</summary>
    public static float FloorHeight(float x, float z)
    {
        var down = new Ray(new Vector3(x, AboveFloors, z), -Vector3.UnitY);
        return Rays.Cast(down, out var floor, layerMask: Layers.Mask(FloorLayer)) ? floor.Point.Y : 0;
    }

    /// <summary>
    /// The first floor of the map that the pointer points at, a terrace or the ground; the ground where none is shown.
    /// </summary>
    public static Vector3? FloorPoint(Vector2 pixel)
    {
        if (Camera.Main is not { IsDestroyed: false } camera)
            return null;

        return Rays.Cast(camera.RayThrough(pixel), out var floor, layerMask: Layers.Mask(FloorLayer))
            ? floor.Point
            : GroundPoint(pixel);
    }
}
