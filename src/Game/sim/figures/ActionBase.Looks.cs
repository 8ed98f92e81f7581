/*
 * Dresses a figure in pooled models and plays its animation states. Body, head, shadow, props and
 * effect are separate models; SetPose renews the last two for each action row, while Swap replaces
 * the others only when the name differs. The animators of body and head are cached beside their
 * models, and those of props are looked up when played, so that all can be put into the same
 * state. RecycleParts gives everything back, tip and bubble included.
 */
namespace Bathhouse.Game.Sim;

public abstract partial class ActionBase
{
    /// <summary>Plays a state at once on a figure that stands in a page.</summary>
    public void SetUIWindowManagerAnimation(string state) => SetAnimAte(state, crossFade: false);

    /// <summary>Gives all its models back to the pool.</summary>
    internal void RecycleParts()
    {
        // The animators belong to models about to return to the pool; with these fields empty, a
        // later Play does nothing.
        var parts = npcGameComponent;
        (parts.bodyanimator, parts.headanimator) = (null, null);
        parts.MoveTranBody = PooledParts.Recycle(parts.MoveTranBody);
        parts.MoveTranHead = PooledParts.Recycle(parts.MoveTranHead);
        parts.EffTran = PooledParts.Recycle(parts.EffTran);
        parts.ShadowTran = PooledParts.Recycle(parts.ShadowTran);
        RecycleProps();
        RecycleTip();
        DestroyBubble();
    }

    /// <summary>Plays the row's state, and shows its props and its effect.</summary>
    protected internal void SetPose(ActionRow row)
    {
        SetAnimation(row);
        SetItemProp(row);
        SetEff(row);
    }

    protected internal void ReduceNPCStandStage() => PlayOnAllParts(Define.UIWindowManagerAnimationName.zhanli);

    protected void ActivityMoveTrans(bool isShown)
    {
        var parts = npcGameComponent;
        SceneObject?[] models = [parts.MoveTranBody, parts.MoveTranHead, parts.ShadowTran, .. parts.curItemList];
        foreach (var part in models)
        {
            if (part != null)
                part.SetActive(isShown);
        }
    }

    /// <summary>Puts on a body. Hired staff keep that of their id, whatever is asked for.</summary>
    protected void ChangeBodyModel(string body)
    {
        var parts = npcGameComponent;
        parts.MoveTranBody = Swap(parts.MoveTranBody, StaffRole?.Body ?? body);
        // Read anew after the swap, because a replaced model takes its animator back to the pool
        // with it.
        parts.bodyanimator = AnimatorOf(parts.MoveTranBody);
        if (parts.MoveTranBody != null)
            parts.MoveTranBody.MoveToFirst();
    }

    /// <inheritdoc cref="ChangeBodyModel"/>
    protected void ChangeHeadModel(string head)
    {
        var parts = npcGameComponent;
        parts.MoveTranHead = Swap(parts.MoveTranHead, StaffRole?.Head ?? head);
        parts.headanimator = AnimatorOf(parts.MoveTranHead);
    }

    protected void InitShadowTran() => npcGameComponent.ShadowTran = Swap(npcGameComponent.ShadowTran, Define.shadowName);

    /// <summary>
    /// Null for a figure without an employee id or without a row for it, and then the requested
    /// name is used.
    /// </summary>
    private RoleRow? StaffRole => npcProperty.EmployeeID.Length > 0 ? RoleRow.All.Find(npcProperty.EmployeeID) : null;

    private static Animator? AnimatorOf(SceneObject? model) => model == null ? null : model.GetInChildren<Animator>();

    private static void Play(Animator? animator, string state, bool crossFade)
    {
        if (animator == null)
            return;

        animator.Speed = Define.ANIMATOR_SPEED;
        if (crossFade)
            animator.CrossFade(state, Define.AnimationCrossTime);
        else
            animator.Play(state, 0);
    }

