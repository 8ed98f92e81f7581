/*
 * Fills the rank page with invented rows, handed straight to its Draw, and saves one picture,
 * letting frames run both before the draw and before the shot.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.MiniGames;
using Bathhouse.Rules.Protocol;
using Tindrel.Asset;

namespace Bathhouse.Dev.Gallery;

/// <summary>The roulette's rank page with a list longer than its podium, the player's own row among the others.</summary>
internal sealed class RouletteRanksSheet : ISheet
{
    private const int OwnId = 7;

    private static readonly string[] Names = ["常客1", "阿福", "常客3", "小林", "店长", "常客2", "美美", "老王"];

    public void Shoot(Studio studio)
    {
        GameConfigs.LoadAssetMode = AssetLoadMode.LocalAssetBundler;
        var page = studio.ShowPage(RouletteRanksPage.TemplateName).Require<RouletteRanksPage>();
        studio.Run(0.1f);
        // Index 4 takes OwnId, the id that the board also gets as text; its row shows place 5 and
        // 1,250,000 / 5 = 250,000.
        var rows = Names.Select((name, place) =>
            new RouletteTallyRowShape(place == 4 ? OwnId : 2_000_000_001 + place, name, place + 1, 1_250_000 / (place + 1)));
        page.Draw(RouletteRankKind.World, RouletteRankBoard.Of(rows, $"{OwnId}"));
        studio.Run(0.5f);
        studio.Shot("roulette-ranks-rows");
    }
}
