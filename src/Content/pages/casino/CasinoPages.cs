/*
 * Builds the casino activity's entrance, its main page, the tiles, chests and packs, the dialog on
 * a chest's contents, and a point of the HUD's bar. Describe registers each builder by name and
 * then has CasinoArt add the pictures and texts to the same content set. Lists such as Awards,
 * Chests and Packs start empty, and their content nodes are handed to the page's component. The
 * chest's geometry is worked out from shared constants, so its bar, points and press area depend
 * on one another.
 */
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Activity;

namespace Bathhouse.Content.Pages.Casino;

/// <summary>
/// The casino activity's pages: the entrance with its preview of the chests' rewards, the activity page with the chain of
/// chests and the shop of packs, and what a chest holds.
/// </summary>
public sealed class CasinoPages : IContentSource
{
    /// <summary>
    /// Sets the chest's box and also the length and start of the bar to the next chest, so a new
    /// width moves both.
    /// </summary>
    private const float ChestWidth = 210;
    /// <summary>
    /// The chest row on the activity page is this plus 20 high, giving 320. The offsets inside a
    /// chest are fixed numbers, so they do not follow a change here.
    /// </summary>
    private const float ChestHeight = 300;
    /// <summary>
    /// With a padding of 20 above and below, 210 leaves exactly the 170 of the pack's picture. The
    /// shop list's height is worked out from it too.
    /// </summary>
    private const float PackHeight = 210;

    /// <summary>The scrolling row's room between two chests, which the bar to the next chest spans too.</summary>
    private const float ChestGap = 16;

    /// <summary>A present, drawn, for the prizes and packs whose own picture the game sets.</summary>
    private static Art Gift => KitAtlas.Use("casino_gift", Emblems.Gift.Picture);

    public void Describe(ContentSet content)
    {
        content.Template(UILimitActivityEntrance.TemplateName, Entrance);
        content.Template(UILimitActivityEntranceAwardGrid.TemplateName, PreviewTile);
        content.Template(UILimitGamble.TemplateName, ActivityPage);
        content.Template(UILimitGambleTaskGrid.TemplateName, Chest);
        content.Template(UILimitGambleShopGrid.TemplateName, Pack);
        content.Template(UILimitGambleTaskInfo.TemplateName, ChestContents);
        // In this template the track, the fill and the box are all 59 wide, so points laid side by
        // side without a gap form an unbroken bar. The lit star lies on the unlit one and starts
        // inactive.
        content.Template(UIOpenPoint.TemplateName, HudPoint);
        // A static class cannot be a content source itself, so its pictures and texts are
        // registered through this call.
        CasinoArt.Add(content);
    }

    /// <summary>
    /// The go button is bound twice, as Button and as Image, so the component can reach both its
    /// press and its look; CasinoArt registers a green and a grey sprite for it. The width of 900
    /// is set after the dialog exists, because it is set on the child named Panel, a name that must
    /// match what Kit.Dialog creates. Both countdown labels start visible, each holding its format
    /// text.
    /// </summary>
    private static Node Entrance() => Kit.Dialog(
            UILimitActivityEntrance.TemplateName, "星光娱乐城", out var frame,
            Kit.Icon("Marquee", "🎰", 150),
            Kit.Paragraph("ActivityIntroduce", "", TextStyle.Body).Bind(out Label about),
            Kit.Label("CountdownStart", "距离开放还有 {0}天{1}时{2}分", TextStyle.Heading).Tinted(Tone.Amber).Bind(out Label opens),
            Kit.Label("CountdownOver", "距离结束还有 {0}天{1}时{2}分", TextStyle.Heading).Tinted(Tone.Teal).Bind(out Label ends),
            Kit.Label("AwardTitle", "累计收益即可开启宝箱，共有：", TextStyle.Note),
            Kit.Row("Awards").Gap(24).As(out var awards),
            Kit.Button(UILimitActivityEntrance.GoButton, "前往娱乐城").Width(440).Bind(out Button go).Bind(out Image goImage))
        .Set(page => page.Child("Panel").Rect.Width = 900)
        .With(new UILimitActivityEntrance
        {
            countdownStart = opens,
            countdownOver = ends,
            goToActivitySceneBtn = go,
            goBtnImg = goImage,
            closeBtn = frame.Close,
            activityIntroduce = about,
            content = awards,
        });

    private static Node PreviewTile() => Kit.Card(
            UILimitActivityEntranceAwardGrid.TemplateName,
            Kit.Icon("ItemImg", Gift, 100).Bind(out Image picture),
            Kit.Label("ItemNum", "0", TextStyle.Heading).Bind(out Label count))
        .AsColumn().Gap(4).Pad(16, 14).Size(170, 190)
        .With(new UILimitActivityEntranceAwardGrid { itemImg = picture, itemNum = count });

    /// <summary>The ranking's cup, as the task button of the casino shows it.</summary>
    private static Sprite Trophy => KitAtlas.Use("casino_trophy", Emblems.Trophy.Picture);

