/*
 * Builds the settings page, the portrait picker with its cell, and the page that shows the terms
 * or the privacy notice. Describe registers a builder for each of them, along with the texts and
 * an HTML copy of the privacy notice. Each builder assembles its tree first, collects the
 * changeable parts in out variables and then hands them to the component on the root node. Switch
 * is the helper that makes the music and sound switches alike, and PrivacyNotice is the one source
 * of both forms of the notice.
 */
using System.Text;
using Bathhouse.Content.Pages.Boot;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages.Settings;

/// <summary>The settings page, the portrait picker, and the terms and privacy texts.</summary>
public sealed class SettingsPages : IContentSource
{
    /// <summary>
    /// Used both as the value of the privacy text and as the name the file is registered under, so
    /// that the text leads to the file.
    /// </summary>
    private const string PrivacyFile = "privacy.html";
    /// <summary>
    /// Four columns of 190 with three gaps of 16 make the picker's window 4 * 190 + 3 * 16 = 808
    /// wide, inside a panel of 920.
    /// </summary>
    private const int PickerColumns = 4;
    /// <summary>
    /// Enters only the size of the picker's window. The scroll grid is not given it, so a change
    /// here does not by itself move the cells.
    /// </summary>
    private const float PickerGap = 16;

    /// <summary>How many rows of portraits the picker shows at once: the third peeks in, to say that the list scrolls.</summary>
    private const float PickerRowsShown = 2.5f;
    /// <summary>
    /// The cell is 40 larger than the portrait, which leaves 20 on each side of the centred
    /// picture.
    /// </summary>
    private const float PortraitCell = 190;
    private const float PortraitSize = 150;
    private const float HeadSize = 200;
    private const float KnobSize = 64;
    /// <summary>
    /// The knob starts in the middle and has KnobTravel to go to either side. The 8 leaves 4 beyond
    /// it at each end: were the travel 40, the track would be 152 wide, its half 76, and the knob's
    /// outer edge would stop at 72.
    /// </summary>
    private const float SwitchWidth = 2 * AndroidSettingPlanePage.KnobTravel + KnobSize + 8;
    private const float SwitchHeight = 84;

    /// <summary>
    /// Each string becomes a paragraph in TextPage and goes into the HTML file too, so an edit here
    /// changes both.
    /// </summary>
    private static readonly string[] PrivacyNotice =
    [
        "游戏只记录玩的过程：建了什么、升了几级、领了哪些奖励，以便存档和改进游戏。",
        "这些记录都保存在这台电脑的数据文件夹里，不会发送给任何人。",
        "分享和登录只交给系统去做，游戏本身不读取你的通讯录、照片或位置。",
        "删除数据文件夹，就删除了游戏保存的全部数据。",
    ];

    public void Describe(ContentSet content)
    {
        content.Template(AndroidSettingPlanePage.TemplateName, Page);
        content.Template(UISelectHead.TemplateName, Picker);
        content.Template(UISelectHeadGrid.TemplateName, PickerCell);
        content.Template(SettingTextPage.TemplateName, TextPage);
        content.Text(SettingTextPage.Privacy, PrivacyFile);
        content.Text("termsTitle", "用户协议");
        content.Text("privacyTitle", "隐私政策");
        // The bytes are made inside the lambda, so the HTML is put together when the content set
        // asks for the file and not while it is being described.
        content.File(PrivacyFile, () => Encoding.UTF8.GetBytes(StartWindows.HtmlPage("隐私政策", PrivacyNotice)));
    }

