using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>The mini-games' figures and tools, drawn once from the figure and model kits for prompts and map balloons.</summary>
public static class MiniGameArt
{
    private const int Size = 192;

    /// <summary>Seen from high above, so that a tool lying flat shows its outline.</summary>
    private const float TopDown = 62;

    private static readonly Look Spy = new(Heads.Spy, Outfits.Spy);
    private static readonly Look Landlord = new(Heads.Named("moustache"), Outfits.Landlord);

    private static readonly Lazy<Texture> SpyPicture = new(() => Spy.Portrait(Size));
    private static readonly Lazy<Texture> RunnerPicture = new(() => Landlord.Picture(Size, Poses.Walk, 0.25f));
    private static readonly Lazy<Texture> WrenchPicture =
        new(() => ModelPicture.Of(Model.Build("wrench", Wrench), Size, turn: 0, pitch: TopDown));

    /// <summary>The spy's head and shoulders, in his hat and coat.</summary>
    public static Texture SpyFace => SpyPicture.Value;

    /// <summary>The landlord in mid-stride, for the escort game.</summary>
    public static Texture Runner => RunnerPicture.Value;

    /// <summary>The plumber's spanner, for the pipe game.</summary>
    public static Texture Spanner => WrenchPicture.Value;

    /// <summary>An open jaw at one end, a ring at the other and a red grip between them, lying flat.</summary>
    private static void Wrench(Model m) => m.At(default, yaw: 45)
        .Box(Steel, (0, 0, 0), (0.32f, 0.12f, 2.2f))
        .Box(Red, (0, 0.02f, -0.15f), (0.38f, 0.14f, 1.1f))
        .Box(Steel, (0, 0, 1.25f), (0.95f, 0.12f, 0.32f))
        .Pair(side => side.Box(Steel, (0.32f, 0, 1.6f), (0.3f, 0.12f, 0.62f)))
        .Ring(Steel, (0, 0, -1.3f), 0.42f, 0.2f, 0.12f);
}
