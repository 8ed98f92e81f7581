namespace Bathhouse.Game.Economy;

// The fingers of a first visit: the parking lot's first slot, and the chip room's hire button.
public sealed partial class GoodsProperty
{
    private const float ParkingFingerDelay = 0.4f;
    private const float ChipRoomFingerDelay = 0.5f;

    /// <summary>The finger stands in front of every page.</summary>
    private const int HintFingerOrder = -100;

    private const string HireButton = "EmployButton";

    /// <summary>Whether this page showed a hint finger, which goes with the page.</summary>
    public bool isFingersOpen { get; private set; }

    private static TutorialManager? Guide => TutorialManager.Instance;

    private static bool IsShowingFinger => Guide != null && Guide.IsShowingFinger;

    /// <summary>The first visit to a parking lot points at its first slot, once per installation.</summary>
    private void ParkingFirstVisitHint()
    {
        var saved = UiDataManager.GetInstance().playerSaveData;
        if (curAreaData.upgrdType != AreaFigures.ParkingRows || TutorialManager.IsTutorial || isTaskToArea
            || !saved.isFirstOpenParkingInterface || IsShowingFinger)
            return;

        After(ParkingFingerDelay, () =>
        {
            if (slots.Count == 0 || Guide == null)
                return;

            Guide.ShowFinger(slots[0].Owner, null, autoHide: true, HintFingerOrder, Vector3.Zero);
            saved.isFirstOpenParkingInterface = false;
            UiDataManager.GetInstance().SaveDataToPlayerPrefs();
            isFingersOpen = true;
        });
    }

    /// <summary>The chip room's first visit leads to its staff tab: the finger waits on the hire button.</summary>
    private void ShowChipRoomFinger()
    {
        if (IsShowingFinger)
            return;

        After(ChipRoomFingerDelay, () =>
        {
            var button = StaffPlace.Subtree(includeInactive: false).Find(node => node.Name == HireButton);
            if (button == null || Guide == null)
                return;

            Guide.ShowFinger(button, null, autoHide: false, HintFingerOrder, Vector3.Zero);
            isFingersOpen = true;
        });
    }

    protected override void OnDestroy()
    {
        if (isFingersOpen && Guide != null)
            Guide.HideFinger();
    }
}
