/*
 * Builds two windows, the seven-day sign-in and the newcomer's gift, and registers them with two
 * reward sprites. Each builder makes a frame, keeps the buttons and labels that change in out
 * variables, and passes them to the component on the root. The amounts, rewards and remaining time
 * start as empty labels for those components to fill.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Guidance;

namespace Bathhouse.Content.Pages.SignIn;

/// <summary>The seven-day sign-in page and the newcomer's gift.</summary>
public sealed class SignInPages : IContentSource
{
    /// <summary>
    /// Gives the number of tiles and also marks the last one, since the tiles are counted from 1.
    /// </summary>
    private const int Days = 7;
    private const float DayIcon = 96;
    private const float LastDayIcon = 128;

    /// <summary>
    /// Both sprites are placed in the Extras atlas, which the third argument chooses.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(DailyLogIn.TemplateName, SignIn);
        content.Template(NewComerGiftBag.TemplateName, Gift);
        content.Sprite("qolv_syts_icon_024_zuanshi", "💎", Atlases.Extras);
        content.Sprite("qolv_qrqd_icon_025_meichao", "💰", Atlases.Extras);
    }

    private static Node SignIn()
    {
        // The tiles are children in the order of the days, so child 0 is day 1 and child 6 is day
        // 7; four columns give a row of four and a row of three.
        var days = Kit.Grid("Days", 4, 230, [.. Enumerable.Range(1, Days).Select(Tile)]).As(out var tiles);
        var panel = Kit.Frame(
                "Bg", "七日签到", out var frame,
                Kit.Paragraph("About", "连续七天登录，每天都能领取一份礼物", TextStyle.Note),
                days,
                Kit.Row(
                    "Buttons",
                    Kit.Button("GetButton", "领取").Bind(out Button get),
                    Kit.Button("DoubleGetButton", "🎬", "双倍领取", Tone.Amber).Bind(out Button doubled)).Gap(40))
            .Gap(24)
            .Width(960)
            .At(Align.Centre);
        // DailyLogIn receives the container of the tiles and no reference to their inner parts,
        // which makes the names given in Tile the handle to them. The seventh tile's shine has a
        // name of its own, so a search for DayEffect does not find it there.
        return Kit.Group(DailyLogIn.TemplateName, Kit.Backdrop("Backdrop"), panel)
            .With(new Canvas { SortingOrder = 20 })
            .With(new DailyLogIn { closeBtn = frame.Close, getBtn = get, doubleGetBtn = doubled, signIn_Content = tiles });
    }

    /// <summary>The seventh day's tile is gold, with a wider shine than the others.</summary>
    private static Node Tile(int day) => (day == Days ? Kit.Card($"Day{day}", Tone.Amber) : Kit.Card($"Day{day}"))
        .Add(
            Kit.Selection("current").Inactive(),
            (day == Days ? Kit.Shine(DailyLogIn.LastDayEffect, 320) : Kit.Shine(DailyLogIn.DayEffect, 260)).Inactive(),
            Kit.Label("day", $"Day {day}", TextStyle.Outlined).At(Align.Top, 0, -14),
            Kit.Icon("Icon", "💎", day == Days ? LastDayIcon : DayIcon).CentredAt(Align.Centre, 0, 6),
            Kit.Label("reward", "", TextStyle.Outlined).At(Align.Bottom, 0, 14),
            Kit.Icon("State", "✅", 70).CentredAt(Align.TopRight, -26, -26).Inactive())
        .Size(200, 220);

    /// <summary>
    /// The claim button stands in the frame's body; the frame's own close button becomes
    /// waitButton, so closing the window is how the player puts the gift off.
    /// </summary>
    private static Node Gift()
    {
        var group = Kit.Frame(
                "Group", "新手礼包", out var frame,
                Kit.Icon("Picture", "🎁", 220),
                Kit.Row(
                    "Reward",
                    Kit.Amount("Cash", "💵", "", TextStyle.Heading).Bind("Value", out Label cash),
                    Kit.Amount("Diamonds", "💎", "", TextStyle.Heading).Bind("Value", out Label diamonds)).Gap(48),
                Kit.Row("Time", Kit.Label("Caption", "剩余时间", TextStyle.Note), Kit.Label("Value", "", TextStyle.Heading)
                    .Bind(out Label time)).Gap(12),
                Kit.Button("ClaimButton", "🎬", "看视频领取", Tone.Amber).Width(560).Bind(out Button claim))
            .Gap(24)
            .Width(920)
            .At(Align.Centre);
        // Both windows have the sorting order 20, so this number lifts them over canvases with a
        // lower one but does not rank them against each other.
        return Kit.Group(NewComerGiftBag.TemplateName, Kit.Backdrop("Backdrop"), group)
            .With(new Canvas { SortingOrder = 20 })
            .With(new NewComerGiftBag
            {
                cashText = cash,
                diamondText = diamonds,
                timeText = time,
                claimButton = claim,
                waitButton = frame.Close,
            });
    }
}
