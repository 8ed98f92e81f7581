namespace Bathhouse.Game.Hub;

/// <summary>One row of the mailbox: its title and text, whether it is read, and the time left while its reward waits.</summary>
public sealed class UIMailGrid : Behaviour
{
    public const string TemplateName = "UIMailGrid";

    public required Button isClickBtn { get; init; }

    public required SceneObject redPoint { get; init; }

    public required SceneObject readImage { get; init; }

    public required SceneObject readedImage { get; init; }

    public required SceneObject rewardedImage { get; init; }

    public required Label titleText { get; init; }

    public required Label contentTxt { get; init; }

    public required Label CountDownTxt { get; init; }

    public int gridID { get; private set; }

    public MailData? mailData { get; private set; }

    public void UpdateData(MailData mail)
    {
        mailData = mail;
        gridID = mail.Id.ToInt();
        titleText.Text = mail.Title;
        contentTxt.Text = mail.Content;
        readImage.SetActive(mail.State == MailState.New);
        readedImage.SetActive(mail.State != MailState.New);
        var waiting = mail.State == MailState.New || mail.HasUnclaimedReward;
        ShowRemainTime(waiting && mail.State != MailState.Accepted);
    }

    /// <summary>"剩余" and the days, hours or minutes left, as the largest whole unit.</summary>
    public static string TimeLeft(int seconds) =>
        seconds >= MailFeature.SecondsADay ? $"剩余{seconds / MailFeature.SecondsADay}{LocalizationManager.Text("daysTex")}"
        : seconds >= MailFeature.SecondsAnHour ? $"剩余{seconds / MailFeature.SecondsAnHour}{LocalizationManager.Text("hoursText")}"
        : $"剩余{Math.Max(1, seconds / 60)}分钟";

    protected override void OnStart() => isClickBtn.Clicked += Open;

    private void ShowRemainTime(bool shown)
    {
        var left = mailData is null ? 0 : MailFeature.SecondsLeft(mailData);
        if (shown && left <= 0 && mailData is not null)
        {
            // An expired mail is finished on this client and leaves the list; the server refuses its claim by its own clock.
            mailData.State = MailState.Accepted;
            Owner.SetActive(false);
            return;
        }

        redPoint.SetActive(shown);
        CountDownTxt.Owner.SetActive(shown);
        rewardedImage.SetActive(!shown);
        if (shown)
            CountDownTxt.Text = TimeLeft(left);
    }

    private void Open()
    {
        if (mailData is null)
            return;

        ServiceUpManage.Instance.Mail.OpenMail(mailData);
    }
}
