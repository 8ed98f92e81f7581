using System.Text.Json.Nodes;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The lucky wheel: six prizes, the day's spins and the videos that earn more. The server chooses the slot; the wheel runs
/// free for three seconds, slows onto it in two, lights it and flies its prize in.
/// </summary>
public sealed class LuckyTurnTable : Behaviour
{
    public const string TemplateName = "LuckyTurnTable";

    private const int Slots = WheelPrize.Slots;
    private const float OpenSeconds = 0.15f;
    private const float FreeSeconds = 3;
    private const float SlowSeconds = 2;
    private const float StartSpeed = 500;

    /// <summary>Degrees a second that the free-running wheel gains each second.</summary>
    private const float SpeedGain = 50;

    /// <summary>A stop lies this many whole degrees inside its slot, at the least: 4 from its start, 3 from its end.</summary>
    private const int FirstStop = 3, LastStop = 56;

    private readonly List<List<int>> angleList = [];
    private double freeEnds;
    private bool isClosing;

    public required SceneObject Group { get; init; }

    /// <summary>Where the wheel grows out of and shrinks back into: the HUD's wheel button, in the world.</summary>
    public Vector3? Origin { get; set; }

    /// <summary>The turning wheel.</summary>
    public required SceneObject Pointer { get; init; }

    /// <summary>The prize labels, slot 1 first.</summary>
    public required Label[] rewardText { get; init; }

    /// <summary>The lights of the won slot, slot 1 first.</summary>
    public required SceneObject[] rewardSelect { get; init; }

    public required Button StartBtn { get; init; }

    public required Label StartText { get; init; }

    public required Button LuckyDrawBtn { get; init; }

    public required Label WatchCountText { get; init; }

    public required Button CloseBtn { get; init; }

    public required Button BackdropBtn { get; init; }

    /// <summary>The shines of the wheel and of its pointer, shown once the window has opened.</summary>
    public required SceneObject[] Effects { get; init; }

    public int residue_WatchCount { get; private set; } = 10;

    public int currentTurnTableCount { get; private set; }

    public int allTurnTableCount { get; private set; }

    public JsonArray rewardValueList { get; private set; } = [];

    /// <summary>The slot of the running spin, 1 to 6.</summary>
    public int rewardIndex { get; private set; }

    /// <summary>-1 none, 0 cash, 1 diamonds.</summary>
    public int rewardType_TurnTable { get; private set; } = -1;

    public int rewardValue_TurnTable { get; private set; } = -1;

    public bool isStartRotae { get; private set; }

    public float Speed { get; private set; } = StartSpeed;

