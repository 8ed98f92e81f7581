using System.Globalization;
using Bathhouse.Game.Activity;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

public sealed partial class UiMainInterface
{
    private const string Gain = "<color=#5EFF44>", Loss = "<color=#FE5252>", Calm = "<color=#ffffff>", Alert = "<color=#ff8827>";
    private const int Sunrise = 6, Sunset = 18;
    private const string AllNight = "通宵营业";

    private float curGreenBackSum = float.NaN;
    private int curDiamondSum = -1;
    private int curGlodSum;
    private int curReceptionVal;
    private int curRoomPeopleSum;
    private int receptionMaxVal;
    private int buffSecondTime = -1;
    private int addSpeedTimeCount = -1;
    private bool isAddSpeedTimeCount;

    public required Label greenBackSumText { get; init; }

    public required Label diamondSumText { get; init; }

    public required Label goldText { get; init; }

    public required Label hourlyEarningsText { get; init; }

    public required Label oxygenText { get; init; }

    public required Label receptionValText { get; init; }

    public required Label amText { get; init; }

    public required SceneObject Sun { get; init; }

    public required SceneObject Moon { get; init; }

    /// <summary>The double-income timer.</summary>
    public required SceneObject bufRtTf { get; init; }

    public required Label bufTimeText { get; init; }

    /// <summary>The speed-up timer.</summary>
    public required SceneObject addSpeedBufTimeBgRt { get; init; }

    public required Label addSpeedTimeTex { get; init; }

    /// <summary>Where flying cash lands.</summary>
    public required SceneObject CashIcon { get; init; }

    public required SceneObject DiamondIcon { get; init; }

    public required SceneObject GoldIcon { get; init; }

    /// <summary>The warehouse's mark, where collected goods land.</summary>
    public required SceneObject warehouseRt { get; init; }

    /// <summary>Stays hidden until the player has any gold.</summary>
    public required SceneObject GoldCounter { get; init; }

    /// <summary>The guests present and the capacity; hidden on an activity map, where no guest comes.</summary>
    public required SceneObject GuestsCounter { get; init; }

    /// <summary>An amount of cash as the counters write it; large daily amounts lose their decimals.</summary>
    public static string FormatAmount(float value, bool isReturnsEveryDay = false) =>
        value < 10 ? $"{value:0.#}" : isReturnsEveryDay && value >= 1000 ? $"{(double)value:0,0}" : NumberText.Amount(value);

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string FormatTimer(int seconds) => $@"{TimeSpan.FromSeconds(seconds):hh\:mm\:ss}";

    public static void SetFormatOut(Label text, float value, bool isReturnsEveryDay) =>
        text.Text = FormatAmount(value, isReturnsEveryDay);

    /// <summary>The current map's income of a day, less the staff's pay; the casino's comes by its rounds.</summary>
    public void ShowDayEarnings() =>
        SetDayEarnings(Map.IsActivityScene ? CasinoActivity.IncomePerDay : (int)(Map.TotalIncome - Map.EmployeePay));

    public void SetDayEarnings(float value) => hourlyEarningsText.Text =
        $"{(value >= 0 ? Gain : Loss)}{FormatAmount(value, true)}{LocalizationManager.Text("everyDayText")}</color>";

    public void SetOxygenTextUpdate(int current, int maximum) =>
        oxygenText.Text = Share(current, maximum, isCalm: current < (int)(maximum * 0.9));

    public void SetCurReceptionVal(int customers)
    {
        curReceptionVal = customers;
        SetCurReceptionMaxVal();
    }

    public void SetCurRoomPeopleSum(int people)
    {
        curRoomPeopleSum = people;
        ReceptionSumUpdate();
    }

    /// <summary>Takes the capacity by which the entrance admits guests.</summary>
    public void SetCurReceptionMaxVal()
    {
        receptionMaxVal = Map.CurrentCapacity = Commonmethod.GetMaxReceptionCustomNum();
        ReceptionSumUpdate();
    }

