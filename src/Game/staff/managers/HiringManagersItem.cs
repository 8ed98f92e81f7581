using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The offer of one general manager that other pages hold: his icon, slogan, title, name and what he does, and a button
/// that buys him in the store. The offer never makes him the player's: it greys out once the server says he is. The offline
/// manager's offer also shows the hours that an absence then earns for.
/// </summary>
public sealed class HiringManagersItem : Behaviour
{
    public const string TemplateName = "hiringManagersItem";

    private ManagerProfile profile = ManagerProfile.Of(0);
    private Observable<bool>? bought;

    /// <summary>The manager offered, by position.</summary>
    public int selectId { get; private set; }

    /// <summary>Whether the bought look is applied.</summary>
    public bool isBuy { get; private set; }

    /// <summary>The slogan, the title, the name and the description.</summary>
    public required Label[] propertyText { get; init; }

    public required Image managerIco { get; init; }

    /// <summary>The offline manager's hours.</summary>
    public required SceneObject icoRt { get; init; }

    public required Label hoursText { get; init; }

    public required Button employButton { get; init; }

    public required Label employText { get; init; }

    public required Label costText { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Init(int position)
    {
        selectId = position;
        profile = ManagerProfile.Of(position);
        string[] texts = [profile.Slogan, profile.Title, profile.Name, profile.About];
        foreach (var (label, text) in propertyText.Zip(texts))
            label.Text = text;
        managerIco.Sprite = Hub.GetCurSprite(ManagerProfile.PortraitOf(position));
        var isOffline = profile.Id == ManagerRows.Offline;
        icoRt.SetActive(isOffline);
        if (isOffline)
            hoursText.Text = $"{ManagerProfile.OfflineHours()}小时";
        costText.Text = profile.Price;
        isBuy = false;
        employButton.Interactable = true;
        employText.Text = LocalizationManager.Text("managerHire");
        bought?.Unwatch(this);
        (bought = OwnedManagers.Instance.Of(profile.Id)).Bind(this, ShowBought);
    }

    protected override void OnCreate() => employButton.Clicked += OnEmploy;

    private void OnEmploy()
    {
        Hub.AudioButtonPlay();
        AdManager.Instance.BuyButtonClick(profile.PurchaseId, BuyEventPlace.Shop);
    }

    private void ShowBought(bool isBought)
    {
        if (isBought && !isBuy)
            HaveBought();
    }

    private void HaveBought()
    {
        isBuy = true;
        employButton.Interactable = false;
        employText.Text = LocalizationManager.Text("managerHired");
        costText.Owner.SetActive(false);
        if (profile.Id == ManagerRows.Construction)
            Hub.Counters.ReadBuildRatio();
    }
}
