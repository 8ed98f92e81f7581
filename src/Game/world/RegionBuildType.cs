namespace Bathhouse.Game.World;

/// <summary>What the marker on a locked region's roof says. A marker is named "region|state".</summary>
public enum RegionBuildType
{
    Null,
    CanNotBuild,
    CanBuild,
    Building,
}
