using Bathhouse.Game.MiniGames;

namespace Bathhouse.Game.Hub;

/// <summary>
/// The HUD's counters as they move: cash and diamonds roll up to a reward that has landed, and the double-income buff counts
/// down. It also keeps what construction times are multiplied by.
/// </summary>
public sealed class HudCounters(ServiceUpManage hub) : HubFeature(hub)
{
    private const float RollSeconds = 0.5f;

    private Roll? cashRoll;
    private Roll? diamondRoll;
    private float secondCount;

    /// <summary>What construction times are multiplied by.</summary>
    public float BuildRatio { get; private set; } = 1;

    /// <summary>The seconds of double income that are left, which the HUD's buff timer follows.</summary>
    public Observable<int> BuffSeconds { get; } = new(0);

    public int BuffSecondTime
    {
        get => BuffSeconds.Value;
        private set => BuffSeconds.Value = value;
    }

    /// <summary>Whether double income is being counted down.</summary>
    public bool IsTimeRun => BuffSecondTime > 0;

    /// <summary>What the cash counter shows while it rolls up to a reward.</summary>
    public float? RollingCash => cashRoll?.Value;

    public int? RollingDiamonds => diamondRoll?.Value;

    /// <summary>Rolls a counter up by all that is held back of it.</summary>
    public void RollUp(RewardKind kind)
    {
        if (kind == RewardKind.Diamonds)
            diamondRoll = new Roll(Wallet.Diamonds.Value, Wallet.Diamonds.Value + Wallet.HeldDiamonds);
        else
            cashRoll = new Roll(CurrentMap.Cash.Value, CurrentMap.Cash.Value + CurrentMap.HeldCash);
        ShowRolls();
    }

    /// <summary>Starts the timers of the buffs that the map has.</summary>
    public void StartBuffs()
    {
        StartBuffTimer(BuffData.DoubleIncome);
        StartBuffTimer(BuffData.SpeedUp);
    }

    /// <summary>
    /// Shortens construction if its manager is owned, by the ratio that the build page and the server reckon with.
    /// </summary>
    public void ReadBuildRatio() =>
        BuildRatio = BuildFormulas.Ratio(ExcelDataHelper.Instance.Tables, OwnedManagers.Instance.Has(ManagerRows.Construction));

    /// <summary>A reward that was in the air when the last scene ended will never land, so it counts at once.</summary>
    public void ReleaseHeldRewards()
    {
        Wallet.ReleaseHeldDiamonds();
        CurrentMap.ReleaseHeldCash();
        Hub.GameDataUpdate();
    }

    /// <summary>Moves the rolling counters on by a frame; a roll that ends lets its reward count.</summary>
    public void AdvanceRolls()
    {
        if (diamondRoll is null && cashRoll is null)
            return;

        if (diamondRoll is not null && diamondRoll.Advance())
        {
            diamondRoll = null;
            Wallet.ReleaseHeldDiamonds();
        }

        if (cashRoll is not null && cashRoll.Advance())
        {
            cashRoll = null;
            CurrentMap.ReleaseHeldCash();
        }

        ShowRolls();
    }

    /// <summary>Counts the double-income buff down by the seconds that have passed.</summary>
    public void CountBuffDown()
    {
        if (!IsTimeRun || (secondCount += Clock.Delta) < 1)
            return;

        secondCount -= 1;
        BuffSecondTime--;
    }

    public override void Started()
    {
        Msg.UpdateBuffer.Hear(this, StartBuffTimer);
        Msg.AppPauseTime.Hear(this, SkipBuffTime);
    }

    public override void MapLoaded() => ReadBuildRatio();

    public override void Frame()
    {
        AdvanceRolls();
        CountBuffDown();
    }

    private static Wallet Wallet => Wallet.Instance;

    /// <summary>The HUD shows a rolling counter as it moves, and the value itself once it stops.</summary>
    private void ShowRolls()
    {
        var hud = Hub.uiMainInterface;
        if (hud == null)
            return;

        hud.ShowCash();
        hud.ShowDiamonds();
    }

    private void StartBuffTimer(string kind)
    {
        if (kind == BuffData.DoubleIncome && CurrentMap.ADDoubleBuffData.Id.ToInt() > 0)
        {
            (secondCount, BuffSecondTime) = (0, (int)CurrentMap.ADDoubleBuffData.Seconds);
        }
        else if (kind == BuffData.SpeedUp && CurrentMap.addSpeedBuffData.IsActive)
        {
            Log.Info("speed-up on");
            Hub.UiMainInterface.SetAddSpeedTimeCountState(true);
            FlySpeedUpFromPrompt();
        }
    }

    /// <summary>
    /// A speed-up won through an event's prompt flies from the prompt's right button to the HUD's speed-up timer.
    /// </summary>
    private void FlySpeedUpFromPrompt()
    {
        var prompt = Hub.Seam<IEventBar>().OpenPrompt;
        if (prompt != null)
        {
            Hub.FlyIns.Goods(prompt.rightButton.Rect.WorldCentre, Hub.UiMainInterface.addSpeedBufTimeBgRt.Position,
                RewardFlyIns.SpeedUpTrail);
        }
    }

    private void SkipBuffTime(float pausedSeconds)
    {
        if (IsTimeRun)
            BuffSecondTime -= (int)MathF.Round(pausedSeconds);
    }

    private sealed class Roll(double from, double to)
    {
        private float seconds;

        public int Value => (int)double.Lerp(from, to, Math.Min(seconds / RollSeconds, 1));

        /// <summary>Moves on by a frame; true at the end.</summary>
        public bool Advance() => (seconds += Clock.Delta) >= RollSeconds;
    }
}
