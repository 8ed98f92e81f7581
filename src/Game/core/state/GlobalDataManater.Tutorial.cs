namespace Bathhouse.Game.Core;

public sealed partial class GlobalDataManater
{
    private const int LastForcedTutorialIndex = 2;

    private WeakTutorialType m_weakTutorialIndex;

    /// <summary>The forced tutorial's progress, as the server keeps it.</summary>
    public int TutorialIndex { get; set; }

    /// <summary>Whether the forced tutorial has run since the login.</summary>
    public bool IsForceTutorial { get; set; }

    public bool EnableWeakTutorial { get; set; }

    /// <summary>Whether the delayed-order hint is pending.</summary>
    public bool isOpenDelayTheOrder_Tutorial { get; set; }

    /// <summary>Whether the service tutorial waits for the shop or the card page to close.</summary>
    public bool SetServiceTutorialDelay { get; set; }

    /// <summary>Whether the card tutorial waits for the shop or the card page to close.</summary>
    public bool SetCardTutorialDelay { get; set; }

    /// <summary>The next hint to give. It is kept on the device.</summary>
    public WeakTutorialType WeakTutorialIndex
    {
        get => m_weakTutorialIndex != WeakTutorialType.None
            ? m_weakTutorialIndex
            : m_weakTutorialIndex = (WeakTutorialType)Preferences.GetInt(PreferenceKeys.WeakTutorialIndex);
        set
        {
            m_weakTutorialIndex = value;
            Preferences.SetInt(PreferenceKeys.WeakTutorialIndex, (int)value);
        }
    }

    // These read the stage through its property, which loads it from the device on first use.
    public bool IsWeakTutorialFinish => WeakTutorialIndex > WeakTutorialType.DelayOrder;

    public bool CanShowLoginReward => !TutorialManager.IsTutorial && WeakTutorialIndex > WeakTutorialType.LoginReward;

    public bool SpeedUpWeakTutorial => WeakTutorialIndex > WeakTutorialType.ClickAIEvent;

    public void StartNextWeakTutorial() => EnableWeakTutorial = true;

    public void InitTutorial()
    {
        if (TutorialManager.EnableTutorial && TutorialIndex <= LastForcedTutorialIndex && m_mapId == FirstMapId)
            TutorialManager.IsTutorial = IsForceTutorial = true;
        InitWeakTutorial();
    }

    public void InitWeakTutorial()
    {
        if (TutorialManager.IsTutorial)
            return;

        // A player who has finished the forced tutorial gets the hints too, though this device has not kept their stage.
        var isForcedTutorialOver = !TutorialManager.EnableTutorial || TutorialIndex > LastForcedTutorialIndex;
        if (WeakTutorialIndex == WeakTutorialType.None && isForcedTutorialOver)
            WeakTutorialIndex = WeakTutorialType.Task;
        if (WeakTutorialIndex is >= WeakTutorialType.Task and <= WeakTutorialType.DelayOrder)
            EnableWeakTutorial = true;
    }

    /// <summary>Starts the service or the card tutorial, once each, when its area appears on the first map.</summary>
    /// <param name="isShopOrCardPageOpen">Whether it has to wait for that page to close.</param>
    public void CheckServerTutorial(string areaName, bool isShopOrCardPageOpen = false)
    {
        if (m_mapId != FirstMapId)
            return;

        if (areaName == DataAreaManager.RegionId.service_table && PreferenceKeys.MarkOnce(PreferenceKeys.ServerTutorial))
        {
            if (isShopOrCardPageOpen)
                SetServiceTutorialDelay = true;
            else
                Msg.TutorialStartServer.Fire();
        }
        else if (areaName.Contains(DataAreaManager.RegionId.guest_room) && PreferenceKeys.MarkOnce(PreferenceKeys.CardTutorial))
        {
            if (isShopOrCardPageOpen)
                SetCardTutorialDelay = true;
            else
                Msg.TutorialStartCard.Fire();
        }
    }
}