    /// <summary>
    /// Builds the cards from top to bottom and then the panel that stacks them. The names of the
    /// nodes on the switches and the group button come from constants of the game's classes, which
    /// ties them to the code that uses these constants.
    /// </summary>
    private static Node Page()
    {
        var profile = Kit.Card(
                "Profile",
                Kit.Icon("PlayerHeadImg", "🙂", HeadSize).Bind(out Image head),
                Kit.Column(
                        "Who",
                        Kit.Label("playerNameTxt", "", TextStyle.Heading).Bind(out Label name),
                        Kit.Label("curUnlockSceneNameTxt", "已开放{0}家澡堂", TextStyle.Note).Bind(out Label progress),
                        Kit.Row(
                            "Login",
                            Kit.Icon("gouImg", "✅", 48).As(out var loggedIn),
                            Kit.Label("Text", "本机账号已登录", TextStyle.Note)).Gap(8),
                        Kit.Button("ChangeHeadBtn", "🖼️", "更换头像", Tone.Amber).Size(360, 96).Bind(out Button changeHead))
                    .Gap(12).Flex())
            .AsRow();
        var switches = Kit.Row(
                "Switches",
                Switch("Music", "🎵", "音乐", AndroidSettingPlanePage.MusicSwitch, out var music),
                Switch("Sound", "🔔", "音效", AndroidSettingPlanePage.SoundSwitch, out var sound))
            .Gap(32);
        var share = Kit.Card(
                "Share",
                Kit.Icon("Icon", "📣", 84),
                Kit.Label("ShareLabel", "", TextStyle.Heading).Bind(out Label shareLabel).Flex(),
                Kit.Amount("FirstShare", "💎", "", TextStyle.Heading).Bind("Value", out Label firstShare),
                Kit.Button("ShareBtn", "分享").Size(200, 96).Bind(out Button shareButton))
            .AsRow();
        var buttons = Kit.Grid(
                "Buttons", 2, 110,
                Kit.Button("MailBtn", "✉️", "邮箱", Tone.Teal).Bind(out Button mail),
                Kit.Button("ProtocolReadBtn", "📜", "用户协议", Tone.Cream).Bind(out Button terms),
                Kit.Button("PrivacyPolicyReadBtn", "🔒", "隐私政策", Tone.Cream).Bind(out Button privacy),
                Kit.Button(SettingsFeature.JoinGroup, "👥", "加入玩家群", Tone.Green).Bind(out Button group))
            .Gap(24);
        var panel =
            Kit.Frame("Panel", "设置", out var frame, profile, switches, share, buttons).Gap(28).Width(960).At(Align.Centre);
        // The backdrop is pressable here and handed over as fillImgBtn, unlike the plain backdrops
        // of the picker and the text page. Six buttons go into the forwarded array together, while
        // the close button, the switches and the backdrop have fields of their own.
        return Kit.Group(AndroidSettingPlanePage.TemplateName, Kit.Backdrop("fillImgBtn").Pressable().Bind(out Button backdrop),
            panel)
            .With(new AndroidSettingPlanePage
            {
                playerNameTxt = name,
                PlayerHeadImg = head,
                curUnlockSceneNameTxt = progress,
                musicButton = music.Press,
                soundButton = sound.Press,
                musicImg = music.Fill,
                soundImg = sound.Fill,
                musicKnob = music.Knob,
                soundKnob = sound.Knob,
                closeButton = frame.Close,
                fillImgBtn = backdrop,
                gouImg = loggedIn,
                ShareLabel = shareLabel,
                FirstShareDiamonNum = firstShare,
                forwarded = [changeHead, shareButton, mail, terms, privacy, group],
            });
    }

    /// <summary>
    /// Only the track takes the press, not the whole card. The switch is built with a full green
    /// fill and a centred knob, which is neither on nor off, so the page has to set both from the
    /// saved state before it looks right.
    /// </summary>
    private static Node Switch(string name, string icon, string caption, string switchName, out SwitchParts parts)
    {
        var knob = Kit.Icon("Knob", Skin.Knob, KnobSize).CentredAt(Align.Centre).Bind(out UiRect place);
        // The fill covers the whole track and shows less of itself through FillAmount, which
        // leaves its rect as it is. The knob inside it therefore keeps its place relative to the
        // track while the green part shrinks.
        var fill = new Node("Fill")
            .With(new Image { Sprite = Skin.Tag(Tone.Green), Fill = FillMode.Rightward, FillAmount = 1 })
            .Fill()
            .Bind(out Image filling)
            .Add(knob);
        var track =
            Kit.Surface(switchName, Skin.Tag(Tone.Grey), fill).Size(SwitchWidth, SwitchHeight).Pressable().Bind(out Button press);
        parts = new SwitchParts(press, filling, place);
        return Kit.Card(name, Kit.Icon("Icon", icon, 60), Kit.Label("Caption", caption, TextStyle.Heading).Flex(), track)
            .AsRow()
            .Flex();
    }

