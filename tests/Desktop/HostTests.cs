/*
 * Covers the desktop host's parts without opening a window: command-line flags, pointer queue, log
 * file, sound mixer and text measuring. Each part is driven directly and its result read back,
 * with a callback in place of the game session and a plain array in place of the sound device.
 */
using System.CommandLine;
using Bathhouse.Desktop;
using Bathhouse.Desktop.Host;
using Bathhouse.Desktop.Sound;
using Bathhouse.Desktop.Text;

namespace Bathhouse.Tests.Desktop;

public sealed class HostTests : EngineTest
{
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--port 70000")]
    [InlineData("--server example")]
    public void BadFlagsPrintTheUsageAndDoNotPlay(string line)
    {
        var output = new StringWriter();
        // The callback returns 0, so any other status must come from the parser. Both streams go
        // to one writer, so the usage is found on either.
        var status =
            RunCommand.Create((_, _) => 0).Parse(line).Invoke(new InvocationConfiguration { Output = output, Error = output });

        Assert.NotEqual(0, status);
        Assert.Contains("--data <DIR>", output.ToString());
    }

    [Fact]
    public void FlagsReachTheSession()
    {
        (SessionOptions?, PixelSize?) played = default;
        var command = RunCommand.Create((options, size) =>
        {
            played = (options, size);
            return 0;
        });
        command.Parse("--data saves --size 720x1280 --port 7000 --server [::1]:9 --debug").Invoke();

        // The brackets only separate an IPv6 address from its port and must be gone from the host.
        // The callback runs inside Invoke, so the values are set by now.
        var expected = new SessionOptions { DataPath = "saves", Port = 7000, RemoteServer = new("::1", 9), IsDebug = true };
        Assert.Equal((expected, new PixelSize(720, 1280)), played);
    }

    [Fact]
    public void AClickWithinOneFrameLastsTwoFramesWhereItHappened()
    {
        var (queue, clicked, now) = (new PointerQueue(), new Vector2(1, 2), new Vector2(50, 60));
        queue.Add(clicked, isPress: true);
        queue.Add(clicked, isPress: false);

        // Each call to Next hands out one queued event, at the place where it happened. Only the
        // third call, with the queue empty, gives the live position.
        Assert.Equal(
            [(clicked, true), (clicked, false), (now, false)], Enumerable.Range(0, 3).Select(_ => queue.Next(now, false)));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsSize()
    {
        using var folder = new TempFolder();
        // The inner block closes the log before the folder is measured. The 500 lines come to more
        // than 4000 bytes, so older ones must have been dropped.
        using (new LogFile(folder.Path, mostBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                Log.Info($"line {i}");
        }

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.EndsWith("line 499", File.ReadLines(Path.Combine(folder.Path, LogFile.FileName)).Last());
    }

    [Fact]
    public void TheMixerLoopsWithoutAGapRestartsAndFallsSilent()
    {
        var (mixer, heard) = (new Mixer(), new float[1000]);
        var clip = new AudioClip { Samples = [short.MaxValue, 0, -short.MaxValue] };
        var source = SceneObject.Create("music").Add(new AudioSource { Clip = clip, Loops = true, Volume = 0.5f });
        // Follow has to come before Mix, which plays the sources it was last given. The buffer is
        // reused, so silence means that Mix overwrites old samples.
        float[] Listen()
        {
            mixer.Follow(AudioSource.Running);
            mixer.Mix(heard);
            return heard[^4..];
        }

        source.Play();
        // The clip has 3 samples and the buffer 1000, which leaves a remainder of 1. The first
        // buffer therefore ends on the clip's first sample and the next on its second; a gap at
        // the loop would shift both.
        Assert.Equal([0.5f, 0, -0.5f, 0.5f], Listen());
        Assert.Equal([0, -0.5f, 0.5f, 0], Listen());
        source.Play();
        Assert.Equal([0.5f, 0, -0.5f, 0.5f], Listen());
        source.Owner.DestroyNow();
        Assert.Equal([0, 0, 0, 0], Listen());
    }

    /// <summary>
    /// Code points are ints because 0x1F48E doesn't fit in a char. 0xFE0F only selects how the
    /// character before it is drawn, so it takes no width.
    /// </summary>
    [Theory]
    [InlineData('汤', 1, 1)]
    [InlineData(0x1F48E, 1, 1)]
    [InlineData('i', 0.2f, 0.4f)]
    [InlineData(' ', 0.15f, 0.35f)]
    [InlineData(0xFE0F, 0, 0)]
    public void TextIsMeasuredWithoutAWindow(int codePoint, float least, float most) =>
        Assert.InRange(Fonts.System.Advance(codePoint), least, most);
}
