/*
 * Shows the hub's prosperity as a bar, a number and a row of stars. UrbanProsperityUpdate takes
 * the new value from the hub, has ProsperityLevel turn it into a star index and a fill, then
 * reveals the stars reached. With isEffectInit set, newly shown stars also pass through Celebrate.
 */
namespace Bathhouse.Game.Hub;

public sealed partial class UiMainInterface
{
    private const float StarBurstSeconds = 0.5f;

    /// <summary>
    /// Starts at -1 so that a first prosperity of 0 still counts as a change and gets drawn.
    /// </summary>
    private int urbanProsperity = -1;
    private int starIndex = -1;

    public required Image progressImg { get; init; }

    public required Label ProsperityText { get; init; }

    /// <summary>The stars in level order, each hidden until it is won.</summary>
    public required Image[] starRt { get; init; }

    /// <summary>The index of the highest star that this prosperity lights (-1 for none), and how full the bar then is.</summary>
    public static (int Star, float Fill) ProsperityLevel(int prosperity, ReadOnlySpan<int> needs)
    {
        var star = -1;
        while (star + 1 < needs.Length && prosperity >= needs[star + 1])
            star++;

        // The bar restarts at each star: with needs 100 and 300, prosperity 150 gives star 0 and
        // (150 - 100) / (300 - 100) = 0.25.
        var floor = star < 0 ? 0 : needs[star];
        return (star, star + 1 < needs.Length ? (float)(prosperity - floor) / (needs[star + 1] - floor) : 1);
    }

    public void UrbanProsperityUpdate(bool isEffectInit)
    {
        if (urbanProsperity == Hub.UrbanProsperity)
            return;

        urbanProsperity = Hub.UrbanProsperity;
        var needs = Hub.ProsperityUp;
        (starIndex, progressImg.FillAmount) = ProsperityLevel(urbanProsperity, needs);
        ProsperityText.Text = starIndex + 1 < needs.Length ? $"{urbanProsperity}/{needs[starIndex + 1]}" : $"{urbanProsperity}";
        // Only hidden stars are taken, so one already shown isn't celebrated again; a drop in
        // prosperity hides none.
        foreach (var star in starRt.Take(starIndex + 1).Where(star => !star.Owner.ActiveSelf))
        {
            star.Owner.SetActive(true);
            if (isEffectInit)
                Celebrate(star);
        }

        UnlockMapHintUpdate();
        var tip = new Vector2((progressImg.FillAmount - 0.5f) * progressImg.Rect.Width, 0);
        if (isEffectInit)
            Hub.Effects.Glint(progressImg.Owner, tip);
    }

    private void Celebrate(Image star)
    {
        // Disables just the image: its object stays active to carry the burst.
        star.Enabled = false;
        Hub.Effects.StarBurst(star.Owner);
        Hub.AudioPlay("getStar");
        After(StarBurstSeconds, () => star.Enabled = true);
    }
}
