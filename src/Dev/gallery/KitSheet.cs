/*
 * Composes three sample pages from Kit's building blocks and photographs them, as a visual check
 * on the kit's looks and layout. The methods below Shoot return node trees with fixed sample texts
 * and attach no handlers, so a press on a button triggers nothing here. Controls shows the pieces
 * side by side, while Hud combines with AreaPage or RewardDialog to show them in use. Every call
 * builds new nodes, which lets Hud appear in two pictures.
 */
using Bathhouse.Content;
using Bathhouse.Content.Models;
using Bathhouse.Content.Pages;

namespace Bathhouse.Dev.Gallery;

/// <summary>Every piece of the page kit, and a sample page and HUD made of them.</summary>
internal sealed class KitSheet : ISheet
{
    public void Shoot(Studio studio)
    {
        // The page is built as an argument, so it exists before ShotOfPage packs the atlas that
        // its emoji come from.
        studio.ShotOfPage("kit-controls", Controls());
        studio.ShotOfPage("kit-page", Kit.Group("Sample", Hud(), AreaPage()));
        studio.ShotOfPage("kit-dialog", Kit.Group("Sample", Hud(), RewardDialog()));
    }

    /// <summary>
    /// Several rows are generated from the enums, so a new tone or text style turns up by itself.
    /// Two rows leave a value out: the sign row skips the lowest Sign, and the tag row skips the
    /// highest Tone, so adding a value at those ends changes which one is missing. A bar's fill and
    /// its text are separate arguments and must be kept in step by hand, as with 0.04 and "4%". The
    /// paragraph mixes colour tags, size tags and an emoji to try them in one text.
    /// </summary>
    private static Node Controls() => Kit.Sheet(
        "Controls", "界面组件", out _,
        Kit.Tabs("Tabs", Kit.Tab("A", "产品"), Kit.Tab("B", "材料"), Kit.Tab("C", "订单")),
        Kit.Grid("Buttons", columns: 4, cellHeight: 104, [
            .. Enum.GetValues<Tone>().Select(tone => Kit.Button($"{tone}", "确定", tone)),
            Kit.Button("Idle", "不可用").Set(self => self.Require<Button>().Interactable = false)]),
        Kit.Row("Prices",
            Kit.PriceButton("Cash", "升级", "💵", "850"),
            Kit.PriceButton("Diamonds", "立即完成", "💎", "12", Tone.Teal),
            Kit.Button("Video", "🎬", "双倍领取", Tone.Amber).Flex()),
        Kit.Row("Signs", Enum.GetValues<Sign>().Skip(1).Select(sign => Kit.SignButton($"{sign}", sign))).Gap(8),
        Kit.Row("Settings", Kit.Switch("On", isOn: true), Kit.Switch("Off"), Kit.Slider("Slider", 0.6f).Flex()),
        Kit.Row("Bars",
            Kit.Column("Lines", Kit.Bar("Task", amount: 0.66f, text: "2/3"), Kit.Bar("Start", Tone.Teal, 0.04f, "4%")).Flex(),
            Kit.RingBar("Ring", amount: 0.7f).Add(Kit.Icon("Icon", "🛁").At(Align.Centre)),
            Kit.Bubble("Bubble", Kit.Label("Text", "水有点凉")).AsRow()),
        Kit.Row("Tags", Enum.GetValues<Tone>().SkipLast(1).Select(tone => Kit.Tag($"{tone}", "12 级", tone)))
            .Add(Kit.Icon("Won", Skin.Star()), Kit.Icon("Hollow", Skin.Star(won: false))).Gap(12),
        Kit.Divider(),
        Kit.Row("Styles", Enum.GetValues<TextStyle>().Select(style => Kit.Label($"{style}", "汤屋", style))),
        Kit.Paragraph(
            "Story",
            "热气腾腾的浴池最能留住客人。每升一级，<color=#2F9E44>单次收益</color>"
                + "都会提高（最多 <size=44>25</size> 级），"
                + "别忘了给员工发工资💵！").Aligned(Align.Left),
        Kit.Well("Well", Kit.ScrollList("List", Enum.GetValues<Tone>().Select(ListLine)).Fill(22)).Height(430));

    /// <summary>
    /// One entry of the scrolling list, made once for each tone so that the list overflows its
    /// well. The flexible column of texts takes the spare width, which pushes the button to the far
    /// end, and the red dot hangs on the button and moves with it.
    /// </summary>
    private static Node ListLine(Tone tone) => Kit.Card(
        "Line", tone,
        Kit.Icon("Icon", "💆", 96),
        Kit.Column("Texts", Kit.Label("Name", "接待 20 位客人"), Kit.Amount("Reward", "💎", "5"))
            .Gap(4).Aligned(Align.Left).Flex(),
        Kit.Button("Claim", "领取").Size(200, 96).Add(Kit.RedDot("Dot"))).AsRow();

