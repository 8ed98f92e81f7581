namespace Bathhouse.Game.World;

/// <summary>A region of the loaded layout.</summary>
public sealed class RegionInfo
{
    public string RegionName { get; init; } = "";

    public int RegionLevel { get; init; }

    /// <summary>Whether the region started locked.</summary>
    public bool Look { get; init; }

    /// <summary>Set by the simulation while the region has no free place.</summary>
    public bool BeFullOf { get; set; }

    public int ShowLevel { get; init; }

    /// <summary>Whether it is an area of the tables; the catch-all region, which takes what belongs to no area, is not.</summary>
    public bool IsArea => RegionName != RegionSaveInfo.OtherName;
}
