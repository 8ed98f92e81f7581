/*
 * Show takes a quote and draws at once; after that OnFrame works out the first thing lacking and
 * redraws only when it changes. Cash, oxygen and stars are read live through the quote, while
 * materials stay as they were when Show was called.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The build button, which follows what the player can afford, and the line that says what is lacking.</summary>
public sealed class BuildOrder : Behaviour
{
    private BuildQuote quote;
    private bool hasMaterials;
    /// <summary>
    /// Null until the first check, so that even Lack.Nothing gets drawn once.
    /// </summary>
    private Lack? shown;

    private enum Lack
    {
        Nothing,
        Stars,
        Materials,
        Oxygen,
        Cash,
    }

    public required Button Button { get; init; }

    public required Label Caption { get; init; }

    public required Label PriceText { get; init; }

    public required Label Hint { get; init; }

    public void Show(BuildQuote quote, bool hasMaterials)
    {
        (this.quote, this.hasMaterials) = (quote, hasMaterials);
        PriceText.Text = NumberText.Amount(quote.Price);
        OnFrame();
    }

    protected override void OnFrame()
    {
        // The order decides which lack is named: with both oxygen and cash short, oxygen wins and
        // the button leads to the power area.
        var lack = !quote.HasStars ? Lack.Stars
            : !hasMaterials ? Lack.Materials
            : !quote.HasOxygen ? Lack.Oxygen
            : quote.HasCash ? Lack.Nothing : Lack.Cash;
        if (lack == shown)
            return;

        // Without oxygen the button stays usable: it leads to the power area.
        shown = lack;
        // Short of cash, the button works only while a make-up is left, which the page's click
        // handler then offers.
        Button.Interactable = lack is Lack.Nothing or Lack.Oxygen
            || (lack == Lack.Cash
                && MiniGames.EventManager.Current is { IsDestroyed: false } events && events.IsMakeUpDifferenceHaveCount());
        Caption.Text = lack == Lack.Oxygen ? "前往" : "建造";
        Hint.Owner.SetActive(lack != Lack.Nothing);
        Hint.Text = lack switch
        {
            Lack.Stars => $"浴场达到{quote.Stars}星后才能建造",
            Lack.Materials => "建筑材料不足",
            Lack.Oxygen => "氧气不足，请先升级制氧站",
            _ => "现金不足，再攒一攒吧",
        };
    }
}
