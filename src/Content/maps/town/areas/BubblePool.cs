/*
 * Builds two neighbouring areas that read as one hall: the pool, and the stage its bathers face.
 * They meet at x 52, where the pool has no east wall and the stage no west wall, and they share
 * floor and wall colours, so a change to one usually needs the same change in the other. Boards
 * ties the stage together: it sizes the drawn platform, sets the height of the dancers' spots
 * through OnBoards, and is listed in Site.Paths as ground to walk on.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.PoolModels;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The bathing hall, and the stage that the bathers look at.</summary>
internal static class BubblePool
{
    /// <summary>The boards that the dancers stand on.</summary>
    public static readonly Plot Boards = Plot.Between(54, 38.5f, 59.7f, 47.5f, 0.4f);

    /// <summary>
    /// The first north door, at x 37 to 40 on the map, leads to the locker room; the second, at
    /// 46.6 to 49.6, leads to the hall. The queue point at z 12.4 is inside the room, whose north
    /// edge is at 14. There is one StaffPoint spot for each of the three lifeguards allowed by
    /// Most.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 104,
        Name = "bubble_pool",
        Title = "泡泡池",
        Description = "热气腾腾的汤池，是每位客人必来的地方。",
        Emoji = "🛁",
        Kind = AreaKind.Service,
        Rank = 1,
        Plot = new(34, 36, 18, 14),
        Room = new(new(Laying.Tiles, 0xD9F0EA, 0xB4DFD9), 0x3A9CC8)
        {
            East = WallHeight.None,
            Doors = [new(North, 3, 6), new(North, 12.6f, 15.6f)],
        },
        Staff = new(Trade.Lifeguard, Most: 3, GuestsEach: 6),
        Admits = 4,
        Facilities =
        [
            new("岩石浴池", "泡得越舒服，客人付得越多。", RockPool, new Spot(11.6f, 5.2f, StartLevel: 1)),
            new("淋浴间", "先冲一冲，再下汤池。", Showers, new Spot(9.3f, 13.35f, StartLevel: 1)),
            new("冲浪池", "翻涌的气泡，冲走一身酸痛。", JetPool, new Spot(3.6f, 3.4f)),
            new("搓洗台", "一桶热水，一块香皂。", WashStools, new Spot(0.75f, 10.6f, East)),
            new("池边躺椅", "泡累了，就上来躺一会儿。", DeckChairs, new Spot(6.6f, 8.7f)),
            new("泡泡鸭", "咕噜咕噜，满屋子都是泡泡。", BubbleMachine, new Spot(16.6f, 1.6f, SouthWest)),
            new("玫瑰花浴", "新鲜花瓣，一个人的奢侈。", RoseTub, new Spot(16.4f, 10.6f, SouthWest)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(4.2f, 12.4f)),
            new(BPChangeClothesPoint, new Spot(4, 10.6f)),
            new(BPEntryPoint, new(10.2f, 9.6f), new(12.6f, 9.7f), new(7.2f, 5.4f, East)),
            new(StaffPoint, new(16.3f, 6.9f, West), new(7.1f, 1.3f, North), new(2.9f, 7.2f)),
            new(StaffShiftChangePoint, new Spot(13.4f, 11.6f)),
            new(SmallGameTipPoint, new Spot(11, 10)),
        ],
        Decor = s => s.Body.Put(at => at.Palm(White), (17, 0, 13)).Put(at => at.Palm(Terracotta), (0.9f, 0, 7))
            .Put(at => at.Pyramid(PaleWood), (8.6f, 0, 0.9f))
            .Put(at => at.LifeRing(), (1.8f, 0.85f, 13.6f), 180)
            .Put(at => at.Duckboards(11), (9.2f, 0, 10.9f))
            .Put(at => at.Slippers(Coral), (8.9f, 0.05f, 8.5f), 150)
            .Put(at => at.Slippers(Yellow), (14.4f, 0.05f, 8.7f), 220),
    };

    /// <summary>
    /// Boards is in map coordinates but Decor draws from the plot's corner, so the corner (52, 36)
    /// is subtracted: the centre at x 56.85, z 43 becomes 4.85, 7. Those two numbers repeat the
    /// Plot above and must change with it. The wooden box is 0.02 taller than the crimson one and
    /// 0.3 smaller each way, which leaves a crimson rim.
    /// </summary>
    public static Area Stage => new()
    {
        Id = 119,
        Name = "stage",
        Title = "舞台",
        Emoji = "🎭",
        Plot = new(52, 36, 8, 14),
        Room = new(new(Laying.Tiles, 0xD9F0EA, 0xB4DFD9), 0x3A9CC8) { East = WallHeight.None, West = WallHeight.None },
        Facilities = [new("舞台布景", "舞女登台时，灯光就会亮起。", StageSet, new Spot(7.3f, 7, West, StartLevel: 1)) { Origin = Vector3.One }],
        Points = [new(DancePoint, OnBoards(3.8f, 7), OnBoards(4.9f, 4.7f), OnBoards(4.9f, 9.3f))],
        Decor = s => s.Body
            .With(m => m.At(Boards.Centre - new Vector3(52, Boards.Y, 36))
                .Box(Crimson, default, (Boards.Width, Boards.Y - 0.06f, Boards.Depth), Gold)
                .Box(Wood, (0.1f, 0, 0), (Boards.Width - 0.3f, Boards.Y - 0.04f, Boards.Depth - 0.3f), PaleWood)
                .Put(at => at.RoundRug(Red, Gold, 2.3f).LightPool(4.5f), (-0.3f, Boards.Y - 0.06f, 0))
                .Row(7, (0, 0, 1.25f), (at, _) => at.Unlit.Dome(Lamplight, (-2.65f, Boards.Y - 0.05f, 0), 0.12f, 0.15f, 5)))
            .Put(at => at.BambooClump(), (7, 0, 12.8f))
            .Put(at => at.Palm(Gold), (3.4f, 0, 12.8f))
            .Put(at => at.StoneLantern(), (6.8f, 0, 1.3f))
            .Put(at => at.Topiary(Gold), (3.4f, 0, 1.2f)),
    };

    /// <summary>
    /// Takes x and z from the stage's corner and lifts the spot to the platform. To stay on Boards,
    /// x must lie within 2 to 7.7 and z within 2.5 to 11.5.
    /// </summary>
    private static Spot OnBoards(float x, float z) => new(x, z, West) { Height = Boards.Y };
}
