namespace Bathhouse.Game.Economy;

/// <summary>
/// A place of the production queue or of the finished tray: an item's icon, and while locked a price and a buy button.
/// </summary>
public sealed class ItemsBox : Behaviour
{
    public const string TemplateName = "ItemsBox";

    /// <summary>The slot can hold items: free, bought, or a tray box.</summary>
    public bool isOpen { get; set; }

    /// <summary>The product shown; below 1 the slot is empty.</summary>
    public int itemId { get; private set; }

    /// <summary>How many a finished entry yields, for a tray box.</summary>
    public int sum { get; set; }

    /// <summary>The slot's place in the queue.</summary>
    public int iIndex { get; set; }

    /// <summary>The shown entry's index in the area's line; −1 for a waiting recipe.</summary>
    public int produceDatasId { get; set; }

    /// <summary>The shown entry's seconds.</summary>
    public double timeCount { get; set; }

    /// <summary>Called with <see cref="iIndex"/> when the buy button of a locked slot is pressed.</summary>
    public Action<int>? productionCasingOnClick { get; set; }

    public required Image itemIco { get; init; }

    public required Label priceText { get; init; }

    public required SceneObject noOpenAreaRt { get; init; }

    public required Button addIcoButton { get; init; }

    public required Image addIco { get; init; }

    /// <summary>Whether the icon has been made pressable once, as a tray box's collect button.</summary>
    public bool isOpenBgRayCast { get; private set; }

    public bool IsEmpty => itemId < 1;

    public void InitializeInit()
    {
        itemIco.Enabled = false;
        (itemId, timeCount, produceDatasId) = (0, 0, 0);
    }

    public void SetIco(Sprite? sprite, int id, bool makesPressable)
    {
        (itemIco.Enabled, itemIco.Sprite, itemId) = (true, sprite, id);
        if (!makesPressable)
            return;

        isOpenBgRayCast = true;
        itemIco.ReceivesPresses = true;
    }

    public void SetPriceText(string price) => priceText.Text = price;

    public void SuccessfulPurchase()
    {
        isOpen = true;
        noOpenAreaRt.SetActive(false);
    }

    /// <summary>
    /// Greys the buy button; without grey it takes presses again. A grey one still reacts, and the dialog decides.
    /// </summary>
    public void SetAddIcoMaterial(bool isGrey)
    {
        addIco.Grey = isGrey;
        if (!isGrey)
            addIco.ReceivesPresses = true;
    }

    public Sprite? GetSprite() => itemIco.Sprite;

    public bool IsOpenBgRayCast() => isOpenBgRayCast;

    protected override void OnStart()
    {
        if (isOpen)
            noOpenAreaRt.SetActive(false);
        else
            addIcoButton.Clicked += OnAddPressed;
    }

    protected override void OnDestroy() => addIcoButton.Clicked -= OnAddPressed;

    private void OnAddPressed() => productionCasingOnClick?.Invoke(iIndex);
}
