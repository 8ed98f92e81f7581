/*
 * Checks that the music and effect volumes each reach their own audio source, whether set before
 * or after the test fetches the manager.
 */
using Bathhouse.Game.Core;

namespace Bathhouse.Tests.Game.Core;

public sealed class AudioTests : GameTest
{
    public override void Dispose()
    {
        AudioMannager.SetMusicVolume(0.75f);
        AudioMannager.SetSFXVolume(0.75f);
        base.Dispose();
    }

    [Fact]
    public void EachVolumeReachesOnlyItsOwnPlayersAndWaitsForTheManager()
    {
        // Set before the test first reads Instance, so the manager must come up with 0.3 already
        // applied.
        AudioMannager.SetMusicVolume(0.3f);
        var audio = AudioMannager.Instance;
        var music = audio.Owner.Require<AudioSource>();
        var effect = audio.Owner.Child<AudioSource>("AudioSource1");

        AudioMannager.SetSFXVolume(0);
        Assert.Equal((0.3f, 0f), (music.Loudness, effect.Loudness));

        AudioMannager.SetSFXVolume(1);
        AudioMannager.SetMusicVolume(0);
        Assert.Equal((0f, 1f), (music.Loudness, effect.Loudness));
    }
}
