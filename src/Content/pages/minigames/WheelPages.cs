/*
 * Registers the wheel's three pictures, its window template and the text of the start button.
 * Window builds a dial whose inner TurnTable box holds the face, glows and labels, so they rotate
 * together, while the pointer and shines lie outside it and stay still. WheelArt.MiddleOf sets the
 * angle of both glows and labels, which keeps them aligned with the drawn sectors. The finished
 * references go to LuckyTurnTable.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>The lucky wheel: six prizes on a turning wheel under a pointer, the spin button and the video spin.</summary>
public sealed class WheelPages : IContentSource
{
    /// <summary>
    /// Keeps the labels between hub and emoji: the hub's radius is 62, and the emoji, centred at
    /// 0.74 * 320 = 237, reach in to about 205.
    /// </summary>
    private const float LabelRadius = 178;
    private const float DialSize = 700;

    /// <summary>The wheel's pictures are large and shown nowhere else, so they keep to pages of their own.</summary>
    private const string Pages = "wheel";

    public void Describe(ContentSet content)
    {
        // The sprites are registered before the template because its builder captures the returned
        // handles.
        var face = content.Sprite("zhuanpan_dalunpan", WheelArt.Face, pages: Pages);
        var glow = content.Sprite("zhuanpan_xuanzhong", WheelArt.Glow, pages: Pages);
        var pointer = content.Sprite("zhuanpan_zhizhen", WheelArt.Pointer, pages: Pages);
        content.Template(LuckyTurnTable.TemplateName, () => Window(face, glow, pointer));
        content.Text("TurnTableStartText", "开始抽奖（{0}）");
    }

    private static Node Window(Sprite face, Sprite glow, Sprite pointer)
    {
        var labels = Enumerable.Range(1, 6).Select(slot => Place(Kit.Label($"{slot}", "", TextStyle.Outlined).FontSize(36), slot))
            .ToArray();
        // The glow is drawn over the top sector, so each copy is turned clockwise, a negative
        // angle, onto its slot. Slot 3 has its middle at 60 + 30 = 90 degrees and gets -90, which
        // points right.
        var glows = Enumerable.Range(1, 6)
            .Select(slot => Kit.Icon($"{slot}", glow, WheelArt.Size).CentredAt(Align.Centre).Turn(0, 0, -WheelArt.MiddleOf(slot))
                .Untouchable().Inactive())
            .ToArray();
        var dial = Kit.Box(
                "Dial",
                Kit.Group(
                    "Bg",
                    Kit.Shine("EFF_zhuanpan_dalunpan", DialSize + 60).Untouchable().Inactive().As(out var wheelShine),
                    Kit.Shine("EFF_zhuanpan_paizi", 200).Untouchable().Inactive().CentredAt(Align.Top, 0, -30)
                        .As(out var pointerShine)),
                Kit.Box(
                        "TurnTable",
                        Kit.Icon("Face", face, WheelArt.Size).CentredAt(Align.Centre).Untouchable(),
                        Kit.Group("Select", glows),
                        Kit.Group("Text", labels))
                    .Size(WheelArt.Size).CentredAt(Align.Centre).As(out var turnTable),
                Kit.Icon("Pointer", pointer, 110).CentredAt(Align.Top, 0, -20).Untouchable())
            .Size(DialSize);
        // Both buttons are centred on the same spot in a box of fixed size, so they overlap and
        // swapping one for the other does not move the layout.
        var panel = Kit.Frame(
                "Group",
                "幸运转盘",
                out var frame,
                dial,
                Kit.Box(
                    "Btn",
                    Kit.Button("Start", "开始抽奖").Width(480).CentredAt(Align.Centre).Bind(out Button start)
                        .Bind("Text", out Label startText),
                    Kit.Button("LuckyDraw", "🎬", "看视频抽奖", Tone.Amber).Width(480).CentredAt(Align.Centre).Bind(out Button video))
                    .Size(480, 110),
                Kit.Label("WatchCount", "", TextStyle.Note).Bind(out Label watchCount))
            .Gap(20)
            .Width(920)
            .At(Align.Centre)
            .As(out var group);
        // The Pointer field receives the turntable, not the pointer icon. Both reward arrays run
        // from slot 1, so slot n is at index n - 1.
        return Kit.Group(LuckyTurnTable.TemplateName, Kit.Backdrop("Close").Pressable(sinks: false).Bind(out Button backdrop),
            panel)
            .With(new LuckyTurnTable
            {
                Group = group,
                Pointer = turnTable,
                rewardText = [.. labels.Select(label => label.Object.Require<Label>())],
                rewardSelect = [.. glows.Select(each => each.Object)],
                StartBtn = start,
                StartText = startText,
                LuckyDrawBtn = video,
                WatchCountText = watchCount,
                CloseBtn = frame.Close,
                BackdropBtn = backdrop,
                Effects = [wheelShine, pointerShine],
            });
    }

    /// <summary>A label in the middle of its slot, upright when the slot is under the pointer.</summary>
    private static Node Place(Node label, int slot)
    {
        // The angle runs clockwise from the top, hence sine for x and cosine for y. Slot 2, at 30
        // degrees, lands at about (89, 154).
        var angle = float.DegreesToRadians(WheelArt.MiddleOf(slot));
        return label.CentredAt(Align.Centre, MathF.Sin(angle) * LabelRadius, MathF.Cos(angle) * LabelRadius)
            .Turn(0, 0, -WheelArt.MiddleOf(slot)).Untouchable();
    }
}
