namespace Bathhouse.Engine.Scenes;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneAsset asset) => Asset = asset;

    /// <summary>While false, the old scene goes on and <see cref="Progress"/> stays at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : ReadyProgress;

    internal SceneAsset Asset { get; }
}
