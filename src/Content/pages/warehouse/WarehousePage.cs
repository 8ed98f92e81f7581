/*
 * Builds the warehouse's three templates: the page with its two tabs, one goods entry for a shelf,
 * and the sale window. Describe registers each builder under the name that its game class holds,
 * with two texts and two button sprites. Each builder makes its node tree and captures the parts
 * the game will need in out variables on the way. The closing With then puts those parts into the
 * fields of the game's component. The captures must therefore come earlier in the chain than the
 * With that reads them.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Warehouse;

/// <summary>The warehouse: its products and its building materials on two tabs, and the sale of one of them.</summary>
public sealed class WarehousePage : IContentSource
{
    /// <summary>
    /// Both shelves fill one box of this height, so the sheet keeps its size when the tab changes.
    /// Less the grid's margin of 16 at top and bottom, 728 remain, which is three full rows of 220
    /// at most.
    /// </summary>
    private const float ShelfHeight = 760;

    public void Describe(ContentSet content)
    {
        content.Template(WarehouseInterface.TemplateName, Page);
        content.Template(WarehouseGoodsItem.TemplateName, Entry);
        content.Template(WarehouseSalesInterface.TemplateName, Sale);
        // The same words are the tabs' first captions in Page, so change them together.
        content.Text("productTex", "产品");
        content.Text("materialsTex", "建筑材料");
        // Cream and Amber are also the tones that Page gives the unselected and the selected tab;
        // keep the pairs alike.
        content.Sprite("qolv_common_btn_001_anniu08", Skin.Button(Tone.Cream));
        content.Sprite("qolv_common_btn_001_anniu09", Skin.Button(Tone.Amber));
    }

    private static Node Page()
    {
        // Index 0 is products and index 1 is materials, here and in the shelves. Each array handed
        // to WarehouseInterface below keeps that order, so a tab and its shelf are matched by
        // position alone.
        var tabs = new[]
        {
            Tab("ProductsButton", "产品", KitAtlas.Use("warehouse_products", Emblems.Bento.Picture), Tone.Amber, true),
            Tab("MaterialsButton", "建筑材料", KitAtlas.Use("warehouse_materials", Emblems.Bricks.Picture), Tone.Cream, false),
        };
        var shelves = new[]
        {
            Shelf("Products", "仓库里还没有产品。\n在区域的生产页里做一些吧。", out var products, out var noProducts),
            Shelf("Materials", "仓库里还没有建筑材料。\n完成订单可以获得。", out var materials, out var noMaterials),
        };
        // The two shelves fill the same box, so the second is flattened to no height and only the
        // products show at first. It is scaled, not deactivated: its object stays active.
        shelves[1].Set(shelf => shelf.LocalScale = new Vector3(1, 0, 1));
        return Kit.Sheet("WarehouseInterface", "仓库", out var frame,
                Kit.Row(
                    "Tabs",
                    [.. tabs.Select(tab => tab.Node),
                        Kit.Button("MarketButton", "🛒", "市场", Tone.Teal).Width(300).Bind(out Button market)]).Gap(24),
                Kit.Box("Shelves", shelves).Height(ShelfHeight))
            .With(new WarehouseInterface
            {
                exitButton = frame.Close,
                marketButton = market,
                manufacturedBut = tabs[0].Button,
                buildingBut = tabs[1].Button,
                pageItem = [.. shelves.Select(shelf => shelf.Object)],
                contentRt = [products, materials],
                pageItemIco = [.. tabs.Select(tab => tab.Image)],
                nameTex = [.. tabs.Select(tab => tab.Name)],
                icoRt = [.. tabs.Select(tab => tab.Icon)],
                emptyTex = [noProducts, noMaterials],
            });
    }

    /// <summary>
    /// Gives back the tab's parts beside its node, because Page spreads them over several arrays.
    /// The tone does not follow from selected; the caller has to pass a pair that agrees, Amber
    /// with true and Cream with false.
    /// </summary>
    private static (Node Node, Button Button, Image Image, Label Name, SceneObject Icon) Tab(
        string name, string caption, Art picture, Tone tone, bool selected)
    {
        var node =
            Kit.Button(name, tone,
                Kit.Label("Name", caption, TextStyle.Light).FontSize(selected ? 36 : 32).At(Align.Centre, 0, 5),
                Kit.Icon("Icon", picture, 64).At(Align.Centre, 0, 5))
            .Size(300, 104)
            .Bind(out Button button)
            .Bind(out Image image)
            .Bind("Name", out Label label)
            .As("Icon", out var icon);
        // The name and the icon lie on the same spot, so just one of them may be active: a
        // selected tab shows its name, the other its icon.
        label.Owner.SetActive(selected);
        icon.SetActive(!selected);
        return (node, button, image, label, icon);
    }

    /// <summary>
    /// The out content is the grid's inner "Viewport/Content" object, the parent for entries, and
    /// not the grid itself. The out empty is the whole notice, icon and text together, and it
    /// starts out active. It lies over the grid, hence untouchable.
    /// </summary>
    private static Node Shelf(string name, string whenEmpty, out SceneObject content, out SceneObject empty) => Kit.Well(
            name,
            Kit.ScrollGrid("Grid", columns: 4, cellHeight: 220).Fill(16).As("Viewport/Content", out content),
            Kit.Column(
                    "Empty",
                    Kit.Icon("Icon", "📦", 160),
                    Kit.Paragraph("Text", whenEmpty, TextStyle.Note).Width(760))
                .Gap(20)
                .CentredAt(Align.Centre)
                .Untouchable()
                .As(out empty))
        .Fill();

    /// <summary>
    /// At 210 high, an entry fits the shelf's cell of 220. The icon has no picture and the sum no
    /// text until the component's fields are used to fill them.
    /// </summary>
    private static Node Entry() => Kit.Card(
            WarehouseGoodsItem.TemplateName,
            Kit.Icon("Icon", size: 120).At(Align.Top, 0, -14).Bind(out Image icon),
            Kit.Tag("Sum", "", Tone.Teal).CentredAt(Align.Bottom, 0, 30).Bind("Text", out Label sum))
        .Pressable()
        .Size(200, 210)
        .Bind(out Button button)
        .With(new WarehouseGoodsItem { linkUpButton = button, goodsIco = icon, sumTex = sum });

    /// <summary>
    /// The frame has no close button, so the backdrop is made pressable and handed over as
    /// maskButton. The production and order buttons are each captured twice: as an object for
    /// materialRt, where production is index 0 and orders index 1, and as a Button for its own
    /// field.
    /// </summary>
    private static Node Sale() => Kit.Group(
            WarehouseSalesInterface.TemplateName,
            Kit.Backdrop("Mask").Pressable(sinks: false).Bind(out Button mask),
            Kit.Frame(
                    "Panel",
                    "",
                    out var frame,
                    Kit.Row(
                        "About",
                        Kit.Icon("Icon", size: 140).Bind(out Image icon),
                        Kit.Column(
                                "Words",
                                Kit.Label("Name", "", TextStyle.Heading).Aligned(Align.Left).Bind(out Label name),
                                Kit.Paragraph("Description", "", TextStyle.Note).Aligned(Align.Left).Bind(out Label description))
                            .Gap(8)
                            .Flex()).Gap(24),
                    Kit.Card(
                            "Quantity",
                            Kit.SignButton("SubtractButton", Sign.Minus).Bind(out Button subtract),
                            Kit.Label("Sum", "×0", TextStyle.Heading).Width(160).Bind(out Label quantity),
                            Kit.SignButton("AddButton", Sign.Plus).Bind(out Button add),
                            Kit.Spacer(),
                            Kit.Amount("Price", "💵", "0", TextStyle.Heading).Bind("Value", out Label price))
                        .AsRow().Gap(16).Pad(sides: 24, top: 14, bottom: 14),
                    Kit.Row(
                        "Actions",
                        Kit.Button("SellButton", "出售").Width(300).Bind(out Button sell),
                        Kit.Button("GotoButton", "去生产", Tone.Amber).Width(300).As(out var toMake).Bind(out Button goTo),
                        Kit.Button("ObtainButton", "去订单", Tone.Teal).Width(300).As(out var toOrders).Bind(out Button obtain))
                            .Gap(32))
                .Gap(24)
                .WithoutCloseButton()
                .Width(920)
                .At(Align.Centre, 0, 160))
        .With(new WarehouseSalesInterface
        {
            titleTex = frame.Title,
            nameTex = name,
            materialDescription = description,
            goodsSumTex = quantity,
            priceTex = price,
            goodsIco = icon,
            materialRt = [toMake, toOrders],
            maskButton = mask,
            sellButton = sell,
            gotoButton = goTo,
            subtractButton = subtract,
            addButton = add,
            toObtainButton = obtain,
        });
}
