/*
 * Describes the beach and sea area, number 314, as data: facilities, points for queue and staff,
 * and decoration. Its places count from the corner of Ground, while the jetty's position comes
 * from IslandSite in map coordinates and is converted once, in Head. OnJetty then makes the spots
 * that lie on the deck, so these follow the jetty when it moves; the others are fixed numbers.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.IslandModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The beach, the jetty and the surf in front of the spa, where guests dive and ride the waves.</summary>
internal static class WaterSports
{
    /// <summary>
    /// Must stay above Head: static fields are initialised in the order they are written, and Head
    /// subtracts this plot's corner. The corner is (62, -6), so the queue's spot at (7, 28.5) lies
    /// at (69, 22.5) on the map.
    /// </summary>
    private static readonly Plot Ground = Plot.Between(62, -6, 92, 24);

    /// <summary>Where the jetty's head lies, from the area's corner.</summary>
    private static readonly Vector3 Head = IslandSite.JettyHead.Centre - Ground.Corner;

    /// <summary>
    /// No Room is set here, and PalmGrove keeps its plants off areas that have one, so it looks for
    /// this area by the literal name "water_sports". Renaming it only here would let palms grow on
    /// the beach.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 314,
        Name = "water_sports",
        Title = "水上运动",
        Description = "从栈桥上跳水，在浪尖上冲浪，玩累了就躺在沙滩上晒太阳。",
        Emoji = "🏄",
        Kind = AreaKind.Service,
        Rank = 5,
        Unlock = new(Stars: 0, Seconds: 20),
        Plot = Ground,
        Staff = new(Trade.Lifeguard, Most: 2, GuestsEach: 4),
        Admits = 4,
        Facilities =
        [
            new("跳水台", "踩着柚木板一跃而下，扑通一声扎进海里。", DivingBoards, OnJetty(Head.X, Head.Z + 0.4f, South, startLevel: 1)),
            new("冲浪板", "追着浪头站起来，越站越稳。", SurfBoards, new Spot(8, 10, South, StartLevel: 1)),
            new("沙滩淋浴", "上岸冲一冲，洗掉一身海盐。", BeachShowers, new Spot(5, 25.5f, South, StartLevel: 1)),
            new("沙滩躺椅", "躺在伞下吹海风，晒得刚刚好。", BeachLoungers, new Spot(12, 25, South)),
            new("救生塔", "救生员坐得越高，看得越远。", LifeguardTower, new Spot(26, 23.5f, SouthWest)),
            new("摩托艇", "油门一拧，在海面上飞驰。", JetSki, new Spot(25, 18, West)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(7, 28.5f, North)),
            new(BPChangeClothesPoint, new Spot(2, 28.4f, East)),
            new(StaffPoint, new Spot(24.5f, 22.5f, SouthWest), OnJetty(Head.X + 3.5f, Head.Z + 1, South, startLevel: 0)),
            new(StaffShiftChangePoint, new Spot(28, 28, West)),
        ],
        Decor = s => s.Body
            .Put(Cabana, (2, 0, 26.5f))
            .Put(at => at.Row(4, (0, 0, -6), (flag, i) => flag.Rod(White, default, (0, 2.2f, 0), 0.04f)
                .Box(i % 2 == 0 ? Red : Yellow, (0.34f, 1.7f, 0), (0.6f, 0.4f, 0.03f))), (0.6f, 0, 10))
            .Put(at => at.Torch(), (18, 0, 29))
            .Put(at => at.Torch(), (0.8f, 0, 22)),
    };

    /// <summary>
    /// Expects x and z from the area's corner, as Head has them, and adds the deck's height;
    /// without that the spot would keep the default height of a Spot instead of the jetty's.
    /// </summary>
    private static Spot OnJetty(float x, float z, Facing facing, int startLevel) =>
        new(x, z, facing, startLevel) { Height = IslandSite.Deck };

    /// <summary>The striped changing tent at the top of the beach.</summary>
    private static void Cabana(Model m) => m
        .Pair(side =>
            side.Rod(Tropics.Teak, (0.9f, 0, -0.9f), (0.9f, 2.2f, -0.9f), 0.06f)
                .Rod(Tropics.Teak, (0.9f, 0, 0.9f), (0.9f, 2.2f, 0.9f), 0.06f))
        .Box(White, (0, 0.3f, -0.95f), (1.9f, 1.8f, 0.06f))
        .Row(4, (0.48f, 0, 0), (stripe, _) => stripe.Box(Teal, (0, 0.3f, -0.9f), (0.24f, 1.8f, 0.06f)))
        .Roof(Teal, (0, 2.2f, 0), (2.2f, 0.6f, 2.2f), 0.9f);
}
