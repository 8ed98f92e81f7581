using System.Diagnostics;
using Bathhouse.Content;
using Bathhouse.Content.Build;

namespace Bathhouse.Tests.Content;

/// <summary>
/// Builds the content again, as the build script does, in a process of its own, and compares it with the built files.
/// A build in this process would start from whatever engine state the other tests left behind.
/// </summary>
[Collection(Alone)]
public sealed class ContentBuildTests
{
    public const string Alone = "Content build, alone";

    /// <summary>Names the assemblies that made the files, which differ between a test build and the game's.</summary>
    private const string Fingerprint = "fingerprint.txt";

    private static readonly TimeSpan LongestBuild = TimeSpan.FromMinutes(5);

    [Fact]
    public void BuildingAgainGivesTheSameBytes()
    {
        var built = Path.GetFullPath($"{Application.InstallPath}/../../../content");
        var again = Directory.CreateTempSubdirectory("content-").FullName;
        try
        {
            Build(again);
            Assert.Equal(FilesIn(built), FilesIn(again));
            var differing = FilesIn(built).Where(file =>
                !File.ReadAllBytes(Path.Combine(built, file)).SequenceEqual(File.ReadAllBytes(Path.Combine(again, file))));
            Assert.Empty(differing);
        }
        finally
        {
            Directory.Delete(again, recursive: true);
        }
    }

    private static void Build(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [$"{Application.InstallPath}/Bathhouse.Content.dll", folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var builder = Process.Start(start)!;
        var errors = builder.StandardError.ReadToEndAsync();
        builder.StandardOutput.ReadToEnd();
        Assert.True(builder.WaitForExit(LongestBuild), "The content build did not end.");
        Assert.True(builder.ExitCode == 0, errors.Result);
    }

    private static string[] FilesIn(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file))
            .Where(file => file != Fingerprint)
            .Order(StringComparer.Ordinal),
    ];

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
