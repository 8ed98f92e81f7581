using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

/// <summary>Widens its canvas on a screen shaped like a tablet, so that pages keep their height.</summary>
public sealed class ScreenAdaptation : Behaviour
{
    /// <summary>Width over height of the screen that the interface is designed for.</summary>
    public const float DesignAspect = 1080f / 1920;

    protected override void OnCreate()
    {
        if (SceneHelper.Instance.IsPad)
            Owner.Require<Canvas>().ReferenceSize = new Vector2(1440, 1920);
    }
}
