using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>A construction's countdown and progress, with the prices of the two ways to shorten it.</summary>
public sealed class ConstructionPanel : Behaviour
{
    private string areaName = "";
    private int wholeSeconds;
    private int shownSeconds = -1;
    private int diamonds;

    public required Label CountdownText { get; init; }

    public required Image ProgressBar { get; init; }

    public required Button AdButton { get; init; }

    public required SceneObject AdIcon { get; init; }

    public required Label AdMinutesText { get; init; }

    /// <summary>The count in a badge, which shows while the advertising manager skips the videos.</summary>
    public required Label FreeAdText { get; init; }

    public required Button DiamondButton { get; init; }

    public required Label DiamondText { get; init; }

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    /// <summary>The record is looked up anew because every answer about the area replaces it.</summary>
    private RegionData? Region => GlobalDataManater.Instance.GetRegion(areaName);

    public void Show(string area, float buildSeconds, bool isFreeAd)
    {
        (areaName, wholeSeconds) = (area, Math.Max(1, (int)buildSeconds));
        AdMinutesText.Text = "-" + BuildDemands.MinutesOf(Prices.BuildSecondsPerAdvert(Tables));
        AdIcon.SetActive(!isFreeAd);
        FreeAdText.Owner.Parent!.SetActive(isFreeAd);
        Owner.SetActive(true);
        FollowCountdown();
        ShowDiamondButton();
    }

    protected override void OnCreate() => Wallet.Instance.Diamonds.Watch(this, _ => ShowDiamondButton());

    protected override void OnFrame() => FollowCountdown();

    private void FollowCountdown()
    {
        if (Region is not { } region)
            return;

        var seconds = Math.Max(0, (int)region.SurplusBuildTime);
        if (seconds != shownSeconds)
            ShowSecondsLeft(seconds);
    }

    /// <summary>The diamonds finish the build while it runs and the player holds its price.</summary>
    private void ShowDiamondButton()
    {
        if (Region is not null)
            DiamondButton.Interactable = shownSeconds > 0 && ServiceUpManage.Instance.CurDiamondSum >= diamonds;
    }

    private void ShowSecondsLeft(int seconds)
    {
        (shownSeconds, diamonds) = (seconds, Prices.OfFinishingBuild(Tables, seconds));
        CountdownText.Text = $"({NumberText.Duration(seconds)})";
        ProgressBar.FillAmount = Math.Clamp(1 - (float)seconds / wholeSeconds, 0, 1);
        DiamondText.Text = $"{diamonds}";
        FreeAdText.Text = $"{TodayRecords.Instance.RemainFreeAdCount}";
        AdIcon.SetActive(!TodayRecords.Instance.HasFreeAdvert);
        FreeAdText.Owner.Parent!.SetActive(TodayRecords.Instance.HasFreeAdvert);
        ShowDiamondButton();
    }
}
