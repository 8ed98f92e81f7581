namespace Bathhouse.Game.Economy;

/// <summary>The map's areas in the groups of the facilities page.</summary>
public interface IAreaGroups
{
    /// <summary>The groups of the map's areas, in the page's order.</summary>
    IReadOnlyList<PageData> AreaGroups { get; }
}
