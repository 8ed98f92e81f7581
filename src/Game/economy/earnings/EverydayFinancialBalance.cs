using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>One line under the counters that reports an income, a wage or a roulette result, and fades after a while.</summary>
public sealed class EverydayFinancialBalance : Behaviour
{
    public const string TemplateName = "EverydayFinancialBalance";

    private const float OpenSeconds = 0.3f;
    private const float ShownSeconds = 2.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The inks of an income, a payment and a roulette result, dark enough to read on the line's light chip.</summary>
    private const string IncomeInk = "#2F8435", PaymentInk = "#A93226", RouletteInk = "#B5741A";

    public required Label contentText { get; init; }

    /// <summary>Half the line's height. A line just made is not laid out yet, so its own fixed height counts then.</summary>
    public float GetHeightRadius() => Math.Max(Owner.Rect.Height, Owner.Rect.SizeDelta.Y) / 2;

    /// <param name="isRevenue">Whether money came in.</param>
    /// <param name="amount">How much.</param>
    /// <param name="slot">The place of the line's slot. The line opens there, so that lines that come together never cross
    /// each other or the counters above them on their way.</param>
    /// <param name="areaName">The area's name as it is shown; null for a roulette result.</param>
    public void Init(bool isRevenue, float amount, Vector2 slot, string? areaName)
    {
        var sign = isRevenue ? " +" : " -";
        contentText.Text = areaName is null
            ? $"<color={RouletteInk}>{LocalizationManager.Text("rouletteResults")}{sign}{Math.Abs((double)amount):#,0.0#}"
                + $"{LocalizationManager.Text("goldText")}</color>"
            : $"<color={(isRevenue ? IncomeInk : PaymentInk)}>{areaName}{sign}{NumberText.Cash(amount)}</color>";
        Owner.LocalPosition = Owner.LocalPosition with { X = Owner.LocalPosition.X + slot.X, Y = slot.Y };
        Owner.LocalScale = new Vector3(1, 0, 1);
        Owner.ScaleTo(1, OpenSeconds);
        After(OpenSeconds + ShownSeconds, Fade);
    }

    private void Fade()
    {
        contentText.FadeTo(0.3f, FadeSeconds).Unscaled();
        Owner.Destroy(FadeSeconds);
    }
}
