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
    [Unsaved]
    public int BuffSecondTime { get; set; }

    /// <summary>Whether double income is being counted down.</summary>
    [Unsaved]
    public bool IsTimeRun { get; set; }

    /// <summary>What the cash counter shows while it rolls up to a reward.</summary>
    public float? RollingCash => cashRoll?.Value;

    public int? RollingDiamonds => diamondRoll?.Value;

    /// <summary>Rolls a counter up by all that is held back of it.</summary>
    public void AddEarningsSumText(RewardKind kind)
    {
        var player = GlobalDataManater.Instance;
        var map = player.GetCurMapData();
        if (kind == RewardKind.Diamonds)
            diamondRoll = new Roll(player.m_diamondNum, player.m_diamondNum + player.TempDiamond);
        else
            cashRoll = new Roll(map.CashNum, map.CashNum + map.TempCash);
    }

    /// <summary>Starts the timers of the buffs that the map's record holds.</summary>
    public void GetEarningsBuff()
    {
        var map = GlobalDataManater.Instance.GetCurMapData();
        if (map.ADDoubleBuffData.Id.ToInt() > 0)
        {
            (secondCount, BuffSecondTime) = (0, (int)map.ADDoubleBuffData.Seconds);
            IsTimeRun = BuffSecondTime > 0;
        }

        if (map.addSpeedBuffData.IsActive)
            UiMainInterface.SetAddSpeedTimeCountState(true);
    }

    /// <summary>Shortens construction if its manager is owned.</summary>
    public void BufIsExist()
    {
        if (GlobalDataManater.Instance.HaveManagerOf(ConstructionManager))
            BuildRatio = ExcelDataHelper.Instance.GetValue("GeneralManager", $"{ConstructionManager}", "value").ToFloat() / 100;
    }

    /// <summary>A reward that was in the air when the last scene ended will never land, so it counts at once.</summary>
    private static void ReleaseHeldRewards()
    {
        GlobalDataManater.Instance.ClearTempDiamond();
        GlobalDataManater.Instance.GetCurMapData().ClearTempCash();
    }

    private void ValueRollEffect()
    {
        var player = GlobalDataManater.Instance;
        if (diamondRoll is not null && diamondRoll.Advance())
        {
            player.ClearTempDiamond();
            (diamondRoll, CurDiamondSum) = (null, player.m_diamondNum);
        }

        if (cashRoll is not null && cashRoll.Advance())
        {
            player.GetCurMapData().ClearTempCash();
            (cashRoll, CurGreenBackSum) = (null, player.GetCurMapData().CashNum);
        }
    }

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
