using Bathhouse.Content.Models;

namespace Bathhouse.Content.Maps;

/// <summary>A facility as the tables know it: the ids and names of its levels and looks.</summary>
public sealed record Chain(Area Area, Facility Facility, int Order)
{
    private const int IdsPerParent = 100;

    public int ListId => Area.Id * IdsPerParent + Order + 1;

    public int IconSort => IdsPerParent - Order;

    public string TextKey => $"facility_{ListId}";

    /// <summary>
    /// The stem of the sprites of one of its looks, to which "01" (not bought), "02" (bought) and "03" (selected) are added.
    /// </summary>
    public string IconOf(Look look) => $"facility_{ListId}_{(int)look + 1}_";

    public int TopLevel => Area.Kind == AreaKind.Helper ? 1 : Facility.ForDiamonds ? (int)Look.Lavish + 1 : Curves.TopLevel;

    public IEnumerable<int> Levels => Enumerable.Range(1, TopLevel);

    public IEnumerable<Look> Looks => Levels.Select(LookAt).Distinct();

    public int ItemId(int level) => ListId * IdsPerParent + level;

    public int ModelId(Look look) => ListId * 10 + (int)look + 1;

    public string ModelName(Look look) =>
        $"{Facility.ModelPrefix ?? $"{Facility.Draw.Method.Name}_{ListId}_"}{(int)look + Facility.FirstModelNumber:00}";

    /// <summary>
    /// The look that it wears where the wanted one is beyond its levels: the finest that it has up to that one.
    /// </summary>
    public Look Nearest(Look wanted) => Looks.Last(has => has <= wanted);

    public Look LookAt(int level) => Facility.ForDiamonds
        ? (Look)(level - 1)
        : level >= Curves.LavishFrom ? Look.Lavish : level >= Curves.FineFrom ? Look.Fine : Look.Plain;

    public Sketch Draw(Look look)
    {
        var sketch = new Sketch(look, Area.Room is { } room ? Colour.Hex(room.Accent) : Palette.Teal);
        Facility.Draw(sketch);
        return sketch;
    }
}
