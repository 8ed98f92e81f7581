using static Bathhouse.Content.Sounds.Voices;

namespace Bathhouse.Content.Sounds;

/// <summary>The loops: a calm tune for each map with a house, and a livelier one for its dancers.</summary>
public sealed class Music : IContentSource
{
    private const int BeatsPerBar = 4;
    private const float Peak = 0.4f;

    /// <summary>The pentatonic scale over two octaves, as semitones; a tune's digits count into it.</summary>
    private static readonly int[] Scale = [0, 2, 4, 7, 9, 12, 14, 16, 19, 21];

    /// <summary>Half beats, a bar to a word: a digit is a note and "." lets it ring on.</summary>
    private const string BathTune =
        "2.3.5... 4.3.2... 1.2.4.3. 3....... 2.3.5.6. 7.6.5... 4.5.3.2. 0....... "
        + "5.67.6.. 5.4.3... 4.56.5.. 3.2.1... 2.3.4.5. 7.6.4... 3.2.1.2. 0.......";

    /// <summary>The snow country's tune: slower, lower, and resting on its minor notes.</summary>
    private const string SnowTune =
        "4.3.1... 2.1.0... 1.2.3.4. 3....... 5.4.3.1. 2.3.1... 0.1.2.1. 0....... "
        + "6.5.4... 5.4.3... 4.3.1.2. 3....... 1.2.4.3. 2.1.0... 1.0.1.2. 0.......";

    private const string SnowDanceTune = "4.43.14. 6.54.3.. 3.31.23. 5.43.... 4.43.14. 7.65.4.. 3.45.21. 4.1.4...";

    /// <summary>The island's tune: brighter and lilting, rising to its high notes like a bell over the water.</summary>
    private const string IslandTune =
        "4.5.7... 5.4.2... 3.4.5.7. 5....... 7.8.7.5. 4.5.3... 2.3.4.2. 0....... "
        + "5.7.8... 7.5.4... 5.4.3.4. 5....... 4.5.7.5. 4.3.2... 3.2.1.2. 0.......";

    private const string IslandDanceTune = "5.75.45. 7.87.5.. 4.54.24. 5.75.... 5.75.45. 8.98.7.. 5.45.24. 5.2.5...";

    /// <summary>The casino's tune: a late-night lounge walk that climbs and falls, never quite settling until the end.</summary>
    private const string CasinoTune =
        "3.5.6.5. 3.2.3... 5.6.7.6. 5....... 6.5.3.2. 3.5.2... 1.2.3.5. 3....... "
        + "7.8.7.5. 6.5.3... 5.6.5.3. 2....... 3.5.6.7. 8.7.5... 6.5.3.2. 0.......";

    private const string DanceTune = "5.53.45. 7.65.3.. 4.42.34. 6.53.... 5.53.45. 8.76.5.. 4.56.32. 5.3.5...";

    public void Describe(ContentSet content)
    {
        content.Add("audios/bg_music_1", () => Calm(BathTune, beat: 0.72f, roots: [-12, -15, -10, -17, -12, -15, -17, -12]));
        content.Add("audios/dance_music_01", () => Lively(DanceTune, beat: 0.46f, roots: [-12, -15, -10, -17]));
        content.Add("audios/bg_music_2", () => Calm(SnowTune, beat: 0.84f, roots: [-15, -12, -17, -15, -19, -17, -12, -15]));
        content.Add("audios/dance_music_02", () => Lively(SnowDanceTune, beat: 0.5f, roots: [-15, -19, -12, -17]));
        content.Add("audios/bg_music_3", () => Breezy(IslandTune, beat: 0.66f, roots: [-12, -17, -10, -15, -12, -17, -15, -12]));
        content.Add("audios/bg_music_101",
            () => Lounge(CasinoTune, beat: 0.62f, roots: [-12, -10, -15, -17, -12, -10, -17, -12]));
        content.Add("audios/dance_music_03", () => Lively(IslandDanceTune, beat: 0.44f, roots: [-12, -17, -10, -15], Bell));
    }

    private static AudioClip Calm(string tune, float beat, int[] roots) => Arrange(tune, beat, roots, (track, root, at) => track
        .Note(Pad, root, at, beat * 5, gain: 0.4f)
        .Run(Pluck, beat, [root + 7, root + 12, root + 7], at + beat, seconds: 1.2f, gain: 0.25f)
        .Note(Drop, root + 36, at + beat * 3.5f, seconds: 0.2f, gain: 0.06f));

    /// <summary>A calm loop over a rocking marimba on the off-beats, its tune on bells.</summary>
    private static AudioClip Breezy(string tune, float beat, int[] roots) => Arrange(tune, beat, roots, (track, root, at) => track
        .Note(Pad, root, at, beat * 5, gain: 0.35f)
        .Run(Wood, beat, [root + 12, root + 19, root + 16, root + 19], at + beat / 2, seconds: 0.3f, gain: 0.3f)
        .Note(Drum, root - 12, at, seconds: 0.3f, gain: 0.25f), Bell);

    /// <summary>A soft walking bass under brushed beats, its tune on bells, for a room that is awake all night.</summary>
    private static AudioClip Lounge(string tune, float beat, int[] roots) => Arrange(tune, beat, roots, (track, root, at) => track
        .Note(Pad, root + 12, at, beat * 4, gain: 0.25f)
        .Run(Pluck, beat, [root - 12, root - 5, root - 8, root - 5], at, seconds: 0.5f, gain: 0.35f)
        .Run(Drum, beat, [-22, -22, -22, -22], at + beat / 2, seconds: 0.12f, gain: 0.2f), Bell);

    private static AudioClip Lively(string tune, float beat, int[] roots, Voice? lead = null) =>
        Arrange(tune, beat, roots, (track, root, at) => track
        .Run(Drum, beat, [-22, -17, -22, -17], at, seconds: 0.25f, gain: 0.7f)
        .Run(Wood, beat, [root + 24, root + 19, root + 24, root + 19], at + beat / 2, seconds: 0.15f, gain: 0.35f)
        .Run(Pluck, beat * 2, [root, root + 7], at, seconds: 0.8f, gain: 0.5f), lead);

    /// <param name="lead">What plays the tune: a plucked string unless another is given.</param>
    private static AudioClip Arrange(
        string tune, float beat, int[] roots, Action<Track, int, float> accompanyBar, Voice? lead = null)
    {
        var bars = tune.Split(' ');
        var track = new Track(loopSeconds: bars.Length * BeatsPerBar * beat);
        foreach (var (bar, notes) in bars.Index())
        {
            var start = bar * BeatsPerBar * beat;
            accompanyBar(track, roots[bar % roots.Length], start);
            foreach (var (step, note) in notes.Index().Where(entry => char.IsDigit(entry.Item)))
                track.Note(lead ?? Pluck, Scale[note - '0'], start + step * beat / 2, seconds: 1.8f,
                    gain: step == 0 ? 0.8f : 0.62f);
        }

        return track.ToClip(Peak);
    }
}
