namespace Bathhouse.Game.Hub;

/// <summary>
/// Keeps a balloon of the 3D scene, such as a bubble over an area, an event's marker or the board on an unbuilt area's roof,
/// from reading through the HUD's pills or a page: it draws only while the whole of what it shows lies clear of them, as
/// the HUD's own markers do.
/// </summary>
public sealed class HiddenUnderHud : Behaviour
{
    /// <summary>Reused every frame, so that the watch allocates nothing while it runs.</summary>
    private readonly List<Renderer> renderers = [];

    /// <summary>Lettering, as a board's, which draws on what the renderers draw and so needs no room of its own.</summary>
    private readonly List<WorldText> letters = [];

    private readonly Vector3[] corners = new Vector3[8];

    /// <summary>
    /// Whether it may stand partly off the screen, as a board on a roof does while the map is dragged: only what the screen
    /// shows of it must lie clear.
    /// </summary>
    public bool MayLeaveScreen { get; set; }

    /// <summary>Whether it drew in the last frame.</summary>
    public bool IsShown { get; private set; } = true;

    protected override void OnLateFrame()
    {
        renderers.Clear();
        Owner.CollectInChildren(renderers);
        var isShown = IsClear();
        foreach (var renderer in renderers)
            renderer.Enabled = isShown;
        if (isShown != IsShown)
        {
            letters.Clear();
            Owner.CollectInChildren(letters);
            foreach (var text in letters)
                text.Enabled = isShown;
        }

        IsShown = isShown;
    }

    private bool IsClear()
    {
        var hub = ServiceUpManage.Instance;
        var camera = Camera.Main;
        if (hub == null || hub.uiMainInterface == null || camera == null)
            return true;

        if (ScreenArea(camera) is not { } shown)
            return true;

        if (MayLeaveScreen)
            shown = new Rect(0, 0, Screen.Width, Screen.Height).Intersect(shown);
        return hub.uiMainInterface.Markers.IsClear(shown);
    }

    /// <summary>Where the renderers under an active object draw on the screen; null when none does.</summary>
    private Rect? ScreenArea(Camera camera)
    {
        Rect? area = null;
        foreach (var renderer in renderers)
        {
            if (!renderer.Owner.IsActive || renderer.Mesh == null)
                continue;

            var bounds = renderer.Bounds;
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                var point = camera.WorldToScreen(corner).AsVector2();
                var dot = new Rect(point.X, point.Y, 0, 0);
                area = area is { } sum ? Rect.Between(Vector2.Min(sum.Min, point), Vector2.Max(sum.Max, point)) : dot;
            }
        }

        return area;
    }
}
