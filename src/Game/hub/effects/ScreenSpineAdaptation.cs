using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

/// <summary>Shows the phone's or the tablet's version of a full-screen animation, enlarged to cover a tall screen.</summary>
public sealed class ScreenSpineAdaptation : Behaviour
{
    protected override void OnStart()
    {
        var (phone, isPad) = (Owner.Child("Armature"), SceneHelper.Instance.IsPad);
        phone.SetActive(!isPad);
        Owner.Child("Armature_ipad").SetActive(isPad);
        phone.LocalScale *= Math.Max(1, ScreenAdaptation.DesignAspect / Screen.Aspect);
    }
}
