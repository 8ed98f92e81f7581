using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The countdown that floats over a building site, and removes itself when the time is up.</summary>
public sealed class SuperpositionEarnings : Behaviour
{
    private string curAreaName = "";
    private Vector3 targetPos;
    private int curTimeVal = -1;

    public required Label sumText { get; init; }

    public void Init(SceneObject point, string areaName)
    {
        (targetPos, curAreaName) = (point.Position, areaName);
        Owner.MoveToFirst();
        OnLateFrame();
    }

    /// <summary>Shows a number in place of the countdown, until the next second.</summary>
    public void SetSumText(float sumVal) => sumText.Text = $"{sumVal}";

    protected override void OnLateFrame()
    {
        Owner.Rect.AnchoredPosition = ServiceUpManage.Instance.CurCanvas.SceneToCanvas(targetPos);

        // The record is looked up anew because every answer about the area replaces it.
        if (GlobalDataManater.Instance.GetRegion(curAreaName) is not { } region)
            return;

        var seconds = (int)region.SurplusBuildTime;
        if (seconds != curTimeVal)
            sumText.Text = NumberText.Duration(curTimeVal = seconds);
        if (seconds <= 0)
            Owner.Destroy();
    }
}
