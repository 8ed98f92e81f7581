namespace Bathhouse.Game.Hub;

/// <summary>Destroys its object when the animator on it has played once.</summary>
public sealed class UiFlourishAnim : Behaviour
{
    protected override void OnFrame()
    {
        if (Owner.Require<Animator>().NormalisedTime >= 1)
            Owner.Destroy();
    }
}
