using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The map's own scenery behind what the editor places: its walls, floors and ground, moved into the layout's frame by the
/// map's shift. Only the looks and the floors' boxes are copied: nothing of it runs or is saved, and the boxes are what placed
/// models fall onto.
/// </summary>
public static class EditorScenery
{
    /// <summary>The root object that holds the scenery, outside the parents of what is placed.</summary>
    public const string RootName = "Map";

    private const string SceneryPath = "AllItem/Scenery";

    /// <summary>The object that holds the scenery, shown or not.</summary>
    public static SceneObject Root => Scene.Roots.First(root => root.Name == RootName);

    /// <summary>Shows the scenery of a map in place of any before it; a map without a scene shows none.</summary>
    public static void CreatMap(string mapId)
    {
        var root = Root;
        root.Children.ToList().ForEach(child => child.DestroyNow());
        var name = "Level" + mapId;
        var scene = AssetManager.Instance.LoadBundle<Bundle>(GameConfigs.GetMapScenePath(mapId, name))?.Load<SceneAsset>(name);
        var scenery = scene == null ? null : scene.Root.Find(SceneryPath);
        if (scenery == null)
            return;

        var copy = SceneObject.Create(scenery.Name, root);
        CopyLooks(scenery, copy);
        copy.LocalPosition += ModelConfig.MapShift(mapId);
    }

    private static void CopyLooks(SceneObject from, SceneObject to)
    {
        (to.LocalPosition, to.LocalRotation, to.LocalScale, to.Layer) =
            (from.LocalPosition, from.LocalRotation, from.LocalScale, from.Layer);
        var look = from.Get<Renderer>();
        if (look != null && look.Mesh != null)
            to.Add(new Renderer { Mesh = look.Mesh, Materials = look.Materials, CastsShadow = look.CastsShadow });
        var floor = from.Get<BoxCollider>();
        if (floor != null && floor.Enabled && !floor.IsTrigger)
            to.Add(new BoxCollider { Centre = floor.Centre, Size = floor.Size });
        foreach (var child in from.Children.Where(child => child.ActiveSelf))
            CopyLooks(child, SceneObject.Create(child.Name, to));
    }
}
