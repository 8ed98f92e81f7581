using System.Globalization;
using Bathhouse.Dev.Play;
using Bathhouse.Game.MiniGames;
using Bathhouse.Server.State;

namespace Bathhouse.Dev.Monkey;

/// <summary>
/// Fails a run in which an event's prompt promises other money than the server would pay for it: the sponsor's offer, the
/// dancers' diamonds or their consolation, and the cash that a make-up brings. A prompt is read while it still waits for its
/// answer, or, on the dancers' collect page, for its collection.
/// </summary>
internal sealed class PromiseWatch(Playthrough game)
{
    private const float SecondsBetweenLooks = 1;

    private float sinceLook;

    public void Look()
    {
        if ((sinceLook += Playthrough.FrameSeconds) < SecondsBetweenLooks)
            return;

        sinceLook = 0;
        if (EventManager.Current is not { IsDestroyed: false } events
            || events.promptDialogBox is not { IsDestroyed: false } prompt
            || game.Session.Link.Player is not { } player
            || Promise(prompt, player) is not var (shown, owed, what)
            || Amount(shown) is not { } promised
            || promised == owed)
            return;

        throw new PlayFailure($"The prompt promises {shown} for {what}, and the server would pay {owed}.");
    }

    /// <summary>
    /// The text that promises money, what the server holds for it, and what it is for; null where nothing is promised.
    /// </summary>
    private static (string Shown, int Owed, string What)? Promise(PromptDialogBox prompt, Player player) =>
        (prompt.curType, prompt.IsAwaitingReward, prompt.getButton.Interactable) switch
        {
            (RandomEventType.Sponsor, true, _) => (prompt.investmentText.Text, player.SponsorOffer, "the sponsor"),
            (RandomEventType.Dancer, true, _) when !prompt.isRefusedToPerform =>
                (prompt.wunvIncomeText.Text, player.ShowOffer, "the show"),
            (RandomEventType.Dancer, false, true) when !prompt.isRefusedToPerform =>
                (prompt.greenBackText.Text, player.ShowOffer, "the show"),
            (RandomEventType.Dancer, _, true) => (prompt.greenBackText.Text, player.RefusalOffer, "the refused show"),
            (RandomEventType.MakeUpDifference, true, _) => (prompt.differenceSumText.Text, player.MakeUpGap, "the make-up"),
            _ => null,
        };

    /// <summary>The amount that a text shows, bonus included; null before the server's offer has come.</summary>
    private static int? Amount(string text)
    {
        var parts = text.Replace(",", "", StringComparison.Ordinal).Split('+', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length > 0 && parts.All(part => double.TryParse(part, CultureInfo.InvariantCulture, out _))
            ? (int)parts.Sum(part => double.Parse(part, CultureInfo.InvariantCulture))
            : null;
    }
}
