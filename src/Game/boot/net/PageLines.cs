using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// The lines that tell windows and figures that are no feature, or more than one feature, each registered with the
/// message that tells them. The lines that one feature answers to are registered by that feature; a line that answers a
/// request and tells nobody more, such as the task list's, needs no registration.
/// </summary>
internal static class PageLines
{
    /// <summary>The kind of a watched video's answer that doubles the income; the other is the lucky wheel's.</summary>
    private const string DoubleIncomeVideo = "2";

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
        On(Net_rouletteLeaveResult, line => ShowRouletteResult(line.Fields[2].ToFloat()));
        On(Net_S_LuckyTurnTable_WatchVideo, line =>
        {
            if (line.Fields[2] == DoubleIncomeVideo)
                Msg.DoubleBuff.Fire(0, line.Fields[3]);
        });
        On(Net_S_DoubleBuff_Data, line => Msg.DoubleBuff.Fire(1, line.Fields[3]));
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
}
