using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;

namespace Bathhouse.Dev.Play;

/// <summary>The steps that call up card pages that no press of the game opens yet.</summary>
internal static class CardSteps
{
    /// <summary>The first card's fragment item; the others follow it.</summary>
    private const int FirstCard = 1001;

    /// <summary>"reveal-box N": the box reveal panel plays a chest of N kinds of card, one more fragment each.</summary>
    [Step("reveal-box")]
    private static void RevealBox(Playthrough game, int kinds)
    {
        var cards = string.Join(",", Enumerable.Range(0, kinds).Select(index => $"\"{FirstCard + index}\":{index + 1}"));
        ServiceUpManage.Instance.Create<OpenBoxParent>(OpenBoxParent.TemplateName)
            .SetItemView($"{{{cards}}}", null, OpenBoxParent.CasinoChest);
        game.Frame();
    }
}
