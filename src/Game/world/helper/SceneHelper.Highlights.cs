/*
 * Marks objects in the scene by pulsing light. Glows and previews share one pulse and the glowing
 * list, so starting either ends the other through DisableHightLight, which also destroys the
 * preview's copies. The region marker has a pulse of its own and falls back on the ordinary glow
 * when the region's cover has no box collider. Callers end a glow or preview with
 * DisableHightLight, and hide the marker with SetRegionHighLight.
 */
namespace Bathhouse.Game.World;

public sealed partial class SceneHelper
{
    /// <summary>The built-in material of previews.</summary>
    public const string PreviewMaterial = "AlphaMat";

    /// <summary>The scene's unit box that marks a region.</summary>
    public const string RegionMarker = "SelectRegion";

    private const float PulseSeconds = 0.8f;
    private const float RegionPulseSeconds = 0.5f;

    /// <summary>It is added to colours that are pale already: any more turns a model plain white.</summary>
    private static readonly Colour Glow = new(0.17f, 0.15f, 0.1f);

    private static readonly Colour PreviewTint = new(0.55f, 1, 0.6f, 0.62f);
    private static readonly Colour PreviewGlow = new(0.04f, 0.2f, 0.04f);
    private static readonly Colour RegionBright = new(0.2f, 0.45f, 1);
    private static readonly Colour RegionDim = new(0.1f, 0.2f, 0.4f);

    /// <summary>
    /// The running pulse reads this list at each step, so it must hold just the renderers that are
    /// lit now.
    /// </summary>
    private readonly List<Renderer> glowing = [];
    /// <summary>
    /// These objects belong to the highlight once they are passed in: DisableHightLight destroys
    /// them.
    /// </summary>
    private readonly List<SceneObject> previewed = [];
    private Material? previewMaterial;
    private Tween? pulse;
    private SceneObject? regionMarker;
    private Tween? regionPulse;

    /// <summary>Makes objects pulse with light, in place of whatever was highlighted before.</summary>
    public void EnableHighLight(IEnumerable<SceneObject?> objects)
    {
        // The old highlight must end first, because StartPulse adds to the glowing list and
        // replaces the pulse without stopping it.
        DisableHightLight();
        StartPulse(Present(objects), Glow);
    }

    /// <summary>Shows throw-away objects in see-through green. They are destroyed when the highlight ends.</summary>
    public void EnableAlphaHighLight(IEnumerable<SceneObject?> objects)
    {
        DisableHightLight();
        previewed.AddRange(Present(objects));
        previewMaterial ??= Resources.Load<Material>(PreviewMaterial)
            ?? throw new InvalidDataException($"{PreviewMaterial} is missing.");
        previewMaterial.Tint = PreviewTint;

        StartPulse(previewed, PreviewGlow);
        // The models' own materials are overwritten and not kept, which is why only throw-away
        // objects may be previewed.
        foreach (var renderer in glowing)
            Array.Fill(renderer.Materials, previewMaterial);
    }

    /// <summary>Ends the highlight or the preview.</summary>
    public void DisableHightLight()
    {
        // The order matters: the pulse stops before the light is put out, or it could light the
        // renderers again, and the light goes out while the list is still filled and the copies
        // still exist.
        pulse?.Kill();
        Shine(Colour.Black);
        glowing.Clear();
        foreach (var copy in previewed)
            copy.DestroyNow();
        previewed.Clear();
    }

    /// <summary>Shows or hides the pulsing box over a region. A cover without a box collider glows instead.</summary>
    public void SetRegionHighLight(string regionName, bool show)
    {
        // The marker is searched for among the scene's roots and kept; a scene without one makes
        // the call do nothing.
        if (regionMarker == null)
            regionMarker = Scene.Roots.FirstOrDefault(root => root.Name == RegionMarker);
        if (regionMarker == null)
            return;

        regionPulse?.Kill();
        regionMarker.SetActive(show);
        if (!show)
            return;

        DisableHightLight();
        if (ModelManager.Instance.GetRegionColliderByName(regionName) is not { IsDestroyed: false } region)
            return;

        if (region.TryGet<BoxCollider>(out var box))
        {
            Mark(regionMarker, new Bounds(ModelManager.Instance.GetRegionCentreByName(regionName), box.Size));
            return;
        }

        // The cover gives no size for the box, so its parts glow instead, except those with a bar
        // in their name.
        regionMarker.SetActive(false);
        EnableHighLight(region.Subtree().Where(part => !part.Name.Contains('|')));
    }

    private static IEnumerable<SceneObject> Present(IEnumerable<SceneObject?> objects) =>
        objects.OfType<SceneObject>().Where(each => !each.IsDestroyed);

    private void StartPulse(IEnumerable<SceneObject> objects, Colour peak)
    {
        // Objects without a renderer are passed over.
        glowing.AddRange(objects.Select(each => each.Get<Renderer>()).OfType<Renderer>());
        // The light climbs from black to the peak in 0.8 seconds and falls back in the same time,
        // so a full beat takes 1.6 seconds. Halfway up, Glow gives (0.085, 0.075, 0.05). Unscaled
        // time keeps it beating when the game's clock is slowed or stopped.
        pulse = Tween.Over(null, PulseSeconds, share => Shine(Colour.Lerp(Colour.Black, peak, share)))
            .Loop(yoyo: true).Unscaled();
    }

    private void Shine(Colour light)
    {
        foreach (var renderer in glowing)
            renderer.Highlight = light;
    }

    /// <summary>
    /// The marker is a unit box, so its scale is its size. Half a unit is added to the height: a
    /// region of (4, 3, 6) gets a box of (4, 3.5, 6).
    /// </summary>
    private void Mark(SceneObject marker, Bounds region)
    {
        (marker.Position, marker.LocalScale) = (region.Centre, region.Size + Vector3.UnitY / 2);
        var renderer = marker.Require<Renderer>();
        renderer.Highlight = RegionBright;
        regionPulse = Tween
            .To(marker, () => renderer.Highlight, light => renderer.Highlight = light, RegionDim, RegionPulseSeconds)
            .Ease(Easing.InOutSine).Loop(yoyo: true).Unscaled();
    }
}
