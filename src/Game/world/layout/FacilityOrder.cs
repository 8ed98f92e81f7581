namespace Bathhouse.Game.World;

/// <summary>
/// How the facilities of an area are numbered. Saves hold these numbers, so the game and the tables share this code.
/// </summary>
public static class FacilityOrder
{
    private const int IdsPerArea = 100;

    /// <summary>Orders a region's models by their chain's <c>icon_sort</c>, high first; equals keep the layout's order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> models, Func<T, int> iconSort) => [.. models.OrderByDescending(iconSort)];

    public static int FacilityId(int areaId, int index) => areaId * IdsPerArea + index;

    public static int IndexOf(int facilityId, int areaId) => facilityId - areaId * IdsPerArea;

    public static int AreaOf(int facilityId) => facilityId / IdsPerArea;
}
