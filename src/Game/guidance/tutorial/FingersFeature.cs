using Bathhouse.Game.Economy;

using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>The hub's fingers: the one on the facility that a task leads to, and the HUD's fingers around pages.</summary>
public sealed class FingersFeature(ServiceUpManage hub) : HubFeature(hub), ISlotFinger
{
    private const float TaskFingerDelay = 0.4f;

    /// <summary>The finger stands in front of every page.</summary>
    private const int FingerOrder = -100;

    /// <summary>Whether the finger shows the facility of a task on the open area page.</summary>
    public bool isTaskHint { get; private set; }

    /// <summary>Points at the control of the facility that a task asks for, once the area page has come to rest.</summary>
    public void GoodsAcitveTs(SceneObject control) => Hub.After(TaskFingerDelay, () =>
    {
        if (Hub.Seam<IAreaPages>().Page == null || control == null)
            return;

        isTaskHint = true;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.ShowFinger(control, null, autoHide: true, order: FingerOrder, Vector3.Zero);
    });

    public override void SlotRecovered()
    {
        if (isTaskHint)
        {
            isTaskHint = false;
            if (TutorialManager.Instance != null)
                TutorialManager.Instance.HideFinger();
        }

        Hub.UiMainInterface.SetFingerHintRecover();
    }
}
