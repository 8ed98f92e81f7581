using Bathhouse.Content;
using Bathhouse.Content.Build;

namespace Bathhouse.Tests.Content;

/// <summary>
/// Builds the content again in this process and compares it with the built files. The build shares the engine's static
/// state with any game that another test runs at the same time, so it runs alone.
/// </summary>
[Collection(Alone)]
public sealed class ContentBuildTests
{
    public const string Alone = "Content build, alone";

    [Fact]
    public void BuildingAgainGivesTheSameBytes()
    {
        var differing = ContentBuild.Make(ContentSet.Describe())
            .Where(file => !File.ReadAllBytes($"{Application.InstallPath}/../../../content/{file.Key}").SequenceEqual(file.Value));

        Assert.Empty(differing.Select(file => file.Key));
    }

    [Fact]
    public void NoSoundClipsOrClicksAtItsEnds()
    {
        const int Click = short.MaxValue / 20;
        foreach (var (path, assets) in ContentSet.Describe().Bundles.Where(bundle => bundle.Key.StartsWith("audios/")))
        {
            var clip = (AudioClip)assets[0]();
            Assert.True(clip.Samples.Max(sample => Math.Abs((int)sample)) < short.MaxValue * 0.9, path);
            Assert.True(Math.Abs(clip.Samples[0] - clip.Samples[^1]) < Click, path);
            Assert.True(!path.Contains("bg_music") || clip.Seconds >= 30, path);
        }
    }
}

/// <summary>Tests that run while no other test runs.</summary>
[CollectionDefinition(ContentBuildTests.Alone, DisableParallelization = true)]
public sealed class RunsAlone;
