namespace Bathhouse.Game.Hub;

// The HUD's fingers: once on the task button, and on the map button when the next map can be unlocked.
public sealed partial class UiMainInterface
{
    private const int NoFinger = -1;
    private const int TaskFinger = 0;
    private const int UnlockMapFinger = 3;
    private const int FingerOrder = -100;
    private const string NextMapOrder = "1";

    private int curFingersOpenState = NoFinger;
    private int unlockStarLevel;
    private bool isHintUnlockMap;

    private static bool IsShowingFinger => TutorialManager.Instance is { IsDestroyed: false } guide && guide.IsShowingFinger;

    /// <summary>Hides the finger if it is the one of this kind.</summary>
    public void SetFingersHide(int id)
    {
        if (!IsShowingFinger || id != curFingersOpenState)
            return;

        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFinger();
        curFingersOpenState = NoFinger;
    }

    /// <summary>A page has closed: the map button's finger comes back. The task button's does not.</summary>
    public void SetFingerHintRecover()
    {
        if (curFingersOpenState == UnlockMapFinger && !IsShowingFinger)
            ShowFingerOn(selectMapButton.Owner, rightLowerInterface);
    }

    /// <summary>Learns how many stars open the next map, while that has never been pointed out.</summary>
    private void ArmUnlockMapHint()
    {
        if (!Saved.isFirstUnlockMap)
            return;

        if (ExcelDataHelper.Instance.GetRow(SheetNames.Scene, "scene_order", NextMapOrder) is { } next)
            unlockStarLevel = ExcelDataHelper.Instance.GetValue(SheetNames.SceneNumber, next.id, "pre_scene_star").ToInt();
        Log.Info("当前解锁的星星数量为：" + unlockStarLevel);
        isHintUnlockMap = true;
    }

    private void UnlockMapHintUpdate()
    {
        if (!isHintUnlockMap
            || unlockStarLevel != starIndex + 1
            || IsShowingFinger
            || Player.m_mapId != GlobalDataManater.FirstMapId)
            return;

        ShowFingerOn(selectMapButton.Owner, rightLowerInterface);
        Saved.isFirstUnlockMap = isHintUnlockMap = false;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        curFingersOpenState = UnlockMapFinger;
    }

    /// <summary>The first time a task is waiting, outside the tutorial, the finger shows the task button.</summary>
    private void FirstTaskHint()
    {
        if (!Hub.isKeyDown || Player.WeakTutorialIndex <= WeakTutorialType.Task || TutorialManager.IsTutorial
            || !Saved.isFirstTaskHint || !taskRedDotIco.ActiveSelf || IsShowingFinger)
            return;

        ShowFingerOn(taskButton.Owner, leftLowerInterface);
        Saved.isFirstTaskHint = false;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        curFingersOpenState = TaskFinger;
        TaskHintBox(true, hintType: false);
    }

    private static void ShowFingerOn(SceneObject control, SceneObject parent)
    {
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.ShowFinger(control, parent, autoHide: false, FingerOrder, Vector3.Zero);
    }
}
