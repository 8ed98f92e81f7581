namespace Bathhouse.Tests.Engine.Interface;

/// <summary>A test with a canvas on a screen of half its size.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest()
    {
        Screen.Resize(540, 960);
        Canvas = SceneObject.Create("Canvas").Add<Canvas>();
    }

    protected Canvas Canvas { get; }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"expected {expected}, got {actual}");

    protected SceneObject Box(float width, float height, SceneObject? parent = null, float x = 0, float y = 0)
    {
        var box = SceneObject.Create("Box", parent != null ? parent : Canvas.Owner);
        box.Add(new UiRect { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });
        return box;
    }

    /// <summary>Runs a frame with the pointer at a canvas point.</summary>
    protected void Point(float x, float y, bool held)
    {
        Input.FeedPointer(Canvas.CanvasToScreen(new Vector2(x, y)), held);
        RunFrames();
    }

    protected void Tap(float x, float y)
    {
        Point(x, y, held: true);
        Point(x, y, held: false);
    }
}
