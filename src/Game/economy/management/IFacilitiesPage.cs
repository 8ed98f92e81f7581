namespace Bathhouse.Game.Economy;

/// <summary>The facilities page as other features reach it: the open page, its entries and its data rows.</summary>
public interface IFacilitiesPage
{
    /// <summary>The open facilities page, or null.</summary>
    FacilitiesManagement? Page { get; }

    /// <summary>The page's entry of an area, while the page shows it.</summary>
    SingleFacilityItem? EntryOf(string areaName);

    /// <summary>Adds a data row of the statistics under <paramref name="parent"/>.</summary>
    FacilityDataItem AddDataItem(SceneObject parent);
}
