namespace Bathhouse.Game.Hub;

/// <summary>
/// The portrait picker: a list that scrolls, with a cell for each row of "Head", starting on the player's own, and an arrow
/// that bobs while there is more below. Confirming a new one asks the server, whose answer changes the portrait and closes
/// the picker.
/// </summary>
public sealed class UISelectHead : Behaviour
{
    public const string TemplateName = "UISelectHead";

    public required Button closeBtn { get; init; }

    public required Button confirmBtn { get; init; }

    /// <summary>The parent of the cells.</summary>
    public required SceneObject content { get; init; }

    /// <summary>The arrow that says there is more below.</summary>
    public required SceneObject arrowsHits { get; init; }

    /// <summary>The list of the cells.</summary>
    public required ScrollView curScrollRect { get; init; }

    /// <summary>How far the arrow bobs down.</summary>
    private const float ArrowBob = 6;

    /// <summary>From this far up the list the arrow shows again.</summary>
    private const float ShownAbove = 0.01f;

    /// <summary>Whether the arrow is shown.</summary>
    public bool isRenderHits { get; private set; } = true;

    public int CurPlayerHeadIdx { get; private set; }

    public List<UISelectHeadGrid> headList { get; } = [];

    /// <summary>Builds the cells once, each marked when it holds the player's portrait.</summary>
    public void InitView()
    {
        if (headList.Count > 0)
            return;

        CurPlayerHeadIdx = PlayerProfile.Instance.ShownPortrait.ToInt();
        for (var n = 1; n <= SettingsFeature.PortraitCount; n++)
        {
            var created = AssetManager.Instance.Create(UISelectHeadGrid.TemplateName, content);
            var grid = created != null ? created.Get<UISelectHeadGrid>() : null;
            if (grid == null)
            {
                Log.Error("Error! HeadGrid Instantiate Is Wrong");
                return;
            }

            grid.Owner.Name = $"HeadGrid{n}";
            grid.InitGrid(this, n);
            grid.SetCurSelectHead(CurPlayerHeadIdx);
            headList.Add(grid);
        }
    }

    /// <summary>Selects a portrait by its index, and moves the mark to it.</summary>
    public void RefreshViewData(int index)
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        CurPlayerHeadIdx = index;
        Log.Info($"CurPlayerHeadIdx:{index}");
        foreach (var grid in headList)
            grid.SetCurSelectHead(index);
    }

    /// <summary>Asks for the selected portrait, unless it is the one the player has.</summary>
    public void ConfirmBtnClick()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        if (PlayerProfile.Instance.ShownPortrait != $"{CurPlayerHeadIdx}")
            Boot.Net.SocketManager.Instance.Send(new PortraitRequest(CurPlayerHeadIdx));
    }

    public void CloseView()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        closeBtn.Clicked += CloseView;
        confirmBtn.Clicked += ConfirmBtnClick;
        ScreenEffects.PingPong(arrowsHits, arrowsHits.LocalPosition.Y - ArrowBob);
    }

    /// <summary>
    /// The arrow goes at the bottom of the list, or when all of it shows, and comes back once it is scrolled up.
    /// </summary>
    protected override void OnFrame()
    {
        var position = IsAllShown() ? 0 : curScrollRect.Fraction.Y;
        if (isRenderHits && position <= 0)
            SetArrow(false);
        else if (!isRenderHits && position >= ShownAbove)
            SetArrow(true);
    }

    private void SetArrow(bool isShown)
    {
        isRenderHits = isShown;
        arrowsHits.SetActive(isShown);
    }

    private bool IsAllShown()
    {
        var view = content.Parent;
        return view == null || content.Rect.Height <= view.Rect.Height;
    }
}
