/*
 * Shows a vehicle's state: its lights, and the effect, bubble, animator speed and progress bar of
 * the row it runs. LoadData calls ShowRow only once the row's action has started, because the bar
 * needs the point which that action may have taken. The lights depend on the game's hour and on
 * m_isCarStoped together, so a change of either ends in SetCarLightState.
 */
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class AIAction
{
    private const string LightPrefix = "DG_";
    private const int DawnHour = 6;
    private const int DuskHour = 18;

    private static readonly Quaternion FacingCamera = Rotations.Yaw(225);

    private SceneObject? m_effectObj;
    private SceneObject? m_bubbleTf;
    private Routine? bubbleTimer;

    /// <summary>Its people are out, so its lights stay off.</summary>
    private bool m_isCarStoped;

    /// <summary>
    /// Goes down the tree and stops at the first node on a branch whose name has the prefix, so
    /// nodes below a light keep their own active flag.
    /// </summary>
    private static void SwitchLights(SceneObject node, bool isOn)
    {
        if (node.Name.StartsWith(LightPrefix, StringComparison.Ordinal))
        {
            node.SetActive(isOn);
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
            SwitchLights(node.Children[i], isOn);
    }

    private void SetStopped(bool isStopped)
    {
        m_isCarStoped = isStopped;
        CheckCarLightState();
    }

    /// <summary>
    /// Hours 18 to 5 count as dark: 5 and 18 give light, 6 and 17 do not.
    /// </summary>
    private void CheckCarLightState() => SetCarLightState(Player.m_curHour is < DawnHour or >= DuskHour);

    private void SetCarLightState(bool isOn) => SwitchLights(Owner, isOn && !m_isCarStoped);

    private void ShowChildren(bool isShown)
    {
        foreach (var child in Owner.Children)
            child.SetActive(isShown);
    }

    private void ShowRow(ActionRow row)
    {
        SetEffect(row.EffectName);
        SetBubble(row);
        if (Owner.GetInChildren<Animator>(includeInactive: true) is { IsDestroyed: false } animator)
            animator.Speed = row.AnimateName.Length > 0 ? Define.ANIMATOR_SPEED : 0;
        ShowProgressBar(row);
    }

    private void SetEffect(string name)
    {
        // An effect of the same name runs on from row to row instead of being attached anew.
        if (m_effectObj != null && m_effectObj.Name == name)
            return;

        PooledParts.Recycle(m_effectObj);
        m_effectObj = name.Length > 0 ? PooledParts.Attach(name, Owner) : null;
    }

    private void SetBubble(ActionRow row)
    {
        // This also stops the previous bubble's timer, which would otherwise take the new bubble
        // away early.
        RemoveBubble();
        if (row.BubbleName.Length == 0)
            return;

        m_bubbleTf = SceneObject.Create("BubbleNode", Owner);
        (m_bubbleTf.LocalPosition, m_bubbleTf.Layer) = (new Vector3(0, Define.bubbleOffSetUp, 0), Owner.Layer);
        PooledParts.AttachBubble(row.BubbleName, isCall: false, m_bubbleTf);
        // With a time of zero the bubble stays until the next row is shown or the vehicle is
        // removed.
        if (row.BubbleTime > 0)
            bubbleTimer = After(row.BubbleTime, RemoveBubble);
    }

    private void RemoveBubble()
    {
        bubbleTimer?.Stop();
        if (m_bubbleTf == null)
            return;

        // The frame goes back to the pool first, since destroying its parent would take it along.
        if (m_bubbleTf.Children is [var frame])
            PooledParts.Recycle(frame);
        m_bubbleTf.Destroy();
        m_bubbleTf = null;
    }

    private void ShowProgressBar(ActionRow row)
    {
        if (row.CircleType is not (BarType.Earning or BarType.Plain) || Point == null
            || AreaRow.Find(Point.regionName) is not { } area)
            return;

        var seconds = Commonmethod.IsSpeedBuffOn ? 0 : row.CircleTime?.Seconds ?? 0;
        var earning = row.CircleType == BarType.Earning ? RegionEarnType.Immediate : RegionEarnType.None;
        Msg.CreateEventProgressBar.Fire(Owner, seconds, earning, area.Id, -1);
    }
}
