using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>An area, or all the numbered copies of one, whose staff are counted together.</summary>
/// <param name="Name">The area's name, or the one that the copies share.</param>
/// <param name="Size">How many copies the map has room for; 1 for a single area.</param>
public readonly record struct AreaGroup(string Name, int Size)
{
    /// <param name="number">From 1.</param>
    public string NameOf(int number) => Size == 1 ? Name : $"{Name}_{number}";

    /// <summary>Fresh records of the copies that stand, in the order of their numbers.</summary>
    public AreaEmployeeAttribute[] Built() =>
    [
        .. Enumerable.Range(1, Size).Select(NameOf).Select(ServiceUpManage.Instance.CompareAreaEmployeeAttribute)
            .Where(area => area.buildtimeRemaining <= 0),
    ];
}
