namespace Bathhouse.Engine.Navigation;

/// <summary>Gives a scene's agents their ground. The grid is in world space, wherever this object stands.</summary>
public sealed class NavigationSurface : Behaviour
{
    private static NavigationSurface? running;

    private readonly Dictionary<int, PathFinder> finders = [];

    public required NavigationGrid Grid { get; init; }

    /// <summary>The scene's path finder for a mask of areas; null in a scene without a surface.</summary>
    public static PathFinder? FinderFor(int areaMask)
    {
        if (running == null)
            return null;
        if (!running.finders.TryGetValue(areaMask, out var finder))
            running.finders[areaMask] = finder = new PathFinder(running.Grid, areaMask);
        return finder;
    }

    protected override void OnEnable() => running = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(running, this))
            running = null;
    }
}
