namespace Bathhouse.Game.Hub;

/// <summary>
/// The portrait picker: a cell for each row of "Head", starting on the player's own. Confirming a new one asks the server,
/// whose answer changes the portrait and closes the picker.
/// </summary>
public sealed class UISelectHead : Behaviour
{
    public const string TemplateName = "UISelectHead";

    public required Button closeBtn { get; init; }

    public required Button confirmBtn { get; init; }

    /// <summary>The parent of the cells.</summary>
    public required SceneObject content { get; init; }

    public int CurPlayerHeadIdx { get; private set; }

    public List<UISelectHeadGrid> headList { get; } = [];

    /// <summary>Builds the cells once, each marked when it holds the player's portrait.</summary>
    public void InitView()
    {
        if (headList.Count > 0)
            return;

        CurPlayerHeadIdx = GlobalDataManater.Instance.PlayrHeadId.ToInt();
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
        if (GlobalDataManater.Instance.PlayrHeadId != $"{CurPlayerHeadIdx}")
            Boot.Net.SocketManager.Instance.Send(Boot.Net.Request.Plain(SocketMessage.Net_changePlayerHead, $"{CurPlayerHeadIdx}"));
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
    }
}
