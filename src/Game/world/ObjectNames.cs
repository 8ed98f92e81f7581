namespace Bathhouse.Game.World;

/// <summary>The meanings that the world reads into objects' names.</summary>
internal static class ObjectNames
{
    /// <summary>What a name has before the first <paramref name="separator"/>; all of it when there is none.</summary>
    public static ReadOnlySpan<char> Before(string name, char separator) =>
        name.IndexOf(separator) is var end and >= 0 ? name.AsSpan(0, end) : name;

    /// <summary>A template's name without its look's number: "WQ1_HX_lanche02(Clone)" is of the family "WQ1_HX_lanche".</summary>
    public static ReadOnlySpan<char> Family(this SceneObject model) => Before(model.Name, '0');

    /// <summary>What a part of a model is for: "DG" (shown at night), "EFF" (shown during use), and so on.</summary>
    public static ReadOnlySpan<char> Role(this SceneObject part) => Before(part.Name, '_');

    /// <summary>Whether it is a marker such as "AddPoint(12", which becomes a move point of that type.</summary>
    public static bool IsPointMarker(this SceneObject part) => Before(part.Name, '(') is "AddPoint";

    /// <summary>The state in a marker's name, "region|state", or null when it is no marker of that region.</summary>
    public static string? StateFor(this SceneObject marker, string regionName) =>
        marker.Name.Contains('|') && Before(marker.Name, '|').SequenceEqual(regionName) ? marker.Name.Split('|')[1] : null;
}
