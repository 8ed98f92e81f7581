using System.Text.Json.Nodes;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The double-income window: the buff's countdown against its ceiling, the videos left today and the bonus that every few
/// bring. The server owns every number; a watched video is reported and claimed, and with the advertising manager the
/// button claims without one. It flies out of the HUD's buff button and back into it.
/// </summary>
public sealed class DoubleBuff : Behaviour
{
    public const string TemplateName = "DoubleBuff";
    private const float OpenSeconds = 0.15f;

    /// <summary>How far the glow at a bar's end stands back from the end of its fill.</summary>
    private const float BarEndInset = 10;

    private float tick;

    /// <summary>Where the offer of the advertising manager goes, while he is not the player's.</summary>
    public required SceneObject hireSlot { get; init; }

    public required SceneObject group { get; init; }

    public required Label buffText { get; init; }

    public required Label buffCeiling { get; init; }

    public required Image buffFill { get; init; }

    public required Label buffTimeText { get; init; }

    public required Label extraText { get; init; }

    public required Label extraValueText { get; init; }

    public required Image watchFill { get; init; }

    public required Label watchCountText { get; init; }

    public required Button watchBtn { get; init; }

    public required Label watchBtnText { get; init; }

    public required Label residueCount { get; init; }

    public required Button closeBtn { get; init; }

    public required Button close { get; init; }

    /// <summary>The glows at the ends of the buff bar's and the bonus bar's fills.</summary>
    public required UiRect buffBarEnd { get; init; }

    public required UiRect watchBarEnd { get; init; }

    /// <summary>The two flourishes of the bonus, shown while the window stands open.</summary>
    public required SceneObject[] decorations { get; init; }

    /// <summary>Seconds left of the buff, as the countdown shows them.</summary>
    public int doubleBuffTime { get; private set; }

    public int maxBuffTime { get; private set; } = 14400;

    public int residue_WatchCount { get; private set; } = 10;

    public int extraReward_watch { get; private set; }

    public int allExtraReward_watch { get; private set; } = 5;

    public int extraRewardValue { get; private set; } = 30;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static bool IsFree => TodayRecords.Instance.HasFreeAdvert;

