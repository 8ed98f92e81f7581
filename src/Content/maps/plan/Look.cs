namespace Bathhouse.Content.Maps;

/// <summary>How grand a facility looks; it rises with the level.</summary>
public enum Look
{
    Plain,
    Fine,
    Lavish,
}
