namespace Bathhouse.Game.Hub;

/// <summary>Shrinks the particles below it on a screen that is narrower than the design.</summary>
public sealed class SpecialEffectAdaptation : Behaviour
{
    private readonly Dictionary<SceneObject, Vector3> beginScales = [];
    private int childCount;

    /// <summary>Scales from the size at which each emitter was first seen, so repeating it changes nothing.</summary>
    public void Refresh()
    {
        childCount = Owner.Children.Count;
        var factor = Math.Min(1, Screen.Aspect / ScreenAdaptation.DesignAspect);
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            beginScales.TryAdd(emitter.Owner, emitter.Owner.LocalScale);
            emitter.Owner.LocalScale = beginScales[emitter.Owner] * factor;
        }
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        if (childCount != Owner.Children.Count)
            Refresh();
    }
}
