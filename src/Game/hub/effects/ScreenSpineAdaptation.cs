using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

/// <summary>Shows the phone's or the tablet's version of a full-screen animation, enlarged to cover a tall screen.</summary>
public sealed class ScreenSpineAdaptation : Behaviour
{
    private const string Phone = "Armature", Tablet = "Armature_ipad";

    protected override void OnStart()
    {
        var shown = SceneHelper.Instance.IsPad ? Tablet : Phone;
        foreach (var version in Owner.Children.Where(child => child.Name is Phone or Tablet))
        {
            version.SetActive(version.Name == shown);
            if (version.Name == Phone)
                version.LocalScale *= Math.Max(1, ScreenAdaptation.DesignAspect / Screen.Aspect);
        }
    }
}
