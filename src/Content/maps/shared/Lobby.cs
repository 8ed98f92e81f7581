using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LobbyModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The lobby of a house with the desk across it, where guests come in from the west, queue and check in: the same on the
/// maps after the town but for its dress.
/// </summary>
internal static class Lobby
{
    public static Area Plan(LobbyDress dress) => new()
    {
        Id = dress.Id,
        Name = "front_desk",
        Title = "前台",
        Description = "客人在这里登记领牌。接待越多，排队越短。",
        Emoji = "🛎️",
        Kind = AreaKind.Service,
        Rank = dress.Rank,
        Plot = dress.Plot,
        Room = dress.Room,
        Staff = new(Trade.Clerk, Most: 3, GuestsEach: 4),
        Admits = 4,
        QueueLength = 8,
        Facilities =
        [
            new("接待台", "第一印象很重要，台面越气派，门票越值钱。", Reception, new Spot(10, 6, West, StartLevel: 1)),
            new("手牌墙", "一人一牌，凭牌消费。", KeyWall, new Spot(12.45f, 6, West, StartLevel: 1)),
            dress.Shrine,
            new("鞋柜", dress.Shoes, ShoeCabinet, new Spot(10, 11.35f)),
            new("等候沙发", "坐得舒服，等一会儿也不心急。", WaitingSofa, new Spot(15.5f, 10.9f)),
            dress.Welcome with { Spots = [new(1.6f, 2.6f)] },
            dress.Ornament with { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(5.4f, 6.4f, East)),
            new(GetOffPoint, new Spot(-1.2f, 4.6f, East)),
            new(CheckInPoint, new(8.8f, 6, East), new(8.8f, 8.2f, East), new(8.8f, 3.8f, East)),
            new(StaffPoint, new(11.3f, 6, West), new(11.3f, 8.2f, West), new(11.3f, 3.8f, West)),
            new(StaffShiftChangePoint, new Spot(7.6f, 10.2f)),
        ],
        Decor = s => s.Body
            .Put(at => at.Rug(dress.Rug, Cream, 6.4f, 3.2f), (3.2f, 0, 6))
            .Put(at => at.Pair(side => side.At((1.85f, 0, 0)).Rope(3)), (4.3f, 0, 6), 90)
            .Put(dress.Lamp, (13.2f, 0, 9.7f))
            .Put(dress.Corner, (0.9f, 0, 10.9f))
            .Put(dress.Plant, (7.2f, 0, 1.2f)),
    };
}

/// <summary>What a map's lobby has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Rank">The area's rank.</param>
/// <param name="Plot">Where it stands; it is 18 by 12.</param>
/// <param name="Room">Its shell: the north wall is tall, the south one open, and the west door at 3.8 to 8.2.</param>
/// <param name="Shrine">What greets the guests inside the door.</param>
/// <param name="Shoes">What the shoe cabinet says.</param>
/// <param name="Welcome">The stand with the welcome drink; it is set in its place.</param>
/// <param name="Ornament">What brings luck, for diamonds.</param>
/// <param name="Rug">The colour of the rug where guests queue.</param>
/// <param name="Lamp">What stands by the sofa.</param>
/// <param name="Corner">What stands in the north-west corner.</param>
/// <param name="Plant">What stands by the south wall.</param>
internal sealed record LobbyDress(
    int Id, int Rank, Plot Plot, Room Room, Facility Shrine, string Shoes, Facility Welcome, Facility Ornament,
    Colour Rug, Action<Model> Lamp, Action<Model> Corner, Action<Model> Plant);
