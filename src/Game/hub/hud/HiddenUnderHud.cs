namespace Bathhouse.Game.Hub;

/// <summary>
/// Keeps a balloon of the 3D scene, such as a bubble over an area or an event's marker, from reading through the HUD's
/// pills or a page: it draws only while the whole of what it shows lies clear of them, as the HUD's own markers do.
/// </summary>
public sealed class HiddenUnderHud : Behaviour
{
    /// <summary>Reused every frame, so that the watch allocates nothing while it runs.</summary>
    private readonly List<Renderer> renderers = [];

    private readonly Vector3[] corners = new Vector3[8];

    /// <summary>Whether it drew in the last frame.</summary>
    public bool IsShown { get; private set; } = true;

    protected override void OnLateFrame()
    {
        renderers.Clear();
        Owner.CollectInChildren(renderers);
        var isShown = IsClear();
        foreach (var renderer in renderers)
            renderer.Enabled = isShown;
        IsShown = isShown;
    }

    private bool IsClear()
    {
        var hub = ServiceUpManage.Instance;
        var camera = Camera.Main;
        if (hub == null || hub.uiMainInterface == null || camera == null)
            return true;

        var area = ScreenArea(camera);
        return area is not { } shown || hub.uiMainInterface.Markers.IsClear(shown);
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