    /// <summary>
    /// Pieces are pinned to the screen's corners, with offsets that run right and up; hence the
    /// negative y, and the negative x at the right edge. On the left, money, stars and task stack
    /// at -36, -136 and -260, so a taller piece needs the ones below it moved by hand. The star is
    /// centred on the bar's left end and carries the level number as a label that fills it.
    /// </summary>
    private static Node Hud() => Kit.Group(
        "Hud",
        Kit.Row(
            "Money", Kit.Pill("Cash", "💵", "12,480"), Kit.Pill("Diamonds", "💎", "86"), Kit.Pill("Power", "⚡", "34/40"))
            .Gap(32).At(Align.TopLeft, 40, -36),
        Kit.Bar("Stars", Tone.Amber, 0.62f, "620/1000").At(Align.TopLeft, 70, -136)
            .Add(Kit.Icon("Star", Skin.Star(), 84).CentredAt(Align.Left).Add(Kit.Label("Level", "2", TextStyle.Outlined).Fill())),
        Kit.IconButton("Settings", "⚙️").At(Align.TopRight, -28, -20),
        Kit.Column(
            "Menu",
            Kit.IconButton("Orders", "🚚", "订单").Add(Kit.Badge("Count", "3")),
            Kit.IconButton("Build", "🏗️", "设施"))
            .At(Align.TopRight, -28, -200),
        Kit.Plate("Task",
            Kit.Icon("Icon", "📋", 88),
            Kit.Column("Goal", Kit.Label("Text", "将泡泡池升到 3 级"), Kit.Bar("Bar", amount: 0.66f, text: "2/3"))
                .Gap(6).Aligned(Align.Left).Flex(),
            Kit.Button("Go", "前往").Size(200, 100)).AsRow().Width(820).At(Align.TopLeft, 28, -260));

    /// <summary>
    /// The tub in the picture card is 2 units square, scaled by 70 and turned by 45 degrees, so its
    /// diagonal comes to about 198 in a card of 196: it overflows its stage and shows whether
    /// Clipped works on models. Of the six slots, three have a level and three have none, which
    /// shows both states, and the selection frame is added to the first slot alone.
    /// </summary>
    private static Node AreaPage() => Kit.Sheet(
        "Area", "泡泡池", out _,
        Kit.Row("Stats",
            Kit.Stat("Income", "💵", "单次收益", "36"),
            Kit.Stat("Time", "⏱️", "服务时间", "8 秒"),
            Kit.Stat("Use", "⚡", "消耗", "6")),
        Kit.Card("Facility",
            Kit.Card("Picture", Tone.Teal, Kit.Box("Stage", Tub()).Fill(8).Clipped()).Size(196),
            Kit.Column("Texts",
                Kit.Row("Heading", Kit.Label("Name", "岩石浴池", TextStyle.Heading), Kit.Tag("Level", "2 级")),
                Kit.Paragraph("About", "泡得越舒服，客人付得越多。", TextStyle.Note),
                Kit.Row("Gains",
                    Kit.Amount("Income", "💵", "24").Add(Kit.Label("Rise", "+6.0").Tinted(Tone.Green)),
                    Kit.Amount("Use", "⚡", "4").Add(Kit.Label("Rise", "+1").Tinted(Tone.Red))))
                .Gap(14).Aligned(Align.Left).Flex(),
            Kit.PriceButton("Upgrade", "升级", "💵", "850")).AsRow(),
        Kit.ScrollRow("Facilities",
            Slot("🛁", "2 级").Add(Kit.Selection("Selected")),
            Slot("🚿", "2 级"), Slot("🌿", "1 级"), Slot("🦆"), Slot("🧺"), Slot("🏮"))
            .Height(212),
        Kit.Tabs("Tabs", Kit.Tab("Facilities", "设施"), Kit.Tab("Staff", "员工")));

    /// <summary>A model inside a page, large enough for the mask around it to cut.</summary>
    private static Node Tub() => Model
        .Build("Tub", model => model
            .Box(Palette.Wood, at: (0, 0, 0), size: (2, 0.7f, 2))
            .Box(Colour.Hex(0x3FC1E3), at: (0, 0.7f, 0), size: (1.7f, 0.02f, 1.7f))
            .Ball(Colour.White, (0, 0.85f, 0), 0.3f))
        .Set(self => self.LocalRotation = Rotations.Euler(-30, 0, 0) * Rotations.Yaw(45))
        .Move(0, -24, 0)
        .Scale(70);

    /// <summary>
    /// A null level means not yet bought, and it switches four things together: the grey card, the
    /// grey icon, the tag's text and the tag's tone. Slot("🦆") is grey throughout, while Slot("🚿",
    /// "2 级") has a plain card and a teal tag.
    /// </summary>
    private static Node Slot(string emoji, string? level = null) => Kit
        .Surface("Slot", level is null ? Skin.TintedCard(Tone.Grey) : Skin.Card)
        .Size(166, 208)
        .Add(Kit.Icon("Icon", emoji, 112).At(Align.Top, 0, -20).Set(self => self.Require<Image>().Grey = level is null))
        .Add(Kit.Tag("Level", level ?? "未购买", level is null ? Tone.Grey : Tone.Teal).Width(132).At(Align.Bottom, 0, 20))
        .Pressable();

    /// <summary>
    /// Particles are sized in scene units, so the node is scaled by 150 to be visible among page
    /// units.
    /// </summary>
    private static Node Sparkles() => Kit.Box("Effect", new Node("Sparkles").With(Particles.Sparkles()).Scale(150));

    /// <summary>
    /// The prize box has a fixed height of 320, which leaves room around the 190 icon for the shine
    /// and the sparkles. The second button is widened to 360 to hold an icon beside its longer
    /// text.
    /// </summary>
    private static Node RewardDialog() => Kit.Dialog(
        "Reward", "离线收益", out _,
        Kit.Box("Prize", Kit.Shine("Shine"), Kit.Icon("Icon", "💰", 190).At(Align.Centre), Sparkles()).Height(320),
        Kit.Amount("Cash", "💵", "+12,480", TextStyle.Reward),
        Kit.Paragraph("About", "你不在的 2 小时里，汤屋一直在营业。", TextStyle.Note),
        Kit.Row("Choices", Kit.Button("Take", "领取"), Kit.Button("Double", "🎬", "双倍领取", Tone.Amber).Width(360)));
}
