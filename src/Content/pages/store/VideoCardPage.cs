/*
 * Builds the dialog shown in place of a rewarded video and registers it with its two texts and its
 * "SDK" rows. Card passes the picture, close button, progress fill and countdown label to
 * VideoCard, which works them.
 */
using Bathhouse.Game.Store;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Content.Pages.Store;

/// <summary>The card that stands in for a rewarded video, with its texts and rows.</summary>
public sealed class VideoCardPage : IContentSource
{
    /// <summary>Over every page and the waiting indicator, and under the box that says the connection is lost.</summary>
    private const int Order = 140;

    /// <summary>
    /// The "SDK" rows come from the names of AdEventId, so a member added to that enum gets its row
    /// without an edit here. The adid is the same name in lower case.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(VideoCard.TemplateName, Card);
        // {0} takes the number of seconds.
        content.Text("videoCountdown", "{0} 秒后获得奖励");
        content.Text("ADNotReady", "视频还没准备好，请稍后再试");
        foreach (var reason in Enum.GetNames<AdEventId>())
            content.Sheet("SDK").Add(new { id = reason, adid = reason.ToLowerInvariant() });
    }

    /// <summary>
    /// Progress and Countdown are two children of one bar, its "Fill" and its "Text".
    /// </summary>
    private static Node Card() => Kit.Dialog(
            VideoCard.TemplateName, "休息一下", out var frame,
            Kit.Card(
                "Picture",
                Tone.Teal,
                Kit.Shine("Shine", 560).CentredAt(Align.Centre, 0, 40),
                Kit.Icon("Bath", "🛀", 300).At(Align.Centre, 0, 50),
                Kit.Icon("Soap", "🧼", 110).At(Align.Centre, -270, -50),
                Kit.Icon("Tea", "🍵", 110).At(Align.Centre, 270, -50),
                Kit.Label("Slogan", "泡个热水澡，烦恼全跑掉", TextStyle.Heading).At(Align.Bottom, 0, 36))
                .Height(540).Clipped().Pressable(sinks: false).Bind(out Button picture),
            Kit.Bar("Countdown", Tone.Amber).Height(64).Bind("Fill", out Image progress).Bind("Text", out Label countdown),
            Kit.Label("Note", "提前关闭将无法获得奖励", TextStyle.Note))
        .With(new Canvas { SortingOrder = Order })
        .With(new VideoCard { Picture = picture, Close = frame.Close, Progress = progress, Countdown = countdown });
}
