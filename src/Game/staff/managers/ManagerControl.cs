using Bathhouse.Game.Sim;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A general manager's figure on the recruiting page. It stands, and every two seconds either waves or, two times in three,
/// walks: to one of its first two marks, to the other, and by the third back home, where it waves. Bought, it cheers, and then
/// goes on with what it was doing.
/// </summary>
public sealed class ManagerControl : Behaviour
{
    /// <summary>How long the figure stands before it does something.</summary>
    public const float WaitTime = 2;

    /// <summary>Its walking speed, in page units a second: a few steps across its stage.</summary>
    private const float MoveSpeed = 30;

    /// <summary>How near a mark counts as reached.</summary>
    private const float ArrivalDistance = 3;

    /// <summary>How long it waits after the cheer before it goes on.</summary>
    private const float CheerPause = 0.3f;

    /// <summary>The chance that it walks rather than waves is this many in <see cref="Choices"/>.</summary>
    private const int WalkChoices = 2, Choices = 3;

    private const float FacingOut = -180;

    /// <summary>The marks that it walks to; the last stands where it starts.</summary>
    public required SceneObject[] endTf { get; init; }

    /// <summary>What carries the figure about its stage.</summary>
    public required SceneObject holder { get; init; }

    private NPCAction? newNpcBase;
    private SceneObject? body;
    private Vector2 startPos, moveDir, endPos;
    private int targetId, moveCount;
    private float stateWaitTime;
    private ManagerState oldState;
    private string sName = "";

    /// <summary>What the figure is doing.</summary>
    public ManagerState curState { get; private set; }

    /// <summary>Whether a wave or a cheer is playing through.</summary>
    public bool curPlayState { get; private set; }

    /// <summary>Stands the figure on its stage, at home, facing out.</summary>
    public void Init(NPCAction figure)
    {
        newNpcBase = figure;
        body = NewEmployeePageManagement.StandInPage(figure, holder);
        startPos = holder.Rect.AnchoredPosition;
    }

    /// <summary>The manager was bought: the figure cheers, then goes on from where it was.</summary>
    public void SetCurAnimatorPlay()
    {
        if (curState == ManagerState.Cheering)
            return;

        oldState = curState;
        curState = ManagerState.Cheering;
        Play(Define.UIWindowManagerAnimationName.huanhu);
    }

    protected override void OnFrame()
    {
        if (newNpcBase == null || body == null)
            return;

        switch (curState)
        {
            case ManagerState.Idle: Idle(); break;
            case ManagerState.Greeting: Greeting(); break;
            case ManagerState.Walking: Walking(); break;
            default: Cheering(); break;
        }
    }

    private void Idle()
    {
        stateWaitTime += Clock.Delta;
        if (stateWaitTime < WaitTime)
            return;

        stateWaitTime = 0;
        if (Chance.Range(0, Choices) < WalkChoices)
        {
            curState = ManagerState.Walking;
            SetTarget(Chance.Range(0, 2), startPos);
            Play(Define.UIWindowManagerAnimationName.xinzou);
            return;
        }

        curState = ManagerState.Greeting;
        Play(Define.UIWindowManagerAnimationName.dazhaohu);
    }

    private void Greeting()
    {
        if (!HasPlayedThrough())
            return;

        curPlayState = false;
        curState = ManagerState.Idle;
        Play(Define.UIWindowManagerAnimationName.zhanli);
    }

    private void Walking()
    {
        var rect = holder.Rect;
        var step = moveDir * MoveSpeed * Clock.Delta;
        var left = endPos - rect.AnchoredPosition;
        rect.AnchoredPosition = step.LengthSquared() >= left.LengthSquared() ? endPos : rect.AnchoredPosition + step;
        if (Vector2.Distance(rect.AnchoredPosition, endPos) > ArrivalDistance)
            return;

        moveCount++;
        if (moveCount < endTf.Length)
        {
            SetTarget(moveCount == 1 ? 1 - targetId : endTf.Length - 1, rect.AnchoredPosition);
            return;
        }

        rect.AnchoredPosition = startPos;
        Face(FacingOut);
        moveCount = 0;
        curState = ManagerState.Idle;
        Play(Define.UIWindowManagerAnimationName.dazhaohu);
    }

    private void Cheering()
    {
        if (!curPlayState || !HasPlayedThrough())
            return;

        curPlayState = false;
        StartRoutine(GoOn());
    }

    /// <summary>After the cheer the figure takes up what it was doing; a walk goes on walking, anything else stands.</summary>
    private IEnumerator<Wait> GoOn()
    {
        yield return Wait.Seconds(CheerPause);
        curState = oldState;
        Play(curState == ManagerState.Walking
            ? Define.UIWindowManagerAnimationName.xinzou
            : Define.UIWindowManagerAnimationName.zhanli);
    }

    private void SetTarget(int target, Vector2 from)
    {
        targetId = target;
        endPos = endTf[target].Rect.AnchoredPosition;
        var way = endPos - from;
        moveDir = way.LengthSquared() > 0 ? Vector2.Normalize(way) : Vector2.Zero;
        Face(MathF.Atan2(moveDir.X, moveDir.Y) * 180 / MathF.PI);
    }

    /// <summary>Turns the figure about its height: 0 faces into the stage, 90 to the right, 180 out of it.</summary>
    private void Face(float degrees)
    {
        if (body != null)
            body.LocalRotation = Rotations.Euler(0, degrees, 0);
    }

    private void Play(string state)
    {
        sName = state;
        curPlayState = state is Define.UIWindowManagerAnimationName.dazhaohu or Define.UIWindowManagerAnimationName.huanhu;
        newNpcBase!.SetUIWindowManagerAnimation(state);
    }

    private bool HasPlayedThrough()
    {
        var animator = newNpcBase!.npcGameComponent.bodyanimator;
        return animator != null && animator.State == sName && animator.NormalisedTime >= 1;
    }
}
