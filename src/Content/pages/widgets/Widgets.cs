/*
 * Builds the message box, the cost confirmation, the waiting window and the passing tip, and
 * registers them with two button texts. Three are ordinary templates, while the tip goes in as a
 * built-in resource. The message box and the waiting window carry their own canvas, whose sorting
 * order decides which one covers the other.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages.Widgets;

/// <summary>The small windows that any part of the game may show.</summary>
public sealed class Widgets : IContentSource
{
    /// <summary>Waiting blocks every page, but never the box that says the connection is lost.</summary>
    private const int WaitingOrder = 100;
    private const int MessageOrder = 150;

    public void Describe(ContentSet content)
    {
        content.Template("MessageBox", MessageWindow);
        content.Template(CostConfirmationPage.TemplateName, CostConfirmation);
        content.Template("LoadingWindow", LoadingWindow);
        // A built-in resource has to be a finished template, so the lambda builds the node and
        // wraps it itself.
        content.BuiltIn(TextTips.ResourceName, () => Template.Of(Tip()));
        // These two texts repeat the captions of the message box's buttons; change both places
        // together.
        content.Text("logInAgain", "重新登录");
        content.Text("noText", "取消");
    }

    /// <summary>
    /// The title is a label of its own, laid over an empty ribbon. The panel's top is 560 / 2 = 280
    /// above the centre, so the ribbon's middle is at 262 and the title's at 275. If the panel's
    /// height changes, the title has to be moved by hand.
    /// </summary>
    private static Node MessageWindow() => Kit.Group(
            "MessageBox",
            Kit.Backdrop("Backdrop"),
            Kit.Panel("Panel", Kit.Ribbon("Title", "").CentredAt(Align.Top, 0, -18)).Size(920, 560).At(Align.Centre),
            Kit.Label("Text_title", "提示", TextStyle.Title).OutlinedIn(Tone.Teal).Size(460, 90).At(Align.Centre, 0, 275)
                .Bind(out Label title),
            Kit.Paragraph("Text_msg").FontSize(38).Size(780, 240).At(Align.Centre, 0, 60).Bind(out Label message),
            Kit.Button("Button_cancle", "取消", Tone.Cream).At(Align.Centre, -180, -150),
            Kit.Button("Button_ok", "重新登录").At(Align.Centre, 180, -150))
        .With(new Canvas { SortingOrder = MessageOrder })
        .With(new MessageBox { m_titleText = title, m_msgText = message });

    /// <summary>
    /// The first text, the icon and the cost share a row, so the price reads as the end of the
    /// sentence; the second text goes beneath. The confirm button's caption is captured too, from
    /// its "Text" child, so that it can be reworded.
    /// </summary>
    private static Node CostConfirmation() => Kit.Dialog(
            CostConfirmationPage.TemplateName, "提示", out var frame,
            Kit.Column(
                "Content",
                Kit.Row(
                    "Cost",
                    Kit.Label("First").FontSize(38).WrappedAt(640).Bind(out Label first),
                    Kit.Icon("Icon", "💎").Bind(out Image icon),
                    Kit.Label("Value", "", TextStyle.Heading).Tinted(Tone.Teal).Bind(out Label cost)).Gap(8),
                Kit.Paragraph("Second").FontSize(38).Bind(out Label second))
                .Gap(8).Pad(sides: 20, top: 36).Bind(out UiRect texts),
            Kit.Row(
                "Buttons",
                Kit.Button("CancelButton", "取消", Tone.Cream).Bind(out Button cancel),
                Kit.Button("ConfirmButton", "确定", Tone.Teal).Bind(out Button confirm).Bind("Text", out Label caption)).Gap(40))
        .WithoutCloseButton()
        .With(new CostConfirmationPage
        {
            ico = icon,
            titleText = frame.Title,
            costText = cost,
            text0 = first,
            text1 = second,
            confirmTex = caption,
            cancelButton = cancel,
            confirmButton = confirm,
            contentRt = texts,
        });

    /// <summary>
    /// The spinner and the small disc both start inactive, so the blocker can be up before either
    /// of them shows.
    /// </summary>
    private static Node LoadingWindow() => Kit.Blocker("LoadingWindow")
        .Add(Kit.Plate("Spinner", Kit.RingBar("Ring", Tone.Teal, 0.3f).Size(160).At(Align.Centre, 0, 4).Spinning(1.1f))
            .Add(Kit.Icon("Icon", "♨️", 84).At(Align.Centre, 0, 4))
            .Size(230)
            .Inactive())
        .Add(Kit.Icon("Image", Skin.Disc, 22).Inactive())
        .With(new Canvas { SortingOrder = WaitingOrder })
        .With(new LoadingHub());

    /// <summary>
    /// Starts fully transparent and lets presses through, so an idle tip is neither seen nor in the
    /// way. Text wraps at 860, which with 52 on each side makes the pill 964 wide at most.
    /// </summary>
    private static Node Tip() => Kit
        .Surface(TextTips.ResourceName, Skin.Pill, Kit.Label("Text", "", TextStyle.Light).WrappedAt(860))
        .AsRow()
        .Pad(sides: 52, top: 24)
        .With(new OpacityGroup { Alpha = 0, ReceivesPresses = false });
}
