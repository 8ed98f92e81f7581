using Bathhouse.Game.Core;

namespace Bathhouse.Dev.Play;

/// <summary>The keys that read the settings, the portrait and the mailbox.</summary>
internal static class ProfileReadings
{
    [Reading("music-volume")]
    private static float MusicVolume(Playthrough game) => AudioMannager.GetMusicVolume();

    [Reading("sound-volume")]
    private static float SoundVolume(Playthrough game) => AudioMannager.GetSFXVolume();

    /// <summary>The portrait that the game shows, a row of "Head".</summary>
    [Reading("portrait")]
    private static string Portrait(Playthrough game) => PlayerProfile.Instance.ShownPortrait;

    /// <summary>The mail that the game lists.</summary>
    [Reading("mail")]
    private static int Mail(Playthrough game) => MailRecords.Instance.Mails.Count;

    /// <summary>The mail that the server keeps.</summary>
    [Reading("server-mail")]
    private static int ServerMail(Playthrough game) => game.Session.Link.Player?.Mail.Count ?? 0;
}
