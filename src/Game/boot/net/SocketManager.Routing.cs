using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Boot.Net;

// What each received line means.
public sealed partial class SocketManager
{
    private const string NoEcho = "null";

    /// <summary>Rewrites the decimal echo in field 1 as the request's code, and returns it.</summary>
    private static string TakeEcho(string[] fields) =>
        fields is [_] || !Wire.HasEcho(fields[0]) ? NoEcho : fields[1] = Wire.CodeOf(fields[1].ToInt());

    /// <summary>Passes on a decoded line; a line that was too short to decode is logged, and goes no further.</summary>
    private static void With<T>(T? line, string subject, Action<T> use)
        where T : class
    {
        if (line is null)
            LogUtil_qtm.LogSocket($"{subject} data len error!!!");
        else
            use(line);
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

    /// <summary>Lines that are only passed on to whichever page listens.</summary>
    private static bool RouteToPages(string code, string[] f, string echo)
    {
        switch (code)
        {
            case Net_tips:
                if (TipLine.Read(f) is { Word: Wire.TaskNotFinished or Wire.TaskClaimed })
                    Msg.TaskRewardError.Fire();
                break;
            case Net_updateIncome or Net_activityUpdateIncome: With(IncomeLine.Read(f), "Net_updateIncome", ShowIncome); break;
            case Net_updateGoldIncome or Net_activityBuildReward:
                if (f.Length >= 4)
                    Msg.UpgradeGoldIncome.Fire(f[2].ToInt(), f[3].ToInt());
                break;
            case Net_updateSponsorReward or Net_activitySponsorRewarded:
                With(SponsorOfferLine.Read(f), code, offer => Msg.SponsorIncomeSuccess.Fire(offer.Reward, null, null));
                break;
            case Net_updateWunvReward: With(ShowOfferLine.Read(f), code, ShowShowReward); break;
            case Net_updateRefusedToPerform or Net__updateMakeUpDifference:
                With(CountedOfferLine.Read(f), code, offer => Msg.SponsorIncomeSuccess.Fire(offer.Reward, offer.Count, null));
                break;
            case Net_rouletteLeaveResult: ShowRouletteResult(f[2].ToFloat()); break;
            case Net_updateSingleCardData: Msg.UpdateSingleCardData.Fire(echo, f[2], f[3]); break;
            case Net_updateCardTatolData: Msg.UpdateCardTatolData.Fire(f[2]); break;
            case Net_updateOpenData: Msg.UpdateCard.Fire(echo, f[2]); break;
            case Net_updateCardData: Msg.UpdateCardData.Fire(f[2]); break;
            case Net_S_LuckyTurnTable_Data: Msg.LuckyTurnTable.Fire(0, f[2]); break;
            case Net_S_LuckyTurnTable_WatchVideo when f[2] == "1": Msg.LuckyTurnTable.Fire(1, f[3]); break;
            case Net_S_LuckyTurnTable_WatchVideo when f[2] == "2": Msg.DoubleBuff.Fire(0, f[3]); break;
            case Net_S_LuckyTurnTable_Reward: Msg.LuckyTurnTable.Fire(2, f[2]); break;
            case Net_S_DoubleBuff_Data: Msg.DoubleBuff.Fire(1, f[3]); break;
            case Net_S_Return_DelayTheOrder: With(DelayedOrderLine.Read(f), code, ShowDelayedOrder); break;
            case Net_RepairPipesHintInfo: With(GameHelpLine.Read(f), code, help => ShowPipeHint(echo.ToInt(), help)); break;
            case Net_S_NewComerGiftBagShow:
                With(NewcomerGiftLine.Read(f), code, gift => Msg.NewComerGiftBag.Fire(0, gift.Cash, gift.Start, gift.Diamonds));
                break;
            case Net_S_NewComerGiftBag: Msg.NewComerGiftBag.Fire(1, 0, 0, 0); break;
            case Net_S_DailyLogIn: Msg.NewDailyLogIn.Fire(LineText.Unread); break;
            case Net_S_LuckyTurnTable_WatchVideo:
            case Net_updateTaskList or Net_randomEventDone or Net_activityTaskRewarded or Net_updateTempIncome:
                break;
            default: return false;
        }

        return true;
    }

    private void HandleMsg(string line)
    {
        var fields = line.Split(Wire.Separator, ' ');
        LineLog.Write(fields);
        var echo = TakeEcho(fields);
        var pending = m_sendMsgType;
        if (EndsPendingRequest(fields[0], echo))
        {
            m_sendMsgType = null;
            LoadingHubWindow.Instance.Hide();
        }

        var code = fields[0].ToLowerInvariant();
        if (!RouteToLink(code, fields) && !RouteToState(code, fields, echo) && !RouteToPages(code, fields, echo)
            && !MiniGames.RouletteLines.Route(code, fields))
            Msg.ServerData.Fire([.. fields]);

        if (code == Net_tips && TipLine.Read(fields) is { } tip)
            Refuse(pending, tip.Word);
        Msg.ServerReturn.Fire(echo);
        var answered = code switch
        {
            Net_heartDone => answers.Echoed(Net_heart),
            Net_loginDone => answers.LoggedIn(),
            _ => answers.Echoed(echo),
        };
        answered?.Reply();
    }

    /// <param name="pending">The request that blocks the screen, which the pages hear of.</param>
    private void Refuse(string? pending, string word)
    {
        if (pending is not null)
            Msg.RequestRefused.Fire(pending, word);
        answers.Refused()?.Refuse(word);
    }

    private bool EndsPendingRequest(string code, string echo) =>
        code is Net_error or Net_tips or Net_connect or Net_loginDone
        || echo.Equals(m_sendMsgType, StringComparison.OrdinalIgnoreCase);

    private bool RouteToLink(string code, string[] fields)
    {
        switch (code)
        {
            case Net_connect: OnConnectResult(fields[1].ToInt() != 0); break;
            case Net_error: Disconnect(); break;
            case Net_LoginSdkDone: Connect(); break;
            case Net_loginDone: OnLoginReply(fields); break;
            case Net_tips when TipLine.Read(fields) is { Word: Wire.LoginFailed or Wire.TooManyAccounts } refusal:
                OnLoginFailed(refusal.Word);
                break;
            case Net_heartDone: m_requestHeart = false; break;
            default: return false;
        }

        return true;
    }
}
