using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The roofed notice board before a house's door, whose two figures the game keeps up to date: how many more guests the
/// house can take, and how many sauna rooms stand empty.
/// </summary>
internal static class VacancyBoard
{
    public static void Draw(Sketch s, Vector3 at, Colour board, Colour roof) =>
        Draw(s, at, board, roof, ("可接待", "空桑拿房"));

    /// <summary>The same board, with titles of the house's own over its two figures.</summary>
    public static void Draw(Sketch s, Vector3 at, Colour board, Colour roof, (string Capacity, string Rooms) titles)
    {
        s.Body.At(at, 180).NoticeBoard(board, 4.4f, 1.6f).TiledRoof(roof, (0, 2.9f, 0), (4.8f, 0.35f, 0.6f));
        foreach (var (x, title, name) in new[] { (-1.05f, titles.Capacity, "Capacity"), (1.05f, titles.Rooms, "Room") })
        {
            s.Sign(title, at + new Vector3(x, 2.42f, -0.14f), 0.46f, Cream, Facing.South, $"{name}Title")
                .Sign("0", at + new Vector3(x, 1.7f, -0.14f), 0.72f, Green, Facing.South, $"{name}Text");
        }
    }
}