    private static Node Picker()
    {
        // The height is 2.5 * (190 + 16) = 515: two full rows take 412, and the remaining 103 show
        // about half of the third. The arrow lies over the list's lower edge and is untouchable,
        // so it does not catch the drag.
        var cells = Kit.Box(
                "Heads",
                Kit.ScrollGrid("HeadList", PickerColumns, PortraitCell).Fill()
                    .Bind(out ScrollView scroll).As("Viewport/Content", out var content),
                Kit.Icon("arrowsHits", Skin.Of(Sign.Down), 64).CentredAt(Align.Bottom, 0, 12).Untouchable().As(out var arrow))
            .Size(PickerColumns * PortraitCell + (PickerColumns - 1) * PickerGap, PickerRowsShown * (PortraitCell + PickerGap));
        var panel = Kit.Frame(
                "Panel", "更换头像", out var frame,
                Kit.Paragraph("About", "挑一张喜欢的头像吧", TextStyle.Note),
                cells,
                Kit.Button("confirmBtn", "确定").Width(360).Bind(out Button confirm))
            .Gap(24)
            .Width(920)
            .At(Align.Centre);
        // The component gets the empty content node, reached by its path below the scroll list, as
        // the parent for the cells, and the scroll view itself beside it.
        return Kit.Group(UISelectHead.TemplateName, Kit.Backdrop("Backdrop"), panel)
            .With(new UISelectHead
            {
                closeBtn = frame.Close,
                confirmBtn = confirm,
                content = content,
                arrowsHits = arrow,
                curScrollRect = scroll,
            });
    }

    /// <summary>
    /// The selection mark starts inactive, so a new cell is unselected. The whole card is the
    /// button, not just the picture.
    /// </summary>
    private static Node PickerCell() => Kit.Card(
            UISelectHeadGrid.TemplateName,
            Kit.Selection("isSelectImg").Inactive().As(out var selected),
            Kit.Icon("headImg", "🙂", PortraitSize).At(Align.Centre).Bind(out Image picture))
        .Size(PortraitCell, PortraitCell)
        .Pressable()
        .Bind(out Button press)
        .With(new UISelectHeadGrid { headImg = picture, isSelectImg = selected, IsClickBtn = press });

    /// <summary>
    /// One page serves both texts. Both columns are built active and the title starts as that of
    /// the terms, so the component must hide one column and set the title to match the other.
    /// </summary>
    private static Node TextPage()
    {
        var panel = Kit.Frame(
                "Panel", "用户协议", out var frame,
                Kit.Column("Terms", StartWindows.WholeTerms.Select(Paragraph)).Gap(16).As(out var terms),
                Kit.Column("Privacy", PrivacyNotice.Select(Paragraph)).Gap(16).As(out var privacy))
            .Gap(20)
            .Width(920)
            .At(Align.Centre);
        return Kit.Group(SettingTextPage.TemplateName, Kit.Backdrop("Backdrop"), panel)
            .With(new SettingTextPage { closeBtn = frame.Close, termsText = terms, privacyText = privacy, title = frame.Title });
    }

    /// <summary>
    /// A method of its own so that both Select calls can pass it by name and the two texts look the
    /// same.
    /// </summary>
    private static Node Paragraph(string text) => Kit.Paragraph("Paragraph", text).Aligned(Align.Left);

    /// <summary>What the page moves of one switch: the press, its fill and its knob.</summary>
    private sealed record SwitchParts(Button Press, Image Fill, UiRect Knob);
}
