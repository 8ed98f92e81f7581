namespace Bathhouse.Game.Hub;

/// <summary>What a fly-in carries.</summary>
public enum RewardKind
{
    Cash,
    Diamonds,
    Gold,
}

/// <summary>The templates of a fly-in: the burst at its start, what flies, and the burst where that lands.</summary>
public readonly record struct FlyInLook(string Start, string Trail, string End);

/// <summary>Flies one reward across the screen, then goes back to its pool. It keeps its three effects for reuse.</summary>
public sealed class EffectManagement : Behaviour
{
    public const float FlightSeconds = 1;

    private SceneObject? startEffectTf;
    private SceneObject? moveEffectTf;
    private SceneObject? endEffectTf;

    /// <summary>Flies between two world positions of the interface; a zero start is the middle of the screen.</summary>
    public void GameEffectInit(FlyInLook look, Canvas canvas, Vector3 end, Vector3 start, Action landed)
    {
        // Under the canvas, a flight ends with its scene.
        Owner.SetParent(canvas.Owner, keepWorld: false);
        (Owner.LocalPosition, Owner.LocalScale) = (Vector3.Zero, Vector3.One);
        StartRoutine(Fly(look, start == Vector3.Zero ? Owner.Position : start, end, landed));
    }

    private IEnumerator<Wait> Fly(FlyInLook look, Vector3 start, Vector3 end, Action landed)
    {
        var burst = Show(ref startEffectTf, look.Start, start);
        var trail = Show(ref moveEffectTf, look.Trail, start);
        trail.MoveTo(end, FlightSeconds).Ease(Easing.InCubic);
        yield return Wait.Seconds(FlightSeconds);

        trail.SetActive(false);
        landed();
        var splash = Show(ref endEffectTf, look.End, end);
        var particles = splash.Children[0].Require<ParticleEmitter>();
        while (particles.IsPlaying)
            yield return Wait.Frame;

        burst.SetActive(false);
        splash.SetActive(false);
        ObjectPoolManager.Instance.Recycle(Owner);
    }

    private SceneObject Show(ref SceneObject? kept, string template, Vector3 place)
    {
        if (kept == null)
            kept = AssetManager.Instance.Create(template, Owner);

        kept.Position = place;
        kept.SetActive(true);
        if (kept.TryGet<Animator>(out var animator))
            animator.Play(animator.DefaultState, 0);
        return kept;
    }
}
