using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.ParkingModels;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The bays in front of a house, and the lane that leads to them through the barrier. Every map has the lot in the same
/// place and shape; only its dress is its own.
/// </summary>
internal static class ParkingLot
{
    public static Area Plan(ParkingDress dress) => new()
    {
        Id = dress.Id,
        Name = "parking_area",
        Title = "停车场",
        Description = dress.Description,
        Emoji = dress.Emoji,
        Kind = AreaKind.Parking,
        Rank = dress.Rank,
        Plot = new(17, 29, 14, 29),
        Admits = 2,
        QueueLength = 3,
        Facilities =
        [
            new("道闸", "自动抬杆放行，停车费一分不少。", Barrier, new Spot(3, 0.5f, North, StartLevel: 1))
            {
                ModelPrefix = "WQ1_TC_langani",
                FirstModelNumber = dress.FirstBarrierModel,
            },
            new("停车位", "每多一个车位，就能多停一辆车。", Bay, [.. Enumerable.Range(0, 6).Select(BayAt)]),
            new("收费岗亭", "有人值守，客人停得更安心。", Booth, new Spot(8.2f, 2.6f, West)),
            dress.Light with { Spots = [new(15.9f, 11, West)] },
            dress.Stall with { Spots = [new(9.6f, -4, South)] },
            dress.Ornament with { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(3, -3.5f, North)),
            new(LeavePoint, new Spot(1.5f, 28, North)),
        ],
        Decor = s =>
        {
            s.Body.At((6.2f, 0, -1.4f), 180).NoticeBoard(dress.Board, 2.2f, 1.7f);
            s.Sign("空车位", (6.2f, 2.5f, -1.52f), 0.5f, White, South)
                .Sign("0", (6.2f, 1.72f, -1.54f), 0.8f, Green, South, "CarNumText");
        },
    };

    private static Spot BayAt(int index) => new(9.5f, 20 - index * 2.7f, West, StartLevel: index < 2 ? 1 : 0);
}

/// <summary>What a map's car park has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Rank">The area's rank.</param>
/// <param name="Description">The area's description.</param>
/// <param name="Emoji">The area's emoji.</param>
/// <param name="Board">The colour of the board that counts the free bays.</param>
/// <param name="FirstBarrierModel">The barrier's models count on from those of the maps before, in the family that the
/// game animates.</param>
/// <param name="Light">The light across the lane; it is set in its place.</param>
/// <param name="Stall">The stall where guests get out; it is set in its place.</param>
/// <param name="Ornament">What greets the cars, for diamonds.</param>
internal sealed record ParkingDress(
    int Id, int Rank, string Description, string Emoji, Colour Board, int FirstBarrierModel, Facility Light,
    Facility Stall, Facility Ornament);
