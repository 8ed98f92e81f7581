/*
 * Sizes and places the children of a row or column, one axis at a time. Measure gives the length
 * that they need on an axis; Arrange then sets them one after another on the main axis, or each on
 * its own across it. The sealed classes only choose the main axis.
 */
namespace Bathhouse.Engine.Interface;

/// <summary>Puts children one after another. They keep their own sizes, unless they are stretched or flexible.</summary>
public abstract class LineLayout : Layout
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether children take the full height of a row, or the full width of a column.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    private protected abstract int MainAxis { get; }

    private protected override float Measure(List<UiRect> children, int axis)
    {
        var length = axis == MainAxis ? Gaps(children) : 0;
        foreach (var child in children)
            length = axis == MainAxis ? length + child.Size[axis] : Math.Max(length, child.Size[axis]);
        return length;
    }

    private protected override void Arrange(List<UiRect> children, int axis, float start, float room)
    {
        if (axis == MainAxis)
        {
            ArrangeInLine(children, start, room);
            return;
        }

        foreach (var child in children)
        {
            // A child without a LayoutItem stretches too, since null also passes this test.
            var length = Stretches && child.Owner.Get<LayoutItem>() is not { ResistsStretch: true } ? room : child.Size[axis];
            child.Place(axis, start + (room - length) * Alignment.FromTopLeft[axis], length);
        }
    }

    private static float FlexOf(UiRect child) => child.Owner.Get<LayoutItem>()?.Flex ?? 0;

    /// <summary>
    /// Without children the count is held at 0, so the gaps never turn negative.
    /// </summary>
    private float Gaps(List<UiRect> children) => Spacing * Math.Max(0, children.Count - 1);

    private void ArrangeInLine(List<UiRect> children, float start, float room)
    {
        var (spare, shares) = (room - Gaps(children), 0f);
        foreach (var child in children)
        {
            shares += FlexOf(child);
            spare -= FlexOf(child) > 0 ? 0 : child.Size[MainAxis];
        }

        // Flexible children share out the spare room themselves, so alignment shifts the line only
        // when there are none.
        var next = start + (shares > 0 ? 0 : spare * Alignment.FromTopLeft[MainAxis]);
        foreach (var child in children)
        {
            // With room 100, spacing 10, a fixed child of 30 and flexes of 1 and 3, spare is 100 -
            // 20 - 30 = 50, shared as 12.5 and 37.5. When spare is negative, flexible children get
            // 0.
            var length = FlexOf(child) > 0 ? Math.Max(0, spare) * FlexOf(child) / shares : child.Size[MainAxis];
            child.Place(MainAxis, next, length);
            next += length + Spacing;
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int MainAxis => 0;
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int MainAxis => 1;
}
