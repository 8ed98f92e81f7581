namespace Bathhouse.Game.Hub;

/// <summary>One portrait of the picker, marked while it is the selected one.</summary>
public sealed class UISelectHeadGrid : Behaviour
{
    public const string TemplateName = "UISelectHeadGrid";

    public required Image headImg { get; init; }

    public required SceneObject isSelectImg { get; init; }

    public required Button IsClickBtn { get; init; }

    /// <summary>Its place in the picker, from 1; it shows the row of "Head" one below.</summary>
    public int GridID { get; private set; }

    private UISelectHead? selectHead;

    public void InitGrid(UISelectHead picker, int gridId)
    {
        (selectHead, GridID) = (picker, gridId);
        if (SettingsFeature.PortraitOf($"{gridId - 1}") is { } sprite)
            headImg.Sprite = sprite;
    }

    public void SetCurSelectHead(int index) => isSelectImg.SetActive(GridID == index + 1);

    protected override void OnStart() => IsClickBtn.Clicked += () =>
    {
        if (selectHead != null)
            selectHead.RefreshViewData(GridID - 1);
    };
}
