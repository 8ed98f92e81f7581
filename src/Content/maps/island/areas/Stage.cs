using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The stage on the sand where the dancers perform at dusk, and their dressing room beside it.</summary>
internal static class Stage
{
    private static readonly Plot Ground = new(88, 46, 12, 14);
    private static readonly Plot Boards = IslandSite.Boards;

    public static Area Plan => new()
    {
        Id = 321,
        Name = "stage",
        Title = "舞台",
        Emoji = "🎭",
        Plot = Ground,
        Room = new(new(Laying.Planks, 0xE8CFA0, 0xDCC08C), 0x2FA7A0)
        {
            North = WallHeight.None,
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
            .With(m => m.At(Boards.Centre - new Vector3(Ground.X, Boards.Y, Ground.Z))
                .Box(Tropics.Teak, default, (Boards.Width, Boards.Y - 0.06f, Boards.Depth), Gold)
                .Box(Wood, (0, 0.1f, 0), (Boards.Width - 0.3f, Boards.Y - 0.04f, Boards.Depth - 0.3f), PaleWood)
                .Put(at => at.RoundRug(Teal, Gold, 2.3f).LightPool(4.5f), (0, Boards.Y - 0.06f, 0.3f)))
            .Put(at => at.PalmTree(6.5f, 1), (0.8f, 0, 12.6f), 200)
            .Put(at => at.PalmTree(5.8f, 2), (11.2f, 0, 1.4f), 20)
            .Put(at => at.Torch(2.2f), (1.2f, 0, 1.2f))
            .Put(at => at.Torch(2.2f), (10.8f, 0, 12.4f)),
    };

    public static Area DressingRoom => new()
    {
        Id = 322,
        Name = "dressing_room",
        Title = "化妆间",
        Description = "舞者在这里梳妆候场，每天都有演出收入。",
        Emoji = "💄",
        Kind = AreaKind.Show,
        Rank = 7,
        Plot = new(100, 50, 8, 10),
        Room = new(new(Laying.Mats, 0xF3D7DF, 0xEAC2CF), 0xC04D7A)
        {
            West = WallHeight.Low,
            Thatched = true,
            Doors = [new(North, 1, 4), new(West, 3, 6)],
        },
        Staff = new(Trade.Dancer, Most: 3, GuestsEach: 0),
        Facilities =
        [
            new("化妆台", "灯光一亮，个个都是主角。", MakeUpTable, new Spot(4.8f, 9.25f, StartLevel: 1)),
            new("戏服架", "金线绣的舞衣，每场都换一身。", Costumes, new Spot(7.2f, 4.2f, West, StartLevel: 1)),
            new("道具箱", "花环、扇子、长甲套，应有尽有。", PropTrunk, new Spot(1.5f, 1.4f)),
            new("长鼓", "鼓点越稳，舞步越齐。", Drum, new Spot(6.4f, 1.4f, SouthWest)),
            new("贺喜花篮", "观众送来的花，摆满了门口。", FlowerStands, new Spot(6.6f, 7.4f, West)) { ForDiamonds = true },
        ],
        Points =
        [
            new(StaffPoint, new(3.8f, 5.6f, SouthWest), new(2.6f, 6.6f, SouthWest), new(4.6f, 3.4f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.4f, 7.8f, East)),
        ],
    };

    private static Spot OnBoards(float x, float z) => new(x, z, South) { Height = Boards.Y };
}
