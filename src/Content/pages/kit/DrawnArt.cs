using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Pages;

/// <summary>The drawn flourishes that several pages share, each packed once into the kit's atlas.</summary>
public static class DrawnArt
{
    /// <summary>A glint, where a page bursts or shines.</summary>
    public static Sprite Sparkle => KitAtlas.Use("kit_sparkle", Emblems.Sparkle.Picture);

    /// <summary>A hand pointing right, where a page shows which way to scroll.</summary>
    public static Sprite PointingHand => KitAtlas.Use("kit_pointing_hand", Emblems.PointingHand.Picture);

    /// <summary>A hand pointing up, the guide's finger that presses where the player should.</summary>
    public static Sprite PointingUp => KitAtlas.Use("kit_pointing_up", Emblems.PointingUp.Picture);
}
