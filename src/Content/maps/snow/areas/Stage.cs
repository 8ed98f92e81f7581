using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The boards in the snow garden where the dancers perform, and their dressing room beside it.</summary>
internal static class Stage
{
    private static readonly Plot Ground = new(36, 30, 12, 14);

    public static Area Plan => new()
    {
        Id = 224,
        Name = "stage",
        Title = "舞台",
        Emoji = "🎭",
        Plot = Ground,
        Room = new(new(Laying.Flagstones, 0xE6E9EE, 0xD3D8E0), 0x3E6E8E)
        {
            North = WallHeight.Low,
            East = WallHeight.None,
            South = WallHeight.None,
            West = WallHeight.None,
        },
        Facilities =
        [
            new("舞台布景", "舞者登台时，灯光就会亮起。", PoolModels.StageSet, new Spot(6, 12.6f, StartLevel: 1)) { Origin = Vector3.One },
        ],
        Points = [new(DancePoint, OnBoards(6, 8), OnBoards(3.8f, 6.6f), OnBoards(8.2f, 6.6f))],
        Decor = s => s.Body
            .With(m => m.At(SnowSite.Boards.Centre - new Vector3(Ground.X, SnowSite.Boards.Y, Ground.Z))
                .Box(Crimson, default, (SnowSite.Boards.Width, SnowSite.Boards.Y - 0.06f, SnowSite.Boards.Depth), Gold)
                .Box(Wood, (0, 0.1f, 0), (SnowSite.Boards.Width - 0.3f, SnowSite.Boards.Y - 0.04f, SnowSite.Boards.Depth - 0.3f), PaleWood)
                .Put(at => at.RoundRug(Red, Gold, 2.3f).LightPool(4.5f), (0, SnowSite.Boards.Y - 0.06f, 0.3f)))
            .Put(at => at.SnowyPine(DarkLeaf), (0.6f, 0, 13.4f), scale: 0.7f)
            .Put(at => at.SnowyPine(DarkLeaf), (11, 0, 1.3f), scale: 0.8f)
            .Put(at => at.StoneLantern(), (1.3f, 0, 1.3f))
            .Put(at => at.Lantern((0, 2.4f, 0)).Rod(DarkWood, default, (0, 2.8f, 0), 0.08f), (10.8f, 0, 12.4f)),
    };

    public static Area DressingRoom => new()
    {
        Id = 225,
        Name = "dressing_room",
        Title = "化妆间",
        Description = "舞者在这里梳妆候场，每天都有演出收入。",
        Emoji = "💄",
        Kind = AreaKind.Show,
        Rank = 6,
        Plot = new(48, 34, 8, 10),
        Room = new(new(Laying.Mats, 0xF3D7DF, 0xEAC2CF), 0xC04D7A)
        {
            West = WallHeight.Low,
            Timbered = true,
            Doors = [new(North, 4.5f, 7.5f), new(West, 3, 6)],
        },
        Staff = new(Trade.Dancer, Most: 3, GuestsEach: 0),
        Facilities =
        [
            new("化妆台", "灯光一亮，个个都是主角。", MakeUpTable, new Spot(3.2f, 9.25f, StartLevel: 1)),
            new("戏服架", "每场演出都换一身新衣裳。", Costumes, new Spot(7.2f, 4.2f, West, StartLevel: 1)),
            new("道具箱", "扇子、花伞，应有尽有。", PropTrunk, new Spot(1.5f, 1.4f)),
            new("排练鼓", "鼓点越稳，舞步越齐。", Drum, new Spot(6.4f, 1.4f, SouthWest)),
            new("贺喜花篮", "观众送来的花，摆满了门口。", FlowerStands, new Spot(6.6f, 7.4f, West)) { ForDiamonds = true },
        ],
        Points =
        [
            new(StaffPoint, new(3.8f, 5.6f, SouthWest), new(2.6f, 6.6f, SouthWest), new(4.6f, 3.4f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.4f, 7.8f, East)),
        ],
    };

    private static Spot OnBoards(float x, float z) => new(x, z, South) { Height = SnowSite.Boards.Y };
}
