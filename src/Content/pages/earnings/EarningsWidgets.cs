using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages;

/// <summary>The small things that show money moving: the bar over a guest, its amount, the day's lines and the banner.</summary>
public sealed class EarningsWidgets : IContentSource
{
    /// <summary>Narrow enough to leave the buff timers at the top right uncovered where the banner stops.</summary>
    private const float BannerWidth = 480;

    public void Describe(ContentSet content)
    {
        content.Template(EventProgressBar.TemplateName, Bar);
        content.Template(EventProgressBar.AmountTemplate, Amount);
        content.Template(EventProgressBar.BalloonTemplate, Balloon);
        content.Template(EventProgressBar.MoneyEffect, Money);
        content.Template(EverydayFinancialBalance.TemplateName, Line);
        content.Template(EarningsChange.TemplateName, Banner);
        content.Sprite(EventProgressBar.NoChipsIcon, "🚫");
        content.Sprite(EventProgressBar.GotChipsIcon, "🪙");
        content.Text("rouletteResults", "轮盘结算");
        content.Text("goldText", "金币");
    }

    private static Node Bar() => Kit.Bar(EventProgressBar.TemplateName).Size(96, 28)
        .Bind(out Image track).Bind("Fill", out Image fill).Rename("Fill", "progressBarImg")
        .With(new EventProgressBar { progressBarImg = fill, progressBgImg = track });

    private static Node Amount() => Kit.Label(EventProgressBar.AmountTemplate, "0", TextStyle.Reward)
        .Add(Kit.Icon("Icon", "💵", 52).CentredAt(Align.Left, -32));

    private static Node Balloon() =>
        Kit.Icon(EventProgressBar.BalloonTemplate, "⚪", 110).Add(Kit.Icon("Icon", "🪙", 128).Scale(0.5f));

    private static Node Money() => new Node(EventProgressBar.MoneyEffect, new Node("Notes").Move(0, 1.6f, 0).With(Particles
        .Burst(Shapes.Slip(), 8, 0.9f, 0.55f, 0.4f, Inks.Of(Tone.Green).Top, Inks.Of(Tone.Green).Bottom, Inks.Of(Tone.Amber).Top)
        .Moving((0, 4, 0), (1.6f, 1, 1.6f), gravity: 9, spin: 300)));

    /// <summary>
    /// A line belongs to the HUD's counters, so an open page covers it like the rest of the HUD. It stands on a solid chip,
    /// so that its dark ink reads over the busiest part of the map, by day and by night.
    /// </summary>
    private static Node Line() => Kit.Chip(
            EverydayFinancialBalance.TemplateName, Kit.Label("Text", "", TextStyle.Heading).FontSize(30).Bind(out Label text))
        .AsRow().Pad(sides: 22, top: 0).Height(52).At(Align.Left).Untouchable()
        .With(new EverydayFinancialBalance { contentText = text });

    private static Node Banner() => Kit.Group(
            EarningsChange.TemplateName,
            Kit.Plate(
                    "Body",
                    Kit.Icon("Icon", "📈", 96).At(Align.Left, 28),
                    Kit.Label("Now", "", TextStyle.Heading).FontSize(52).CentredAt(Align.Centre, 56, 26).Bind(out Label now),
                    Kit.Label("Rise", "").Tinted(Tone.Green).CentredAt(Align.Centre, 56, -34).Bind(out Label rise))
                .Size(BannerWidth, 160).CentredAt(Align.Centre, 0, EarningsChange.HiddenY).Untouchable().As(out var body))
        .With(new EarningsChange { NowEarningsText = now, AddEarningsText = rise, rectTf = body });
}
