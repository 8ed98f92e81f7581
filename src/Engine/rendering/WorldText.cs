namespace Bathhouse.Engine.Rendering;

/// <summary>
/// Text that stands in the world, centred on its object and unlit. It lies in the object's x-y plane and reads from the side
/// that looks along the object's forward axis. What is in front of it hides it.
/// </summary>
public sealed class WorldText : Behaviour
{
    private static readonly List<WorldText> RunningList = [];

    public static IReadOnlyList<WorldText> Running => RunningList;

    /// <summary>One or more lines, without tags.</summary>
    public string Text { get; set; } = "";

    /// <summary>A character's height in the object's units.</summary>
    public float Size { get; set; } = 1;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The outline's width as a fraction of <see cref="Size"/>; 0 for none.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Turns the text towards the camera, whatever its object's rotation.</summary>
    public bool FacesView { get; set; }

    protected override void OnEnable() => RunningList.Add(this);

    protected override void OnDisable() => RunningList.Remove(this);
}
