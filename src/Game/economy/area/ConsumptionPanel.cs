/*
 * Switches the power area's page between its facilities and lists of areas grouped by the kind of
 * use. Show wires the tab buttons once the page has its area; from then on each tap runs through
 * SetChange, which swaps the two panels and empties the list, and FacilitiesInit refills it for
 * any tab but the first. The selected index is the only state kept between taps.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The power area's tabs: its own facilities, then what each kind of area uses.</summary>
public sealed class ConsumptionPanel : Behaviour
{
    private const int FacilityTab = 0;
    private const float GrowSeconds = 0.3f;

    private int specialDataIndex = FacilityTab;

    /// <summary>After the first, a tab's index is the <c>showType</c> of the areas that it lists.</summary>
    public required TabButton[] specialDataButton { get; init; }

    public required SceneObject electricRoomPanel { get; init; }

    public required ScrollView List { get; init; }

    public required SceneObject EmptyNote { get; init; }

    /// <param name="facilities">What the first tab shows.</param>
    public void Show(SceneObject facilities)
    {
        Owner.SetActive(true);
        TabButton.Select(specialDataButton, specialDataIndex);
        foreach (var (index, tab) in specialDataButton.Index())
            tab.Button.Clicked += () => SetChange(index, facilities);
    }

    private void SetChange(int index, SceneObject facilities)
    {
        // A tap on the tab already selected stops here, so its rows aren't destroyed and built
        // again.
        if (index == specialDataIndex)
            return;

        specialDataIndex = index;
        TabButton.Select(specialDataButton, index);
        var (shown, hidden) = index == FacilityTab ? (facilities, electricRoomPanel) : (electricRoomPanel, facilities);
        hidden.SetActive(false);
        TabButton.Unfold(shown, GrowSeconds);
        // Clears the previous tab's rows, since FacilitiesInit only adds; without this, areas of
        // two kinds would mix.
        List.Content.Owner.DestroyChildren();
        if (index != FacilityTab)
            FacilitiesInit(index);
    }

    private void FacilitiesInit(int showType)
    {
        var hub = ServiceUpManage.Instance;
        // Tab 2, for example, lists the unlocked areas whose statisticsShowType is 2. Each is
        // recounted first, so its row starts from current figures, and ToList keeps the later
        // count from recounting them.
        var areas = DataManager.Instance.MapDetails.UnlockRegionInfo
            .Where(region => region.IsArea)
            .Select(region => region.RegionName)
            .Where(name => hub.CompareAreaEmployeeAttribute(name).statisticsShowType == showType)
            .Select(hub.AreaPage.RecountArea)
            .ToList();
        foreach (var area in areas)
        {
            hub.Create<PowerConsumptionIterm>(PowerConsumptionIterm.TemplateName, List.Content.Owner)
                .Init(area, specialDataButton[showType].Caption.Text);
        }

        EmptyNote.SetActive(areas.Count == 0);
        List.ScrollToStart();
    }
}
