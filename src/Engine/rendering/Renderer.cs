namespace Bathhouse.Engine.Rendering;

/// <summary>Draws a mesh where its object stands: in the world, or inside a page when it is under a canvas.</summary>
public class Renderer : Behaviour
{
    private static readonly List<Renderer> RunningList = [];

    private int slot;
    private bool? isInInterface;

    /// <summary>Every running renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Running => RunningList;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each part of the mesh. Each copy of a template has its own array and shares the materials.</summary>
    public Material[] Materials { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>Light added to every surface, to pick the object out; black for none.</summary>
    [Unsaved]
    public Colour Highlight { get; set; } = Colour.Black;

    /// <summary>The box around it in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transform(Matrix);

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 Matrix => Owner.Matrix;

    /// <summary>Whether a canvas draws it, in page order, in place of the world camera.</summary>
    public bool IsInInterface => isInInterface ??= Owner.GetInParents<IInterfaceRoot>() is not null;

    /// <summary>
    /// Called before each drawing, with the view's axes, for renderers that make their mesh anew or face the view.
    /// </summary>
    public virtual void Prepare(Vector3 viewRight, Vector3 viewUp) { }

    protected override void OnEnable()
    {
        slot = RunningList.Count;
        RunningList.Add(this);
    }

    protected override void OnDisable()
    {
        var last = RunningList[^1];
        RunningList[last.slot = slot] = last;
        RunningList.RemoveAt(RunningList.Count - 1);
    }

    private protected override void OnAncestorsChanged() => isInInterface = null;
}
