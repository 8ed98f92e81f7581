namespace Bathhouse.Engine.Interface;

/// <summary>
/// Draws the interface below it. A root canvas covers the screen and places itself in the world, before a camera of its own,
/// so that its objects have world positions. One inside another only changes when its part is drawn and pressed.
/// </summary>
public sealed class Canvas : Behaviour, IInterfaceRoot
{
    /// <summary>The screen's height in world units.</summary>
    public const float WorldHeight = 10;

    /// <summary>High above the world, where no ray of the main camera passes.</summary>
    private static readonly Vector3 Home = new(0, 500, 0);

    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    /// <summary>
    /// What a page's own canvas was authored with; it acts as a root between being made and being given a parent.
    /// </summary>
    private (Vector3 Position, Vector3 Scale, Vector2 SizeDelta)? authored;

    /// <summary>A root canvas is as wide as this; its height follows from the screen's shape.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = new(1080, 1920);

    /// <summary>Higher is drawn later and pressed first. Among equals, an inner canvas lies above an outer one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>False keeps an inner canvas in its place among its siblings, and inside the masks above it.</summary>
    public bool SortsItself { get; set; } = true;

    /// <summary>False lets presses pass through all below it, except canvases that sort themselves.</summary>
    public bool ReceivesPresses { get; set; } = true;

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public bool IsRoot => ReferenceEquals(Root, this);

    /// <summary>The camera that maps the canvas's world positions to the screen.</summary>
    public Camera Camera => Root.Owner.Get<Camera>() ?? Root.Owner.Add(new Camera { IsMain = false, Size = WorldHeight / 2 });

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 Size => Screen.Size / PixelsPerUnit;

    public float PixelsPerUnit => Screen.Width / Root.ReferenceSize.X;

    /// <summary>From the world to screen pixels.</summary>
    internal Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Root.Owner.Position)
        * Matrix4x4.CreateScale(Screen.Height / WorldHeight)
        * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    /// <summary>
    /// The upright box around an object of this root canvas in screen pixels, as its <see cref="UiRect.ScreenRect"/>; pass
    /// the same <paramref name="view"/> from <see cref="ScreenView"/> to read many boxes for the price of one.
    /// </summary>
    public static Rect ScreenRectOf(UiRect rect, in Matrix4x4 view) =>
        UiRect.Around(rect.Bounds, UiRect.Flatten(rect.Owner.Matrix * view));

    /// <summary>What maps this canvas's world positions to screen pixels, for <see cref="ScreenRectOf"/>.</summary>
    public Matrix4x4 ScreenView => View;

    /// <summary>Whether it is drawn in its own turn, and not as part of the canvas around it.</summary>
    internal bool IsLayer => IsRunning && (SortsItself || IsRoot);

    private int Depth => Owner.Parent?.GetInParents<Canvas>() is { } outer ? outer.Depth + 1 : 0;

    /// <summary>The root canvas that an object is under, or null.</summary>
    public static Canvas? Of(SceneObject node) => node.GetInParents<Canvas>()?.Root;

    /// <summary>Draws every canvas, back to front. The window calls this after the world.</summary>
    public static void PaintAll(IPainter painter)
    {
        Layout.Settle();
        foreach (var canvas in BackToFront())
            CanvasPainting.Paint(canvas, painter);
        painter.SetClip(null);
    }

    /// <summary>Canvas coordinates have their origin in the middle of the screen, with y up.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / PixelsPerUnit;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + Screen.Size / 2;

    /// <summary>The world position at which an interface object shows at this point of the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint) => Camera.ScreenToWorld(screenPoint);

    /// <summary>Where an interface object at this world position shows on the screen.</summary>
    public Vector2 WorldToScreen(Vector3 worldPoint) => Camera.WorldToScreen(worldPoint).AsVector2();

    public Vector2 WorldToCanvas(Vector3 worldPoint) => ScreenToCanvas(WorldToScreen(worldPoint));

    public Vector3 CanvasToWorld(Vector2 canvasPoint) => ScreenToWorld(CanvasToScreen(canvasPoint));

    /// <summary>The canvas point that covers a point of the 3D scene, as the main camera sees it.</summary>
    public Vector2 SceneToCanvas(Vector3 scenePoint) =>
        Camera.Main is { } main ? ScreenToCanvas(main.WorldToScreen(scenePoint).AsVector2()) : Vector2.Zero;

    internal static void FitAllToScreen()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].FitScreen();
    }

    /// <summary>The canvases that are drawn in their own turn. The list is reused by the next call.</summary>
    internal static List<Canvas> BackToFront()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.IsLayer)
                continue;

            var place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].IsAbove(canvas))
                place--;
            Sorted.Insert(place, canvas);
        }

        return Sorted;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    private protected override void OnAncestorsChanged()
    {
        if (IsRoot || authored is not { } place)
            return;

        authored = null;
        Owner.Get<Camera>()?.DestroyNow();
        (Owner.LocalPosition, Owner.LocalScale) = (place.Position, place.Scale);
        (Owner.Rect.SizeDelta, Owner.Rect.AnchoredPosition) = (place.SizeDelta, place.Position.AsVector2());
    }

    private bool IsAbove(Canvas other) =>
        SortingOrder != other.SortingOrder ? SortingOrder > other.SortingOrder : Depth > other.Depth;

    private void FitScreen()
    {
        if (!IsRunning || !IsRoot)
            return;

        authored ??= (new Vector3(Owner.Rect.AnchoredPosition, Owner.LocalPosition.Z), Owner.LocalScale, Owner.Rect.SizeDelta);
        Owner.Rect.Size = Size;
        (Owner.Position, Owner.WorldScale) = (Home, new Vector3(WorldHeight / Size.Y));
    }
}
