namespace Bathhouse.Engine.Interface;

/// <summary>Tells the parent's layout to treat this child specially.</summary>
public sealed class LayoutItem : Behaviour
{
    /// <summary>Above 0, its share of the room that the other children of a row or column leave.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own size in a row or column that stretches the others.</summary>
    public bool ResistsStretch { get; set; }

    /// <summary>Leaves the child where its own anchors put it.</summary>
    public bool IsIgnored { get; set; }
}
