/*
 * Keeps two things above a figure's head: a queue of bubbles shown one at a time, and a tip for
 * special employees. PlayBubbles and CountTowardsTip advance by the clock's delta on each call,
 * the first taking the head of the queue through its showing, the second bringing up the tip once
 * enough time has run. Each has a holder on the figure, created on first use, while the models in
 * it come from the pool and go back there.
 */
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public abstract partial class ActionBase
{
    private const float ServiceBubbleScale = 1.5f;
    private const float TipLingerSeconds = 0.5f;

    private static readonly Quaternion FacingCamera = Rotations.Euler(-15, 225, 0);

    /// <summary>The bubble above its head, if there is one.</summary>
    public Bubble? ShownBubble => npcGameState.IsPlayBubble ? npcData.BubbleList.Peek() : null;

    /// <summary>Shows a bubble after those that already wait.</summary>
    public void SetBubbleStage(Bubble bubble) => npcData.BubbleList.Enqueue(bubble);

    /// <summary>Returns the tip to the pool after a moment.</summary>
    public void DestoryTipModel()
    {
        if (npcGameComponent.TipTran is not { IsDestroyed: false } tip)
            return;

        After(TipLingerSeconds, () =>
        {
            // During the delay a new tip may have taken this one's place, or the tip may have
            // become due again; in both cases it is left alone.
            if (npcGameComponent.TipTran == tip && !npcData.ShowTipModel)
                RecycleTip();
        });
    }

    protected void SetBubbleStage(ActionRow row)
    {
        var seconds = AutomaticService.Instance.IsServing ? row.AutoServiceBubbleTime : row.BubbleTime;
        if (row.BubbleName.Length > 0)
            SetBubbleStage(new Bubble(row.BubbleName, seconds, row.BubbleType));
    }

    /// <summary>A tip is hidden while its owner walks, and taken away once it is no longer due.</summary>
    protected void JudgeShowTipModel(NPCMoveType type)
    {
        if (npcData is not { IsSpecialEmployee: true, ShowTipModel: true })
        {
            npcData.ShowTipModel = false;
            DestoryTipModel();
        }
        else if (npcGameComponent.TipTran is { IsDestroyed: false } tip)
        {
            tip.SetActive(type != NPCMoveType.move);
        }
    }

    private void PlayBubbles()
    {
        // The bubble on show stays at the head of the queue until it ends, so IsPlayBubble may be
        // true only while there is a head to peek at.
        if (!npcGameState.IsPlayBubble && npcData.BubbleList.TryPeek(out var next))
        {
            npcGameState.IsPlayBubble = true;
            npcData.CurBubbleTime = 0;
            CreateBubble(next);
        }

        if (ShownBubble is not { } shown)
            return;

        npcData.CurBubbleTime += Clock.Delta;
        // The call that creates a bubble already counts: with a delta of 0.25, a bubble of 1
        // second ends on the fourth call. The waiterAcceptService flag ends it at once.
        if (npcData.CurBubbleTime >= shown.Seconds || npcGameState.waiterAcceptService)
        {
            npcData.BubbleList.Dequeue();
            npcGameState.IsPlayBubble = false;
            DestroyBubble();
        }
        else if (npcGameComponent.BubbleParent is { IsDestroyed: false } holder)
        {
            holder.Rotation = FacingCamera;
        }
    }

    private void CreateBubble(Bubble bubble)
    {
        var isCall = bubble.Type == BubbleType.ServiceCall;
        if (npcGameComponent.BubbleParent == null)
            npcGameComponent.BubbleParent = CreateHolder("bubbleparent", new Vector3(0, Define.bubbleOffSetUp, 0));

        var holder = npcGameComponent.BubbleParent;
        // A service call is drawn at 1.5, a plain bubble at 1 and any other type at 0, so that one
        // takes its turn in the queue unseen.
        holder.LocalScale = new Vector3(isCall ? ServiceBubbleScale : bubble.Type == BubbleType.Plain ? 1 : 0);
        holder.Layer = isCall ? Layers.ServerButton : Layers.Water;
        npcGameComponent.bubbleTran = PooledParts.AttachBubble(bubble.Name, isCall, holder);
        if (isCall && npcGameComponent.bubbleTran != null && !Preferences.Has(PreferenceKeys.ServerTutorial))
            Msg.TutorialStartServer.Fire();
    }

    private void DestroyBubble() => npcGameComponent.bubbleTran = PooledParts.Recycle(npcGameComponent.bubbleTran);

    private void CountTowardsTip()
    {
        if (!npcData.IsSpecialEmployee)
            return;

        npcData.TipStartTime += Clock.Delta;
        // The count runs on past TipEndTime, so it is ShowTipModel that keeps the tip from being
        // created anew on each call.
        if (npcData.TipStartTime >= npcData.TipEndTime && !npcData.ShowTipModel)
        {
            npcData.ShowTipModel = true;
            CreateTipModel();
        }

        if (npcGameComponent.TipParent is { IsDestroyed: false } holder)
            holder.Rotation = FacingCamera;
    }

    private void CreateTipModel()
    {
        if (npcGameComponent.TipParent == null)
        {
            npcGameComponent.TipParent = CreateHolder("TipParent", new Vector3(0, Define.TipYoffset, -0.15f));
            npcGameComponent.TipParent.LocalScale = new Vector3(Define.TipScale);
        }

        // A tip that still lingers goes back first, since the assignment below would drop the
        // reference to it.
        RecycleTip();
        npcGameComponent.TipTran = PooledParts.Attach(Define.TipAward.meicaoStr, npcGameComponent.TipParent);
    }

    private void RecycleTip() => npcGameComponent.TipTran = PooledParts.Recycle(npcGameComponent.TipTran);

    private SceneObject CreateHolder(string name, Vector3 position)
    {
        var holder = SceneObject.Create(name, Owner);
        holder.LocalPosition = position;
        return holder;
    }
}
