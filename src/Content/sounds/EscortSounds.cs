/*
 * Composes the escort puzzle's sounds from notes and registers each as a clip factory, in the same
 * way as Effects.
 */
using static Bathhouse.Content.Sounds.Voices;

namespace Bathhouse.Content.Sounds;

/// <summary>
/// The sounds of the escort puzzle: a pin, the gift, the exit, the landlord caught, an enemy knocked out, a loss.
/// </summary>
public sealed class EscortSounds : IContentSource
{
    /// <summary>
    /// The same two levels as in Effects; keep them equal so that the puzzle is as loud as the
    /// rest.
    /// </summary>
    private const float Quiet = 0.25f;
    private const float Normal = 0.45f;

    public void Describe(ContentSet content)
    {
        Add(content, "game03_zhen", Quiet, track => track.Run(Wood, 0.05f, [16, 21], seconds: 0.1f));
        Add(content, "game03_huodelihe", Normal, track => track.Run(Bell, 0.06f, [24, 28, 31, 36], seconds: 0.5f));
        // The plucked notes start at 0, 0.08 and 0.16, then the bells carry the rise on from 0.3.
        Add(content, "game03_chenggong", Normal,
            track => track.Run(Pluck, 0.08f, [7, 12, 16]).Run(Bell, 0.1f, [19, 24, 28], 0.3f));
        Add(content, "game03_man_oh", Normal, track => track.Run(Horn, 0.18f, [9, 4], seconds: 0.3f));
        // A drum thud first, then three falling drops from 0.08.
        Add(content, "game03-zhangaiwuyundao", Normal, track => track.Note(Drum, -12).Run(Drop, 0.07f, [14, 9, 4], at: 0.08f));
        Add(content, "game03_shibai", Normal, track => track.Run(Pluck, 0.16f, [7, 4, 0], seconds: 0.5f));
    }

    private static void Add(ContentSet content, string name, float peak, Func<Track, Track> play) =>
        content.Add($"audios/{name}", () => play(new Track()).ToClip(peak));
}
