/*
 * Describes clothing as data that Outfit.Build turns into a body, with optional trim and hat
 * drawings. Roles takes street clothes through StreetOf and pairs them with heads of the same
 * person, leaving out tall heads where there is a hat. RoleRows then writes the outfit's name, sex
 * and age to the sheet. Trims are delegates joined with +, so they run from left to right on the
 * same trunk.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Figures.Hats;
using static Bathhouse.Content.Figures.Person;
using static Bathhouse.Content.Figures.Trims;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Figures;

/// <summary>What guests and visitors wear.</summary>
public static class Outfits
{
    /// <summary>
    /// Must stay above Street, whose initializer reads both colours.
    /// </summary>
    private static readonly Colour Denim = Colour.Hex(0x4B6FA8);
    private static readonly Colour Khaki = Colour.Hex(0xC9B287);

    /// <summary>
    /// Order sets ids and portraits: RoleRows numbers looks from 901000 as they come, and a role's
    /// first look is its portrait. Young men get three hatless outfits with 6 heads and one hatted
    /// with 4, so 22 looks, and old men start at 901022. Inserting an outfit shifts the ids after
    /// it.
    /// </summary>
    public static IReadOnlyList<Outfit> Street { get; } =
    [
        new("body_jacket", YoungMan, Red, Denim, Cut.Trousers) { Trim = Placket(White), Shoes = White },
        new("body_stripes", YoungMan, White, Navy, Cut.Shorts, Sleeves.Short)
            { Trim = Belt(Blue, 0.18f, 0.25f) + Belt(Blue, 0.33f, 0.4f) },
        new("body_hiker", YoungMan, Amber, Charcoal, Cut.Trousers)
            { Trim = Rucksack(Teal), Hat = Cap(Teal, White), Shoes = White },
        new("body_office", YoungMan, Sky, Navy, Cut.Trousers) { Trim = Tie(Navy) + Belt(DarkWood) },
        new("body_sundress", YoungWoman, Yellow, Yellow, Cut.Skirt, Sleeves.Short) { Trim = Sash(White), Shoes = Red },
        new("body_blouse", YoungWoman, White, Coral, Cut.Skirt) { Trim = BowTie(Red) + Handbag(DarkWood), Shoes = DarkWood },
        new("body_jeans", YoungWoman, Pink, Denim, Cut.Trousers, Sleeves.Short) { Trim = Badge(White), Shoes = White },
        new("body_picnic", YoungWoman, Mint, Teal, Cut.Skirt)
            { Trim = Buttons(White), Hat = Brimmed(PaleWood, Pink), Shoes = White },
        new("body_cardigan", OldMan, Terracotta, Khaki, Cut.Trousers) { Trim = Shirtfront(Cream), Shoes = DarkWood },
        new("body_tunic", OldMan, Navy, Charcoal, Cut.Trousers, Sleeves.Wide) { Trim = Buttons(Gold) },
        new("body_stroller", OldMan, DarkLeaf, DarkStone, Cut.Trousers)
            { Shirt = Cream, Trim = Placket(Cream), Hat = Cap(Khaki, Khaki) },
        new("body_shawl", OldWoman, Purple, Navy, Cut.Gown) { Trim = Shirtfront(Cream) + Handbag(Amber) },
        new("body_padded", OldWoman, Crimson, Charcoal, Cut.Trousers) { Trim = Buttons(Gold) + Belt(Gold, 0.08f, 0.12f) },
        new("body_market", OldWoman, Teal, DarkWood, Cut.Gown) { Trim = Placket(Cream) + Badge(Pink, 0, 0.38f, 0.06f) },
    ];

    /// <summary>One for each kind of person: the game draws a costume anew on every row, and a choice would flicker.</summary>
    public static IReadOnlyList<Outfit> Robes { get; } =
    [
        Robe("body_robe_blue", YoungMan, Colour.Hex(0x6DB4EC), Navy),
        Robe("body_robe_green", OldMan, Colour.Hex(0x7CC48A), DarkWood),
        Robe("body_robe_pink", YoungWoman, Blossom, Red),
        Robe("body_robe_lilac", OldWoman, Colour.Hex(0xB79BE3), Yellow),
    ];

    public static IReadOnlyList<Outfit> Towels { get; } =
    [
        Towel("body_towel_white", YoungMan, White, Blue),
        Towel("body_towel_mint", OldMan, Mint, White),
        Towel("body_towel_pink", YoungWoman, Colour.Hex(0xFFD3E0), Pink),
        Towel("body_towel_lemon", OldWoman, Colour.Hex(0xFFEFB0), Amber),
    ];

    /// <summary>
    /// Roles pairs this with Heads.Tycoon directly, without the check that keeps tall heads from
    /// hats, so that head must stay one that a hat fits.
    /// </summary>
    public static Outfit Sponsor { get; } = new("body_sponsor", OldMan, Marble, Marble, Cut.Trousers)
    {
        Trim = Shirtfront(Navy) + Tie(Gold),
        Hat = Brimmed(Marble, Navy),
        Shoes = DarkWood,
    };

    /// <summary>
    /// Roles.Vip does not wear this by itself, as it reuses the first look of OldMan.
    /// </summary>
    public static Outfit Vip { get; } =
        new("body_vip", OldMan, Colour.Hex(0x7A3FB0), Colour.Hex(0x7A3FB0), Cut.Gown, Sleeves.Wide)
        {
            Trim = Placket(White) + Sash(Gold) + Buttons(Gold),
            Hat = Crown,
            Shoes = Gold,
        };

    /// <summary>
    /// The person must agree with the head that Roles names for it, here "sage", an old man: the
    /// role's sex and age are read from the outfit, not the head.
    /// </summary>
    public static Outfit Merchant { get; } = new("body_merchant", OldMan, Amber, DarkWood, Cut.Gown, Sleeves.Wide)
    {
        Trim = Buttons(Crimson) + Belt(Crimson),
        Hat = Pillbox(Charcoal, Crimson),
    };

    public static Outfit Buyer { get; } = new("body_buyer", YoungWoman, Orange, Charcoal, Cut.Skirt)
    {
        Trim = Shirtfront(White) + Handbag(Cream),
        Hat = Brimmed(Crimson, Charcoal, brim: 0.6f),
    };

    /// <summary>
    /// Heights count from the hips, with the waist at 0.1 and the shoulders at 0.48, so this belt
    /// crosses the chest.
    /// </summary>
    public static Outfit Courier { get; } = new("body_courier", YoungMan, Green, Navy, Cut.Trousers)
    {
        Trim = Belt(Yellow, 0.26f, 0.34f) + Rucksack(Wood),
        Hat = Cap(Green, Yellow),
    };

    /// <summary>The spy of the spy game: a belted trench coat and a hat pulled low.</summary>
    public static Outfit Spy { get; } = new("body_spy", YoungMan, Colour.Hex(0xB08A5A), Charcoal, Cut.Gown)
    {
        Trim = Lapels(Charcoal) + Belt(DarkWood) + Buttons(DarkWood),
        Hat = Brimmed(Charcoal, DarkWood),
    };

    /// <summary>The landlord of the escort game, running off in his vest and shorts.</summary>
    public static Outfit Landlord { get; } = new("body_landlord", OldMan, White, Navy, Cut.Shorts, Sleeves.None)
    {
        Trim = Belt(DarkWood),
        Shoes = PaleWood,
    };

    /// <summary>
    /// Each person needs at least one entry in Street, since a guest role reads its first look.
    /// </summary>
    public static Outfit[] StreetOf(Person person) => [.. Street.Where(outfit => outfit.Person == person)];

    /// <summary>
    /// One cloth serves as top and bottom, and Shirt stays unset, so the sleeves match too.
    /// </summary>
    private static Outfit Robe(string name, Person person, Colour cloth, Colour sash) =>
        new(name, person, cloth, cloth, Cut.Gown, Sleeves.Wide) { Trim = Lapels(White) + Sash(sash), Shoes = PaleWood };

    /// <summary>
    /// A skin-coloured top leaves the chest bare, and skin-coloured shoes pass for bare feet. The
    /// skirt ends at the waist, 0.1, so a woman's towel continues as a band from 0.08, overlapping
    /// by 0.02 to leave no gap, up to 0.38, with the stripe above it to 0.44. The + binds tighter
    /// than the conditional, so both bands belong to the second branch.
    /// </summary>
    private static Outfit Towel(string name, Person person, Colour cloth, Colour stripe) =>
        new(name, person, Rig.Skin, cloth, Cut.Skirt, Sleeves.None)
        {
            Trim = person.Sex == Sex.Man ? Belt(stripe) : Belt(cloth, 0.08f, 0.38f) + Belt(stripe, 0.38f, 0.44f),
            Hat = FoldedTowel(person.Sex == Sex.Man ? White : cloth),
            Shoes = Rig.Skin,
        };
}
