using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.World;

public sealed partial class GameManager
{
    private static readonly Vector3 FirstGamePlace = new(170, 0, 190);

    private float m_weakTutorialTimeCnt;

    /// <summary>The stage whose delay is held, so that the table is not asked in every frame.</summary>
    private (WeakTutorialType Stage, float Seconds)? delay;

    private static bool AreHintsHeldBack =>
        !Player.EnableWeakTutorial
        || Player.WeakTutorialIndex > WeakTutorialType.DelayOrder
        || TutorialManager.IsTutorial
        || Map.IsShowOffline
        || AdManager.Instance.IsShowingAD
        || Player.IsOpenLittleGame
        || Player.IsOpenSmallGame
        || DelayedOrderRecords.Instance.isOpenDelayTheOrder;

    private static bool AcceptsInput => ServiceUpManage.instance != null && ServiceUpManage.instance.isKeyDown;

    private void CalWeakTutorialTime()
    {
        if (AreHintsHeldBack)
            return;

        var stage = Player.WeakTutorialIndex;
        if (delay?.Stage != stage)
            delay = (stage, WorldTables.Tables.GetRow("WeakTutorial", (int)stage)?.Float("delay") ?? 0);

        m_weakTutorialTimeCnt += Clock.Delta;
        if (m_weakTutorialTimeCnt < delay?.Seconds || WaitsForPage(stage))
            return;

        (Player.EnableWeakTutorial, m_weakTutorialTimeCnt) = (false, 0);
        GiveHint(stage);
        Player.EnableWeakTutorial |= !WaitsForPlayer(stage);
        Player.WeakTutorialIndex = stage + 1;
    }

    /// <summary>
    /// The first mini-game's bubble and finger stand on the map: they wait until the player has closed the page in use,
    /// rather than take it away from them.
    /// </summary>
    private static bool WaitsForPage(WeakTutorialType stage) =>
        stage == WeakTutorialType.SmallGame && TutorialManager.IsPageOpen;

    /// <summary>Whether the next hint waits until whatever this stage starts switches the hints on again.</summary>
    private static bool WaitsForPlayer(WeakTutorialType stage) => stage is not (
        WeakTutorialType.Task or WeakTutorialType.LoginReward or WeakTutorialType.NoBarrier
        or WeakTutorialType.SmallGame or WeakTutorialType.DelayOrder);

    private static void GiveHint(WeakTutorialType stage)
    {
        switch (stage)
        {
            case WeakTutorialType.LoginReward: Msg.TutorialWeak.Fire(stage, ""); break;
            case WeakTutorialType.DancerEvent: RaiseEventIcon(RandomEventType.Dancer); break;
            case WeakTutorialType.BusEvent: RaiseEventIcon(RandomEventType.Bus); break;
            case WeakTutorialType.NoBarrier: RaiseEventIcon(RandomEventType.NoBarriers); break;

            // A hub that takes no taps gets no hint; the stage passes all the same.
            case WeakTutorialType.BuyDiamondItem when AcceptsInput: Msg.TutorialWeak.Fire(stage, "200"); break;
            case WeakTutorialType.FrontEmploy: Msg.TutorialWeak.Fire(stage, "400"); break;
            case WeakTutorialType.LoungeEmploy: Msg.TutorialWeak.Fire(stage, "300"); break;
            case WeakTutorialType.LoungeUpgrade: Msg.TutorialWeak.Fire(stage, "800"); break;
            case WeakTutorialType.Parking: Msg.TutorialWeak.Fire(stage, "500"); break;
            case WeakTutorialType.SmallGame: OfferFirstSmallGame(); break;
            case WeakTutorialType.DelayOrder: Send(DelayedOrderRequest.Poll); break;
        }
    }

    /// <summary>Puts up an event's icon, taking the guide's finger away first: the icon shows its own.</summary>
    private static void RaiseEventIcon(int kind)
    {
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFinger();
        if (EventManager.Current != null)
            EventManager.Current.TutorialCreatTriggerEvent(kind);
    }

    /// <summary>The first mini-game bubble, with the finger above it.</summary>
    private static void OfferFirstSmallGame()
    {
        ModelManager.Instance.OfferSmallGame(FirstGamePlace, "bubble_pool", "1");
        if (ModelManager.Instance.LastGameTip is { IsDestroyed: false } tip
            && TutorialManager.Instance is { IsDestroyed: false } guide)
            guide.ShowFingerOnModel(tip, order: 0, diff: 130);
    }

    private static void StartDelayedTutorials()
    {
        if (Player.SetCardTutorialDelay)
        {
            Player.SetCardTutorialDelay = false;
            Msg.TutorialStartCard.Fire();
        }

        if (Player.SetServiceTutorialDelay)
        {
            Player.SetServiceTutorialDelay = false;
            Msg.TutorialStartServer.Fire();
        }
    }

    /// <summary>Brings the newcomer gift back while it is on offer.</summary>
    private static void CheckTutorialGift()
    {
        var isOnOffer = PurchaseRecords.Instance.GiftOnOffer.Value;
        if (isOnOffer && !TutorialManager.IsTutorial && Player.TutorialIndex > 2)
            Msg.TutorialFinish.Fire();
    }
}
