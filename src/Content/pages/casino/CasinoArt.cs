/*
 * Registers sprites and texts under the keys the casino's game classes use, in the content set
 * that CasinoPages.Describe passes in. Most sprite keys come from those classes' constants, while
 * the text keys are literals written here.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Activity;

namespace Bathhouse.Content.Pages.Casino;

/// <summary>The pictures and texts that the casino's pages ask for by name.</summary>
internal static class CasinoArt
{
    public static void Add(ContentSet content)
    {
        content.Sprite(CasinoChest.DiamondPicture, Emblems.Gem.Picture);
        content.Sprite(CasinoChest.BoxPreviewPicture, Emblems.Gift.Picture);
        content.Sprite(UILimitActivityEntrance.OpenButtonSprite, Skin.Button(Tone.Green));
        content.Sprite(UILimitActivityEntrance.ShutButtonSprite, Skin.Button(Tone.Grey));
        content.Sprite(UILimitGambleTaskGrid.ReachedStar, Skin.Star());
        content.Sprite(UILimitGambleTaskGrid.UnreachedStar, Skin.Star(won: false));
        content.Sprite(UILimitGambleTaskGrid.EmptySegment, Skin.Fill(Tone.Grey));
        content.Sprite(UILimitGambleTaskGrid.FullSegment, Skin.Fill(Tone.Amber));
        content.Sprite(UILimitGambleRankGrid.TopFrame, Skin.TintedCard(Tone.Amber));
        content.Sprite(UILimitGambleRankGrid.OtherFrame, Skin.Card);
        // The crown names are asked of LookOf, so they stay in step with the ranking rows. The
        // null-forgiving mark relies on ranks 1 to 3 each having a crown.
        foreach (var rank in Enumerable.Range(1, 3))
            content.Sprite(UILimitGambleRankGrid.LookOf(rank).Crown!, Emblems.Medal(rank, numbered: false).Picture);
        content.Text("RankLabel", "第{0}名");
        content.Text("NoRankLabel", "未上榜");
        content.Text("gainText", "活动收益");
        content.Text("fastProfit", "筹码与豪客礼包");
    }
}
