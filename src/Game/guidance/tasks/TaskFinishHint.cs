using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The banner that slides in when a scene task is finished, and leaves by itself two seconds later. Over an open area page it
/// stays until its 好的 is pressed or the page closes: a player who reads it first would otherwise press the map where it was,
/// and that press closes the page.
/// </summary>
public sealed class TaskFinishHint : Behaviour
{
    public const string TemplateName = "taskFinishHint";

    private const string RootName = "TaskFinishHint(Clone)";
    private const string AreaPageName = "GoodsProperty(Clone)";
    /// <summary>Where the banner rests, above the middle of the place that the template gives it.</summary>
    public const float ShownY = 837;
    private const float GoneY = 1740;
    private const float SlideSeconds = 0.3f;
    private const float stopTime = 2;

    private static TaskFinishHint? shown;

    private bool wait;
    private bool isOnClick;
    private bool isLeave;
    private float countTime;

    public required Label presentationText { get; init; }

    /// <summary>Cash, diamonds and material.</summary>
    public required SceneObject[] rewardTypeRt { get; init; }

    /// <summary>The frame that slides.</summary>
    public required SceneObject rectTf { get; init; }

    public required Button getButton { get; init; }

    /// <summary>A banner has come in and not yet gone: toasts that arrive meanwhile keep out of its way.</summary>
    public static bool IsShown => shown != null;

    [Unsaved]
    public TTask? curTask { get; set; }

    /// <summary>The server refused a claim: the banner goes at once, and frees the task manager.</summary>
    public void ErrorMoveDes()
    {
        if (isLeave)
            return;

        Leave();
        Msg.TaskRewardFinish.Fire(curTask!);
    }

    protected override void OnStart()
    {
        rectTf.LocalPosition = rectTf.LocalPosition with { Y = GoneY };
        getButton.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        if (shown == this)
            shown = null;
    }

    protected override void OnFrame()
    {
        if (!wait)
        {
            if (MayStart())
                Arrive();
            return;
        }

        if (!isOnClick || isLeave || IsOverAreaPage)
            return;

        countTime += Clock.Delta;
        if (countTime >= stopTime)
            Leave();
    }

    /// <summary>Only over the map or the area page: any other page makes it wait.</summary>
    private static bool MayStart() => ServiceUpManage.Instance.FunctionInterfaceTf.Children switch
    {
        [] => true,
        [var only] => only.Name == RootName,
        [var first, ..] => first.Name == AreaPageName,
    };

    private static bool IsOverAreaPage =>
        ServiceUpManage.Instance.FunctionInterfaceTf.Children is [var first, ..] && first.Name == AreaPageName;

    private void Arrive()
    {
        wait = true;
        shown = this;
        var pay = TaskPay.Of(curTask?.RewardId ?? "");
        pay.ShowIn(rewardTypeRt);
        presentationText.Text = TaskTexts.Description(curTask?.TaskID ?? "");
        rectTf.MoveLocalToY(ShownY, SlideSeconds).OnComplete(() => isOnClick = true);
    }

    private void OnClick()
    {
        if (!isOnClick || isLeave)
            return;

        ServiceUpManage.Instance.AudioButtonPlay();
        Msg.TaskRewardFinish.Fire(curTask!);
        if (IsOverAreaPage)
            Leave();
    }

    private void Leave()
    {
        isLeave = true;
        Tween.KillAll(rectTf);
        rectTf.MoveLocalToY(GoneY, SlideSeconds).OnComplete(() =>
        {
            Msg.TaskRewardFinish.Fire(null);
            Owner.Destroy();
        });
    }
}
