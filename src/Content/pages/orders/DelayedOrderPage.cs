/*
 * Builds the delayed-order window as one tree of Kit nodes and hands the parts that change at run
 * time to a DelayTheOrder component. Describe registers Window under that component's template
 * name. Window makes two frames, the talk and the reward, catching their labels and buttons in out
 * variables on the way, then groups them with a backdrop and a portrait. The varying texts start
 * empty, and the portrait, the choice buttons and the reward frame start inactive, so they have to
 * be filled and shown later.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Orders;

/// <summary>
/// The delayed-order window: the customer tells the story and offers rewards, then the reward waits or is ready.
/// </summary>
public sealed class DelayedOrderPage : IContentSource
{
    private const int Options = 3;
    private const float DialogWidth = 920;

    /// <summary>How far below the top of the screen the talk's panel starts.</summary>
    private const float PanelTop = 900;

    /// <summary>
    /// Serves both as the portrait's size and in its offset, so the foot stays at the same height
    /// when this changes.
    /// </summary>
    private const float PortraitSize = 320;

    /// <summary>How far above the panel's edge the portrait ends, its cut-off foot hidden behind the title's ribbon.</summary>
    private const float PortraitFoot = 14;

    public void Describe(ContentSet content) => content.Template(DelayTheOrder.TemplateName, Window);

    private static Node Window()
    {
        // Made into a list because it is read twice, to add the nodes to the talk and to collect
        // their buttons. A lazy sequence would build new buttons the second time, and the
        // component would hold ones that are not on the page.
        var options = Enumerable.Range(1, Options)
            .Select(i => Kit.Button($"select{i}", "", Tone.Cream).Size(760, 104).Wide().Inactive())
            .ToList();
        var talk = Kit.Frame(
                "Dialogue",
                "",
                out var talkFrame,
                Kit.Paragraph("Line", "").WrappedAt(760).Bind(out Label line))
            .Add(options)
            .Add(Kit.Row(
                "Buttons",
                Kit.Button("SkipButton", "跳过", Tone.Cream).Size(240, 100).Bind(out Button skip),
                Kit.Button("NextButton", "继续").Size(240, 100).Bind(out Button next)).Gap(48))
            .Gap(24)
            .WithoutCloseButton()
            .Width(DialogWidth)
            .At(Align.Top, 0, -PanelTop)
            .As(out var dialogue);
        var reward = Kit.Frame(
                "TheOrderReward",
                "",
                out var rewardFrame,
                Kit.Paragraph("Explain", "", TextStyle.Note).WrappedAt(720).Bind(out Label explain),
                Kit.Card(
                        "Rewards",
                        Kit.Row("Cash", Kit.Amount("Value", "💵", "", TextStyle.Heading).Bind("Value", out Label cash)),
                        Kit.Row("Diamonds", Kit.Amount("Value", "💎", "", TextStyle.Heading).Bind("Value", out Label diamonds)))
                    .AsRow().Gap(48).Pad(sides: 40, top: 20, bottom: 20).Narrow(),
                Kit.Row(
                    "RewardState",
                    Kit.Icon("wait", "⏳", 56),
                    Kit.Icon("complete", "✅", 56),
                    Kit.Label("Text", "", TextStyle.Body)).Gap(12).As(out var state),
                Kit.Button("OkButton", "好的").Width(320).Bind(out Button ok))
            .Gap(24)
            .WithoutCloseButton()
            .Width(DialogWidth)
            .At(Align.Centre)
            .As(out var rewardView)
            .Inactive();
        var (title, rewardTitle) = (talkFrame.Title, rewardFrame.Title);
        // The portrait's offset is 320 + 14 - 900 = -566, so its top stands 566 below the screen's
        // top and its foot at 886, 14 above the talk's edge. It is listed before the talk so that
        // the talk covers it.
        return Kit.Group(
                DelayTheOrder.TemplateName,
                Kit.Backdrop("Backdrop"),
                Kit.Icon("Portrait", size: PortraitSize).At(Align.Top, 0, PortraitSize + PortraitFoot - PanelTop)
                    .Bind(out Image portrait).Inactive(),
                talk,
                reward)
            .With(new DelayTheOrder
            {
                ModeShow = portrait,
                dialogue = dialogue,
                TheOrderReward = rewardView,
                dialogueTitle = title,
                dialogueText = line,
                skipBtn = skip,
                nextBtn = next,
                selects = [.. options.Select(option => option.Object.Require<Button>())],
                rewardTitle = rewardTitle,
                rewardExplain = explain,
                rewardGreenback = cash,
                rewardDiamond = diamonds,
                rewardState = state,
                oKBtn = ok,
            });
    }
}
