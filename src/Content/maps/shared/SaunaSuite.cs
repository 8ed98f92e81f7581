using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.SaunaModels;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// A sauna room with a massage bed, 9 by 8: alike in plan on every map, each room in its own colours.
/// </summary>
internal static class SaunaSuite
{
    public static Area Plan(SaunaDress dress, SaunaRoom room) => new()
    {
        Id = room.Id,
        Name = room.Name,
        Title = room.Title,
        GroupTitle = room.GroupTitle,
        Description = dress.Description,
        Emoji = dress.Emoji,
        Kind = AreaKind.PrivateRoom,
        Sex = room.Sex,
        Rank = room.Rank,
        Unlock = room.Unlock,
        Plot = room.Plot,
        Room = room.Room,
        Staff = new(Trade.Masseuse, Most: 1, GuestsEach: dress.GuestsEach),
        Admits = 2,
        Facilities =
        [
            new("汗蒸台", "坐上一刻钟，浑身都通透了。", Cabin, new Spot(6.5f, 6.55f, StartLevel: 1)),
            new("桑拿炉", dress.Stove, Stove, new Spot(3.3f, 6.8f, StartLevel: 1)),
            new("按摩床", "从头到脚，每一处都照顾到。", MassageBed, new Spot(6.6f, 2.6f, West, StartLevel: 1)),
            new(dress.TubTitle, dress.Tub, Tub, new Spot(1.35f, 6.5f)),
            new("养生茶座", dress.Tea, TeaCorner, dress.TeaCorner) { ForDiamonds = room.Number % 2 == 0 },
        ],
        Points =
        [
            new(StaffPoint, new Spot(4.4f, 4.4f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.2f, 4, East)),
            new(ChangePoint, dress.Entry),
        ],
        Decor = s => dress.Corner(s.Body.Put(at => at.RoundRug(Cream, Colour.Hex(room.Room.Accent), 1.1f), (3.3f, 0, 4.1f))
            .Put(at => at.Slippers(room.Slippers), (5.6f, 0.05f, 5.1f))),
    };
}

/// <summary>What a map's sauna rooms have of their own.</summary>
/// <param name="Description">The areas' description.</param>
/// <param name="Emoji">The areas' emoji.</param>
/// <param name="GuestsEach">How many guests a room's masseuse serves.</param>
/// <param name="Stove">What the stove says.</param>
/// <param name="TubTitle">What the tub is called.</param>
/// <param name="Tub">What the tub says.</param>
/// <param name="Tea">What the tea corner says.</param>
/// <param name="TeaCorner">Where the tea corner stands.</param>
/// <param name="Entry">Where a guest stands inside the door.</param>
/// <param name="Corner">Draws what stands by the east wall.</param>
internal sealed record SaunaDress(
    string Description, string Emoji, int GuestsEach, string Stove, string TubTitle, string Tub, string Tea, Spot TeaCorner,
    Spot Entry, Func<Model, Model> Corner);

/// <summary>One sauna room.</summary>
/// <param name="Number">Its place among the rooms of its group, from 1: every second one's tea corner is for diamonds.</param>
/// <param name="Sex">The sex of the guests that it takes; empty for anyone.</param>
/// <param name="Room">Its shell; the rug takes up its accent.</param>
/// <param name="Slippers">The colour of the slippers by the bench.</param>
internal sealed record SaunaRoom(
    int Id, int Number, string Name, string Title, string GroupTitle, string Sex, int Rank, Unlock Unlock, Plot Plot,
    Room Room, Colour Slippers);
