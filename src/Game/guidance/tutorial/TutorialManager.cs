using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;
using Bathhouse.Game.World;

namespace Tutorial;

// Moving along a chain, and ending it.
public sealed partial class TutorialManager
{
    private const string FirstStep = "1";
    private const float ExtraDelay = 0.2f;
    private const float TemplateSettleSeconds = 0.2f;
    private const float ResumeSeconds = 1;
    private const int ResumeStepsPerIndex = 1000;
    private const int LastForcedIndex = 2;
    private const int FirstHintId = 100;
    private const float AutoAdvanceSeconds = 5;

    /// <summary>
    /// How many characters a new player reads in a second, while the scene behind the bubble is new to them too.
    /// </summary>
    private const float ReadCharactersPerSecond = 6;

    /// <summary>After a step whose next id is one of these, the region highlight goes.</summary>
    private static readonly string[] HighlightClearingIds = ["9", "24", "43"];

    private static readonly Dictionary<string, string> AttributionOfStep = new()
    {
        ["ftue_02_dialogComplete"] = "event_3",
        ["ftue_04_bedUpgrade"] = "event_4",
        ["ftue_06_roomBuild"] = "event_5",
        ["ftue_08_bedUpgrade"] = "event_6",
    };

    private string m_curTutorialId = "";
    private string m_nextTutorialId = "";
    private Dialog? m_dialog;
    private SceneObject? m_curActionObj;
    private Routine? delayRoutine;
    private Routine? autoAdvance;
    private bool autoNextStep;

    /// <summary>The reference width of the interface.</summary>
    public float ScreenWidth { get; private set; } = 1080;

    /// <summary>The step on screen.</summary>
    public TutorialStep CurrentStep { get; private set; } = new("", null);

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    private static ServiceUpManage? Hub => ServiceUpManage.instance;

    /// <summary>Closes the hub's page, as its own button would, so that the next area can be pointed at.</summary>
    private static void NextArea()
    {
        if (Hub != null)
            Hub.NextAreaOnClick();
    }

    private static bool IsFirstMap => Player.m_mapId == HintMap;

    /// <summary>Shows one step; "0" leaves the chain where it is, "-1" or empty ends it.</summary>
    public void ShowTutorial(string id)
    {
        if (id == TutorialStep.Park)
            return;

        if (TutorialStep.Ends(id))
        {
            Finish();
            return;
        }

        try
        {
            CurrentStep = TutorialStep.Of(id);
            (m_curTutorialId, m_nextTutorialId) = (id, CurrentStep.NextId);
            if (CurrentStep.Sound != "" && Hub != null)
                Hub.AudioPlay(CurrentStep.Sound);
            Run(CurrentStep);
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            LogUtil_qtm.LogSocket("tutorial error:" + problem.Message);
            Finish();
        }
    }

    /// <summary>The current step is done: report it, and show the next one after its delay.</summary>
    public void ShowNextTutorial()
    {
        var step = CurrentStep;
        if (step.SavePoint != "")
            Send(new TutorialSaveRequest(Player.TutorialIndex, step.SavePoint.ToInt()));
        if (step.TrackEvent != "")
        {
            AdManager.Instance.TrackEvent("guide_complete", ("guide_step", step.TrackEvent));
            if (AttributionOfStep.TryGetValue(step.TrackEvent, out var attribution))
                AdManager.Instance.TrackAttribution(attribution);
        }

        ResetMask();
        if (this == null)
        {
            Log.Error("tutorial obj destroyed!!!");
            Finish();
            return;
        }

        delayRoutine = StartRoutine(ShowAfter(step.NextDelay + ExtraDelay));
        if (HighlightClearingIds.Contains(m_nextTutorialId))
            SceneHelper.Instance.SetRegionHighLight("", false);
    }

    /// <summary>The end of the forced tutorial, and of any chain that runs out of steps.</summary>
    public void Finish()
    {
        IsShowingFinger = false;
        Player.IsForceTutorial = false;
        Log.Info("Finish");
        Preferences.SetInt(PreferenceKeys.Tutorial, 1);
        IsTutorial = false;
        Clock.Scale = 1;
        ClearScreen();
        if (Hub != null)
            Hub.SetUiActive(true, true);
        if (Player.TutorialIndex <= LastForcedIndex)
            Send(new TutorialSaveRequest((int)SavePoint.Finish, (int)SavePoint.Roulette));
        ResumeHints();
        if (CurTotorialId < FirstHintId)
            Msg.TutorialFinish.Fire();
    }

    /// <summary>The end of a hint chain: it saves nothing and leaves the HUD as it is.</summary>
    public void Finish2()
    {
        StopListening(Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.TutorialClickStaffeBtn, Msg.EmploySuccess);
        IsShowingFinger = false;
        if (Hub != null)
            Hub.isKeyDown = true;
        Log.Info("Finish");
        IsTutorial = false;
        ClearScreen();
        Clock.Scale = 1;
        Msg.TutorialFinish2.Fire();
        ResumeHints();
    }

    /// <summary>The bubble has typed its text: a while later the step goes on by itself.</summary>
    public void ShowWordFinish()
    {
        autoAdvance?.Stop();
        autoAdvance = StartRoutine(AdvanceLater());
    }

    private IEnumerator<Wait> AdvanceLater()
    {
        autoNextStep = true;
        var text = m_dialog != null ? m_dialog.GetText().Text : "";
        yield return Wait.Seconds(Math.Max(AutoAdvanceSeconds, Dialog.VisibleLength(text) / ReadCharactersPerSecond));
        if (!autoNextStep || m_dialog == null)
            yield break;

        m_dialog.SetClick(false);
        ClickDialog();
    }

    /// <summary>The scene starts a forced chain, when the login asked for one.</summary>
    private void StartForcedTutorial()
    {
        if (!IsTutorial || m_curTutorialId != "")
            return;

        InitDialog(() => StartRoutine(FirstStepAfterSettling()));
    }

    private IEnumerator<Wait> FirstStepAfterSettling()
    {
        Log.Info("Tutorial InitDialog");
        yield return Wait.Seconds(TemplateSettleSeconds);
        if (Player.TutorialIndex <= 0)
        {
            ShowTutorial(FirstStep);
            yield break;
        }

        yield return Wait.Seconds(ResumeSeconds);
        var resume = $"{Player.TutorialIndex * ResumeStepsPerIndex}";
        ShowTutorial(TutorialStep.Of(resume).Row is null ? TutorialStep.End : resume);
    }

    private IEnumerator<Wait> ShowAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        ShowTutorial(m_nextTutorialId);
    }

    /// <summary>What both ends share: the mask opens, the template goes and the highlight is cleared.</summary>
    private void ClearScreen()
    {
        SetMask(0, 0, 0, 0, showFinger: false, alpha: 0);
        (autoNextStep, AutoHideFingerByClick, m_bCloseItemPanel) = (false, false, false);
        (m_pointTarget, m_showFingerTf, m_showServerFinger) = (null, null, false);
        foreach (var kind in Kinds.Values)
            kind.Clear();
        delayRoutine?.Stop();
        autoAdvance?.Stop();
        if (m_dialog != null)
            m_dialog.Destroy();

        // A finger that was lent to another part of the screen goes too.
        if (m_fingerTf != null && Template is { IsDestroyed: false } template && !m_fingerTf.IsWithin(template))
            m_fingerTf.Destroy();
        (m_dialog, m_fingerTf, m_curActionObj) = (null, null, null);
        SceneHelper.Instance.SetRegionHighLight("", false);
    }

    private static void Send(Request request) => SocketManager.Instance.Send(request);
}
