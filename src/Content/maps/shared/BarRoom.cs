using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>The bar, which also brews drinks for orders: furnished alike on every map but for its dress.</summary>
internal static class BarRoom
{
    /// <summary>Where things stand in a bar 12 deep, with the counter along the north wall.</summary>
    public static readonly BarLayout Standard = new(
        Counter: new(7.4f, 8.8f, StartLevel: 1), Brewery: new(1.9f, 10.8f, StartLevel: 1), Bottles: new(7.4f, 11.35f),
        Table: new(6, 3.4f), Booth: new(10.9f, 3.4f, West), Piano: new(2.4f, 7),
        LineUp: new(4.8f, -0.9f, West), Staff: [new(6.2f, 10.1f), new(8.6f, 10.1f)], ShiftChange: new(3.6f, 10));

    public static Area Plan(BarDress dress)
    {
        var layout = dress.Layout;
        return new()
        {
            Id = dress.Id,
            Name = "bar",
            Title = dress.Title,
            Description = dress.Description,
            Emoji = dress.Emoji,
            Kind = AreaKind.Entertainment,
            Rank = dress.Rank,
            Unlock = dress.Unlock,
            Plot = dress.Plot,
            Room = dress.Room,
            Staff = new(Trade.Bartender, Most: 2, GuestsEach: 5),
            Admits = 5,
            Facilities =
            [
                new("吧台", "摇一摇，晃一晃，特调马上就好。", BarCounter, layout.Counter) { Produces = true },
                new(dress.Brewery, dress.Brew, Brewery, layout.Brewery) { Produces = true },
                new("酒柜", "琳琅满目，总有一瓶对胃口。", BottleWall, layout.Bottles),
                new("小圆桌", dress.Table, CocktailTable, layout.Table),
                new("卡座", dress.Booth, Booth, layout.Booth),
                new("三角钢琴", dress.Piano, Piano, layout.Piano) { ForDiamonds = true },
            ],
            Points =
            [
                new(LineUpPoint, layout.LineUp),
                new(StaffPoint, layout.Staff),
                new(StaffShiftChangePoint, layout.ShiftChange),
            ],
            Decor = dress.Decor,
        };
    }
}

/// <summary>What a map's bar has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Title">The area's title.</param>
/// <param name="Description">The area's description.</param>
/// <param name="Emoji">The area's emoji.</param>
/// <param name="Rank">The area's rank.</param>
/// <param name="Unlock">What it takes to build.</param>
/// <param name="Plot">Where it stands.</param>
/// <param name="Room">Its shell.</param>
/// <param name="Layout">Where things stand in it.</param>
/// <param name="Brewery">What the brewery is called.</param>
/// <param name="Brew">What the brewery says.</param>
/// <param name="Table">What the cocktail table says.</param>
/// <param name="Booth">What the booth says.</param>
/// <param name="Piano">What the piano says.</param>
/// <param name="Decor">Draws what cannot be bought.</param>
internal sealed record BarDress(
    int Id, string Title, string Description, string Emoji, int Rank, Unlock Unlock, Plot Plot, Room Room,
    BarLayout Layout, string Brewery, string Brew, string Table, string Booth, string Piano,
    Action<Sketch>? Decor = null);

/// <summary>Where things stand in a bar, measured from its corner.</summary>
internal sealed record BarLayout(
    Spot Counter, Spot Brewery, Spot Bottles, Spot Table, Spot Booth, Spot Piano, Spot LineUp, Spot[] Staff,
    Spot ShiftChange);
