namespace Bathhouse.Game.Hub;

/// <summary>The mailbox, which the settings page opens over itself, and the time each mail has left.</summary>
public sealed class MailFeature : HubFeature, IMailbox
{
    public const int SecondsAnHour = TimeUnits.SecondsAnHour;
    public const int SecondsADay = TimeUnits.SecondsADay;
    private const string LifeRow = CostRows.MailLifeDays;

    private UIMail? box;
    private UIMailContent? opened;

    public MailFeature(ServiceUpManage hub)
        : base(hub)
    {
    }

    /// <summary>The open mailbox, if any.</summary>
    public UIMail? Box => box;

    /// <summary>Seconds until a mail expires by the server's clock; 0 or less once it has.</summary>
    public static int SecondsLeft(MailData mail) =>
        mail.SendTime + ExcelDataHelper.Instance.GetValue(CostRows.Sheet, LifeRow, "numValue").ToInt() * SecondsADay
        - GlobalDataManater.Instance.GetCurServerTimeStamp();

    /// <summary>What the server counts as finished: claimed, expired, or without a reward.</summary>
    public static bool IsFinished(MailData mail) =>
        mail.State == MailState.Accepted || mail.RewardId.ToInt() <= 0 || SecondsLeft(mail) <= 0;

    public void Open()
    {
        Hub.AudioPlay(isOpen: true);
        if (box != null)
            return;

        box = Hub.Create<UIMail>(UIMail.TemplateName);
        box.InitMailList();
    }

    /// <summary>Opens one mail over the box.</summary>
    public void OpenMail(MailData mail)
    {
        Hub.AudioButtonPlay();
        Hub.AudioPlay(isOpen: true);
        opened = Hub.Create<UIMailContent>(UIMailContent.TemplateName);
        opened.SetData(mail);
    }

    /// <summary>The login has rebuilt the mail: the box and the open mail show it as the server holds it.</summary>
    public override void Reconnected()
    {
        if (box != null)
            box.RefreshMailList();
        if (opened == null || opened.mailData is not { } shown)
            return;

        var fresh = MailRecords.Instance.Mails.Find(mail => mail.Id == shown.Id);
        if (fresh is null)
            opened.Owner.Destroy();
        else
            opened.SetData(fresh);
    }

    public void CloseBox()
    {
        if (box != null)
            box.Owner.Destroy();
        box = null;
    }
}
