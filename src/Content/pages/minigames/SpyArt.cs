using Bathhouse.Content.Figures;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The spy game's people, drawn from the figure kit as portraits are: each suspect from head to foot, their face, and the
/// staff member's pencil sketch of it.
/// </summary>
public static class SpyArt
{
    private const int BodySize = 300;
    private const int FaceSize = 200;

    /// <summary>The look of each person of the roster, in its order: three women, then seven men.</summary>
    private static readonly Look[] Looks =
    [
        new(Heads.Named("buns"), Street("blouse")),
        new(Heads.Named("bob"), Street("sundress")),
        new(Heads.Named("ponytail"), Street("jeans")),
        new(Heads.Named("moustache"), Street("cardigan")),
        new(Heads.Named("parted"), Street("office")),
        new(Heads.Named("spiky"), Street("stripes")),
        new(Heads.Named("scholar"), Street("hiker")),
        new(Heads.Named("quiff"), Street("jacket")),
        new(Heads.Named("crop"), Outfits.Courier),
        new(Heads.Spy, Outfits.Spy),
    ];

    /// <summary>Adds every person's sketch, face and figure to the atlas of the spy game.</summary>
    public static void AddSprites(ContentSet content)
    {
        foreach (var (spy, look) in SpyRoster.All.Zip(Looks))
        {
            var face = new Lazy<Texture>(() => look.Portrait(FaceSize));
            content.Sprite(spy.Head, Picture.Rendered(() => face.Value), Atlases.Extras);
            content.Sprite(spy.Sketch, Picture.Rendered(() => SpySketch.Of(face.Value)), Atlases.Extras);
            content.Sprite(spy.Body, Picture.Rendered(() => look.Picture(BodySize)), Atlases.Extras);
        }
    }

    private static Outfit Street(string name) => Outfits.Street.Single(outfit => outfit.Name == $"body_{name}");
}
