using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Activity;

/// <summary>
/// The casino's VIP pack, bought through the store. It shows as bought once the pack is owned, or the shop's first two
/// packs, which make it up; a shop of fewer packs counts the missing ones as not bought.
/// </summary>
public sealed class VipPurchaseInterface : Behaviour
{
    public const string TemplateName = "VipPurchaseInterface";

    public required Button closeBtn { get; init; }

    public required Button buyBtn { get; init; }

    public required Label priceTxt { get; init; }

    public required SceneObject boughtPanel { get; init; }

    public required Label boughtTxt { get; init; }

    public required Label[] describeTxts { get; init; }

    public required Label gainTxt { get; init; }

    public required Label fastTxt { get; init; }

    /// <summary>The bought state is shown; it is never left while the page lives.</summary>
    public bool isCurBuy { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void SetNotBuy()
    {
        isCurBuy = true;
        boughtPanel.SetActive(true);
        buyBtn.Owner.SetActive(false);
    }

    public void Refresh()
    {
        if (!isCurBuy && CasinoActivity.IsVip)
            SetNotBuy();
    }

    protected override void OnCreate()
    {
        var language = Hub.UseLanguage;
        var pack = CasinoActivity.VipPack;
        Log.Info($"获取的内购ID为：{pack?.id}   语言：{language}");
        priceTxt.Text = boughtTxt.Text = pack is null ? "" : UILimitGambleShopGrid.PriceText(pack, language);
        foreach (var (index, text) in describeTxts.Index())
            text.Text = pack?.Text($"des_{language}_{index + 1}") ?? "";
        gainTxt.Text = $"+100%{LocalizationManager.Text("gainText")}";
        fastTxt.Text = $"+{LocalizationManager.Text("fastProfit")}";
        closeBtn.Clicked += Close;
        buyBtn.Clicked += () =>
        {
            Hub.AudioButtonPlay();
            if (pack is not null)
                AdManager.Instance.BuyButtonClick(pack.Text("productId"), BuyEventPlace.Shop);
        };
        Refresh();
    }

    protected override void OnDestroy() => Hub.Casino.Closed(this);

    private void Close()
    {
        Hub.AudioPlay(isOpen: false);
        Owner.Destroy();
    }
}
