namespace Bathhouse.Game.Economy;

/// <summary>One line of the facilities page: a single area, or the numbered areas that share a name.</summary>
public sealed class PageData
{
    public string areaName { get; init; } = "";

    /// <summary>How many of them are built or under construction.</summary>
    public int buildSum { get; set; }

    public int buildMaxSum { get; set; }

    /// <summary>The full names of its areas, in the order of their numbers.</summary>
    public IEnumerable<string> Members =>
        buildMaxSum == 1 ? [areaName] : Enumerable.Range(1, buildMaxSum).Select(number => $"{areaName}_{number}");
}