    private static Node ActivityPage()
    {
        // Value is looked up inside each stat, and the stat itself goes into the row. The time and
        // rank labels start with format texts: 2 and 5 in the first would read 2天5小时.
        var stats = Kit.Row(
                "Stats",
                Kit.Stat("TimeLeft", "⏳", "剩余时间", "{0}天{1}小时").Bind("Value", out Label timeLeft).Flex(),
                Kit.Stat("Earning", "💰", "活动收益", "0").Bind("Value", out Label earned).Flex(),
                Kit.Stat("Rank", Trophy, "我的排名", "{0}").Bind("Value", out Label rank).Flex())
            .Gap(16);
        // Two handles are taken from one scroll row: the ScrollView itself and the content node
        // that chests go into. The arrow is untouchable so that it does not take drags meant for
        // the row under it. Its nudge runs on the inner icon, which leaves the position of the
        // outer box alone.
        var chests = Kit.Box(
                "ChestRow",
                Kit.ScrollRow("Chests").Height(ChestHeight + 20).Fill().Bind(out ScrollView scroll)
                    .As("Viewport/Content", out var chestList),
                Kit.Box("Arrow", Kit.Icon("Icon", DrawnArt.PointingHand, 64)
                        .With(Animator.Playing(Clip.Loop("nudge", 0.6f).Shift("", (0, 0, 0), (-6, 0, 0)))))
                    .Size(64).CentredAt(Align.Right, -30, 20).Untouchable().As(out var arrow))
            .Height(ChestHeight + 20);
        // Two packs of 210 and 24 to spare make 444, so further packs are reached by scrolling.
        var packs = Kit.ScrollList("Packs").Height(2 * PackHeight + 24).As("Viewport/Content", out var packList);
        var buttons = Kit.Row(
                "Buttons",
                Kit.Button(UILimitGambleRank.RankButton, Trophy, "排行榜", Tone.Teal).Width(340).Bind(out Button ranking),
                Kit.Button(UILimitGamble.ReturnButton, "🏠", "返回浴场", Tone.Amber).Width(340).Bind(out Button home))
            .Gap(40);
        // The order of these arguments is the order of the sections on the sheet. The parts were
        // built beforehand, and the controls caught then are still in scope for the component
        // below.
        return Kit.Sheet(
                UILimitGamble.TemplateName, "星光娱乐城", out var frame,
                stats,
                Kit.Label("ChestTitle", "累计收益开宝箱（长按查看奖励）", TextStyle.Heading).Aligned(Align.Left),
                chests,
                Kit.Label("ShopTitle", "限时礼包", TextStyle.Heading).Aligned(Align.Left),
                packs,
                buttons)
            .With(new UILimitGamble
            {
                overtimeTxt = timeLeft,
                earningTxt = earned,
                rankTxt = rank,
                topContent = chestList,
                scroll = scroll,
                arrowImg = arrow,
                bottomContent = packList,
                closeBtn = frame.Close,
                ReturnNormalSceneBtn = home,
                rankBtn = ranking,
            });
    }

    /// <summary>
    /// A chest: its reward on a disc that shakes while it can be claimed, its target, its point on the bar and the bar's
    /// stretch to the next chest, which fills from the left.
    /// </summary>
    private static Node Chest()
    {
        // Runs from the middle of this chest to the middle of the next: it starts at 210 / 2 = 105
        // and is 210 + 16 = 226 long, ending at 331, which is 121 past this chest's own box. It
        // must be untouchable, since it reaches into the neighbour. Its bottom at 68 plus half its
        // height of 26 gives 81, the height at which the points are centred.
        var bar = Kit.Surface("RightBg", Skin.Track,
                Kit.Surface("Right", Skin.Fill(Tone.Amber)).At(Align.Left).Size(ChestWidth + ChestGap, 26).Bind(out Image fill))
            .Size(ChestWidth + ChestGap, 26).At(Align.BottomLeft, ChestWidth / 2, 68).Untouchable().As(out var track);
        // The animator sits on the picture, not on the disc, so the disc stays still while the
        // reward turns between -10 and 10 degrees. The empty path addresses the animated node
        // itself. The Still clip has no motion and is listed before the shake.
        var reward = Kit.Surface("AwardBg", Skin.Disc,
                Kit.Icon("AwardImg", Gift, 110).CentredAt(Align.Centre).Bind(out Image picture)
                    .With(Animator.Playing(
                        Clip.Loop(UILongPressEvent.Still, 1),
                        Clip.Loop(UILimitGambleTaskGrid.Shake, 0.6f).Turn("", (0, 0, -10), (0, 0, 10)))))
            .Size(150).CentredAt(Align.Top, 0, -90).Bind(out Image disc);
        // The press area is inset to 170 by 180. Its lower edge at 110 stays just above the
        // points, whose top is 81 + 28 = 109. It comes after the reward so that it lies over it,
        // and the claimed tag that follows is untouchable so as not to block it. isClickBtn
        // therefore holds a UILongPressEvent, not a Button.
        return Kit.Box(
                UILimitGambleTaskGrid.TemplateName,
                bar,
                reward,
                Kit.Icon("PointBg", Skin.Dot, 56).CentredAt(Align.Bottom, 0, 81).As(out var pointBack),
                Kit.Icon("Point", Skin.Star(), 56).CentredAt(Align.Bottom, 0, 81).Bind(out Image point),
                Kit.Label("Target", "0", TextStyle.Heading).CentredAt(Align.Bottom, 0, 28).Bind(out Label target),
                Kit.Blocker("IsClickBtn").Set(area => area.Rect.SetOffsets(new(20, 110), new(-20, -10)))
                    .With(new UILongPressEvent(), out var press),
                Kit.Tag("IsGet", "已领取", Tone.Grey).CentredAt(Align.Top, 0, -150).Untouchable().Inactive().As(out var claimed))
            .Size(ChestWidth, ChestHeight)
            .With(new UILimitGambleTaskGrid
            {
                awardBgImg = disc,
                awardImg = picture,
                rightBgImg = track,
                rightImg = fill,
                pointBgImg = pointBack,
                pointImg = point,
                targetTxt = target,
                isClickBtn = press,
                isGet = claimed,
            });
    }

