namespace Bathhouse.Game.Hub;

public sealed partial class ServiceUpManage
{
    private const float RollSeconds = 0.5f;
    private const int ConstructionManager = 1;

    private Roll? cashRoll;
    private Roll? diamondRoll;
    private float secondCount;

    /// <summary>What construction times are multiplied by.</summary>
    public float BuildRatio { get; private set; } = 1;

    /// <summary>The seconds of double income that are left.</summary>
    public int BuffSecondTime { get; private set; }

    /// <summary>Whether double income is being counted down.</summary>
    public bool IsTimeRun { get; private set; }

    /// <summary>What the cash counter shows while it rolls up to a reward.</summary>
    public float? RollingCash => cashRoll?.Value;

    public int? RollingDiamonds => diamondRoll?.Value;

    /// <summary>Rolls a counter up by all that is held back of it.</summary>
    public void AddEarningsSumText(RewardKind kind)
    {
        if (kind == RewardKind.Diamonds)
            diamondRoll = new Roll(Player.m_diamondNum, Player.m_diamondNum + Player.TempDiamond);
        else
            cashRoll = new Roll(curMapData.CashNum, curMapData.CashNum + curMapData.TempCash);
    }

    private void GetEarningsBuff()
    {
        StartBuffTimer(BuffData.DoubleIncome);
        StartBuffTimer(BuffData.SpeedUp);
    }

    private void StartBuffTimer(string kind)
    {
        if (kind == BuffData.DoubleIncome && curMapData.ADDoubleBuffData.Id.ToInt() > 0)
        {
            (secondCount, BuffSecondTime) = (0, (int)curMapData.ADDoubleBuffData.Seconds);
            IsTimeRun = BuffSecondTime > 0;
        }
        else if (kind == BuffData.SpeedUp && curMapData.addSpeedBuffData.IsActive)
        {
            UiMainInterface.SetAddSpeedTimeCountState(true);
        }
    }

    private void SkipBuffTime(float pausedSeconds)
    {
        if (IsTimeRun)
            IsTimeRun = (BuffSecondTime -= (int)MathF.Round(pausedSeconds)) > 0;
    }

    /// <summary>Shortens construction if its manager is owned.</summary>
    [At(HubMoment.MapLoaded)]
    public void BufIsExist()
    {
        if (Player.HaveManagerOf(ConstructionManager))
            BuildRatio = Sheets.GetValue("GeneralManager", $"{ConstructionManager}", "value").ToFloat() / 100;
    }

    /// <summary>A reward that was in the air when the last scene ended will never land, so it counts at once.</summary>
    private void ReleaseHeldRewards()
    {
        Player.ClearTempDiamond();
        curMapData.ClearTempCash();
        GameDataUpdate();
    }

    [At(HubMoment.Frame, Order = -1)]
    private void ValueRollEffect()
    {
        if (diamondRoll is not null && diamondRoll.Advance())
        {
            Player.ClearTempDiamond();
            (diamondRoll, CurDiamondSum) = (null, Player.m_diamondNum);
        }

        if (cashRoll is not null && cashRoll.Advance())
        {
            curMapData.ClearTempCash();
            (cashRoll, CurGreenBackSum) = (null, curMapData.CashNum);
        }
    }

    [At(HubMoment.Frame)]
    private void EarningsBuffUpdate()
    {
        if (!IsTimeRun || (secondCount += Clock.Delta) < 1)
            return;

        secondCount -= 1;
        IsTimeRun = --BuffSecondTime > 0;
    }

    private sealed class Roll(double from, double to)
    {
        private float seconds;

        public int Value => (int)double.Lerp(from, to, Math.Min(seconds / RollSeconds, 1));

        /// <summary>Moves on by a frame; true at the end.</summary>
        public bool Advance() => (seconds += Clock.Delta) >= RollSeconds;
    }
}
