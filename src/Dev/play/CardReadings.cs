using System.Globalization;
using Bathhouse.Game.Core;

namespace Bathhouse.Dev.Play;

/// <summary>The keys that read staff cards and their items, in the game and on the server.</summary>
internal static class CardReadings
{
    /// <summary>The item of the card props, which is no card's fragment.</summary>
    private const string CardProps = "100";

    /// <summary>The count of a card's fragments, or of card props for 100, as the game holds it.</summary>
    [Reading("card-item")]
    private static int Item(Playthrough game, string item) => CardRecords.Instance.Count(item);

    [Reading("server-card-item")]
    private static int ServerItem(Playthrough game, string item) =>
        game.Session.Link.Player?.CardItems.GetValueOrDefault(int.Parse(item, CultureInfo.InvariantCulture)) ?? 0;

    /// <summary>Every card fragment that the game holds, card props left out.</summary>
    [Reading("card-fragments")]
    private static int Fragments(Playthrough game) =>
        CardRecords.Instance.Items.Where(pair => pair.Key != CardProps).Sum(pair => pair.Value);

    [Reading("server-card-fragments")]
    private static int ServerFragments(Playthrough game) =>
        game.Session.Link.Player?.CardItems.Where(pair => $"{pair.Key}" != CardProps).Sum(pair => pair.Value) ?? 0;

    /// <summary>A card's level and star as "level/star", "0/1" before it is activated, on the server.</summary>
    [Reading("server-card")]
    private static string ServerCard(Playthrough game, string card) =>
        game.Session.Link.Player?.Cards.GetValueOrDefault(int.Parse(card, CultureInfo.InvariantCulture)) is { } state
            ? $"{state.Level}/{state.Star}"
            : "0/1";
}
