namespace Bathhouse.Game.Sim;

/// <summary>Takes the models that figures and vehicles are made of from the object pool, and gives them back.</summary>
internal static class PooledParts
{
    /// <summary>The slot of a bubble's materials that holds its picture.</summary>
    private const int PictureSlot = 1;

    private static readonly Quaternion BubbleUpright = Rotations.Euler(-90, 0, 0);

    /// <summary>
    /// Puts a part at a parent's origin. One that the pool lacks is loaded; null, with an error, when that fails.
    /// </summary>
    public static SceneObject? Attach(string name, SceneObject parent, float scale = 1)
    {
        var part = ObjectPoolManager.Instance.GetObject(name);
        if (part == null)
        {
            if (AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(name)) is not { } template)
            {
                Log.Error($"Error! ob is null, path is {GameConfigs.GetUIPath(name)}");
                return null;
            }

            part = template.Instantiate();
            part.Name = name;
        }

        part.SetParent(parent, keepWorld: false);
        (part.LocalPosition, part.LocalRotation, part.LocalScale) = (Vector3.Zero, Quaternion.Identity, new Vector3(scale));
        part.SetActive(true);
        return part;
    }

    /// <summary>Puts a plain bubble or a service call, with the picture of a material, on its holder's layer.</summary>
    public static SceneObject? AttachBubble(string material, bool isCall, SceneObject holder)
    {
        if (Attach(isCall ? Define.ServiceFrameStr : Define.BubbleFrameStr, holder) is not { IsDestroyed: false } frame)
            return null;

        (frame.LocalRotation, frame.Layer) = (BubbleUpright, holder.Layer);
        var path = GameConfigs.GetMaterialPath(material);
        if (AssetManager.Instance.LoadAsset<Material>(path) is { } picture)
            frame.Child<Renderer>(isCall ? "" : Define.BubblePicturePath).Materials[PictureSlot] = picture;
        else
            Log.Error($"Error! mat is null, path is {path}");
        return frame;
    }

    /// <returns>Null, for the caller to forget the part by.</returns>
    public static SceneObject? Recycle(SceneObject? part)
    {
        if (part != null)
            ObjectPoolManager.Instance.Recycle(part);
        return null;
    }
}
