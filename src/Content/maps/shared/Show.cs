using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The open stage where the dancers perform, on raised boards, and their dressing room beside it: the same on the maps
/// after the town but for their dress.
/// </summary>
internal static class Show
{
    public static Area Stage(StageDress dress)
    {
        var (ground, boards) = (dress.Ground, dress.Boards);
        return new()
        {
            Id = dress.Id,
            Name = "stage",
            Title = "舞台",
            Emoji = "🎭",
            Plot = ground,
            Room = new(dress.Floor, dress.Accent)
            {
                North = dress.North,
                East = WallHeight.None,
                South = WallHeight.None,
                West = WallHeight.None,
            },
            Facilities =
            [
                new("舞台布景", "舞女登台时，灯光就会亮起。", PoolModels.StageSet, new Spot(6, 12.6f, StartLevel: 1)) { Origin = Vector3.One },
            ],
            Points = [new(DancePoint, OnBoards(6, 8), OnBoards(3.8f, 6.6f), OnBoards(8.2f, 6.6f))],
            Decor = s => dress.Surroundings(s.Body
                .With(m => m.At(boards.Centre - new Vector3(ground.X, boards.Y, ground.Z))
                    .Box(dress.BoardsColour, default, (boards.Width, boards.Y - 0.06f, boards.Depth), Gold)
                    .Box(Wood, (0, 0.1f, 0), (boards.Width - 0.3f, boards.Y - 0.04f, boards.Depth - 0.3f), PaleWood)
                    .Put(at => at.RoundRug(dress.Rug, Gold, 2.3f).LightPool(4.5f), (0, boards.Y - 0.06f, 0.3f)))),
        };

        Spot OnBoards(float x, float z) => new(x, z, South) { Height = boards.Y };
    }

    public static Area DressingRoom(DressingRoomDress dress) => new()
    {
        Id = dress.Id,
        Name = "dressing_room",
        Title = "化妆间",
        Description = "舞女在这里梳妆候场，每天都有演出收入。",
        Emoji = "💄",
        Kind = AreaKind.Show,
        Rank = dress.Rank,
        Plot = dress.Plot,
        Room = dress.Room,
        Staff = new(Trade.Dancer, Most: 3, GuestsEach: 0),
        Facilities =
        [
            new("化妆台", "灯光一亮，个个都是主角。", MakeUpTable, new Spot(dress.MakeUpX, 9.25f, StartLevel: 1)),
            new("戏服架", dress.Costumes, Costumes, new Spot(7.2f, 4.2f, West, StartLevel: 1)),
            new("道具箱", dress.Props, PropTrunk, new Spot(1.5f, 1.4f)),
            new(dress.Drum, "鼓点越稳，舞步越齐。", Drum, new Spot(6.4f, 1.4f, SouthWest)),
            new("贺喜花篮", "观众送来的花，摆满了门口。", FlowerStands, new Spot(6.6f, 7.4f, West)) { ForDiamonds = true },
        ],
        Points =
        [
            new(StaffPoint, new(3.8f, 5.6f, SouthWest), new(2.6f, 6.6f, SouthWest), new(4.6f, 3.4f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.4f, 7.8f, East)),
        ],
    };
}

/// <summary>What a map's stage has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Ground">Where it stands; it is 12 by 14.</param>
/// <param name="Boards">The raised boards that the dancers stand on, in the layout's frame.</param>
/// <param name="Floor">The ground around the boards.</param>
/// <param name="Accent">The colour of the walls' panelling.</param>
/// <param name="North">The wall behind the set; the other sides are open.</param>
/// <param name="BoardsColour">The skirt of the boards.</param>
/// <param name="Rug">The colour of the round rug in the light.</param>
/// <param name="Surroundings">Draws what stands around the boards.</param>
internal sealed record StageDress(
    int Id, Plot Ground, Plot Boards, Flooring Floor, uint Accent, WallHeight North, Colour BoardsColour, Colour Rug,
    Func<Model, Model> Surroundings);

/// <summary>What a map's dressing room has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Rank">The area's rank.</param>
/// <param name="Plot">Where it stands; it is 8 by 10.</param>
/// <param name="Room">Its shell.</param>
/// <param name="MakeUpX">How far east the make-up table stands, against the north wall.</param>
/// <param name="Costumes">What the costume rack says.</param>
/// <param name="Props">What the prop trunk says.</param>
/// <param name="Drum">What the drum is called.</param>
internal sealed record DressingRoomDress(
    int Id, int Rank, Plot Plot, Room Room, float MakeUpX, string Costumes, string Props, string Drum);
