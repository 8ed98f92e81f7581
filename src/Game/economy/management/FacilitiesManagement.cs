using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The panel that oversees all areas of the map. It has the tabs and the header; the hub fills the lists.</summary>
public sealed class FacilitiesManagement : Behaviour
{
    public const string TemplateName = "facilitiesManagement";

    public const int BuildTab = 0;
    public const int AdvertisingTab = 1;
    public const int StaffTab = 2;
    public const int StatisticsTab = 3;

    private const float GrowSeconds = 0.3f;


    /// <summary>The frame with the header and the tabs, which the statistics replace.</summary>
    public required SceneObject bg { get; init; }

    public required SceneObject statisticalBgRt { get; init; }

    public required TabButton[] Tabs { get; init; }

    /// <summary>The close buttons and the shade.</summary>
    public required Button[] Exits { get; init; }

    public required Label oxygenValText { get; init; }

    public required Label staffValText { get; init; }

    public required Label allExpenseText { get; init; }

    public required Label areaNameText { get; init; }

    public required Image areaNameIco { get; init; }

    /// <summary>The lists of the first three tabs.</summary>
    public required SceneObject[] childParentTf { get; init; }

    /// <summary>The content of each tab.</summary>
    public required SceneObject[] informationPage { get; init; }

    public required ScrollView employeeManagerScroll { get; init; }

    public int curIndex { get; private set; }

    /// <summary>Set before the first frame, it opens the panel on the statistics.</summary>
    [Unsaved]
    public bool IsDefaultStatistics { get; set; }

    [Unsaved]
    public int StaffVal { get; set; }

    /// <summary>The wages of a day.</summary>
    [Unsaved]
    public float AllExpense { get; set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void SetDataInit()
    {
        var scene = ExcelDataHelper.Instance.GetRow(SheetNames.Scene, GlobalDataManater.Instance.CurMapId);
        areaNameText.Text = LocalizationManager.Message(scene?.Text("name") ?? "");
        areaNameIco.Sprite = Hub.GetCurSprite(scene?.Text("area_icon_" + LocalizationManager.Instance.LanguageName) ?? "");
    }

    public void CreateEscOnClick(Action close)
    {
        foreach (var exit in Exits)
            exit.Clicked += close;
    }

    /// <summary>Scrolls the staff list towards a row.</summary>
    public void SetverticalNormalizedPosition(int index) =>
        employeeManagerScroll.Fraction = new Vector2(0, 1 - (float)index / Math.Max(1, childParentTf[StaffTab].Children.Count));

    /// <summary>Ends a glide of the staff list, once the panel under the tapped row has opened.</summary>
    public void SetElastic() => employeeManagerScroll.Velocity = Vector2.Zero;

    protected override void OnStart()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Button.Clicked += () => OnClickDown(index);

        if (IsDefaultStatistics)
            OnClickDown(StatisticsTab);
        else
            ShowTab(BuildTab, GrowSeconds);
        if (TutorialManager.IsTutorial)
            Msg.TutorialOpenBuildUI.Fire();
        Hub.UiMainInterface.BottomUiActive(false);
        Hub.Oxygen.Bind(this, oxygen => oxygenValText.Text = $"{oxygen.Used}/{oxygen.Supply}");
    }

    protected override void OnDestroy()
    {
        // The page that follows this one may have hidden the lower HUD for itself.
        if (ServiceUpManage.instance != null && Hub.IsNullPage && Hub.uiMainInterface != null)
            Hub.UiMainInterface.BottomUiActive(true);

        var store = UiDataManager.GetInstance();
        if (store.playerSaveData.isFirstOpenBuildPage)
        {
            store.playerSaveData.isFirstOpenBuildPage = false;
            store.SaveDataToPlayerPrefs();
        }
    }

    private void OnClickDown(int index)
    {
        Hub.AudioButtonPlay();
        ShowTab(index, index == curIndex ? 0 : GrowSeconds);
    }

    private void ShowTab(int index, float seconds)
    {
        informationPage[curIndex].SetActive(false);
        curIndex = index;
        TabButton.Select(Tabs, index);
        bg.SetActive(index != StatisticsTab);
        statisticalBgRt.SetActive(index == StatisticsTab);
        TabButton.Unfold(informationPage[index], seconds);
    }
}
