namespace Bathhouse.Engine.Tweens;

/// <summary>How a tween's speed changes on its way.</summary>
public enum Easing
{
    /// <summary>Slows towards the end; what a tween uses unless told otherwise.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and returns.</summary>
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Easing easing, float t) => t >= 1 ? 1 : easing switch
    {
        Easing.InQuad => t * t,
        Easing.OutQuad => Mirror(Easing.InQuad, t),
        Easing.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Easing.InCubic => t * t * t,
        Easing.OutCubic => Mirror(Easing.InCubic, t),
        Easing.InSine => 1 - float.CosPi(t / 2),
        Easing.OutSine => float.SinPi(t / 2),
        Easing.InOutSine => (1 - float.CosPi(t)) / 2,
        Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Easing.OutBack => Mirror(Easing.InBack, t),
        Easing.OutBounce => 1 - MathF.Abs(float.CosPi(3.5f * t * t)) * (1 - t) * (1 - t * t),
        _ => t,
    };

    private static float Mirror(Easing easing, float t) => 1 - easing.At(1 - t);
}
