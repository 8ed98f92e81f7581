namespace Bathhouse.Game.Store;

/// <summary>The desktop store's window of one purchase: the product and its price, to confirm or to cancel.</summary>
public sealed class StoreCard : Behaviour
{
    public const string TemplateName = "StoreCard";

    public required Label Product { get; init; }

    public required Label Price { get; init; }

    public required Button Confirm { get; init; }

    public required Button Cancel { get; init; }

    /// <summary>Null while the player has not chosen.</summary>
    public bool? WasConfirmed { get; private set; }

    public void Show(string product, float price)
    {
        Product.Text = product;
        Price.Text = $"￥{price:#,0.##}";
    }

    protected override void OnStart()
    {
        Confirm.Clicked += () => WasConfirmed ??= true;
        Cancel.Clicked += () => WasConfirmed ??= false;
    }
}
