using System.Collections.Concurrent;
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Maps;

/// <summary>The sprites of a map, its areas, its trades and its facilities.</summary>
public static class MapIcons
{
    private const int FacilitySize = 160;
    private const int AreaSize = 384;

    /// <summary>
    /// Added to a map's group for the looks of facilities below their top level: a house at the top shows them only where a
    /// page previews a level, so their pages need not go to the card with the rest.
    /// </summary>
    private const string LowerLooks = "_lower";

    /// <summary>One card for each look of a chain, which the facility's sprites, its area's icon and its tasks share.</summary>
    private static readonly ConcurrentDictionary<(Chain, Look), Picture> Cards = new();

    /// <summary>One portrait for each trade, which the maps that employ it share.</summary>
    private static readonly ConcurrentDictionary<string, Picture> TradePictures = new();

    public static string Of(MapPlan map) => $"map_icon_{map.Id}_";

    public static string Of(Area area) => $"area_{area.Id}";

    public static string Of(Trade trade) => $"trade_{trade.Kind}";

    /// <summary>The sprite that shows an area with everything in it.</summary>
    public static string PictureOf(Area area) => area.Kind == AreaKind.Helper ? Of(area) : $"area_picture_{area.Id}";

    public static void Add(ContentSet content, MapPlan map)
    {
        var showpiece = map.Areas.Where(area => area.Room is not null).MaxBy(area => area.Plot.Width * area.Plot.Depth)!;
        AddWithGrey(content, Once(() => Shown(showpiece)), pages: Atlases.MapPages, grey: Of(map) + "02", Of(map));
        var pages = PagesOf(map);
        var cards = map.Chains.ToDictionary(
            chain => chain, chain => chain.Looks.ToDictionary(look => look, look => CardOf(chain, look)));
        foreach (var area in map.Areas)
        {
            content.Sprite(Of(area), IconOf(area), pages: pages);
            if (PictureOf(area) != Of(area))
                content.Sprite(PictureOf(area), Picture.Rendered(() => Shown(area)), pages: PictureOnItsOwn(pages, area));
            if (area.Staff is { Trade: var trade })
                content.Sprite(Of(trade), PortraitOf(trade));
        }

        foreach (var (chain, looks) in cards)
        {
            var top = chain.Looks.Last();
            foreach (var (look, picture) in looks)
            {
                var stem = chain.IconOf(look);
                var lookPages = look == top ? pages : pages + LowerLooks;
                AddWithGrey(content, picture, lookPages, grey: stem + "01", stem + "02", stem + "03");
            }
        }
    }

    /// <summary>
    /// An area's icon is the card of the facility that it has most of, in its plainest look; an area without any keeps its
    /// emoji. Its tasks show it beside their marks.
    /// </summary>
    public static Picture IconOf(Area area) =>
        area.Placements.GroupBy(placed => placed.Chain).MaxBy(same => same.Count())?.Key is { } most
            ? CardOf(most, most.Looks.First())
            : Picture.Emoji(area.Emoji);

    private static Picture CardOf(Chain chain, Look look) =>
        Cards.GetOrAdd((chain, look), key => Once(() => Portrait(key.Item1, key.Item2)));

    /// <summary>The head and shoulders of a figure in the trade's uniform, as the area's staff wear it.</summary>
    private static Picture PortraitOf(Trade trade) => TradePictures.GetOrAdd(trade.Kind, static kind =>
        Picture.Rendered(() => Roles.Of(Enum.Parse<Game.Sim.NewNPCType>(kind)).Look.Portrait()));

    /// <summary>
    /// The pictures of areas and the facility cards are shown only on their own map, so they keep to pages of the map's own,
    /// which the other maps never send to the card.
    /// </summary>
    public static string PagesOf(int mapId) => $"map{mapId}";

    private static string PagesOf(MapPlan map) => PagesOf(map.Id);

    /// <summary>
    /// Each area's picture has a page of its own: a page shows one area's, or a few guests' photos, and all of them together
    /// would fill a whole page on the card for the sake of those few.
    /// </summary>
    private static string PictureOnItsOwn(string mapPages, Area area) => $"{mapPages}_area_{area.Id}";

    private static Picture Once(Func<Texture> render)
    {
        var texture = new Lazy<Texture>(render);
        return Picture.Rendered(() => texture.Value);
    }

    private static void AddWithGrey(ContentSet content, Picture picture, string pages, string grey, params string[] names)
    {
        foreach (var name in names)
            content.Sprite(name, picture, pages: pages);
        content.Sprite(grey, Picture.Faded(picture), pages: pages);
    }

    private static Texture Shown(Area area) => ModelPicture.Of(Furnished(area), AreaSize, turn: 0);

    /// <summary>A facility's card shows it as the map does at that level.</summary>
    private static Texture Portrait(Chain chain, Look look) => ModelPicture.Of(chain.Draw(look).ToNode("Icon"), FacilitySize);

    private static Node Furnished(Area area) => new(
        area.Name,
        [
            Rooms.Draw(area).ToNode("Room").Move(area.Plot.Corner),
            .. area.Placements.Select(placed =>
                placed.Chain.Draw(Look.Fine).ToNode("Facility").Move(placed.Position).Turn((int)placed.Spot.Facing)),
        ]);
}
