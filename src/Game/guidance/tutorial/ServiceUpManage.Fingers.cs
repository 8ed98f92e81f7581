namespace Bathhouse.Game.Hub;

// The fingers of the hub: on the facility that a task leads to, and the HUD's fingers around pages.
public sealed partial class ServiceUpManage
{
    private const float TaskFingerDelay = 0.4f;

    /// <summary>Whether the finger shows the facility of a task on the open area page.</summary>
    public bool isTaskHint { get; private set; }

    /// <summary>Points at the control of the facility that a task asks for, once the area page has come to rest.</summary>
    public void GoodsAcitveTs(SceneObject control) => After(TaskFingerDelay, () =>
    {
        if (goodsProperty == null || control == null)
            return;

        isTaskHint = true;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.ShowFinger(control, null, autoHide: true, order: -100, Vector3.Zero);
    });

    [At(HubMoment.SlotRecovered)]
    private void RecoverFingers()
    {
        if (isTaskHint)
        {
            isTaskHint = false;
            if (TutorialManager.Instance != null)
                TutorialManager.Instance.HideFinger();
        }

        UiMainInterface.SetFingerHintRecover();
    }
}
