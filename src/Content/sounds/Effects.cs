/*
 * Composes the game's short sounds from notes instead of loading recordings. Describe goes through
 * four groups, and each entry names a sound, its peak level and a function that writes notes on a
 * track. Add turns that into a clip factory. In a Run, the first number is the time between note
 * starts, the list holds semitones, and then come the start time and each note's length. Chained
 * calls write on the same track, so parts overlap unless their start times keep them apart.
 */
using static Bathhouse.Content.Sounds.Voices;

namespace Bathhouse.Content.Sounds;

/// <summary>The short sounds, all in the music's scale.</summary>
public sealed class Effects : IContentSource
{
    /// <summary>
    /// The peak a finished clip is given, whatever number of notes it mixes; frequent sounds such
    /// as clicks use this lower one.
    /// </summary>
    private const float Quiet = 0.25f;
    private const float Normal = 0.45f;

    /// <summary>
    /// Pitches stay on steps 0, 2, 4, 7 and 9 of an octave, as in the music. For example, 31 is 24
    /// + 7 and -22 is -24 + 2. Keep new notes on these steps, or they will clash with the tune.
    /// </summary>
    public void Describe(ContentSet content)
    {
        Interface(content);
        Money(content);
        Happenings(content);
        Games(content);
    }

    private static void Interface(ContentSet content)
    {
        Add(content, "ui_button_click", Quiet, track => track.Note(Wood, 19, seconds: 0.12f));
        Add(content, "ui_service_click", Normal, track => track.Run(Bell, 0.11f, [28, 28]));
        // Opening rises and closing falls, so the two are told apart by ear.
        Add(content, "menu_open", Quiet, track => track.Run(Drop, 0.06f, [7, 14], seconds: 0.18f));
        Add(content, "menu_close", Quiet, track => track.Run(Drop, 0.06f, [12, 4], seconds: 0.18f));
        Add(content, "ui_count_resource", Quiet, track => track.Run(Wood, 0.05f, [19, 21, 24, 26, 28, 31], seconds: 0.1f));
        Add(content, "ui_win_resource", Normal, track => track.Run(Pluck, 0.08f, [12, 16, 19, 24], seconds: 0.7f));
        // The fifth bell starts at 0.4 and lasts 0.9, so it ends at 1.3 together with the pad
        // beneath.
        Add(content, "ui_get_star", Normal,
            track => track.Run(Bell, 0.1f, [12, 19, 24, 28, 31], seconds: 0.9f).Note(Pad, 0, 0, 1.3f));
        // The knocks fall at 0 and 0.1; the plucked notes wait until 0.22 to follow them as an
        // answer.
        Add(content, "build_success", Normal, track => track.Run(Wood, 0.1f, [0, 0]).Run(Pluck, 0.07f, [12, 16, 19], at: 0.22f));
    }

    private static void Money(ContentSet content)
    {
        Add(content, "cash_register_1", Normal, track => track.Note(Wood, 7).Run(Bell, 0.07f, [24, 31], at: 0.05f));
        Add(content, "cash_register_2", Quiet, track => track.Run(Bell, 0.07f, [26, 31], seconds: 0.4f));
        Add(content, "pay_salary_sound", Quiet, track => track.Run(Wood, 0.08f, [16, 12, 9], seconds: 0.2f));
        Add(content, "get_money_sound", Normal, track => track.Run(Bell, 0.05f, [19, 24, 21, 26, 28], seconds: 0.3f));
        Add(content, "get_gold_sound", Normal, track => track.Run(Bell, 0.06f, [24, 28, 24, 31], seconds: 0.35f));
        Add(content, "get_diamond_sound", Normal, track => track.Run(Bell, 0.05f, [28, 31, 33, 36], seconds: 0.6f));
        Add(content, "get_chips", Quiet, track => track.Run(Wood, 0.045f, [28, 26, 31, 28, 26], seconds: 0.08f));
    }

