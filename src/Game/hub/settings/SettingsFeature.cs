using Bathhouse.Game.Store;

namespace Bathhouse.Game.Hub;

/// <summary>
/// The settings page, which the HUD's settings button opens, and what its buttons lead to: the portrait picker, the
/// mailbox, a share through the host, the players' group through the host, and the terms and privacy texts.
/// </summary>
public sealed class SettingsFeature : HubFeature, ISettingsPage
{
    public const string ChangeHead = "ChangeHeadBtn";
    public const string Share = "ShareBtn";
    public const string Terms = "ProtocolReadBtn";
    public const string Privacy = "PrivacyPolicyReadBtn";
    public const string JoinGroup = "JoinQQGroupBtn";

    private const string HeadSheet = SheetNames.Head;

    public SettingsFeature(ServiceUpManage hub)
        : base(hub) => OnButton("SettingButton", Open);

    /// <summary>The open settings page, if any.</summary>
    public AndroidSettingPlanePage? Page { get; private set; }

    /// <summary>The open portrait picker, if any.</summary>
    public UISelectHead? Picker { get; private set; }

    /// <summary>The sprite of a row of "Head", from the map's atlas.</summary>
    public static Sprite? PortraitOf(string head) =>
        ServiceUpManage.Instance.GetCurSprite(ExcelDataHelper.Instance.GetValue(HeadSheet, head, "icon"));

    /// <summary>The number of portraits to choose from.</summary>
    public static int PortraitCount => ExcelDataHelper.Instance.Tables.Rows(HeadSheet).Count;

    public override void Started() => Msg.UpdatePlayerHead.Hear(this, HeadChanged);

    public void Open()
    {
        Hub.AudioPlay(isOpen: true);
        if (!Hub.IsNullPage || Page != null)
            return;

        Page = Hub.OpenPage<AndroidSettingPlanePage>(AndroidSettingPlanePage.TemplateName, ServiceType.settingPage, Closing);
        Page.createAction = SettingAction;
    }

    /// <summary>Runs a button of the settings page by its name.</summary>
    public void SettingAction(string name)
    {
        Hub.AudioButtonPlay();
        switch (name)
        {
            case ChangeHead: OpenPicker(); break;
            case AndroidSettingPlanePage.MailButton: Hub.Seam<IMailbox>().Open(); break;
            case Share: AdManager.Instance.Share(SendShare); break;
            case Terms: OpenText(SettingTextPage.Terms); break;
            case Privacy: OpenText(SettingTextPage.Privacy); break;
            case JoinGroup: AdManager.Instance.JoinQQGroup(); break;
            default: Log.Warning($"The settings page has no button {name}."); break;
        }
    }

    /// <summary>Shows the settings page again, after the mailbox that hid it.</summary>
    public void ShowAgain()
    {
        if (Page != null)
            Page.Owner.SetActive(true);
    }

    private void OpenPicker()
    {
        if (Picker != null)
            return;

        Picker = Hub.Create<UISelectHead>(UISelectHead.TemplateName);
        Picker.InitView();
    }

    private void OpenText(string which)
    {
        var page = Hub.Create<SettingTextPage>(SettingTextPage.TemplateName);
        page.Show(which);
    }

    private void SendShare()
    {
        if (Page != null)
            Boot.Net.SocketManager.Instance.Send(new ShareRequest(), Page, Page.RefreshShare);
    }

    private void HeadChanged()
    {
        if (Page != null)
            Page.RefreshPlayerHeadImg();
        if (Picker != null)
            Picker.CloseView();
    }

    /// <summary>However the page goes, the switches are stored and the pages over it go with it.</summary>
    private void Closing()
    {
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        if (Picker != null)
            Picker.Owner.Destroy();
        Hub.Seam<IMailbox>().CloseBox();
        Page = null;
    }
}
