/*
 * Adds the title, table rows and icons of a map that has no plan, so that it can be listed without
 * a scene to load. Describe calls Announce once for each such map.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Rules.Formulas;
using SkiaSharp;

namespace Bathhouse.Content.Maps;

/// <summary>The maps that the selection shows although they have no areas, and so cannot be entered.</summary>
public sealed class AnnouncedMaps : IContentSource
{
    private const int PictureSize = 256;

    public void Describe(ContentSet content)
    {
        Announce(content, 3, "泰国海岛水疗馆", "椰林与碧海之间的度假水疗馆。", "🏝️", "🐘");
    }

    private static void Announce(ContentSet content, int id, string title, string description, string land, string sight)
    {
        // Id 3 gives the sprites map_icon_3_ and map_icon_3_02, the second one faded, and
        // scene_order 2.
        var icon = $"map_icon_{id}_";
        content.Message($"map{id}", title, description);
        content.Sheet("Scene").Add(new { id, name = $"map{id}", map_icon = icon, scene_order = id - 1 });
        content.Sheet("SceneNumber").Add(new { id, pre_scene_star = MapFormulas.StarsPerMap });

        var picture = Picture.Drawn(PictureSize, PictureSize, canvas =>
        {
            canvas.DrawEmoji(land, SKRect.Create(36, 20, 200, 200));
            // Drawn second, so it lies over the lower left of the land.
            canvas.DrawEmoji(sight, SKRect.Create(8, 144, 104, 104));
        });
        content.Sprite(icon, picture);
        content.Sprite(icon + "02", Picture.Faded(picture));
    }
}
