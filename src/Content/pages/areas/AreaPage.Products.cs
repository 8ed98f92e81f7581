/*
 * Builds the window that lists an area's products, and the row template that fills it. Page places
 * ProductWindow over the area page, hidden, and keeps its ProductList; Describe registers
 * ProductRow under ProductItemInformation's template name. Rows are not created here, so the list
 * starts empty.
 */
using Bathhouse.Game.Economy;
using static Bathhouse.Content.Pages.Areas.AreaPieces;

namespace Bathhouse.Content.Pages.Areas;

public sealed partial class AreaPage
{
    /// <summary>
    /// The window can be left by the frame's button or by the mask behind it, and ProductList
    /// receives both. The button is renamed to "ExitButton", but frame.Close still refers to it.
    /// </summary>
    private static Node ProductWindow() => Kit.Group(
            "ProductBrowsePage",
            Kit.Blocker("ExitMask").Pressable(sinks: false).Bind(out Button mask),
            Kit.Frame("Panel", "产品一览", out var frame, Kit.ScrollList("List").Height(752).Bind(out ScrollView list))
                .Rename("CloseButton", "ExitButton")
                .Across(Align.Bottom, margin: 4))
        .With(new ProductList { List = list, exitButton = frame.Close, exitMaskButton = mask })
        .Inactive();

    /// <summary>
    /// One template serves two kinds of line: a facility's heading and a product. The facility card
    /// starts visible and the product card hidden, and ProductItemInformation holds both. The
    /// product's figures have fixed widths while its name flexes, which keeps the figures in
    /// columns from row to row.
    /// </summary>
    private static Node ProductRow() => Kit.Column(
            ProductItemInformation.TemplateName,
            Kit.Card(
                "Facility", Tone.Teal,
                Kit.Icon("Icon", size: 130).Bind(out Image facilityIcon),
                Kit.Label("Name", "", TextStyle.Heading).Bind(out Label facilityName),
                Kit.Tag("Level", "").Bind("Text", out Label level),
                Kit.Spacer(),
                Kit.Label("Caption", "生产力", TextStyle.Note),
                Kit.Amount("Power", "⚙️").Bind("Value", out Label power)).AsRow().As(out var facility),
            Kit.Card(
                "Product",
                Kit.Icon("Icon", size: 88).Bind(out Image productIcon),
                Kit.Label("Name").FontSize(38).Aligned(Align.Left).Flex().Bind(out Label productName),
                Kit.Amount("Output", "📦").Width(130).Bind("Value", out Label output),
                Kit.Amount("Time", Time).Width(220).Bind("Value", out Label time),
                Kit.Label("Price").Tinted(Tone.Green).Width(150).Bind(out Label price)).AsRow().Inactive().As(out var product))
        .With(new ProductItemInformation
        {
            facilityInformationRt = facility,
            facilityIco = facilityIcon,
            facilityName = facilityName,
            levelTex = level,
            generateForceTex = power,
            productItemPageRt = product,
            productIco = productIcon,
            productName = productName,
            productOutPutTex = output,
            productionSpeedTex = time,
            priceTex = price,
        });
}
