using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The day's income by category: a figure for each, and their shares as the slices of a ring.</summary>
public sealed class IncomePie : Behaviour
{
    /// <summary>Clockwise fills, drawn in this order.</summary>
    public required Image[] Slices { get; init; }

    public required Label[] IncomeTexts { get; init; }

    public required Label TotalText { get; init; }

    public void CalculateRatio(float[] incomes)
    {
        var (total, before) = (incomes.Sum(), 0f);
        TotalText.Text = NumberText.Amount(MathF.Round(total));
        foreach (var (index, income) in incomes.Index())
        {
            IncomeTexts[index].Text = NumberText.Amount(income);
            Slices[index].FillAmount = total > 0 ? income / total : 0;
            Slices[index].Owner.LocalEulerAngles = new Vector3(0, 0, -360 * before);
            before += Slices[index].FillAmount;
        }
    }
}
