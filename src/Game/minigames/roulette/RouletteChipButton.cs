namespace Bathhouse.Game.MiniGames;

/// <summary>One of the four chips under the table: its value, how many of it the gold makes, and whether it is chosen.</summary>
public sealed class RouletteChipButton : Behaviour
{
    /// <summary>How far a chosen chip stands up from the row.</summary>
    private const float Lift = 18;

    private const float LiftSeconds = 0.12f;

    public required Button Button { get; init; }

    /// <summary>The chip's picture, which moves up when it is chosen and greys when the gold does not reach it.</summary>
    public required Image Face { get; init; }

    public required Label Value { get; init; }

    public required Label Count { get; init; }

    /// <summary>The ring of the chosen chip.</summary>
    public required SceneObject Select { get; init; }

    private Vector2 rest;

    /// <summary>The gold that one chip stakes.</summary>
    public long Amount { get; private set; }

    public bool IsChosen { get; private set; }

    public void Show(long amount, long count, bool isAffordable)
    {
        Amount = amount;
        Value.Text = RouletteChips.Face(amount);
        Count.Text = $"×{count}";
        Face.Grey = !isAffordable;
        Face.Alpha = isAffordable ? 1 : 0.6f;
    }

    public void Choose(bool isChosen)
    {
        if (IsChosen == isChosen)
            return;

        IsChosen = isChosen;
        Select.SetActive(isChosen);
        Face.Owner.Rect.AnchorTo(rest + new Vector2(0, isChosen ? Lift : 0), LiftSeconds);
    }

    protected override void OnCreate() => rest = Face.Owner.Rect.AnchoredPosition;
}
