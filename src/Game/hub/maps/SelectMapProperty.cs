namespace Bathhouse.Game.Hub;

/// <summary>The page that lists the maps, under the stars that the player has won on all of them.</summary>
public sealed class SelectMapProperty : Behaviour
{
    public const string TemplateName = "selectmapproperty";

    /// <summary>Holds the cards.</summary>
    public required SceneObject initParent { get; init; }

    public required Button closeButtle { get; init; }

    public required Label starRatioText { get; init; }

    public int CurStarSum { get; private set; }

    public void OnClickClose()
    {
        var hub = ServiceUpManage.Instance;
        hub.AudioButtonPlay();
        hub.AudioPlay(isOpen: false);
        hub.UiMainInterface.SelectMapSetCanvas(false);
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        closeButtle.Clicked += OnClickClose;
        LoadMapInit();
    }

    private void LoadMapInit()
    {
        var player = GlobalDataManater.Instance;
        CurStarSum = player.m_mapDataDic.Values.Where(map => !map.IsActivityScene).Sum(map => map.StarNum);
        starRatioText.Text = $"{CurStarSum}/{MapFormulas.StarsPerMap * player.CurMapNum}";
    }
}
