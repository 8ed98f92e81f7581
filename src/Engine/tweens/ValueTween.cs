namespace Bathhouse.Engine.Tweens;

/// <summary>Moves one value; <paramref name="blend"/> gives it from its start value and the eased share of the way.</summary>
internal sealed class ValueTween<T>(EngineObject? target, Func<T> get, Action<T> set, Func<T, float, T> blend, float duration)
    : Tween(target) where T : struct
{
    private T? start;

    private protected override float Seconds => Math.Max(duration, 0);

    private protected override void Show(float seconds)
    {
        start ??= get();
        set(blend(start.Value, Curve.At(Seconds > 0 ? seconds / Seconds : 1)));
    }
}
