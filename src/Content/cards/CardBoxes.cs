namespace Bathhouse.Content.Cards;

/// <summary>
/// The three card boxes: for a video, for card props and for diamonds. Each draw picks a rarity by the box's odds, then a card
/// of that rarity, and gives its fragments.
/// </summary>
public sealed class CardBoxes : IContentSource
{
    private static readonly Box[] Boxes =
    [
        new(1, "视频卡包", Draws: 2, Fragments: 2, Props: 0, Diamonds: 0, Odds: [70, 25, 5, 0], Kind: 1),
        new(2, "道具卡包", Draws: 3, Fragments: 3, Props: 30, Diamonds: 0, Odds: [55, 30, 12, 3], Kind: 2),
        new(3, "钻石卡包", Draws: 4, Fragments: 5, Props: 0, Diamonds: 120, Odds: [35, 35, 20, 10], Kind: 3),
    ];

    /// <summary>The rarities that the odds are given for, plainest first.</summary>
    private static readonly Rarity[] OddsOrder = [Rarity.Ordinary, Rarity.Rare, Rarity.Epic, Rarity.Legendary];

    private static readonly string[] RarityNames = ["普通", "稀有", "史诗", "传说"];

    public void Describe(ContentSet content)
    {
        foreach (var box in Boxes)
        {
            content.Sheet("CardBox").Add(new
            {
                id = box.Id,
                gold = box.Props,
                zuan = box.Diamonds,
                draws = box.Draws,
                fragments = box.Fragments,
                colors = OddsOrder.Select(rarity => (int)rarity).ToArray(),
                weights = box.Odds,
            });
            content.Sheet("CardBoxFront").Add(new
            {
                id = box.Id,
                name_Chinese = box.Name,
                title_Chinese = "卡包",
                card_num = box.Draws,
                pro_num = box.Fragments,
                box_probability = string.Join('\n', box.Odds.Select((odds, index) => $"{RarityNames[index]}{odds}%").Chunk(2)
                    .Select(pair => string.Join("  ", pair))),
                cardBox_icon = $"card_box_{box.Id}",
                pro_kain_id = box.Kind,
            });
        }
    }

    /// <param name="Odds">Weights of the rarities, plainest first.</param>
    /// <param name="Kind">The card kind that the box shows: 1 orange, 2 gold, 3 purple.</param>
    private sealed record Box(int Id, string Name, int Draws, int Fragments, int Props, int Diamonds, int[] Odds, int Kind);
}
