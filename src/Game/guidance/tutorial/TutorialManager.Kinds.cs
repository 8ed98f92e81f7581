using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Tutorial;

// What the kinds of step share: the area that the chain is on, the close pointer, and the scripted figure.
public sealed partial class TutorialManager
{
    private static readonly string[] OtherCloseButtons = ["NextButton", "ExitButton", "CloseButton"];

    private SceneObject? m_customTf;
    private string _regionId = "";
    private TipsType regionTips;
    private int m_upgradeNum;
    private int m_curUpgradeIndex;
    private int m_curEmployIndex;
    private bool m_bCloseItemPanel;

    /// <summary>The next press hides the finger, or ends a hint chain whose last pointer it was.</summary>
    public bool AutoHideFingerByClick { get; private set; }

    /// <summary>Whether the guide waits for the player to open the roulette, which he may try out before it is his.</summary>
    public bool IsAtRouletteEntrance => IsTutorial && CurrentKind is RouletteEntranceStep;

    private void Run(TutorialStep step)
    {
        if (KindOf(step) is { } kind)
            kind.Show(step);
    }

    /// <summary>Leaves a dialog step, by a tap on its finished text or by the timer.</summary>
    public void ClickDialog()
    {
        autoNextStep = false;
        autoAdvance?.Stop();
        if (m_dialog == null)
            return;

        var next = TutorialStep.Of(m_nextTutorialId);
        if (m_nextTutorialId == TutorialStep.Park)
        {
            Clock.Scale = 1;
            m_dialog.Hide(null);
            if (m_curActionObj != null)
                m_curActionObj.SetActive(false);
        }
        else if (KindOf(next) is DialogStep)
        {
            ShowTutorial(m_nextTutorialId);
        }
        else if (KindOf(next) is { } kind && kind.KeepsLineUp(next))
        {
            // What is said about the building stays up while it lasts, and what asks for an area's page while the finger
            // points at the area: the end of the building, or the page as it opens, puts it away.
            m_dialog.SetClick(false);
            Clock.Scale = 1;
            ShowNextTutorial();
        }
        else
        {
            m_dialog.Hide(() =>
            {
                Clock.Scale = 1;
                ShowNextTutorial();
            });
            if (m_curActionObj != null)
                m_curActionObj.SetActive(false);
        }
    }

    /// <summary>Follows the scripted figure until an action row, or the end of a construction, reports.</summary>
    private void Follow(TutorialStep step, bool waitsForConstruction)
    {
        Listen(Msg.AIActionEvent);
        if (step.SendAIEvent != "")
            Msg.AIActionEvent.Fire((AIActionEventType)Cells.Int(step.SendAIEvent), new(m_customTf != null ? m_customTf : Owner));
        if (m_customTf != null)
            CameraController.Instance.SetFollow(m_customTf, clickStop: false);

        // A step that only waits for a construction, resumed after the construction ended, has nothing left to wait for.
        if (waitsForConstruction && !IsAnyAreaBuilding)
            StartRoutine(ReportBuilt());
    }

    private static bool IsAnyAreaBuilding => Player.GetCurMapData().RegionDatas.Any(area => area.IsBuilding);

    private IEnumerator<Wait> NextAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShowNextTutorial();
    }

    private IEnumerator<Wait> NextAfterReal(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        ShowNextTutorial();
    }

    /// <summary>Points at the close button of the open page; without one, the next press closes it.</summary>
    private void ShowCloseFinger()
    {
        if (PointAtOpenMarket())
            return;

        // A page that has closed by itself leaves nothing to close.
        if (GuideWidgets.Pages is { Children.Count: 0 })
        {
            StopListening(Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.TutorialClickStaffeBtn);
            StartRoutine(NextAfter(0));
            return;
        }

        // Another page than the area's is closed by the first close button in sight.
        var close = GuideWidgets.AreaPageClose;
        if (close == null)
            close = OtherCloseButtons.Select(FirstNamed).FirstOrDefault(button => button != null);
        if (close != null)
            PointAt(close);
        else
            ShowRegionCloseFinger();
        StopListening(Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.TutorialClickStaffeBtn);
        Listen(Msg.TutorialCloseUI);
    }

    /// <summary>A hire, or a staff area that has nobody left to hire, moves a hiring step on.</summary>
    private void OnHired()
    {
        if (CurrentKind is EmployStep employ)
            employ.Hired();
    }
}