    /// <summary>
    /// itemBg receives the violet surface, not the gift icon inside it. Of the three description
    /// lines only Introduce1 starts inactive. The price is the buy button's own Text label, and the
    /// bought tag shares the button's centre but starts inactive.
    /// </summary>
    private static Node Pack() => Kit.Card(
            UILimitGambleShopGrid.TemplateName,
            Kit.Surface("ItemBg", Skin.TintedCard(Tone.Violet), Kit.Icon("Icon", Gift, 110).CentredAt(Align.Centre))
                .Size(170, 170).Bind(out Image picture),
            Kit.Column(
                    "Texts",
                    Kit.Label("Name", "", TextStyle.Heading).Aligned(Align.Left).Bind(out Label name),
                    Kit.Label("Introduce1", "", TextStyle.Note).Aligned(Align.Left).Inactive().Bind(out Label first),
                    Kit.Label("Introduce2", "", TextStyle.Note).Aligned(Align.Left).Bind(out Label second),
                    Kit.Label("Introduce3", "", TextStyle.Note).Aligned(Align.Left).Bind(out Label third))
                .Gap(6).Aligned(Align.Left).Flex(),
            Kit.Box(
                    "Buy",
                    Kit.Button("BuyBtn", "¥0", Tone.Teal).Size(220, 104).CentredAt(Align.Centre).Bind(out Button buy)
                        .Bind("Text", out Label price),
                    Kit.Tag("IsBuyImg", "已购买", Tone.Grey).CentredAt(Align.Centre).Inactive().As(out var bought))
                .Size(230, 110))
        .AsRow().Gap(24).Pad(20, 20).Height(PackHeight)
        .With(new UILimitGambleShopGrid
        {
            itemBg = picture,
            IsBuyImg = bought,
            buyBtn = buy,
            costTxt = price,
            nameTxt = name,
            Introduce1 = first,
            Introduce2 = second,
            Introduce3 = third,
        });

    /// <summary>
    /// Here the bound picture is the icon on the disc, unlike in Pack, where it is the surface
    /// behind. The count label starts as a format, so 50 would read 数量：50.
    /// </summary>
    private static Node ChestContents() => Kit.Dialog(
            UILimitGambleTaskInfo.TemplateName, "宝箱奖励", out var frame,
            Kit.Surface("Picture", Skin.Disc, Kit.Icon("ItemImg", Gift, 150).CentredAt(Align.Centre).Bind(out Image picture))
                .Size(210),
            Kit.Label("ItemName", "宝箱", TextStyle.Heading).Tinted(Tone.Teal).Bind(out Label name),
            Kit.Label("ItemNum", "数量：{0}", TextStyle.Body).Bind(out Label count),
            Kit.Well("Info", Kit.Paragraph("ItemInfo", "", TextStyle.Body).Bind(out Label about)).AsColumn().Pad(28, 24))
        .With(new UILimitGambleTaskInfo
        {
            closeBtn = frame.Close,
            itemImg = picture,
            itemNameTxt = name,
            itemNumTxt = count,
            itemInfoTxt = about,
        });

    /// <summary>A point of the HUD's chest bar, and its stretch of the bar to the next point.</summary>
    private static Node HudPoint() => Kit.Box(
            UIOpenPoint.TemplateName,
            Kit.Surface("ProcessBg", Skin.Track).Size(59, 14).At(Align.Left, 0).As(out var track),
            Kit.Surface("Process", Skin.Fill(Tone.Amber)).Size(59, 14).At(Align.Left, 0).As(out var fill),
            Kit.Icon("PointBg", Skin.Star(won: false), 40).CentredAt(Align.Left, 0).As(out var back),
            Kit.Icon("Point", Skin.Star(), 40).CentredAt(Align.Left, 0).Inactive().As(out var lit))
        .Size(59, 48)
        .With(new UIOpenPoint { PointBgImg = back, pointImg = lit, ProcessBgImg = track, processImg = fill });
}
