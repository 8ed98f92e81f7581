using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>An entry of the build list: how many areas of a group are built, and what the next one takes.</summary>
public sealed class SingleFacilityItem : Behaviour
{
    private BuildQuote quote;

    public required Image ico { get; init; }

    public required Label titleText { get; init; }

    public required Label goodsSumText { get; init; }

    public required Label areaDescribeText { get; init; }

    /// <summary>The oxygen figure with its icon.</summary>
    public required SceneObject consumeText { get; init; }

    public required Label needOxygenText { get; init; }

    public required SceneObject oxygenDeficiencyTf { get; init; }

    public required Button buildButton { get; init; }

    public required Label greenbackText { get; init; }

    public required SceneObject achieveImage { get; init; }

    /// <summary>Stands in for the achieved mark until the last construction has ended.</summary>
    public required SceneObject UnderWayMark { get; init; }

    public required SceneObject starLimitedRt { get; init; }

    public required Label StarText { get; init; }

    public required SceneObject outlineBorderIco { get; init; }

    public required Button singleFacilityButton { get; init; }

    public PageData curPageData { get; private set; } = new();

    public string curName => curPageData.areaName;

    /// <summary>The first area of the group that is not held, or else its last.</summary>
    public string outName { get; private set; } = "";

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    public void SetDataInit(PageData group)
    {
        curPageData = group;
        foreach (var member in group.Members)
            Hub.Seam<IAreaFigures>().RecountArea(member);
        Refresh();
    }

    /// <summary>Draws the entry from the areas that the player holds now.</summary>
    public void Refresh()
    {
        var members = curPageData.Members.ToList();
        var left = members.FindAll(member => Player.GetRegion(member) is null);
        (outName, curPageData.buildSum) = (left.FirstOrDefault(members[^1]), members.Count - left.Count);

        var next = Hub.CompareAreaEmployeeAttribute(outName);
        quote = BuildQuote.Of(next);
        (ico.Sprite, areaDescribeText.Text) = (Hub.GetCurSprite(next.areaIcon), next.areaDescribe);

        // Named as the build page that its button opens names the area, each numbered room having a name of its own; once
        // all are built, by the name that they share.
        titleText.Text = left.Count > 0 ? next.areaNameText : AreaTexts.Title(Player.m_mapId, curName);
        goodsSumText.Text = $"{curPageData.buildSum}/{members.Count}";
        (needOxygenText.Text, greenbackText.Text) = ($"{quote.Oxygen}", NumberText.Amount(quote.Price));

        var isUnderWay = members.Exists(member => Player.GetRegion(member) is { IsBuilding: true });
        var starLock = left.Count > 0 ? Hub.Seam<IStarLocks>().LockedAreas.FindStarUnlockArea(outName) : null;
        var isOffered = left.Count > 0 && starLock == null;
        achieveImage.SetActive(left.Count == 0 && !isUnderWay);
        UnderWayMark.SetActive(left.Count == 0 && isUnderWay);
        starLimitedRt.SetActive(starLock != null);
        StarText.Text = $"{quote.Stars}";
        buildButton.Owner.SetActive(isOffered);
        consumeText.SetActive(isOffered && quote.Oxygen > 0);
        OnFrame();
    }

    public void SetOutlineBorderIcoActive(bool isActive) => outlineBorderIco.SetActive(isActive);

    protected override void OnStart()
    {
        singleFacilityButton.Clicked += () => Hub.ToDesignatedArea(outName);
        buildButton.Clicked += OpenBuildPage;
    }

    /// <summary>Cash plays no part here: the build page deals with the price.</summary>
    protected override void OnFrame()
    {
        var lacksOxygen = buildButton.Owner.ActiveSelf && !quote.HasOxygen;
        buildButton.Interactable = !lacksOxygen;
        oxygenDeficiencyTf.SetActive(lacksOxygen);
        areaDescribeText.Owner.SetActive(!lacksOxygen);
    }

    private void OpenBuildPage()
    {
        if (Hub.isDisappear)
            return;

        Hub.FinishClosing();
        Hub.ToDesignatedArea(outName);
        Hub.Construction.OpenPage(outName, isCanBuild: true);
    }
}
