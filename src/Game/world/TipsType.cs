namespace Bathhouse.Game.World;

/// <summary>The kinds of bubble over regions and figures. Tables hold the numbers.</summary>
public enum TipsType
{
    Null,
    Build,
    Drinks,
    Play,
    Hire,
    Danger,
    Order,
    Clean,
    Bell,
}
