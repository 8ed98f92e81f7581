/*
 * Supplies the sheet on which the player picks a bathhouse and the card that stands for one map.
 * Describe hands both builders to the content set as functions, along with two texts. Each builder
 * first assembles its nodes, catching the parts it will need in out variables, and then attaches a
 * component whose fields receive them. No cards are put into the list here; the component gets the
 * list's inner node as the parent for them.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Pages.Maps;

/// <summary>The map selection and its cards.</summary>
public sealed class MapSelection : IContentSource
{
    /// <summary>
    /// Also fixes where the texts begin: the picture starts at 24 and ends at 304, and the columns
    /// start at 280 + 52 = 332, which leaves 28 between them.
    /// </summary>
    private const float PictureSize = 280;

    public void Describe(ContentSet content)
    {
        content.Template(SelectMapProperty.TemplateName, Page);
        content.Template(SelectMapItem.TemplateName, Card);
        content.Text("tipsTex", "提示");
        content.Text("noOpenScene", "这家浴场还在筹备中，敬请期待！");
    }

    /// <summary>
    /// The backdrop is added last and then moved to the first place, so that it comes before the
    /// sheet's content in the child order rather than on top of it. The variable cards is the node
    /// at Viewport/Content, the part that scrolls, not the list around it.
    /// </summary>
    private static Node Page() => Kit.Sheet(
            SelectMapProperty.TemplateName, "我的浴场", out var frame,
            Kit.Chip(
                "Total",
                Kit.Label("About", "赢得星星，开设新的浴场").Aligned(Align.Left).Flex(),
                Kit.Amount("Stars", Skin.Star(), "", TextStyle.Heading).Bind("Value", out Label stars))
                .AsRow().Pad(sides: 32, top: 16),
            Kit.ScrollList("Maps").Height(1030).As("Viewport/Content", out var cards))
        .Add(Kit.Backdrop("Backdrop").As(out var backdrop))
        .Set(_ => backdrop.MoveToFirst())
        .With(new SelectMapProperty { initParent = cards, closeButtle = frame.Close, starRatioText = stars });

    /// <summary>What only some cards show starts switched off.</summary>
    private static Node Card()
    {
        // ToArray is needed because the stars are read twice, once for the row and once for
        // starTf. A lazy query would make new icons on the second reading, and starTf would then
        // hold stars that are not on the card. Each won star fills a dim one, so hiding it
        // uncovers the dim star.
        var stars = Enumerable.Range(0, MapFormulas.StarsPerMap).Select(_ => Kit.Icon("Won", Skin.Star()).Fill()).ToArray();
        // Paths given to Bind follow child names from the node they are called on, so renaming a
        // child means changing its path too. Stars/Value is looked up under Needed, not in the row
        // of icons that is also called Stars.
        return Kit.Card(
                SelectMapItem.TemplateName,
                Kit.Well(
                    "Picture",
                    Kit.Icon("Map").Fill(12).Bind(out Image picture),
                    Kit.Icon("Lock", "🔒", 76).At(Align.BottomRight, -8, 10).Inactive().As(out var padlock))
                    .Size(PictureSize).At(Align.Left, 24, 2),
                Kit.Column(
                    "Texts",
                    Kit.Label("Title", "", TextStyle.Heading).Aligned(Align.Left).Bind(out Label title),
                    Kit.Paragraph("About", "", TextStyle.Note).Aligned(Align.Left).Bind(out Label about))
                    .Gap(6).Width(610).At(Align.TopLeft, PictureSize + 52, -26),
                Kit.Column(
                    "Facts",
                    Kit.Row("Stars", stars.Select(won => Kit.Icon("Star", Skin.Star(won: false), 52).Add(won)))
                        .Gap(4).Narrow().Inactive().As(out var starRow),
                    Kit.Amount("Cash", "💵").Narrow().Inactive().As(out var cash).Bind("Value", out Label cashText),
                    Kit.Row("Needed", Kit.Label("Text", "需要"), Kit.Amount("Stars", Skin.Star()))
                        .Bind("Stars/Value", out Label needed).Gap(10).Narrow().Inactive().As(out var neededRow))
                    .Gap(10).Aligned(Align.Left).Width(330).At(Align.BottomLeft, PictureSize + 52, 36),
                Kit.Amount("Offline", "💤").At(Align.TopRight, -32, -30).Inactive().As(out var offline)
                    .Bind("Value", out Label time),
                Action(Kit.Tag("Current", "📍 正在经营", Tone.Amber), lift: 56).As(out var current),
                Action(Kit.Button("GoButton", "前往").Width(260)).Bind(out Button go),
                Action(Kit.Button("UnlockButton", "开业").Width(260)).Bind(out Button unlock).Bind("Text", out Label unlockText))
            .Height(328)
            .With(new SelectMapItem
            {
                mapIco = picture,
                lockIco = padlock,
                titleText = title,
                describeText = about,
                starLevel = starRow,
                starTf = [.. stars.Select(star => star.Object)],
                askTextParent = neededRow,
                askSumText = needed,
                greenBackImage = cash,
                greenBackText = cashText,
                lockAndTimeTf = offline,
                timeText = time,
                sceleImage = current,
                selectButton = go,
                openUpButton = unlock,
                openText = unlockText,
                currentFrame = Skin.TintedCard(Tone.Amber),
                greyFrame = Skin.TintedCard(Tone.Grey),
                activityFrame = Skin.TintedCard(Tone.Violet),
            });

        // The tag and both buttons share one corner, so two shown together would overlap. They
        // start switched off, and a card shows no action until one is switched on.
        static Node Action(Node piece, float lift = 28) => piece.At(Align.BottomRight, -28, lift).Inactive();
    }
}
