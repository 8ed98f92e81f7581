namespace Bathhouse.Game.World.Models;

public sealed partial class Model
{
    /// <summary>How long the smoke and the bouncing holders live.</summary>
    public const float EffectSeconds = 2;

    /// <summary>Whether a level-up shows a puff of smoke.</summary>
    public bool YanwuEff = true;

    /// <summary>The parts of the last effect. While they bounce they are not below the model.</summary>
    private List<SceneObject> grandFa = [];

    private SceneObject? yanwu;

    /// <summary>Whether it has been replaced, and only stays until the end of the frame.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>Plays the level-up effect: smoke, and a bounce.</summary>
    /// <param name="childAnim">Bounces every part by itself, which leaves them all as direct children of the model.</param>
    public void UpgradeItemEff(bool childAnim)
    {
        if (Owner.IsActive)
            StartRoutine(CreatUpgradeItemEff(childAnim));
    }

    /// <summary>Destroys the model, and those of its parts that are bouncing elsewhere.</summary>
    public void Remove()
    {
        IsRemoved = true;
        foreach (var part in grandFa)
            part.Destroy();
        Owner.Destroy();
    }

    /// <summary>An endless idle for an animal: it rests, then roars and shows its "BXWP" props.</summary>
    public IEnumerator<Wait> LongAnim()
    {
        var animator = Owner.Require<Animator>();
        while (true)
        {
            ShowProps(false);
            animator.Play("idle");
            yield return Wait.Seconds(8);
            animator.Play("roar");
            yield return Wait.Seconds(1);
            grandFa = Owner.Subtree();
            ShowProps(true);
            yield return Wait.Seconds(3.3f);
        }
    }

    private IEnumerator<Wait> CreatUpgradeItemEff(bool childAnim)
    {
        yield return Wait.Seconds(0.1f);
        EnableColliders(false);
        if (YanwuEff)
            PuffSmoke();

        if (childAnim)
            grandFa = Owner.Subtree(includeInactive: false);
        var parts = childAnim ? grandFa[1..] : [];
        foreach (var part in parts)
            PutOnSpring(part, Quaternion.Identity);
        var spring = PutOnSpring(Owner, Owner.Rotation);
        while (spring.NormalisedTime < 1)
            yield return Wait.Frame;

        Owner.SetParent(ModelManager.Instance.EquipParent);
        foreach (var part in parts)
            part.SetParent(Owner);
        EnableColliders(true);
    }

    /// <summary>Hangs an object in a short-lived holder that bounces where it stands.</summary>
    private static Animator PutOnSpring(SceneObject part, Quaternion rotation)
    {
        var holder = DataManager.Instance.Shared(DataManager.BounceKey).Root
            .Instantiate(part.Position, rotation, ModelManager.Instance.EquipParent);
        holder.Name = "Tandong";
        holder.Destroy(EffectSeconds);
        part.SetParent(holder.Children[0]);
        return holder.Children[0].Require<Animator>();
    }

    private void PuffSmoke()
    {
        ReturnSmoke();
        yanwu = ModelManager.Instance.TakeSmoke(Owner.Position);
        After(EffectSeconds, ReturnSmoke);
    }

    private void ReturnSmoke()
    {
        // When the whole scene goes, the puff goes with it.
        if (yanwu != null && yanwu.IsActive)
            ObjectPoolManager.Instance.Recycle(yanwu);
        yanwu = null;
    }

    private void EnableColliders(bool enabled)
    {
        foreach (var collider in Owner.Behaviours.OfType<Collider>())
            collider.Enabled = enabled;
    }

    private void ShowProps(bool shown)
    {
        foreach (var part in grandFa.Where(part => part.Role() is "BXWP"))
            part.SetActive(shown);
    }
}
