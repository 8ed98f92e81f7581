using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Orders;

/// <summary>The delayed-order window: the customer tells the story and offers rewards, then the reward waits or is ready.</summary>
public sealed class DelayedOrderPage : IContentSource
{
    private const int Options = 3;

    public void Describe(ContentSet content) => content.Template(DelayTheOrder.TemplateName, Window);

    private static Node Window()
    {
        var options = Enumerable.Range(1, Options)
            .Select(i => Kit.Button($"select{i}", "", Tone.Cream).Size(760, 104).Wide().Inactive())
            .ToList();
        var talk = Kit.Card(
                "Dialogue",
                Kit.Label("Title", "", TextStyle.Heading).Bind(out Label title),
                Kit.Paragraph("Line", "").WrappedAt(760).Bind(out Label line))
            .Add(options)
            .Add(Kit.Row(
                "Buttons",
                Kit.Button("SkipButton", "跳过", Tone.Cream).Size(220, 100).Bind(out Button skip),
                Kit.Button("NextButton", "继续").Size(220, 100).Bind(out Button next)).Gap(40))
            .AsColumn()
            .Gap(18)
            .Pad(sides: 40, top: 30)
            .Width(880)
            .At(Align.Centre, 0, -120)
            .As(out var dialogue);
        var reward = Kit.Card(
                "TheOrderReward",
                Kit.Label("Title", "", TextStyle.Heading).Bind(out Label rewardTitle),
                Kit.Paragraph("Explain", "", TextStyle.Note).WrappedAt(720).Bind(out Label explain),
                Kit.Row(
                    "Rewards",
                    Kit.Row("Cash", Kit.Amount("Value", "💵", "", TextStyle.Heading).Bind("Value", out Label cash)),
                    Kit.Row("Diamonds", Kit.Amount("Value", "💎", "", TextStyle.Heading).Bind("Value", out Label diamonds))).Gap(48),
                Kit.Row(
                    "RewardState",
                    Kit.Icon("wait", "⏳", 56),
                    Kit.Icon("complete", "✅", 56),
                    Kit.Label("Text", "", TextStyle.Body)).Gap(12).As(out var state),
                Kit.Button("OkButton", "好的").Bind(out Button ok))
            .AsColumn()
            .Gap(20)
            .Pad(sides: 40, top: 34)
            .Width(880)
            .At(Align.Centre, 0, 0)
            .As(out var rewardView)
            .Inactive();
        return Kit.Group(
                DelayTheOrder.TemplateName,
                Kit.Backdrop("Backdrop"),
                Kit.Icon("Portrait", size: 300).At(Align.Centre, -260, 330).Bind(out Image portrait).Inactive(),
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