    /// <summary>Whether a spin is running, from the server's answer until the prize is shown.</summary>
    public bool IsSpinning { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static bool IsFree => TodayRecords.Instance.HasFreeAdvert;

    /// <summary>The server's numbers, as the window's request asked for them.</summary>
    public void TurnTableDataInit(string state) => Apply(state);

    /// <summary>The server's numbers after a video's spin was granted.</summary>
    public void WatchVideoEnd(string state)
    {
        Apply(state);
        HideSelects();
    }

    /// <summary>Spins onto the slot that the server chose; a negative slot closes the window.</summary>
    public void TurnTableReward(int slot)
    {
        Log.Info($"转盘====奖励位置：{slot}");
        if (slot < 0)
        {
            CloseUI();
            return;
        }

        if (slot is < 1 or > Slots)
        {
            // No sector stands for it: show what the answer paid without a spin.
            Log.Warning($"转盘====没有这个奖励位置：{slot}");
            Hub.FlyIns.RewardHeldBack();
            return;
        }

        (CloseBtn.Interactable, BackdropBtn.Interactable, StartBtn.Interactable) = (false, false, false);
        (Speed, freeEnds, rewardIndex) = (StartSpeed, Clock.Time + FreeSeconds, slot);
        HideSelects();
        (isStartRotae, IsSpinning) = (true, true);
        Hub.PlayLoopAudio("zhuanpanZhuandong", isLoop: true, isPlay: true);
        currentTurnTableCount--;
        ShowCounts();
        rewardType_TurnTable = slot % 2 == 1 ? 1 : 0;
        var prize = rewardValueList.Count >= slot ? rewardValueList[slot - 1] : null;
        rewardValue_TurnTable = prize.Int(rewardType_TurnTable == 1 ? "z" : "m");
    }

    public void StartLuckyDraw()
    {
        Hub.AudioButtonPlay();
        SocketManager.Instance.Send(new WheelSpinRequest());
    }

    public void WatchVideoLuckyDraw()
    {
        Hub.AudioButtonPlay();
        if (IsFree)
            SocketManager.Instance.Send(new VideoWatchRequest(VideoWatchRequest.Wheel));
        else
            AdManager.Instance.AdButtonClick(AdEventId.Reward_turntable);
    }

    public void CloseUI()
    {
        if (isClosing || IsSpinning)
            return;

        isClosing = true;
        Hub.AudioPlay(isOpen: false);
        ShowEffects(false);
        if (Origin is { } origin)
            Group.MoveTo(origin, OpenSeconds).Ease(Easing.InQuad);
        Group.ScaleTo(Vector3.Zero, OpenSeconds).Ease(Easing.InQuad).OnComplete(() =>
        {
            Owner.Destroy();
            Hub.Seam<IDelayedOrder>().WheelClosed();
        });
    }

    /// <summary>Below 10 with one decimal, else with thousands' commas.</summary>
    public static string SetFormatOut(float value, bool flag) =>
        value < 10 ? $"{value:0.#}" : !flag || value < 1000 ? $"{value:0,0.##}" : $"{value:0,0}";

    protected override void OnEnable()
    {
        Group.LocalScale = Vector3.Zero;
        ShowEffects(false);
        Msg.AdDoneCallback.Hear(this, video =>
        {
            if (video == AdEventId.Reward_turntable)
                ReportAndClaim();
        });
    }

    protected override void OnStart()
    {
        if (Origin is { } origin)
        {
            var home = Group.Position;
            Group.Position = origin;
            Group.MoveTo(home, OpenSeconds).Ease(Easing.InQuad);
        }

        Group.ScaleTo(Vector3.One, OpenSeconds).Ease(Easing.InQuad).OnComplete(() => ShowEffects(true));
        for (var m = 0; m < Slots; m++)
            angleList.Add([.. Enumerable.Range(1, 60).Select(degree => -(60 * m + degree))]);
        StartBtn.Clicked += StartLuckyDraw;
        LuckyDrawBtn.Clicked += WatchVideoLuckyDraw;
        CloseBtn.Clicked += CloseUI;
        BackdropBtn.Clicked += CloseUI;
        StartBtn.Owner.SetActive(false);
        SocketManager.Instance.Send(new WheelStateRequest());
        AdManager.Instance.AdButtonShowTrack(AdEventId.Reward_turntable);
    }

    protected override void OnFrame()
    {
        if (!isStartRotae)
            return;

        if (Clock.Time < freeEnds)
        {
            Speed += SpeedGain * Clock.Delta;
            Pointer.LocalRotation *= Rotations.Euler(0, 0, -Speed * Clock.Delta);
            return;
        }

        isStartRotae = false;
        var stop = angleList[StopListOf(rewardIndex)][Random.Shared.Next(FirstStop, LastStop + 1)];
        Log.Info($"rotae: {Speed} index: {rewardIndex} angle: {stop}");
        Pointer.TurnLocalTo(Rotations.Euler(0, 0, stop - 360), SlowSeconds).OnComplete(Stopped);
    }

    protected override void OnDisable() => Msg.AdDoneCallback.StopHearing(this);

    protected override void OnDestroy() => Hub.PlayLoopAudio("zhuanpanZhuandong", isLoop: false, isPlay: false);

    /// <summary>
    /// Slot 1 stops in the first sixty degrees clockwise of its rest, and the others run back from the last list.
    /// </summary>
    private static int StopListOf(int slot) => slot == 1 ? 0 : Slots + 1 - slot;

    private static void ReportAndClaim()
    {
        SocketManager.Instance.Send(AdvertReport.Watched(AdEventId.Reward_turntable));
        SocketManager.Instance.Send(new VideoWatchRequest(VideoWatchRequest.Wheel));
    }

    private void Apply(string state)
    {
        var data = Json.Parse(state);
        residue_WatchCount = data.Int("n");
        (allTurnTableCount, currentTurnTableCount) = (data.Int("s"), data.Int("s") - data.Int("p"));
        rewardValueList = data?["l"] as JsonArray ?? [];
        foreach (var entry in rewardValueList)
        {
            var slot = entry.Int("i");
            if (slot is < 1 or > Slots)
                continue;

            rewardText[slot - 1].Text = slot % 2 == 1 ? $"X{entry.Int("z")}" : SetFormatOut(entry.Int("m"), flag: true);
        }

        ShowCounts();
        ShowButtons();
    }

    private void ShowCounts()
    {
        WatchCountText.Text = string.Format(Hub.GetLanguageContent("TurnTableWatchCount"), residue_WatchCount);
        StartText.Text = string.Format(
            Hub.GetLanguageContent("TurnTableStartText"), $"{Math.Max(0, currentTurnTableCount)}/{allTurnTableCount}");
    }

    private void ShowButtons()
    {
        StartBtn.Owner.SetActive(currentTurnTableCount > 0);
        LuckyDrawBtn.Owner.SetActive(currentTurnTableCount <= 0);
        if (residue_WatchCount <= 0 && currentTurnTableCount <= 0)
            LuckyDrawBtn.Interactable = false;
    }

    private void Stopped()
    {
        rewardSelect[rewardIndex - 1].SetActive(true);
        Hub.PlayLoopAudio("zhuanpanZhuandong", isLoop: false, isPlay: false);
        Hub.AudioPlay("zhuanpanXuanzhong");
        if (currentTurnTableCount <= 0)
            allTurnTableCount = 0;
        StartBtn.Interactable = true;
        ShowCounts();
        ShowButtons();
        if (rewardType_TurnTable == 0)
        {
            Hub.CurAddGreenBackVal = rewardValue_TurnTable;
            Hub.FlyIns.ToCounter(RewardKind.Cash);
            Log.Info($"转盘====当前奖励值金钱为：{rewardValue_TurnTable}");
        }
        else
        {
            Hub.CurAddDiamondVal = rewardValue_TurnTable;
            Hub.FlyIns.ToCounter(RewardKind.Diamonds);
            Log.Info($"转盘====当前奖励值钻石为：{rewardValue_TurnTable}");
        }

        (CloseBtn.Interactable, BackdropBtn.Interactable, IsSpinning) = (true, true, false);
    }

    private void HideSelects()
    {
        foreach (var select in rewardSelect)
            select.SetActive(false);
    }

    private void ShowEffects(bool isShown)
    {
        foreach (var effect in Effects)
            effect.SetActive(isShown);
    }
}
