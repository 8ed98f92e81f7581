namespace Bathhouse.Game.MiniGames;

/// <summary>
/// A bet field of the table: everybody's total on it, the player's own stake, the frame that lights it when it wins or is
/// pointed out, and what it paid the player.
/// </summary>
public sealed class RouletteCell : Behaviour
{
    private const float BlinkSeconds = 0.35f;

    private float blinkLeft;

    /// <summary>The bet id, 1 to 33.</summary>
    public required int Id { get; init; }

    public required Button Button { get; init; }

    public required SceneObject AllBets { get; init; }

    public required Label AllBetsCount { get; init; }

    public required SceneObject MyBets { get; init; }

    public required Label MyBetsCount { get; init; }

    public required Graphic Select { get; init; }

    public required SceneObject AddAmount { get; init; }

    public required Label AddAmountText { get; init; }

    /// <summary>The total that the field shows, as the server last gave it.</summary>
    public long Total { get; private set; }

    /// <summary>Shows everybody's total on the field; 0 hides it.</summary>
    public void ShowTotal(long total)
    {
        Total = total;
        AllBets.SetActive(total > 0);
        AllBetsCount.Text = RouletteChips.Face(total);
    }

    /// <summary>Shows the player's stake on the field; 0 hides it.</summary>
    public void ShowOwn(long stake)
    {
        MyBets.SetActive(stake > 0);
        MyBetsCount.Text = RouletteChips.Face(stake);
    }

    /// <summary>Shows what the field paid the player, in place of the stakes on it.</summary>
    public void ShowPaid(long payout)
    {
        if (payout <= 0)
            return;

        AllBets.SetActive(false);
        MyBets.SetActive(false);
        AddAmount.SetActive(true);
        AddAmountText.Text = $"+{RouletteChips.Face(payout)}";
    }

    /// <summary>Lights the frame for good, or blinks it for a while and leaves it lit.</summary>
    public void Light(float blinkSeconds = 0)
    {
        Select.Owner.SetActive(true);
        Select.Alpha = 1;
        blinkLeft = blinkSeconds;
    }

    /// <summary>Lights the frame and lets it fade out, as the field takes a bet.</summary>
    public void Flash()
    {
        Light();
        Select.FadeTo(0, BlinkSeconds * 2).OnComplete(() => Select.Owner.SetActive(false));
    }

    /// <summary>Takes the round's marks off: totals, stake, light and payout.</summary>
    public void Clear()
    {
        ShowTotal(0);
        ShowOwn(0);
        Unlight();
        AddAmount.SetActive(false);
    }

    public void Unlight()
    {
        Tween.KillAll(Select);
        blinkLeft = 0;
        Select.Alpha = 1;
        Select.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (blinkLeft <= 0)
            return;

        blinkLeft = Math.Max(0, blinkLeft - Clock.Delta);
        Select.Alpha = blinkLeft == 0 ? 1 : 0.5f + (0.5f * MathF.Cos(blinkLeft * MathF.PI / BlinkSeconds));
    }
}
