namespace Bathhouse.Content.Maps;

/// <summary>
/// Four mixed baths in a row, each shared by a man and a woman and each dearer than the one before: the same on the maps
/// after the town but for their dress.
/// </summary>
internal static class MixedBathRow
{
    private const float Width = 11;

    public static IEnumerable<Area> Plans(MixedBathsDress dress) =>
        dress.Baths.Select((bath, index) => Bath(dress, bath, number: index + 1));

    private static Area Bath(MixedBathsDress dress, MixedBath bath, int number) => new()
    {
        Id = dress.FirstId + number,
        Name = $"mixed_bathing_{number}",
        Title = bath.Title,
        GroupTitle = dress.GroupTitle,
        Description = dress.Description,
        Emoji = dress.Emoji,
        Kind = AreaKind.MixedBath,
        Rank = bath.Rank,
        Unlock = bath.Unlock,
        Plot = dress.Corner with { X = dress.Corner.X + (number - 1) * Width },
        Room = dress.Walls(new(bath.Floor, bath.Accent) { East = number == 4 ? WallHeight.Tall : WallHeight.Half }),
        Admits = 2,
        Facilities = [.. dress.Facilities.SkipLast(1), dress.Facilities[^1] with { ForDiamonds = number % 2 == 0 }],
        Decor = dress.Decor(number),
    };
}

/// <summary>What a map's mixed baths have of their own.</summary>
/// <param name="FirstId">The id before the first bath's.</param>
/// <param name="Corner">The first bath's plot; the others stand east of it, each 11 wide.</param>
/// <param name="Walls">Gives a bath's shell, whose east wall is tall at the end of the row, its other walls and door.</param>
/// <param name="Baths">From the first to the fourth.</param>
/// <param name="GroupTitle">What the baths are called together.</param>
/// <param name="Description">The areas' description.</param>
/// <param name="Emoji">The areas' emoji.</param>
/// <param name="Facilities">Those of each bath; the last is for diamonds in every second one.</param>
/// <param name="Decor">Draws what cannot be bought in the bath of a number.</param>
internal sealed record MixedBathsDress(
    int FirstId, Plot Corner, Func<Room, Room> Walls, MixedBath[] Baths, string GroupTitle, string Description,
    string Emoji, Facility[] Facilities, Func<int, Action<Sketch>> Decor);

/// <summary>One of the mixed baths.</summary>
internal sealed record MixedBath(string Title, uint Accent, Flooring Floor, int Rank, Unlock? Unlock = null);