    private static void Happenings(ContentSet content)
    {
        // The drops start at 0, 0.12 and 0.24, and the plucked notes come in at 0.4, after the
        // last of them has begun.
        Add(content, "morning_sound", Quiet,
            track => track.Run(Drop, 0.12f, [31, 33, 31]).Run(Pluck, 0.16f, [7, 12, 16], 0.4f, 1));
        Add(content, "night_sound", Quiet, track => track.Run(Bell, 0.35f, [16, 9, 4], seconds: 1.2f));
        // Both runs start at 0, so pitches 0 and 4 sound together as a two-note horn. Each blast
        // lasts 0.18 of its 0.26 step, which leaves a gap between the two.
        Add(content, "bus_born", Normal, track => track.Run(Horn, 0.26f, [0, 0], 0, 0.18f).Run(Horn, 0.26f, [4, 4], 0, 0.18f));
        Add(content, "events_tourists_appear", Normal, track => track.Run(Horn, 0.16f, [7, 12, 16], seconds: 0.2f));
        Add(content, "events_clearance_appear", Normal, track => track.Run(Drop, 0.08f, [12, 16, 14, 19, 21], seconds: 0.2f));
        // The last note's start, 0.39, is three steps of 0.13, so it continues the rhythm. Change
        // it along with the step.
        Add(content, "events_vip_appear", Normal, track => track.Run(Horn, 0.13f, [7, 7, 12], 0, 0.12f).Note(Horn, 19, 0.39f));
        Add(content, "events_zzs_appear", Normal, track => track.Run(Pluck, 0.12f, [9, 14, 16, 21], seconds: 0.7f));
        Add(content, "xinshoulibao", Normal, track => track.Run(Pluck, 0.06f, [0, 4, 7, 12, 16, 19]).Note(Bell, 24, 0.4f, 1));
        Add(content, "heart_beat_sound", Normal, track => track.Run(Drum, 0.22f, [-22, -24], seconds: 0.7f));
    }

    private static void Games(ContentSet content)
    {
        Add(content, "game01_fangkuaianjian", Quiet, track => track.Run(Wood, 0.04f, [9, 14], seconds: 0.12f));
        Add(content, "game01_chenggong", Normal,
            track => track.Run(Drop, 0.07f, [7, 12, 16]).Run(Bell, 0.1f, [19, 24, 28], 0.25f));
        // Step and length are equal, so each tick ends just as the next begins.
        Add(content, "zhuanpan_zhuandong", Quiet, track => track.Run(Wood, 0.09f, [21, 19, 21, 19], seconds: 0.09f));
        Add(content, "zhuanpan_xuanzhong", Normal, track => track.Run(Bell, 0.09f, [24, 19, 24, 31]));
        Add(content, "game02_jingbao", Normal, track => track.Run(Horn, 0.16f, [12, 7, 12, 7], seconds: 0.15f));
        Add(content, "game02_shoukao", Normal, track => track.Run(Wood, 0.05f, [24, 19], seconds: 0.1f).Note(Drum, -8, 0.14f));
        Add(content, "game02_shibai", Normal, track => track.Run(Pluck, 0.12f, [7, 4, 0, -5], seconds: 0.4f));
        Add(content, "game02_chenggong", Normal,
            track => track.Run(Pluck, 0.07f, [0, 4, 7, 12]).Run(Bell, 0.1f, [16, 19, 24], 0.3f));
        Add(content, "card_fly", Quiet, track => track.Run(Drop, 0.03f, [4, 9, 14, 19], seconds: 0.12f));
        Add(content, "card_get", Normal, track => track.Run(Pluck, 0.09f, [16, 21]));
        Add(content, "card_upgrate", Normal, track => track.Run(Pluck, 0.06f, [9, 12, 16, 21, 24]));
        Add(content, "cardbox_open", Normal, track => track.Note(Drum, -12).Run(Bell, 0.06f, [19, 24, 28], at: 0.1f));
        Add(content, "uiCardbox_open", Normal, track => track.Note(Drum, -10).Run(Pluck, 0.07f, [12, 16, 19, 24], at: 0.08f));
        Add(content, "card_letter_fly", Quiet, track => track.Run(Drop, 0.025f, [12, 16, 21], seconds: 0.1f));
        Add(content, "card_out", Quiet, track => track.Run(Bell, 0.05f, [24, 31], seconds: 0.3f));
        Add(content, "card_changes_sound", Normal, track => track.Run(Bell, 0.07f, [16, 19, 24, 28], seconds: 0.5f));
    }

    /// <summary>
    /// The track is made inside the lambda, so every call of the factory starts from an empty one.
    /// The name becomes the path under "audios/" and has to match what the game asks for.
    /// </summary>
    private static void Add(ContentSet content, string name, float peak, Func<Track, Track> play) =>
        content.Add($"audios/{name}", () => play(new Track()).ToClip(peak));
}
