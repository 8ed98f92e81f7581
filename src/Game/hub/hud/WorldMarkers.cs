namespace Bathhouse.Game.Hub;

/// <summary>
/// Keeps what stands in the world from reading through the HUD or a page. The HUD's pills let the map show through them,
/// but a badge, a bar or a bubble over an area would then read as part of the HUD: so a marker shows only while it lies
/// whole on the screen and nothing of the HUD or of a page covers any of it. It looks again a few times a second, at once
/// when the camera moves, and for a marker that it has not seen before; in between a marker keeps its last look.
/// </summary>
public sealed class WorldMarkers : Behaviour
{
    /// <summary>The layers of the HUD whose children stand over the world.</summary>
    public required SceneObject[] Layers { get; init; }

    /// <summary>
    /// Seconds of real time after which the HUD, the pages and the markers are read again; a look costs a walk of the interface.
    /// </summary>
    private const double LookInterval = 0.1;

    private readonly List<Rect> cover = [];
    private readonly PressMap presses = new();
    private double coverTime = double.NegativeInfinity;
    private double lookTime = double.NegativeInfinity;
    private (Matrix4x4 Place, float Size, Vector2 Screen) lookedFrom;
    private bool movedBefore;

    /// <summary>The markers given a look since the last look over all of them.</summary>
    private readonly HashSet<SceneObject> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Reused every frame, so that the watch allocates nothing while it runs.</summary>
    private readonly List<Graphic> graphics = [];

    /// <summary>
    /// Whether an area of the screen lies whole on it and a press at its corners or its middle reaches nothing but the
    /// world, the markers' own layers or a clear pane.
    /// </summary>
    public bool IsClear(Rect area)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        if (area.IsEmpty || screen.Intersect(area) != area)
            return false;

        foreach (var cover in HudCover())
        {
            if (cover.Overlaps(area))
                return false;
        }

        ReadOnlySpan<Vector2> points = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y), area.Centre];
        foreach (var point in points)
        {
            var hit = presses.HitTest(point);
            if (hit != null && !IsOnLayer(hit) && !IsClearPane(hit))
                return false;
        }

        return true;
    }

    /// <summary>Whether a round thing of the 3D scene, seen by the main camera, lies clear of the HUD and the pages.</summary>
    /// <param name="centre">Its middle, in the world.</param>
    /// <param name="edge">A point of the world on its rim, across the view from the middle.</param>
    public bool IsClear(Vector3 centre, Vector3 edge)
    {
        var camera = Camera.Main;
        if (camera == null)
            return false;

        var middle = camera.WorldToScreen(centre).AsVector2();
        var radius = Vector2.Distance(middle, camera.WorldToScreen(edge).AsVector2());
        return IsClear(new Rect(middle.X - radius, middle.Y - radius, 2 * radius, 2 * radius));
    }

    /// <summary>The screen area of everything that an object draws.</summary>
    public Rect DrawnArea(SceneObject marker)
    {
        var canvas = Canvas.Of(marker);
        if (canvas == null)
            return default;

        Rect? area = null;
        var view = canvas.ScreenView;
        graphics.Clear();
        marker.CollectInChildren(graphics);
        foreach (var graphic in graphics)
        {
            if (!graphic.IsRunning)
                continue;
            var rect = Canvas.ScreenRectOf(graphic.Owner.Rect, view);
            area = area is { } sum ? Rect.Between(Vector2.Min(sum.Min, rect.Min), Vector2.Max(sum.Max, rect.Max)) : rect;
        }

        return area ?? default;
    }

    /// <summary>Runs after the markers have followed the world in the frame before, so a change shows a frame late.</summary>
    protected override void OnLateFrame()
    {
        var isDue = IsLookDue();
        if (isDue)
        {
            (lookTime, coverTime) = (Clock.RealTime, double.NegativeInfinity);
            seen.Clear();
        }

        foreach (var layer in Layers)
        {
            // By index: a foreach over the read-only list would allocate its enumerator every frame.
            var markers = layer.Children;
            for (var i = 0; i < markers.Count; i++)
            {
                if (markers[i].IsActive && seen.Add(markers[i]))
                    Show(markers[i], IsClear(DrawnArea(markers[i])));
            }
        }
    }

    /// <summary>
    /// Whether it is time to look over every marker: some time has passed, or the camera moved them all, in this frame or
    /// the one before, since the markers follow the world a frame late.
    /// </summary>
    private bool IsLookDue()
    {
        var camera = Camera.Main;
        var from = camera == null ? default : (camera.Owner.Matrix, camera.Size, Screen.Size);
        var moved = from != lookedFrom;
        var isDue = moved || movedBefore || Clock.RealTime - lookTime >= LookInterval;
        (lookedFrom, movedBefore) = (from, moved);
        return isDue;
    }

    /// <summary>
    /// What the HUD draws, most of which takes no press. Anything as big as half the screen is a frame around the rest, and
    /// is left out. Gathered with what a press would reach, again after each interval.
    /// </summary>
    private List<Rect> HudCover()
    {
        if (Clock.RealTime - coverTime < LookInterval)
            return cover;

        coverTime = Clock.RealTime;
        presses.Build();
        cover.Clear();
        var canvas = Canvas.Of(Owner);
        if (canvas == null)
            return cover;

        var view = canvas.ScreenView;
        graphics.Clear();
        CollectCover(Owner);
        var half = Screen.Width * Screen.Height / 2f;
        foreach (var graphic in graphics)
        {
            if (!graphic.IsRunning || graphic.Alpha <= 0)
                continue;
            var rect = Canvas.ScreenRectOf(graphic.Owner.Rect, view);
            if (!rect.IsEmpty && rect.Width * rect.Height < half)
                cover.Add(rect);
        }

        return cover;
    }

    /// <summary>
    /// The graphics of the switched-on objects below a node, passing over the markers' layers, which hold many.
    /// </summary>
    private void CollectCover(SceneObject node)
    {
        foreach (var layer in Layers)
        {
            if (ReferenceEquals(node, layer))
                return;
        }

        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Graphic graphic)
                graphics.Add(graphic);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                CollectCover(children[i]);
        }
    }

    /// <summary>A pane that catches presses and draws nothing, such as the guide's clear cover, hides nothing under it.</summary>
    private static bool IsClearPane(SceneObject hit) => hit.TryGet<Graphic>(out var graphic) && graphic.Alpha <= 0;

    private static void Show(SceneObject marker, bool isShown)
    {
        var group = marker.GetOrAdd<OpacityGroup>();
        (group.Alpha, group.ReceivesPresses) = (isShown ? 1 : 0, isShown);
    }

    private bool IsOnLayer(SceneObject hit)
    {
        foreach (var layer in Layers)
        {
            if (hit.IsWithin(layer))
                return true;
        }

        return false;
    }
}
