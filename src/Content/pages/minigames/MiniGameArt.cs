using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>The mini-games' figures and tools, drawn once from the figure and model kits for prompts and map balloons.</summary>
public static class MiniGameArt
{
    private const int Size = 192;

    /// <summary>The runner's picture is cut at the knees, so that his face is large enough to read.</summary>
    private const float KneeHeight = 0.45f;

    /// <summary>Seen from high above, so that a tool lying flat shows its outline.</summary>
    private const float TopDown = 62;

    /// <summary>
    /// Held while one of the mini-games' figures is built and drawn: the escort game draws the same landlord, and two
    /// bundles that build him at once did not always get the same picture.
    /// </summary>
    public static readonly Lock Drawing = new();

    private static readonly Look Spy = new(Heads.Spy, Outfits.Spy);
    private static readonly Look Landlord = new(Heads.Named("moustache"), Outfits.Landlord);

    private static readonly Lazy<Texture> SpyPicture = new(() => OneAtATime(() => Spy.Portrait(Size)));
    private static readonly Lazy<Texture> RunnerPicture = new(() => OneAtATime(() =>
        ModelPicture.Of(Landlord.Build(Poses.Walk, null, 0.25f), Size, ModelPicture.FrontOn + 30, pitch: 8, above: KneeHeight)));
    private static readonly Lazy<Texture> LandlordPicture = new(() => OneAtATime(() => Landlord.Portrait(Size)));
    private static readonly Lazy<Texture> WrenchPicture =
        new(() => ModelPicture.Of(Model.Build("wrench", Wrench), Size, turn: 0, pitch: TopDown));

    /// <summary>Builds and draws a figure while no other mini-game figure is being drawn.</summary>
    public static Texture OneAtATime(Func<Texture> draw)
    {
        lock (Drawing)
            return draw();
    }

    /// <summary>The spy's head and shoulders, in his hat and coat.</summary>
    public static Texture SpyFace => SpyPicture.Value;

    /// <summary>The landlord in mid-stride, for the escort game.</summary>
    public static Texture Runner => RunnerPicture.Value;

    /// <summary>The landlord's head and shoulders, for the escort game's end when he went his own way.</summary>
    public static Texture LandlordFace => LandlordPicture.Value;

    /// <summary>The plumber's spanner, for the pipe game.</summary>
    public static Texture Spanner => WrenchPicture.Value;

    /// <summary>An open jaw at one end, a ring at the other and a red grip between them, lying flat.</summary>
    private static void Wrench(Model m) => m
        .Box(Steel, (0, 0, 0), (0.42f, 0.16f, 2.2f))
        .Box(Red, (0, 0.02f, -0.2f), (0.5f, 0.18f, 1.1f))
        .Box(Steel, (0, 0, 1.25f), (1.2f, 0.16f, 0.4f))
        .Pair(side => side.Box(Steel, (0.42f, 0, 1.7f), (0.36f, 0.16f, 0.7f)))
        .Ring(Steel, (0, 0, -1.35f), 0.55f, 0.26f, 0.16f);
}
