/*
 * Fills the row of chips that sums up one area and keeps it current while the page is open. Bind
 * chooses the chips from the area's layout and upgrade type, then writes the earnings and the
 * other figures. OnFrame compares a snapshot of outside values with the last one drawn and calls
 * Draw when they differ. Earnings stay out of Draw because RollEarnings animates them on their
 * own. GameMachines has to be set before Bind, which uses it to decide whether the capacity chip
 * appears.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.Economy;

/// <summary>The chips at the top of the area page that sum the area up.</summary>
public sealed class AreaHeader : Behaviour
{
    private const float RollSeconds = 0.2f;
    private const int MostInRow = 4;

    private AreaEmployeeAttribute? area;
    private float shownEarnings;
    private Tween? roll;
    /// <summary>
    /// The values behind the last Draw. All five are ints, so the order must match Followed; the
    /// compiler would not notice a swap.
    /// </summary>
    private (int Cars, int Places, int OxygenUse, int OxygenSupply, int Staff) followed;

    /// <summary>A label for each <see cref="AreaFigure"/>, inside its chip.</summary>
    public required Label[] Values { get; init; }

    /// <summary>What a game-machine area shows in place of its capacity.</summary>
    [Unsaved]
    public int? GameMachines { get; set; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Bind(AreaEmployeeAttribute areaData)
    {
        area = areaData;
        var shown = AreaFigures.Of(area.areaAttributeUiType, area.upgrdType);
        // With no customers per member of staff the capacity would read 0, so the chip goes,
        // unless a count of game machines takes its place.
        if (area.customerNum == 0 && GameMachines is null)
            shown.Remove(AreaFigure.Capacity);
        foreach (var figure in Enum.GetValues<AreaFigure>())
            ChipOf(figure).SetActive(shown.Contains(figure));
        // Up to four chips share one row. More are split over two, rounded up: 5 or 6 chips give 3
        // columns, 7 give 4.
        Owner.Require<GridLayout>().Columns = shown.Count <= MostInRow ? shown.Count : (shown.Count + 1) / 2;
        ShowEarnings(area.curEarnings);
        Draw();
    }

    /// <summary>
    /// Indexes Values by the enum's number, so the labels must be in AreaFigure order. The header's
    /// own object stands in when the label has no living parent.
    /// </summary>
    public SceneObject ChipOf(AreaFigure figure) => Values[(int)figure].Owner.Parent is { IsDestroyed: false } chip
        ? chip
        : Owner;

    /// <summary>Redraws every figure but the earnings, which roll.</summary>
    public void Draw()
    {
        if (area is null)
            return;

        // Storing the snapshot while unpacking it is what stops OnFrame from drawing again on the
        // next frame.
        var (cars, places, oxygenUse, oxygenSupply, staff) = followed = Followed(area);
        var isSupplier = area.areaAttributeUiType == AreaFigures.SupplyLayout;
        var seconds = area.curAreaTime + (AreaFigures.HasServiceTime(area.upgrdType)
            ? Player.GetStaffAttribute($"{area.id}", area.handleTime, StaffAttributeType.AIActionTime)
            : 0);

        Show(AreaFigure.Parking, $"{cars}/{places}");
        Show(AreaFigure.TimedIncome, AreaFigures.Text(area.curRegularIncome) + LocalizationManager.Text("singleDay"));
        Show(AreaFigure.ServiceTime, AreaFigures.Text(seconds) + LocalizationManager.Text("secondTex"));
        Show(AreaFigure.OxygenSupply, $"{oxygenSupply}");
        // The supplying area shows the oxygen use the hub reports; another area shows its own use
        // plus that of its facilities.
        Show(AreaFigure.OxygenUse, $"{(isSupplier ? oxygenUse : area.consumeOxygen + area.goodsConsumeOxygen)}");
        Show(AreaFigure.Capacity, $"{GameMachines ?? staff * area.customerNum}");
        // The check avoids dividing by zero, and the cast drops the fraction: 100 of cleaning
        // time, 2 staff and a handle time of 30 give 6.
        Show(AreaFigure.RoomsCleaned, $"{(area.handleTime > 0 ? (int)(area.roomCleaningTime * staff / area.handleTime) : 0)}");
    }

    public void RollEarnings(float target)
    {
        // Ends a roll still under way, so that two tweens do not write the same label; the new one
        // starts from the amount now shown.
        roll?.Kill();
        roll = Tween.To(this, () => shownEarnings, ShowEarnings, target, RollSeconds).Ease(Easing.Linear).Unscaled();
    }

    protected override void OnFrame()
    {
        if (area is not null && followed != Followed(area))
            Draw();
    }

    /// <summary>What changes while the page is open, without the page's doing.</summary>
    private static (int, int, int, int, int) Followed(AreaEmployeeAttribute area) =>
        (Player.CurCarNum, Player.ParkNum, Hub.CurOxygenVal, Hub.OxygenMaxSum, area.haveDayShiftSum);

    /// <summary>
    /// Remembers the amount as well as showing it, because the next roll starts from there.
    /// </summary>
    private void ShowEarnings(float value) => Show(AreaFigure.Earnings, NumberText.Amount(shownEarnings = value));

    private void Show(AreaFigure figure, string text) => Values[(int)figure].Text = text;
}