    public void ReceptionSumUpdate()
    {
        var guests = curReceptionVal + curRoomPeopleSum;
        receptionValText.Text = Share(guests, receptionMaxVal, isCalm: guests > (int)(receptionMaxVal * 0.6));
        if (!TutorialManager.IsTutorial)
            JudgePeopleLack(guests);
    }

    /// <summary>Shows a time of day given as "HH:mm".</summary>
    public void SetAMTime(string time)
    {
        if (TimeOnly.TryParse(time, CultureInfo.InvariantCulture, out var parsed))
            ShowClock(parsed);
    }

    public void SetAddSpeedTimeCountState(bool isActive)
    {
        isAddSpeedTimeCount = isActive;
        if (isActive)
            addSpeedBufTimeBgRt.SetActive(true);
    }

    private static string Share(int part, int whole, bool isCalm) => $"{(isCalm ? Calm : Alert)}{part}</color>/{whole}";

    private static void ShowTimer(Label text, ref int shown, int seconds)
    {
        if (shown != seconds)
            text.Text = FormatTimer(shown = seconds);
    }

    /// <summary>The time and the sun or the moon; on the map where it is always night, the moon and no hour.</summary>
    private void ShowClock(TimeOnly time)
    {
        var isAlwaysNight = Player.m_mapId == GameManager.CasinoMap;
        amText.Text = isAlwaysNight ? AllNight : time.ToString("hh:mm  tt", CultureInfo.InvariantCulture);
        Sun.SetActive(!isAlwaysNight && time.Hour is >= Sunrise and < Sunset);
        Moon.SetActive(!Sun.ActiveSelf);
    }

    /// <summary>The cash counter: the rolling value while a reward rolls in, else the map's cash.</summary>
    public void ShowCash()
    {
        var cash = Hub.Counters.RollingCash ?? Map.Cash.Value;
        if (curGreenBackSum != cash)
            SetFormatOut(greenBackSumText, curGreenBackSum = cash, false);
    }

    /// <summary>The diamond counter: the rolling value while a reward rolls in, else the player's diamonds.</summary>
    public void ShowDiamonds()
    {
        var diamonds = Hub.Counters.RollingDiamonds ?? Wallet.Instance.Diamonds.Value;
        if (curDiamondSum != diamonds)
            diamondSumText.Text = $"{curDiamondSum = diamonds}";
    }

    /// <summary>Shows the counters now and whenever their values change.</summary>
    private void BindCounters()
    {
        Map.Cash.Bind(this, _ => ShowCash());
        Wallet.Instance.Diamonds.Bind(this, _ => ShowDiamonds());
        Wallet.Instance.Gold.Bind(this, ShowGold);
        Hub.Counters.BuffSeconds.Bind(this, _ => ShowBuffTimer());
    }

    /// <summary>The double income's timer shows while it is counted down.</summary>
    private void ShowBuffTimer()
    {
        bufRtTf.SetActive(Hub.Counters.IsTimeRun);
        if (Hub.Counters.IsTimeRun)
            ShowTimer(bufTimeText, ref buffSecondTime, Hub.Counters.BuffSecondTime);
    }

    /// <summary>The gold counter stays hidden until the gold first differs from none.</summary>
    private void ShowGold(int gold)
    {
        if (curGlodSum == gold)
            return;

        goldText.Text = $"{curGlodSum = gold}";
        GoldCounter.SetActive(true);
    }

    private void UpdateBuffTimers()
    {
        if (!isAddSpeedTimeCount)
            return;

        var seconds = Map.addSpeedBuffData.Seconds;
        if (seconds > 0)
            ShowTimer(addSpeedTimeTex, ref addSpeedTimeCount, (int)seconds);
        else
            addSpeedBufTimeBgRt.SetActive(isAddSpeedTimeCount = false);
    }
}
