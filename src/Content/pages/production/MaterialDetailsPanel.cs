/*
 * Builds the details card for a good or a building material and attaches a
 * MaterialInformationDetails component to it. Node makes one card with two alternative pages, one
 * for products and one for building materials, below a shared icon and name. The card and both
 * pages start inactive, so showing a good takes switching on the card and the page that fits.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Production;

/// <summary>The details panel of a material or product, which the order board and the material market show.</summary>
public static class MaterialDetailsPanel
{
    /// <summary>
    /// "ItemDetails": what a good is made of, or what a building material is, with ways to get more; a shade behind the card,
    /// where one is given, covers what the panel is shown over.
    /// </summary>
    public static Node Node(float y, bool withMarket, Node? shade = null)
    {
        // Lazy, and handed only to the Materials row. Make it a list before reading it anywhere
        // else, or the second reader gets different nodes.
        var slots = Enumerable.Range(0, 3)
            .Select(i => Kit.Column($"Material{i}", Kit.Icon("Icon", size: 64), Kit.Label("Count", "")).Gap(2));
        // Built in either case. Without a market the button stays in the card but inactive, and
        // the component gets null for it, so code that uses marketBut must allow for null.
        var marketButton = Kit.Button("marketButton", "🛒", "去市场买", Tone.Teal).Bind(out Button market);
        var panel = Kit.Card(
                "InterfaceData",
                Kit.Row(
                    "Head",
                    Kit.Icon("Icon", size: 120).Bind(out Image icon),
                    Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name)).Gap(20),
                Kit.Column(
                        "ProductiveMaterial",
                        Kit.Row("CashRow", Kit.Label("Caption", "成本 💵", TextStyle.Note), Kit.Label("Cash", "", TextStyle.Heading))
                            .Gap(16)
                            .As(out var cashRow),
                        Kit.Row("Materials", slots).Gap(24).As(out var materials),
                        Kit.Row(
                            "Figures",
                            Kit.Amount("Stock", "📦").Bind("Value", out Label stock),
                            Kit.Amount("Speed", "⏱️").Bind("Value", out Label speed)).Gap(40),
                        Kit.Button("productiveButton", "去生产", Tone.Amber).Bind(out Button make))
                    .Gap(14)
                    .As(out var productPage)
                    .Inactive(),
                Kit.Column(
                        "BuildingMaterial",
                        Kit.Paragraph("Description", "", TextStyle.Note).WrappedAt(640).Bind(out Label description),
                        Kit.Button("buildingButton", "看看订单", Tone.Teal).Bind(out Button orders))
                    .Gap(14)
                    .As(out var materialPage)
                    .Inactive(),
                withMarket ? marketButton : marketButton.Inactive())
            .AsColumn()
            .Gap(16)
            .Pad(sides: 36, top: 28)
            .Width(760)
            .At(Align.Centre, 0, y)
            .As(out var card)
            .Inactive();
        // The shade goes first so that it lies behind the card. The arrays are told apart by
        // index: typePage holds the product page at 0 and the building material page at 1, and
        // renderType the cash row at 0 and the materials row at 1.
        return Kit.Group("ItemDetails", shade is null ? [panel] : [shade, panel])
            .With(new MaterialInformationDetails
            {
                itemDetailsRt = card,
                curIco = icon,
                curNameTex = name,
                describeTex = description,
                repertoryValText = stock,
                speedValText = speed,
                productiveBut = make,
                buildingBut = orders,
                typePage = [productPage, materialPage],
                renderType = [cashRow, materials],
                marketBut = withMarket ? market : null,
            });
    }
}
