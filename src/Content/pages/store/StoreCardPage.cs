/*
 * Builds the purchase confirmation dialog and registers it under StoreCard's template name. Card
 * binds the labels and buttons to out variables while the tree is built, and the closing With
 * hands them to a StoreCard component.
 */
using Bathhouse.Game.Store;

namespace Bathhouse.Content.Pages.Store;

/// <summary>The desktop store's window of one purchase.</summary>
public sealed class StoreCardPage : IContentSource
{
    /// <summary>Over every page and the waiting indicator, as the video card is.</summary>
    private const int Order = 140;

    public void Describe(ContentSet content) => content.Template(StoreCard.TemplateName, Card);

    /// <summary>
    /// Product and Price start blank, so their text has to come through the labels given to
    /// StoreCard. The frame's close button is removed, which leaves Cancel and Confirm as the
    /// dialog's own buttons.
    /// </summary>
    private static Node Card() => Kit.Dialog(
            StoreCard.TemplateName, "确认购买", out var frame,
            Kit.Icon("Bag", "🛍", 200),
            Kit.Label("Product", "", TextStyle.Heading).FontSize(44).Bind(out Label product),
            Kit.Label("Price", "", TextStyle.Heading).Bind(out Label price),
            Kit.Row(
                    "Choices",
                    Kit.Button("Cancel", "取消", Tone.Cream).Width(300).Bind(out Button cancel),
                    Kit.Button("Confirm", "支付", Tone.Green).Width(300).Bind(out Button confirm))
                .Gap(40),
            Kit.Label("Note", "桌面版商店，不会产生真实付款", TextStyle.Note))
        .WithoutCloseButton()
        .With(new Canvas { SortingOrder = Order })
        .With(new StoreCard { Product = product, Price = price, Confirm = confirm, Cancel = cancel });
}
