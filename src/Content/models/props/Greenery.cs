/*
 * Builds plants and stones as chained shapes on a Model, each rising from the ground at y = 0.
 * Topiary and Palm grow out of Pot, and SnowyPine lays snow over Pine, so a change of height in
 * either base has to be carried into what stands on it. Variety comes from remainders of a part's
 * index or of a seed instead of from random numbers, so the same arguments give the same shape.
 */
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>Plants and stones, for rooms and gardens.</summary>
public static class Greenery
{
    extension(Model m)
    {
        // The rim is at 0.5, a height that Topiary and Palm count on. The last argument colours
        // the top as soil.
        public Model Pot(Colour colour) => m.Cylinder(colour, default, 0.26f, 0.5f, 0.38f, 7, DarkWood * 0.7f);

        public Model Topiary(Colour pot) =>
            m.Pot(pot).Ball(DarkLeaf, (0, 0.88f, 0), 0.48f, 7).Ball(Leaf, (0, 1.42f, 0), 0.33f, 6);

        public Model Palm(Colour pot) => m.Pot(pot).Rod(Wood, (0, 0.5f, 0), (0, 1.2f, 0), 0.07f).Around(7, 0, (at, i) =>
        {
            // Lift cycles through 1.5, 1.66 and 1.82 while the green alternates, so leaf 4 is
            // light with a lift of 1.66.
            var (green, lift) = (i % 2 == 0 ? Leaf : DarkLeaf, 1.5f + i % 3 * 0.16f);
            // A leaf climbs from the trunk to its widest point and then droops 0.2 to the tip. The
            // inner part is laid twice with opposite normals, the lower one darker, so that it
            // also shows from below.
            at.Face(green, Vector3.UnitY, (0, 1.15f, 0), (0.2f, lift, 0.45f), (-0.2f, lift, 0.45f))
                .Face(green * 0.8f, -Vector3.UnitY, (0, 1.15f, 0), (0.2f, lift, 0.45f), (-0.2f, lift, 0.45f))
                .Face(green * 1.1f, Vector3.UnitY, (0.2f, lift, 0.45f), (0, lift - 0.2f, 0.95f), (-0.2f, lift, 0.45f));
        });

        public Model Bouquet(Colour vase, Colour petals) => m
            .Lathe(vase, default, 6, (0.1f, 0), (0.18f, 0.18f), (0.08f, 0.4f))
            .Ball(Leaf, (0, 0.48f, 0), (0.46f, 0.2f, 0.46f), 5)
            .Around(3, 0.13f, (at, i) => at.Ball(petals * (1 + i * 0.05f), (0, 0.6f + i * 0.04f, 0), 0.13f, 5));

        // The second rod starts where the first ends, which bends the trunk. The upper crown
        // starts at 0.8 and hides the tip at 0.85.
        public Model Bonsai(Colour pot, Colour crown) => m
            .Taper(pot, default, (0.6f, 0.18f, 0.4f), 0.76f, 0.52f, top: DarkLeaf)
            .Rod(DarkWood, (0, 0.15f, 0), (0.16f, 0.5f, 0), 0.06f)
            .Rod(DarkWood, (0.16f, 0.5f, 0), (-0.08f, 0.85f, 0), 0.05f)
            .Dome(crown, (0.3f, 0.48f, 0.05f), 0.3f, 0.2f, 6)
            .Dome(crown * 1.1f, (-0.1f, 0.8f, 0), 0.36f, 0.26f, 6);

        // Seeds 0 to 4 give blends of 0, 0.32, 0.64, 0.16 and 0.48, then repeat, while the turn
        // keeps changing. Use seeds of zero or more, since % keeps the sign. Turning inside With
        // leaves the caller's own placing alone.
        public Model Rock(float size, int seed = 0) => m.With(self => self.Turned(seed * 47)
            .Globe(Colour.Lerp(Stone * 1.08f, DarkStone, seed * 7 % 5 * 0.16f), (0, size * 0.2f, 0),
                (size * 1.25f, size * 0.9f, size), -30, 90, 6, 3));

        // Scaling happens inside With, so parts chained after the bush keep their size.
        public Model Bush(Colour colour, float size = 1) => m.With(self => self.Scaled(size)
            .Dome(colour * 0.9f, default, 0.7f, 0.9f, 7).Dome(colour * 1.05f, (-0.5f, 0, -0.35f), 0.48f, 0.6f, 6));

        public Model Flowers(Colour petals) => m.Dome(Leaf, default, 0.5f, 0.36f, 6)
            .Around(4, 0.27f, (at, i) => at.Cone(petals * (1 - i % 2 * 0.08f), (0, 0.26f + i % 2 * 0.05f, 0), 0.16f, 0.13f, 5));

        /// <summary>A round-crowned tree about 4.5 high.</summary>
        public Model Tree(Colour crown) => m
            .Lathe(DarkWood, default, 5, (0.34f, 0), (0.2f, 0.6f), (0.17f, 2.2f))
            .Globe(crown, (0, 3.1f, 0), (3, 2.5f, 3), -60, 90, 8, 4)
            .Ball(crown * 0.9f, (-1, 2.45f, 0.45f), 0.9f, 6)
            .Ball(crown * 0.94f, (0.75f, 2.4f, -0.85f), 0.95f, 6)
            .Dome(crown * 1.08f, (-0.3f, 3.8f, -0.3f), 0.85f, 0.85f, 6);

        // The tiers span 1 to 3.1, 2.2 to 4.1 and 3.3 to 5, each overlapping the one below.
        // SnowyPine sets its snow by fixed heights that must follow these.
        public Model Pine(Colour crown) => m
            .Lathe(DarkWood, default, 5, (0.26f, 0), (0.18f, 1.2f))
            .Cone(crown * 0.88f, (0, 1, 0), 1.55f, 2.1f, 7)
            .Cone(crown, (0, 2.2f, 0), 1.2f, 1.9f, 7)
            .Cone(crown * 1.12f, (0, 3.3f, 0), 0.82f, 1.7f, 7);

        /// <summary>A pine with snow lying on each tier.</summary>
        public Model SnowyPine(Colour crown) => m.Pine(crown)
            .Cone(SnowWhite, (0, 2.05f, 0), 1.32f, 0.5f, 7).Cone(SnowWhite, (0, 3.2f, 0), 0.95f, 0.5f, 7)
            .Cone(SnowWhite, (0, 4.35f, 0), 0.6f, 0.65f, 7);

        public Model BambooClump() => m.Around(5, 0.35f, (at, i) =>
        {
            // The remainders run 0, 3, 1, 4, 2, so the five stems are 2.4, 3.3, 2.7, 3.6 and 3
            // high and no two match.
            var height = 2.4f + i * 3 % 5 * 0.3f;
            // The stem leans 0.3 towards +z, and the leaf cones are shifted to follow it.
            at.Rod(Bamboo * 0.92f, default, (0, height, 0.3f), 0.06f, 3)
                .Cone(i % 2 == 0 ? Leaf * 1.12f : Grass * 0.95f, (0, height - 0.7f, 0.26f), 0.42f, 1.1f, 4)
                .Cone(Leaf, (0, height - 1.3f, 0.2f), 0.4f, 0.7f, 4);
        });
    }
}
