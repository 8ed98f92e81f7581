/*
 * Builds the double-income window as a tree of nodes and registers it, with its texts, in a
 * content set. Describe hands over the Window method under DoubleBuff's template name. Window
 * makes two cards, sets them in a framed panel and joins that to a pressable backdrop. Out
 * variables catch the labels, images and buttons on the way, and the last step passes them to a
 * new DoubleBuff, so a piece must be built before that object is filled.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.DoubleIncome;

/// <summary>The double-income window: the buff's countdown and ceiling, the bonus's progress, and the video button.</summary>
public sealed class DoubleIncomePages : IContentSource
{
    public void Describe(ContentSet content)
    {
        content.Template(DoubleBuff.TemplateName, Window);
        content.Text("DoubleBuffText", "每看一次视频，双倍收益增加{0}分钟");
        // The unit here is hours, while the text above counts minutes, so a ceiling held in
        // minutes has to be divided by 60 before it replaces {0}: 120 gives “最多累计2小时”.
        content.Text("DoubleBuffCeiling", "最多累计{0}小时");
        content.Text("DoubleBuffWatchVideo", "看视频");
        content.Text("receive", "领取");
        content.Text("TurnTableWatchCount", "今日剩余次数：{0}");
    }

    private static Node Window()
    {
        // BarEnd is added as a child of the bar and anchored to its left edge, so its position is
        // measured from where the fill begins.
        var watchBuff = Kit.Card(
                "WatchBuff",
                Kit.Label("BuffText", "", TextStyle.Heading).Bind(out Label buffText),
                Kit.Bar("BuffTime", Tone.Amber, text: "00:00:00").Height(56).Bind("Fill", out Image buffFill)
                    .Bind("Text", out Label buffTime)
                    .Add(BarEnd(out var buffEnd)),
                Kit.Label("BuffCeiling", "", TextStyle.Note).Bind(out Label ceiling))
            .AsColumn().Gap(16).Pad(sides: 32, top: 24, bottom: 24);
        var extra = Kit.Card(
                "AddUpExtraReward",
                Kit.Row(
                        "Heading",
                        Kit.Shine("guangci", 150).CentredAt(Align.Right, -70, 0).Untouchable().As(out var glow),
                        Kit.Label("Text", "").Bind(out Label extraText).Flex(),
                        Kit.Amount("WuPing", "💎", "X30", TextStyle.Heading).Bind("Value", out Label extraValue)
                            .Add(Kit.Icon("lizi03", DrawnArt.Sparkle, 48).CentredAt(Align.TopLeft, 6, -4).Untouchable()
                                .As(out var sparkle)))
                    .Gap(16),
                Kit.Bar("WatchCount", text: "0/5").Height(56).Bind("Fill", out Image watchFill).Bind("Text", out Label watchCount)
                    .Add(BarEnd(out var watchEnd)))
            .AsColumn().Gap(16).Pad(sides: 32, top: 24, bottom: 24);
        // The group taken at the end is the panel alone, without the backdrop. HireSlot is an
        // empty column, handed over as a place for content to be put in later. The path
        // "Face/Text" reaches the caption inside the button, so it depends on the names Kit.Button
        // gives its children.
        var panel = Kit.Frame(
                "Panel",
                "双倍收益",
                out var frame,
                Kit.Icon("Icon", "💰", 140),
                Kit.Column("BuffInfo", watchBuff, extra).Gap(20),
                Kit.Button("WatchBtn", "🎬", "看视频", Tone.Amber).Width(420).Bind(out Button watch)
                    .Bind("Face/Text", out Label watchText),
                Kit.Label("ResidueCount", "", TextStyle.Note).Bind(out Label residue),
                Kit.Column("HireSlot").As(out var hireSlot))
            .Gap(20)
            .Width(920)
            .At(Align.Centre)
            .As(out var group);
        // There are two separate buttons for leaving: closeBtn is the frame's own and close is the
        // backdrop.
        return Kit.Group(DoubleBuff.TemplateName, Kit.Backdrop("Close").Pressable(sinks: false).Bind(out Button backdrop), panel)
            .With(new DoubleBuff
            {
                group = group,
                hireSlot = hireSlot,
                buffText = buffText,
                buffCeiling = ceiling,
                buffFill = buffFill,
                buffTimeText = buffTime,
                extraText = extraText,
                extraValueText = extraValue,
                watchFill = watchFill,
                watchCountText = watchCount,
                watchBtn = watch,
                watchBtnText = watchText,
                residueCount = residue,
                closeBtn = frame.Close,
                close = backdrop,
                buffBarEnd = buffEnd,
                watchBarEnd = watchEnd,
                decorations = [glow, sparkle],
            });
    }

    /// <summary>"EFF_shuangbei_jindutiao": the glow at the end of a bar's fill, which the window moves along.</summary>
    private static Node BarEnd(out UiRect end) =>
        Kit.Icon("EFF_shuangbei_jindutiao", DrawnArt.Sparkle, 64).CentredAt(Align.Left).Untouchable().Bind(out end);
}
