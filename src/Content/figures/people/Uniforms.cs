/*
 * Declares outfits as data: a body name, the sex and age it fits, two colours, a cut and, where
 * given, sleeves. The initialisers add trims, hats, shoes and shirts. The properties are filled
 * once, at type initialisation, and only read from then on. Details joined in Trim are drawn from
 * left to right.
 */
using static Bathhouse.Content.Figures.Hats;
using static Bathhouse.Content.Figures.Person;
using static Bathhouse.Content.Figures.Trims;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Figures;

/// <summary>What each trade wears.</summary>
public static class Uniforms
{
    public static Outfit Clerk { get; } = new("body_clerk", YoungWoman, Red, Crimson, Cut.Skirt)
    {
        Trim = Shirtfront(White) + BowTie(Gold) + Belt(Gold),
        Hat = Pillbox(Red, Gold),
    };

    /// <summary>
    /// Lapels brings its own skin-coloured shirtfront, so the chest shows bare inside the collar.
    /// </summary>
    public static Outfit LockerMan { get; } = new("body_locker_man", YoungMan, Teal, Navy, Cut.Shorts, Sleeves.Wide)
    {
        Trim = Lapels(Navy) + Belt(White),
        Hat = Headband(White),
        Shoes = PaleWood,
    };

    public static Outfit LockerWoman { get; } = new("body_locker_woman", YoungWoman, Teal, Navy, Cut.Skirt, Sleeves.Wide)
    {
        Trim = Lapels(Navy) + Sash(White),
        Hat = Headband(White),
        Shoes = PaleWood,
    };

    /// <summary>
    /// Apron already includes a belt in its own colour, so none is added here.
    /// </summary>
    public static Outfit LoungeWaitress { get; } =
        new("body_lounge_waitress", YoungWoman, Orange, Orange, Cut.Skirt, Sleeves.Short)
        {
            Trim = Apron(White) + BowTie(Crimson),
            Hat = Frill,
        };

    public static Outfit BilliardWaitress { get; } = new("body_billiard_waitress", YoungWoman, DarkLeaf, Charcoal, Cut.Skirt)
    {
        Shirt = White,
        Trim = Shirtfront(White) + BowTie(Red),
        Hat = Pillbox(DarkLeaf, White),
    };

    public static Outfit Masseuse { get; } = new("body_masseuse", YoungWoman, Cream, Purple, Cut.Trousers, Sleeves.Short)
    {
        Trim = Lapels(Purple) + Sash(Purple),
        Hat = Headband(Purple),
        Shoes = White,
    };

    /// <summary>
    /// The buttons span heights 0.18 to 0.40, which fits them between the belt's top at 0.14 and
    /// the middle of the bow tie at 0.42.
    /// </summary>
    public static Outfit Chef { get; } = new("body_chef", YoungMan, White, Charcoal, Cut.Trousers)
    {
        Trim = Buttons(Charcoal) + BowTie(Red) + Belt(Red),
        Hat = Toque,
    };

    public static Outfit Bartender { get; } = new("body_bartender", YoungMan, Colour.Hex(0x7C2F4A), Charcoal, Cut.Trousers)
    {
        Shirt = White,
        Trim = Shirtfront(White) + BowTie(Charcoal),
    };

    public static Outfit Dancer { get; } = new("body_dancer", YoungWoman, Colour.Hex(0xE8459A), Pink, Cut.Gown, Sleeves.Wide)
    {
        Shirt = Blossom,
        Trim = Lapels(Gold) + Sash(Gold),
        Hat = Tiara,
        Shoes = Gold,
    };

    /// <summary>
    /// Shoes in the skin colour make the feet look bare.
    /// </summary>
    public static Outfit Lifeguard { get; } = new("body_lifeguard", YoungMan, Yellow, Red, Cut.Shorts, Sleeves.None)
    {
        Trim = Badge(Red),
        Hat = Cap(Red, White),
        Shoes = Rig.Skin,
    };

    /// <summary>
    /// The badge reaches 0.06 around height 0.38, where the shirtfront is still 0.098 wide to
    /// either side, so the gold lies wholly on white.
    /// </summary>
    public static Outfit HouseManager { get; } =
        new("body_house_manager", OldWoman, Crimson, Charcoal, Cut.Gown)
        { Trim = Shirtfront(White) + Badge(Gold, 0, 0.38f, 0.06f) };

    /// <summary>
    /// The tie is widest at height 0.24, 0.05 to either side, which is about as wide as the
    /// shirtfront is there.
    /// </summary>
    public static Outfit BuildingManager { get; } = new("body_building_manager", YoungMan, Navy, Navy, Cut.Trousers)
    {
        Trim = Shirtfront(White) + Tie(Orange),
        Hat = Cap(Yellow, Yellow),
    };

    public static Outfit AdvertisingManager { get; } =
        new("body_advertising_manager", YoungWoman, Blue, Navy, Cut.Skirt)
        { Trim = Shirtfront(White) + BowTie(Pink), Shoes = Red };

    public static Outfit OfflineManager { get; } = new("body_offline_manager", OldMan, Charcoal, Charcoal, Cut.Trousers)
    {
        Trim = Shirtfront(White) + Tie(Red),
        Hat = Brimmed(Charcoal, Red, height: 0.55f, brim: 0.58f),
    };
}
