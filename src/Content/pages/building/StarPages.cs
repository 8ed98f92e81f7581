/*
 * Registers three templates about a map's stars: the rewards dialog, one reward card, and the pill
 * over an area that needs more stars. Describe passes the builder methods to the content set, and
 * a builder lays out nodes while catching their parts in out variables. The closing With hands
 * those parts to the game's component, so a part has to be bound earlier in the chain than the
 * component that reads it.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Building;

/// <summary>The rewards of a map's stars, and the marker over an area that needs more of them.</summary>
public sealed class StarPages : IContentSource
{
    private const int MostStars = 5;

    public void Describe(ContentSet content)
    {
        content.Template("prosperityInterface", Rewards);
        content.Template("starLevelItem", Reward);
        content.Template("AreaStarUnlockConditions", Marker);
    }

    /// <summary>The stars that a row or a comment can show; the game switches off those that it does not need.</summary>
    internal static Node Stars(float size) =>
        Kit.Row("Stars", Enumerable.Range(1, MostStars).Select(i => Kit.Icon($"Star{i}", Skin.Star(), size))).Gap(2);

    /// <summary>
    /// The list's height comes to 5 * 184 - 16 = 904, which is five reward cards of 168 with four
    /// gaps of 16, so a new card height in Reward has to be carried over here. Set gives Backdrop
    /// its Button before Bind asks that child for one.
    /// </summary>
    private static Node Rewards() => Kit.Dialog(
            "prosperityInterface", "星级奖励", out var frame,
            Kit.Paragraph("About", "建造区域、升级设施都能提升繁荣度，点亮更多星星。", TextStyle.Note).FontSize(30),
            Kit.ScrollList("Levels").Height(MostStars * 184 - 16).As("Viewport/Content", out var levels))
        .Set(self => self.Child("Backdrop").Add(new Button { Sinks = false })).Bind("Backdrop", out Button shade)
        .With(new ProsperityInterface { escButton = frame.Close, Shade = shade, itemParent = levels });

    /// <summary>
    /// Claimed starts inactive and has the place and width of GetButton, so the two must not show
    /// together. The awardRt array keeps the order cash, gold, diamonds, and a single amount label
    /// serves the three icons.
    /// </summary>
    private static Node Reward() => Kit.Card(
            "starLevelItem",
            Stars(62).At(Align.TopLeft, 26, -22).As(out var stars),
            Kit.Label("Prosperity", "", TextStyle.Note).At(Align.BottomLeft, 32, 30).Bind(out Label prosperity),
            Kit.Tag("Unlock", "", Tone.Violet).At(Align.TopRight, -250, 8).Inactive().As(out var unlock)
                .Bind("Text", out Label unlockText),
            Kit.Row(
                "Award",
                Kit.Icon("Cash", "💵", 72).As(out var cash),
                Kit.Icon("Gold", "🪙", 72).As(out var gold),
                Kit.Icon("Diamonds", "💎", 72).As(out var diamonds),
                Kit.Label("Value", "", TextStyle.Heading).Bind(out Label amount)).Gap(8).At(Align.Left, 384, 2),
            Kit.Button("GetButton", "领取").Width(200).At(Align.Right, -24, 2).Bind(out Button claim),
            Kit.Label("Claimed", "✅ 已领取").Tinted(Tone.Green).Width(200).At(Align.Right, -24, 2).Inactive().As(out var claimed))
        .Height(168)
        .With(new StarLevelItem
        {
            Stars = stars,
            ProsperityText = prosperity,
            awardRt = [cash, gold, diamonds],
            awardValText = amount,
            unlockPromptRt = unlock,
            unlockValText = unlockText,
            getButton = claim,
            offStocksIcoRT = claimed,
        });

    private static Node Marker() => Kit.Surface(
            "AreaStarUnlockConditions",
            Skin.Pill,
            Kit.Icon("Lock", "🔒", 44),
            Kit.Label("Count", "", TextStyle.Light).Bind(out Label count),
            Kit.Icon("Star", Skin.Star(), 48))
        .AsRow().Gap(6).Pad(sides: 22, top: 0).Height(68)
        .Untouchable()
        .With(new AreaStarUnlockConditionsPage { starSumTex = count });
}