    /// <summary>Taps find the figure by its colliders; the depth camera sees what it draws.</summary>
    private static void PutOnFigureLayer(SceneObject node)
    {
        node.Layer = node.Get<Renderer>() != null && node.Get<Collider>() == null ? Layers.Player : Layers.Water;
        for (var i = 0; i < node.Children.Count; i++)
            PutOnFigureLayer(node.Children[i]);
    }

    /// <summary>Replaces a model by the one of this name, unless it is that already or the name is empty.</summary>
    private SceneObject? Swap(SceneObject? model, string name)
    {
        // Asking for the model already worn changes nothing, while passing null with a name takes
        // another from the pool, which is how props are added.
        if (name.Length == 0 || (model != null && model.Name == name))
            return model;

        // The old model goes first, so a failed attach leaves the figure without this part rather
        // than with the old one.
        PooledParts.Recycle(model);
        model = PooledParts.Attach(name, Owner, Define.ModelScale);
        if (model != null)
            PutOnFigureLayer(model);
        return model;
    }

    private void SetAnimAte(string state, bool crossFade)
    {
        Play(npcGameComponent.bodyanimator, state, crossFade);
        Play(npcGameComponent.headanimator, state, crossFade);
    }

    private void SetItemAnimation(string state, bool crossFade)
    {
        foreach (var prop in npcGameComponent.curItemList)
            Play(AnimatorOf(prop), state, crossFade);
    }

    private void PlayOnAllParts(string state)
    {
        SetAnimAte(state, crossFade: false);
        SetItemAnimation(state, crossFade: false);
    }

    private void SetAnimation(ActionRow row)
    {
        // The pattern matches only when StateOf gives a value; if no prop suits, the current state
        // plays on.
        if (StateOf(row) is var (state, crossFade))
            SetAnimAte(state, crossFade);
        else
            Log.Error("Error! nextPropID is null");
    }

    /// <summary>Where the row offers several props, the first that suits the figure may name the state.</summary>
    private (string State, bool CrossFade)? StateOf(ActionRow row)
    {
        // A lone prop is not tested for age or sex and does not name the state.
        if (row.PropIds.Length <= 1)
            return (row.AnimateName, row.CrossFades);

        foreach (var id in row.PropIds)
        {
            // With ids A and B of which only B suits, B's state is used, or the row's if B names
            // none. It is then cross-faded whatever the row says.
            if (PropRow.Find(id) is { } prop && npcProperty.Fits(prop.Age, prop.Sex))
                return (prop.AnimateName.Length > 0 ? prop.AnimateName : row.AnimateName, true);
        }

        return null;
    }

    private void SetItemProp(ActionRow row)
    {
        RecycleProps();
        foreach (var id in row.PropIds)
        {
            if (PropRow.Find(id) is not { } prop)
            {
                Log.Error("Error! curPropRowData is null");
                break;
            }

            // Among several props, each one that suits is attached, not just the one that names
            // the state.
            if ((row.PropIds.Length == 1 || npcProperty.Fits(prop.Age, prop.Sex))
                && Swap(null, prop.ModelName) is { IsDestroyed: false } model)
                npcGameComponent.curItemList.Add(model);
        }

        // Comes after attaching, since it plays on the props now in curItemList; they take the
        // same state as body and head.
        if (StateOf(row) is var (state, crossFade))
            SetItemAnimation(state, crossFade);
    }

    private void RecycleProps()
    {
        foreach (var prop in npcGameComponent.curItemList)
            PooledParts.Recycle(prop);
        npcGameComponent.curItemList.Clear();
    }

    private void SetEff(ActionRow row)
    {
        // Done before the name is checked, so a row without an effect still takes the previous one
        // off.
        npcGameComponent.EffTran = PooledParts.Recycle(npcGameComponent.EffTran);
        if (row.EffectName.Length == 0 || PooledParts.Attach(row.EffectName, Owner) is not { IsDestroyed: false } effect)
            return;

        (effect.LocalPosition, effect.LocalRotation) = (row.EffectPosition, row.EffectRotation);
        Commonmethod.RestartEff(npcGameComponent.EffTran = effect);
    }
}
