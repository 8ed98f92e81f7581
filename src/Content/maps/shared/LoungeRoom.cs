using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The lounge, where guests lie down and call a waitress: furnished alike on every map but for its dress.
/// </summary>
internal static class LoungeRoom
{
    public static Area Plan(LoungeDress dress) => new()
    {
        Id = dress.Id,
        Name = "lounge",
        Title = "休息厅",
        Description = dress.Description,
        Emoji = "🛋️",
        Kind = AreaKind.Service,
        Rank = dress.Rank,
        Unlock = dress.Unlock,
        Plot = dress.Plot,
        Room = dress.Room,
        Staff = new(Trade.Waitress, Most: 3, GuestsEach: 4),
        Admits = 6,
        Facilities =
        [
            new(dress.Recliners, "一躺下就不想起来。", Recliners, new(4.4f, 8, StartLevel: 1), new(10, 8), new(10, 3.4f)),
            new("足浴沙发", dress.Armchairs, Armchairs, new Spot(4.6f, 4.3f, StartLevel: 1)),
            dress.Feature,
            new("书报架", "随手翻几页，时间就慢了下来。", Bookcase, new Spot(1.9f, 11.35f)),
            new("鲜果吧", dress.Fruit, FruitBar, new Spot(13.2f, 5.7f, West)),
            new("沉香炉", "一缕清香，安神好眠。", Censer, new Spot(12.9f, 1.2f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, dress.LineUp),
            new(StaffPoint, new(7.3f, 5.6f), new(1.1f, 5.9f, SouthEast), new(7.3f, 1.2f, West)),
            new(StaffShiftChangePoint, dress.ShiftChange),
        ],
        Decor = s => s.Body.Put(dress.Corner, (13.2f, 0, 8.6f)),
    };
}

/// <summary>What a map's lounge has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Rank">The area's rank.</param>
/// <param name="Unlock">What it takes to build.</param>
/// <param name="Plot">Where it stands; it is 14 by 12.</param>
/// <param name="Room">Its shell.</param>
/// <param name="Description">The area's description.</param>
/// <param name="Recliners">What the recliners are called.</param>
/// <param name="Armchairs">What the foot-bath armchairs say.</param>
/// <param name="Feature">What stands by the north wall.</param>
/// <param name="Fruit">What the fruit bar says.</param>
/// <param name="LineUp">Where guests queue, outside the door.</param>
/// <param name="ShiftChange">Where the waitresses wait.</param>
/// <param name="Corner">What stands behind the fruit bar.</param>
internal sealed record LoungeDress(
    int Id, int Rank, Unlock Unlock, Plot Plot, Room Room, string Description, string Recliners, string Armchairs,
    Facility Feature, string Fruit, Spot LineUp, Spot ShiftChange, Action<Model> Corner);
