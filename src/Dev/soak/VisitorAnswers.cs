using Bathhouse.Game.MiniGames;

namespace Bathhouse.Dev.Soak;

/// <summary>
/// Answers the sponsors and VIPs who come by themselves, through their icons and prompts, as a player who watches no videos:
/// one is taken for free or for diamonds, the next is refused, and the third is left to go unheard.
/// </summary>
internal sealed class VisitorAnswers
{
    private readonly HashSet<TriggerEvent> noticed = [];

    public int Accepted { get; private set; }

    public int Refused { get; private set; }

    public int Unheard { get; private set; }

    /// <summary>Answers the visitor whose icon came up last, unless a prompt is open already.</summary>
    public void Act()
    {
        noticed.RemoveWhere(icon => icon == null);
        if (EventManager.Current is not { IsDestroyed: false } bar || bar.promptDialogBox != null
            || Icons(bar).FirstOrDefault(icon => !noticed.Contains(icon)) is not { IsDestroyed: false } icon)
        {
            return;
        }

        noticed.Add(icon);
        switch ((Accepted + Refused + Unheard) % 3)
        {
            case 0: Answer(bar, icon, accept: true); break;
            case 1: Answer(bar, icon, accept: false); break;
            default: Unheard++; break;
        }
    }

    private static IEnumerable<TriggerEvent> Icons(EventManager bar) => bar.Icons()
        .Where(icon => icon is { IsLeaving: false, type: RandomEventType.Sponsor or RandomEventType.Vip });

    private void Answer(EventManager bar, TriggerEvent icon, bool accept)
    {
        icon.TriggerOnClick();
        if (bar.promptDialogBox is not { IsDestroyed: false } prompt)
            return;

        var button = !accept ? PromptDialogBox.LeftName
            : prompt.isFreeToReceive ? PromptDialogBox.RightName
            : prompt.consumeButton.Interactable ? PromptDialogBox.ConsumeName
            : PromptDialogBox.LeftName;
        prompt.SelectOnClick(button);
        if (button == PromptDialogBox.LeftName)
            Refused++;
        else
            Accepted++;
    }
}
