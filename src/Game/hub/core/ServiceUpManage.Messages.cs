namespace Bathhouse.Game.Hub;

// The messages that the hub hears, and which of its methods hears each.
public sealed partial class ServiceUpManage
{
    /// <summary>
    /// Subscribes the hub's handlers when it starts; the map's end of loading is heard from its creation. Where several methods
    /// hear one message, they run in the order listed.
    /// </summary>
    private void HearMessages()
    {
        Msg.CreateEventProgressBar.Hear(this, EventProgressBarInit);
        Msg.AdDoneCallback.Hear(this, RouteAdReward);
        Msg.AppPauseTime.Hear(this, SkipBuffTime);
        Msg.BuildRegion.Hear(this, (_, _, _) => ShowCapacity());
        Msg.UpdateCurrentCapacity.Hear(this, ShowCapacity);
        Msg.CallServiceEvent.Hear(this, MarkServiceCall);
        Msg.ClamOfflineReward.Hear(this, ShowNextOrEndOffline);
        Msg.DelayTheOrder.Hear(this, OnDelayTheOrder);
        Msg.GetTaskAward.Hear(this, GetSuccessOpen);
        Msg.LWaiterNoEnought.Hear(this, ExplainNoWaiter);
        Msg.Reconnect.Hear(this, CatchUp);
        Msg.Reconnect.Hear(this, LetOfflineClaimsRepeat);
        Msg.Reconnect.Hear(this, RebuildTasks);
        Msg.Reconnect.Hear(this, Resend);
        Msg.Reconnect.Hear(this, ShowDayEarnings);
        Msg.Reconnect.Hear(this, EventNotPaid);
        Msg.Reconnect.Hear(this, CatchUpStaffPages);
        Msg.RequestRefused.Hear(this, RouteRefusal);
        Msg.SceneTaskUpdate.Hear(this, NoteTaskChange);
        Msg.ServerData.Hear(this, ReadJobMarket);
        Msg.ServerReturn.Hear(this, RouteReply);
        Msg.ShowCleanEvent.Hear(this, OfferCleaning);
        Msg.ShowSkipNightEvent.Hear(this, OfferSkipNight);
        Msg.ShowTaskReward.Hear(this, PopOpFinishTaskBox);
        Msg.SmallGame.Hear(this, OfferSmallGame);
        Msg.TaskRewardError.Hear(this, TaskRefused);
        Msg.TutorialBuildTwice.Hear(this, AnnounceNewFunction);
        Msg.TutorialFinish.Hear(this, ShowHudAfterTutorial);
        Msg.TutorialFinish.Hear(this, OfferNewcomerGift);
        Msg.TutorialFirstBusArrive.Hear(this, AllowBus);
        Msg.TutorialTaskTips.Hear(this, RemindOfTask);
        Msg.TutorialWeak.Hear(this, (kind, _) => OfferSignInForHint(kind));
        Msg.UpdateBuffer.Hear(this, StartBuffTimer);
        Msg.UpdateInsideCustomNum.Hear(this, ShowGuests);
        Msg.UpdateProfitRate.Hear(this, ShowDayEarnings);
        Msg.AutoDismissal.Hear(this, OnlineDepartureInterfaceInit);
        Msg.EmploySuccess.Hear(this, (areaName, _, _, _) => ShowStaffChange(areaName));
        Msg.ImmediaIncomeSuccess.Hear(this, ShowSpeedUpEarnings);
        Msg.ImmediaIncomeSuccess.Hear(this, (areaId, amount, index) =>
        {
            // Whether a bar took the income is the bar's business: the message goes on to every other receiver.
            ImmediaIncomeSuccessEffectInit(areaId, amount, index);
        });
        Msg.IncomeOrPaySuccess.Hear(this, EveryDayFinancialBalanceInit);
        Msg.SponsorIncomeSuccess.Hear(this, ShowEventOffer);
        Msg.UnlockRegionSuccess.Hear(this, FollowConstruction);
        Msg.UnlockRegionSuccess.Hear(this, (areaName, _) => ShowStaffChange(areaName));
        Msg.UpdateMapValue.Hear(this, RouteValues);
        Msg.UpgradeGoldIncome.Hear(this, FlyInGold);
        Msg.UpgradeSuccess.Hear(this, OnUpgraded);
        Msg.RequestSpeedUpByClickEvent.Hear(this, OfferSpeedUpTaps);
    }
}