    /// <summary>Whole hours, minutes and seconds, two digits each.</summary>
    public static string FormatTime(int totalSeconds)
    {
        var seconds = Math.Max(0, totalSeconds);
        return $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    /// <summary>The server's numbers, as the window's request asked for them.</summary>
    public void DoubleBuffData(string state)
    {
        var data = Json.Parse(state);
        Store(data);
        extraRewardValue = data.Int("r");
        maxBuffTime = Math.Max(1, data.Int("x"));
        buffText.Text = string.Format(Hub.GetLanguageContent("DoubleBuffText"), data.Int("c") / 60);
        buffCeiling.Text = string.Format(Hub.GetLanguageContent("DoubleBuffCeiling"), data.Int("x") / 3600);
        ShowCounts();
    }

    /// <summary>The server's numbers after a claimed video; a bonus just earned flies in with the diamonds' line.</summary>
    public void WatchVideoEnd(string state)
    {
        Store(Json.Parse(state));
        if (extraReward_watch == 0 && residue_WatchCount % allExtraReward_watch == 0)
            Log.Info($"双倍收益====当前奖励值钻石为：{extraRewardValue}");
        ShowCounts();
    }

    protected override void OnEnable()
    {
        group.LocalScale = Vector3.Zero;
        ShowDecorations(false);
        Msg.DoubleBuff.Hear(this, (kind, state) =>
        {
            if (kind == 1)
                DoubleBuffData(state);
            else
                WatchVideoEnd(state);
        });
        Msg.AdDoneCallback.Hear(this, video =>
        {
            if (video == AdEventId.Reward_doubleBuff)
                ReportAndClaim();
        });
    }

    protected override void OnStart()
    {
        Hub.Seam<IManagerHiring>().HiringManagersItemInit(isTaskInterface: false, hireSlot);
        StartRoutine(FlyOut());
        watchBtn.Clicked += WatchVideoReward;
        closeBtn.Clicked += CloseUI;
        close.Clicked += CloseUI;
        ShowWatchLabel();
        SocketManager.Instance.Send(new DoubleIncomeStateRequest());
        AdManager.Instance.AdButtonShowTrack(AdEventId.Reward_doubleBuff);
    }

    protected override void OnFrame()
    {
        if ((tick += Clock.Delta) < 1)
            return;

        tick -= 1;
        CountDown();
    }

    protected override void OnDisable() => MsgDispatcher.GetInstance().UnSubscribe(this);

    private void Store(JsonNode? data)
    {
        (residue_WatchCount, extraReward_watch) = (data.Int("n"), data.Int("p"));
        allExtraReward_watch = Math.Max(1, data.Int("s"));
        doubleBuffTime = data.Int("t");
    }

    private void ShowCounts()
    {
        extraText.Text = $"累计观看<color=#1de463>{allExtraReward_watch}</color>次获得额外钻石!";
        extraValueText.Text = $"X{extraRewardValue}";
        watchCountText.Text = $"{extraReward_watch}/{allExtraReward_watch}";
        watchFill.FillAmount = (float)extraReward_watch / allExtraReward_watch;
        PlaceBarEnd(watchBarEnd, watchFill);
        residueCount.Text = string.Format(Hub.GetLanguageContent("TurnTableWatchCount"), residue_WatchCount);
        watchBtn.Interactable = residue_WatchCount > 0;
        ShowWatchLabel();
        tick = 0;
        CountDown();
    }

    /// <summary>The button claims, or asks for a video once the advertising manager's free adverts of the day are gone.</summary>
    private void ShowWatchLabel() =>
        watchBtnText.Text = Hub.GetLanguageContent(IsFree ? "receive" : "DoubleBuffWatchVideo");

    private void CountDown()
    {
        doubleBuffTime = Math.Max(0, doubleBuffTime - 1);
        buffTimeText.Text = FormatTime(doubleBuffTime);
        buffFill.FillAmount = Math.Min(1, (float)doubleBuffTime / maxBuffTime);
        PlaceBarEnd(buffBarEnd, buffFill);
    }

    /// <summary>The glow stands at the end of the fill, and only while there is one.</summary>
    private static void PlaceBarEnd(UiRect end, Image fill)
    {
        end.Owner.SetActive(fill.FillAmount > 0);
        end.AnchoredPosition = new Vector2(fill.Owner.Rect.Width * fill.FillAmount - BarEndInset, end.AnchoredPosition.Y);
    }

    private void ShowDecorations(bool shown)
    {
        foreach (var decoration in decorations)
            decoration.SetActive(shown);
    }

    /// <summary>Where the window stands when it is open, and where the HUD's buff button is, in its parent's units.</summary>
    private (Vector2 Open, Vector2 Button) Places()
    {
        var rest = group.Rect.AnchoredPosition;
        var parent = group.Parent!;
        var offset =
            parent.ToLocal(Hub.UiMainInterface.getBufTimeBtnRt.Owner.Rect.WorldCentre) - parent.ToLocal(group.Rect.WorldCentre);
        return (rest, rest + new Vector2(offset.X, offset.Y));
    }

    /// <summary>Grows out of the buff button into its place; the flourishes come when it is whole.</summary>
    private IEnumerator<Wait> FlyOut()
    {
        // The layout places the window in its first frame.
        yield return Wait.Frame;

        var (open, button) = Places();
        group.Rect.AnchoredPosition = button;
        Fly(open);
        group.ScaleTo(Vector3.One, OpenSeconds).Ease(Easing.InQuad).OnComplete(() => ShowDecorations(true));
    }

    private void Fly(Vector2 to)
    {
        var rect = group.Rect;
        Tween.To(group, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, OpenSeconds).Ease(Easing.InQuad);
    }

    private void WatchVideoReward()
    {
        Hub.AudioPlay(isOpen: true);
        if (IsFree)
            SocketManager.Instance.Send(new VideoWatchRequest(VideoWatchRequest.DoubleIncome));
        else
            AdManager.Instance.AdButtonClick(AdEventId.Reward_doubleBuff);
    }

    private static void ReportAndClaim()
    {
        SocketManager.Instance.Send(AdvertReport.Watched(AdEventId.Reward_doubleBuff));
        SocketManager.Instance.Send(new VideoWatchRequest(VideoWatchRequest.DoubleIncome));
    }

    private void CloseUI()
    {
        Hub.AudioPlay(isOpen: false);
        ShowDecorations(false);
        Tween.KillAll(group);
        Fly(Places().Button);
        group.ScaleTo(Vector3.Zero, OpenSeconds).Ease(Easing.InQuad).OnComplete(() => Owner.Destroy());
    }
}
