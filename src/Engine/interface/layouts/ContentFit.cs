/*
 * Copies the content's preferred length into the rectangle, width before height, as Layout
 * settles, so wrapped text is measured at its new width.
 */
namespace Bathhouse.Engine.Interface;

/// <summary>Sizes its object to the label or the layout that is on it.</summary>
public sealed class ContentFit : Behaviour
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    internal void Apply(int axis)
    {
        if (!(axis == 0 ? Width : Height) || Owner.Get<IHasPreferredSize>() is not { } content)
            return;

        var size = Owner.Rect.Size;
        // Math.Clamp throws if MinSize exceeds MaxSize on this axis.
        size[axis] = Math.Clamp(content.Preferred(axis), MinSize[axis], MaxSize[axis]);
        Owner.Rect.Size = size;
    }

    protected override void OnEnable() => Layout.Invalidate(Owner);
}
