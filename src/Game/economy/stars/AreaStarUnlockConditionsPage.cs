using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The marker that floats over a locked area and shows the stars that it needs.</summary>
public sealed class AreaStarUnlockConditionsPage : Behaviour
{
    private Vector3 targetPos;

    public required Label starSumTex { get; init; }

    public string areaName { get; private set; } = "";

    public int Stars { get; private set; }

    /// <summary>Pins the marker over a point of the scene. Its parent must cover the screen.</summary>
    public void Init(string name, int starLevel, Vector3 position)
    {
        (areaName, Stars, targetPos, starSumTex.Text) = (name, starLevel, position, $"{starLevel}");
        Owner.MoveToFirst();
        OnLateFrame();
    }

    protected override void OnLateFrame() =>
        Owner.Rect.AnchoredPosition = ServiceUpManage.Instance.CurCanvas.SceneToCanvas(targetPos);
}
