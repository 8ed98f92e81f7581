namespace Bathhouse.Game.Economy;

/// <summary>The figures that the area page's header can show.</summary>
public enum AreaFigure
{
    Parking,
    TimedIncome,
    Earnings,
    ServiceTime,
    OxygenSupply,
    OxygenUse,
    Capacity,
    RoomsCleaned,
}

/// <summary>Which figures an area shows, and how they are written.</summary>
public static class AreaFigures
{
    /// <summary>The header layout of the area that supplies the oxygen.</summary>
    public const int SupplyLayout = 5;

    /// <summary>The upgrade type of the parking lot.</summary>
    public const int ParkingRows = 3;

    /// <summary>The figures of a header layout (<c>area_show</c>) and of an upgrade type (<c>area_upgrde_show</c>).</summary>
    public static HashSet<AreaFigure> Of(int layout, int upgradeType) => [.. OfLayout(layout), .. OfUpgradeType(upgradeType)];

    /// <summary>Whether a facility's figure is its <c>profit</c>; otherwise it is its timed income.</summary>
    public static bool ShowsProfit(int upgradeType) => upgradeType is 1 or 5 or 6;

    public static bool HasServiceTime(int upgradeType) => upgradeType is 1 or 3 or 5 or 6;

    /// <summary>Thousands are grouped, and there are at most two decimals.</summary>
    public static string Text(float value) => $"{value:#,0.##}";

    /// <summary>Like <see cref="Text"/>, with at least two whole digits: a product's 7.5 seconds read 07.5.</summary>
    public static string TwoDigitText(float value) => $"{value:0,0.##}";

    /// <summary>A share from 0 to 1, cut to whole per cent.</summary>
    public static string Percent(float share) => $"{(int)(share * 100)}%";

    /// <summary>A facility's figure, and in green what its next level adds.</summary>
    public static string WithRise(float now, float rise) =>
        $"{Text(now)}{(rise >= 0 ? "+" : "")}<color=#089F7F>{Text(rise)}</color>";

    private static AreaFigure[] OfLayout(int layout) => layout switch
    {
        1 => [AreaFigure.Earnings, AreaFigure.OxygenUse, AreaFigure.Capacity],
        2 => [AreaFigure.OxygenUse, AreaFigure.Capacity],
        3 => [AreaFigure.Parking, AreaFigure.OxygenUse],
        4 => [AreaFigure.Earnings, AreaFigure.ServiceTime, AreaFigure.OxygenUse, AreaFigure.Capacity, AreaFigure.RoomsCleaned],
        SupplyLayout => [AreaFigure.OxygenSupply, AreaFigure.OxygenUse],
        _ => [],
    };

    private static AreaFigure[] OfUpgradeType(int upgradeType) => upgradeType switch
    {
        1 => [AreaFigure.TimedIncome, AreaFigure.Earnings, AreaFigure.ServiceTime],
        2 or 4 => [AreaFigure.TimedIncome],
        ParkingRows => [AreaFigure.Parking, AreaFigure.TimedIncome, AreaFigure.ServiceTime],
        6 => [AreaFigure.Earnings, AreaFigure.ServiceTime],
        _ => [],
    };
}
