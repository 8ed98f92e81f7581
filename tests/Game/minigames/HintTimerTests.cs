/*
 * Checks when the weak tutorial's hints start, wait, are dropped or pass on to the next stage, and
 * how the event bar packs its icons. The tests set the stage index and the enabling flag on the
 * player, fire a hint or let the timer run, and read those values back together with the
 * tutorial's state. The map is loaded with the tutorial except where only the bar matters. The
 * index and flag are set after LoadMap, so that they hold when the timer next looks.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Tests.Game.World;
using Tutorial;

namespace Bathhouse.Tests.Game.MiniGames;

public sealed class HintTimerTests : SmallMapTest
{
    /// <summary>
    /// The flag starts off and must be on afterwards: a hint dropped because of the open game has
    /// no ending that could switch the timer on again, and the later hints would stay away.
    /// </summary>
    [Fact]
    public void A_hint_that_is_dropped_while_a_game_is_open_leaves_the_timer_on()
    {
        LoadMap(withTutorial: true);
        (Player.WeakTutorialIndex, Player.EnableWeakTutorial, Player.IsOpenSmallGame) =
            (WeakTutorialType.LoungeEmploy, false, true);

        Msg.TutorialWeak.Fire(WeakTutorialType.FrontEmploy, "400");
        RunSeconds(2);

        Assert.Equal((true, false), (Player.EnableWeakTutorial, TutorialManager.IsTutorial));
    }

    [Fact]
    public void A_hint_without_a_chain_ends_and_the_next_stages_follow()
    {
        LoadMap(withTutorial: true);
        (Player.WeakTutorialIndex, Player.EnableWeakTutorial) = (WeakTutorialType.LoungeEmploy, false);

        Msg.TutorialWeak.Fire(WeakTutorialType.FrontEmploy, "400");
        RunSeconds(0.5f);
        // The hint counts as a running tutorial at first. A second later it must have ended by
        // itself, with the index moved beyond the stage it began at.
        Assert.True(TutorialManager.IsTutorial);
        RunSeconds(1);

        Assert.True(Player.WeakTutorialIndex > WeakTutorialType.LoungeEmploy);
    }

    [Fact]
    public void The_diamond_hint_passes_without_a_chain_while_the_hub_takes_no_taps()
    {
        LoadMap(withTutorial: true);
        (Player.WeakTutorialIndex, Player.EnableWeakTutorial) = (WeakTutorialType.BuyDiamondItem, true);
        // With the hub taking no taps, the stage is passed over: the index goes on to the bus
        // event and no hint message is sent.
        ServiceUpManage.instance!.isKeyDown = false;

        RunSeconds(2);

        Assert.Equal(
            (WeakTutorialType.BusEvent, false, false),
            (Player.WeakTutorialIndex, Player.EnableWeakTutorial, TutorialManager.IsTutorial));
        Assert.Empty(Heard(Msg.TutorialWeak));
    }

    [Fact]
    public void The_hints_start_when_the_tutorial_ends_without_a_gift_on_offer()
    {
        LoadMap(withTutorial: true);
        (Player.WeakTutorialIndex, Player.EnableWeakTutorial) = (WeakTutorialType.None, false);
        (PurchaseRecords.Instance.State_NewComerGiftBag, PurchaseRecords.Instance.Time_NewComerGiftBag) = (1, 0);

        // State 1 with time 0 stands for no gift on offer. The first stage is then set within the
        // message itself, so no time is run before the check.
        Msg.TutorialFinish.Fire();

        Assert.Equal((WeakTutorialType.Task, true), (Player.WeakTutorialIndex, Player.EnableWeakTutorial));
    }

    [Fact]
    public void A_hint_waits_until_the_player_has_answered_an_open_event_prompt()
    {
        LoadMap(withTutorial: true);
        var events = EventManager.Current!;
        var prompt = events.OpenPrompt(RandomEventType.Vip, events.Owner.Parent!);
        RunSeconds(0.5f);

        // The hint is held back and not dropped: tutorial 200 stays unstarted while the prompt is
        // open, and begins without a second message once the prompt has been closed.
        Msg.TutorialWeak.Fire(WeakTutorialType.BuyDiamondItem, "200");
        RunSeconds(2);
        Assert.True(prompt != null);
        Assert.False(TutorialManager.IsTutorial);
        Assert.NotEqual(200, TutorialManager.CurTotorialId);

        ServiceUpManage.instance!.NextAreaOnClick();
        RunSeconds(2);
        Assert.Null(events.promptDialogBox);
        Assert.Equal(200, TutorialManager.CurTotorialId);
    }

    [Fact]
    public void An_event_stage_takes_the_finger_away_before_its_icon_comes()
    {
        LoadMap(withTutorial: true);
        var guide = TutorialManager.Instance!;
        var earlier = new SceneObject("EarlierHint");
        earlier.SetParent(Scene.Find("Canvas")!);
        // Without autoHide the old finger would stay where it is, so its absence later shows that
        // the stage took it away.
        guide.ShowFinger(earlier, earlier, autoHide: false, order: 0, offset: default);
        (Player.WeakTutorialIndex, Player.EnableWeakTutorial) = (WeakTutorialType.BusEvent, true);

        RunSeconds(0.5f);

        // The bus's icon, offered for the first time, points at itself.
        Assert.Equal((false, true), (guide.IsFingerUnder(earlier), guide.IsShowingFinger));
        Assert.Equal(WeakTutorialType.FrontEmploy, Player.WeakTutorialIndex);
    }

    [Fact]
    public void The_bar_counts_the_icons_that_stay_and_repacks_when_several_leave_at_once()
    {
        LoadMap();
        var bar = EventManager.Current!;
        foreach (var kind in new[] { RandomEventType.Clean, RandomEventType.SkipNight, RandomEventType.Dancer })
            bar.CreatTriggerEvent(kind);
        RunSeconds(1);
        Assert.Equal(3, bar.IconCount);

        (bar.IsRemoveClean, bar.MoonCameOutState) = (true, 2);
        RunSeconds(1);

        Assert.Equal(1, bar.IconCount);
        var left = Assert.Single(bar.Owner.Children);
        Assert.Equal(0, left.Require<TriggerEvent>().curIndex);
        Assert.Equal((false, 0), (bar.IsHaveClean, bar.MoonCameOutState));
    }
}
