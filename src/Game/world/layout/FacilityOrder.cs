namespace Bathhouse.Game.World;

/// <summary>The order in which an area's facilities are listed; <see cref="FacilityIds"/> numbers them in that order.</summary>
public static class FacilityOrder
{
    /// <summary>Orders a region's models by their chain's <c>icon_sort</c>, high first; equals keep the layout's order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> models, Func<T, int> iconSort) => [.. models.OrderByDescending(iconSort)];
}
