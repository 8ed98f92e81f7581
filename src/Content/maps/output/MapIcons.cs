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
        AddWithGrey(content, () => ModelPicture.Of(Furnished(showpiece), AreaSize, turn: 0), grey: Of(map) + "02", Of(map));
        foreach (var area in map.Areas)
        {
            content.Sprite(Of(area), area.Emoji);
            if (PictureOf(area) != Of(area))
                content.Sprite(PictureOf(area), Picture.Rendered(() => ModelPicture.Of(Furnished(area), AreaSize, turn: 0)));
            if (area.Staff is { Trade: var trade })
                content.Sprite(Of(trade), PortraitOf(trade));
        }

        foreach (var chain in map.Chains)
        {
            foreach (var look in chain.Looks)
            {
                var stem = chain.IconOf(look);
                AddWithGrey(content, () => Portrait(chain, look), grey: stem + "01", stem + "02", stem + "03");
            }
        }
    }

    /// <summary>The head and shoulders of a figure in the trade's uniform, as the area's staff wear it.</summary>
    private static Picture PortraitOf(Trade trade) => TradePictures.GetOrAdd(trade.Kind, static kind =>
        Picture.Rendered(() => Roles.Of(Enum.Parse<Game.Sim.NewNPCType>(kind)).Look.Portrait()));

    private static void AddWithGrey(ContentSet content, Func<Texture> render, string grey, params string[] names)
    {
        var texture = new Lazy<Texture>(render);
        var picture = Picture.Rendered(() => texture.Value);
        foreach (var name in names)
            content.Sprite(name, picture);
        content.Sprite(grey, Picture.Rendered(() => Faded(texture.Value)));
    }

    /// <summary>A facility's card shows it as the map does at that level.</summary>
    private static Texture Portrait(Chain chain, Look look) => ModelPicture.Of(chain.Draw(look).ToNode("Icon"), FacilitySize);

    private static Node Furnished(Area area) => new(
        area.Name,
        [
            Rooms.Draw(area).ToNode("Room").Move(area.Plot.Corner),
            .. area.Placements.Select(placed =>
                placed.Chain.Draw(Look.Fine).ToNode("Facility").Move(placed.Position).Turn((int)placed.Spot.Facing)),
        ]);

    /// <summary>The picture in the greyish brown of what is not bought yet.</summary>
    internal static Texture Faded(Texture texture)
    {
        var pixels = (byte[])texture.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var light = 40 + 0.22f * pixels[i] + 0.44f * pixels[i + 1] + 0.09f * pixels[i + 2];
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)light, (byte)(light * 0.93f), (byte)(light * 0.84f));
        }

        return new Texture { Width = texture.Width, Height = texture.Height, Pixels = pixels };
    }
}
