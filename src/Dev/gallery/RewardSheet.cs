/*
 * Opens the reward popup without a game, fills it with made-up awards and photographs it after
 * half a second.
 */
using Bathhouse.Game.Guidance;

namespace Bathhouse.Dev.Gallery;

/// <summary>The items-obtained popup, with diamonds, cards and managers.</summary>
internal sealed class RewardSheet : ISheet
{
    public void Shoot(Studio studio)
    {
        var popup = studio.ShowPage(UIGetItem.TemplateName).Require<UIGetItem>();
        // Diamonds come in two rows on purpose, so that Merge receives entries of the same kind.
        popup.ShowAwards(AwardEntry.Merge(
        [
            [-1, AwardEntry.Diamonds, 30], [-1, AwardEntry.Diamonds, 20], [5, AwardEntry.Card, 3], [6, AwardEntry.Card, 1],
            [1, AwardEntry.Manager, 1], [3, AwardEntry.Manager, 1],
        ]));
        studio.Run(0.5f);
        studio.Shot("reward-items");
    }
}
