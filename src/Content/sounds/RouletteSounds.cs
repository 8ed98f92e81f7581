using static Bathhouse.Content.Sounds.Voices;

namespace Bathhouse.Content.Sounds;

/// <summary>
/// The roulette table's sounds: the chips, the countdown's ticks and the ball that runs round the wheel and settles.
/// </summary>
public sealed class RouletteSounds : IContentSource
{
    private const float Quiet = 0.25f;
    private const float Normal = 0.45f;

    /// <summary>The ball's clicks over the pegs: this far apart at first, each gap a little longer, for this long.</summary>
    private const float FirstGap = 0.07f, GapGrowth = 1.045f, RollSeconds = 11.5f;

    public void Describe(ContentSet content)
    {
        Add(content, "roulette_selected", Quiet, track => track.Run(Wood, 0.05f, [24, 28], seconds: 0.1f));
        Add(content, "roulettebet_sound", Normal, track => track.Run(Wood, 0.035f, [31, 26, 28], seconds: 0.08f));
        Add(content, "clock_dida_sound", Quiet, track => track.Note(Wood, 19, seconds: 0.1f));
        Add(content, "clock_sound2", Normal, track => track.Note(Bell, 24, seconds: 0.3f));
        Add(content, "roulette", Quiet, Roll);
    }

    /// <summary>Clicks that slow down, a note lower now and then, and the drop into the pocket.</summary>
    private static Track Roll(Track track)
    {
        var (at, gap, click) = (0f, FirstGap, 0);
        for (; at < RollSeconds; at += gap, gap *= GapGrowth, click++)
            track.Note(Wood, click % 3 == 0 ? 21 : 24, at, seconds: 0.05f, gain: 0.6f);
        return track.Run(Wood, 0.09f, [19, 16], at, seconds: 0.12f).Note(Bell, 28, at + 0.2f, seconds: 0.6f);
    }

    private static void Add(ContentSet content, string name, float peak, Func<Track, Track> play) =>
        content.Add($"audios/{name}", () => play(new Track()).ToClip(peak));
}
