using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Guidance;
using SkiaSharp;

namespace Bathhouse.Content.Pages.Tasks;

/// <summary>
/// The daily tab's wishing pool: a glass orb on a wooden stand whose water rises with the day's points, with sparkles
/// over it.
/// </summary>
public sealed class WishingPool : IContentSource
{
    private const int Side = 160;
    private const float Shown = 150;

    /// <summary>Canvas units to one unit of the sparkles' emitter.</summary>
    private const float EmitterScale = 60;

    private static readonly SKRect Orb = SKRect.Create(18, 6, 124, 124);

    public void Describe(ContentSet content) => content.Template(DailyTaskPane.EffectTemplate, Pool);

    private static Node Pool() => Kit.Box(
            DailyTaskPane.EffectTemplate,
            Kit.Group(
                "shuijing",
                Kit.Icon("Glass", Glass, Shown).Fill(),
                new Node("shiuijingdi")
                    .With(new Image { Sprite = Water, Fill = FillMode.Upward, FillAmount = 0, ReceivesPresses = false })
                    .Fill()),
            new Node("Sparkles").With(Sparkles()).Scale(EmitterScale))
        .Size(Shown)
        .Untouchable();

    private static ParticleEmitter Sparkles()
    {
        var emitter = Particles.Stream(Shapes.Star(), 4, 1.2f, 0.4f, 0.1f, Inks.Of(Tone.Teal).Top, Colour.White)
            .Moving((0, 0.5f, 0), spin: 90).Within((1.6f, 1.2f, 0));
        emitter.UsesRealTime = true;
        return emitter;
    }

    /// <summary>The orb while it is empty: pale glass on its stand.</summary>
    private static Skin Glass => Skin.Draw("wishingPoolGlass", Side, Side, default, (canvas, _) =>
    {
        Stand(canvas);
        canvas.FillRound(Orb, Side, Colour.White.WithAlpha(0.55f), Inks.Chip.WithAlpha(0.8f));
        canvas.StrokeRound(Orb, Side, 5, Inks.Edge, Inks.Frame.WithAlpha(0.6f));
        Gleam(canvas);
    }, pages: KitAtlas.WishingPoolPages);

    /// <summary>The orb full of water, drawn over the glass from the bottom up as the points fill.</summary>
    private static Skin Water => Skin.Draw("wishingPoolWater", Side, Side, default, (canvas, _) =>
    {
        Stand(canvas);
        var (teal, violet) = (Inks.Of(Tone.Teal), Inks.Of(Tone.Violet));
        canvas.FillRound(Orb, Side, teal.Top, violet.Bottom);
        canvas.FillRound(SKRect.Create(Orb.Left + 22, Orb.Top + 56, 80, 40), Side, Colour.White.WithAlpha(0.25f));
        Emblems.Sparkle.DrawIn(canvas, SKRect.Create(Orb.MidX - 22, Orb.MidY - 14, 44, 44));
        canvas.StrokeRound(Orb, Side, 5, teal.Lip, violet.Lip);
        Gleam(canvas);
    }, pages: KitAtlas.WishingPoolPages);

    private static void Stand(SKCanvas canvas) =>
        canvas.FillRound(SKRect.Create(36, 116, 88, 38), 14, Colour.Hex(0xC98B4F), Inks.Frame);

    private static void Gleam(SKCanvas canvas) =>
        canvas.FillRound(SKRect.Create(Orb.Left + 22, Orb.Top + 14, 34, 22), Side, Colour.White.WithAlpha(0.8f));
}
