namespace Bathhouse.Game.Store;

/// <summary>The sparkle over a diamond pack in the shop: its twinkles light and fade one after another, over and over.</summary>
public sealed class ShopSparkle : Behaviour
{
    /// <summary>How long a twinkle takes to light, and the pause before the next.</summary>
    private const float LightSeconds = 0.45f, GapSeconds = 0.35f;

    public required SceneObject[] twinkles { get; init; }

    protected override void OnEnable()
    {
        foreach (var twinkle in twinkles)
            twinkle.LocalScale = Vector3.Zero;
        StartRoutine(Twinkling());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        foreach (var twinkle in twinkles)
            Tween.KillAll(twinkle);
    }

    private IEnumerator<Wait> Twinkling()
    {
        for (var next = 0; ; next = (next + 1) % twinkles.Length)
        {
            var twinkle = twinkles[next];
            twinkle.ScaleTo(1, LightSeconds).Loop(2, yoyo: true);
            yield return Wait.RealSeconds(LightSeconds * 2 + GapSeconds);
        }
    }
}
