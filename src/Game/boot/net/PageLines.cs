using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// The lines that only tell whichever page or figure listens, each registered with the message that tells it. The lines
/// that a feature keeps records of are registered by that feature; a line that answers a request and tells nobody more,
/// such as the task list's, needs no registration.
/// </summary>
internal static class PageLines
{
    public static void Register(LineRouter lines, object owner)
    {
        void On(string code, Action<ServerLine> tell) => lines.On(code, owner, tell);

        On(Net_tips, line =>
        {
            if (TipLine.Read(line.Fields) is { Word: Wire.TaskNotFinished or Wire.TaskClaimed })
                Msg.TaskRewardError.Fire();
        });
        lines.On([Net_updateIncome, Net_activityUpdateIncome], owner,
            line => SocketManager.With(IncomeLine.Read(line.Fields), "Net_updateIncome", ShowIncome));
        lines.On([Net_updateGoldIncome, Net_activityBuildReward], owner, line =>
        {
            if (line.Fields.Length >= 4)
                Msg.UpgradeGoldIncome.Fire(line.Fields[2].ToInt(), line.Fields[3].ToInt());
        });
        lines.On([Net_updateSponsorReward, Net_activitySponsorRewarded], owner, line => SocketManager.With(
            SponsorOfferLine.Read(line.Fields), line.Code, offer => Msg.SponsorIncomeSuccess.Fire(offer.Reward, null, null)));
        On(Net_updateWunvReward, line => SocketManager.With(ShowOfferLine.Read(line.Fields), line.Code, ShowShowReward));
        lines.On([Net_updateRefusedToPerform, Net__updateMakeUpDifference], owner, line => SocketManager.With(
            CountedOfferLine.Read(line.Fields), line.Code,
            offer => Msg.SponsorIncomeSuccess.Fire(offer.Reward, offer.Count, null)));
        On(Net_rouletteLeaveResult, line => ShowRouletteResult(line.Fields[2].ToFloat()));
        On(Net_S_LuckyTurnTable_Data, line => Msg.LuckyTurnTable.Fire(0, line.Fields[2]));
        On(Net_S_LuckyTurnTable_WatchVideo, line =>
        {
            if (line.Fields[2] == "1")
                Msg.LuckyTurnTable.Fire(1, line.Fields[3]);
            else if (line.Fields[2] == "2")
                Msg.DoubleBuff.Fire(0, line.Fields[3]);
        });
        On(Net_S_LuckyTurnTable_Reward, line => Msg.LuckyTurnTable.Fire(2, line.Fields[2]));
        On(Net_S_DoubleBuff_Data, line => Msg.DoubleBuff.Fire(1, line.Fields[3]));
        On(Net_S_Return_DelayTheOrder,
            line => SocketManager.With(DelayedOrderLine.Read(line.Fields), line.Code, ShowDelayedOrder));
        On(Net_RepairPipesHintInfo,
            line => SocketManager.With(GameHelpLine.Read(line.Fields), line.Code, help => ShowPipeHint(line.Echo.ToInt(), help)));
        On(Net_S_NewComerGiftBagShow, line => SocketManager.With(NewcomerGiftLine.Read(line.Fields), line.Code,
            gift => Msg.NewComerGiftBag.Fire(0, gift.Cash, gift.Start, gift.Diamonds)));
        On(Net_S_NewComerGiftBag, _ => Msg.NewComerGiftBag.Fire(1, 0, 0, 0));
        On(Net_S_DailyLogIn, _ => Msg.NewDailyLogIn.Fire(LineText.Unread));
    }

    private static void ShowIncome(IncomeLine line)
    {
        var (kind, item, amount) = (line.Kind, $"{line.AreaId}", (float)line.Amount);
        switch (kind, line.SubKind)
        {
            case (not IncomeLine.Income, _) or (IncomeLine.Income, IncomeLine.Timed):
                Msg.IncomeOrPaySuccess.Fire(item, amount, kind);
                break;
            case (IncomeLine.Income, IncomeLine.Service): Msg.ImmediaIncomeSuccess.Fire(item, amount, line.Index ?? 0); break;
        }
    }

    private static void ShowShowReward(ShowOfferLine offer)
    {
        var (count, reward, bonus) = (offer.Show, offer.Reward, offer.Bonus);
        Msg.SponsorIncomeSuccess.Fire(reward, count, bonus);
        Log.Info($"111111111111111111111:舞女表演返回！次数：{count}  美钞或钻石:{reward}  加成数值：{bonus}");
    }

    private static void ShowRouletteResult(float result)
    {
        Msg.IncomeOrPaySuccess.Fire("-1", result, result >= 0 ? 1 : 0);
        Preferences.SetInt("LeaveResult", 1);
    }

    private static void ShowPipeHint(int request, GameHelpLine help)
    {
        Log.Info($"接水管游戏:消息码{request}次数或者奖励:{help.Hints}");
        Msg.SmallGameRepairPipesGameHint.Fire(request, help.Hints);
    }

    private static void ShowDelayedOrder(DelayedOrderLine order) =>
        Msg.DelayTheOrder.Fire(order.OrderId, order.Step, order.Seconds, order.Cash, order.Diamonds);
}
