using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

/// <summary>
/// One mail opened: its title, time left, text and rewards, and the claim of them. Closing an unread mail marks it read on the
/// server.
/// </summary>
public sealed class UIMailContent : Behaviour
{
    public const string TemplateName = "UIMailContent";
    private const string Sheet = "EmailReward";

    public required Button closeBtn { get; init; }

    public required Button comfirmBtn { get; init; }

    public required Label titleTxt { get; init; }

    public required Label timeTxt { get; init; }

    public required Label contentTxt { get; init; }

    public required SceneObject rewardedImage { get; init; }

    /// <summary>The reward entries: an icon and its amount for each kind.</summary>
    public required SceneObject contentRt { get; init; }

    public MailData? mailData { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>What the rewards of these mails come to, as the items-obtained popup lists them.</summary>
    public static List<List<object>> Awards(IEnumerable<MailData> mails)
    {
        var diamonds = mails.Sum(mail => ExcelDataHelper.Instance.GetValue(Sheet, mail.RewardId, "zuan").ToInt());
        return diamonds > 0 ? [[0, AwardEntry.Diamonds, diamonds]] : [];
    }

    public void SetData(MailData mail)
    {
        mailData = mail;
        var left = Math.Max(0, MailFeature.SecondsLeft(mail));
        titleTxt.Text = mail.Title;
        timeTxt.Text = left >= MailFeature.SecondsAnHour
            ? $"{LocalizationManager.Text("validPeriod")}{left / MailFeature.SecondsADay}{LocalizationManager.Text("daysTex")}{left % MailFeature.SecondsADay / MailFeature.SecondsAnHour:00}{LocalizationManager.Text("hoursText")}"
            : $"{LocalizationManager.Text("validPeriod")}不足1{LocalizationManager.Text("hoursText")}";
        contentTxt.Text = mail.Content;
        var hasReward = mail.RewardId.ToInt() > 0;
        comfirmBtn.Owner.SetActive(hasReward && mail.State != MailState.Accepted);
        comfirmBtn.Interactable = true;
        rewardedImage.SetActive(hasReward && mail.State == MailState.Accepted);
        contentRt.SetActive(hasReward);
        var diamonds = ExcelDataHelper.Instance.GetValue(Sheet, mail.RewardId, "zuan").ToInt();
        contentRt.Child<Label>("Diamonds/Value").Text = $"x{diamonds}";
    }

    protected override void OnStart()
    {
        closeBtn.Clicked += CloseView;
        comfirmBtn.Clicked += Claim;
    }

    private void Claim()
    {
        if (mailData is null)
            return;

        Hub.AudioButtonPlay();
        comfirmBtn.Interactable = false;
        var mail = mailData;
        Boot.Net.SocketManager.Instance.Send(
            Boot.Net.Request.Plain(SocketMessage.Net_AcceptMail, mail.Id),
            this,
            () => Claimed(mail),
            _ => comfirmBtn.Interactable = true);
    }

    private void Claimed(MailData mail)
    {
        comfirmBtn.Owner.SetActive(false);
        rewardedImage.SetActive(true);
        Hub.showAwardList = Awards([mail]);
        Hub.GetSuccessOpen();
    }

    private void CloseView()
    {
        if (mailData is { State: MailState.New })
            Boot.Net.SocketManager.Instance.Send(Boot.Net.Request.Plain(SocketMessage.Net_ReadMail, mailData.Id));
        Hub.AudioButtonPlay();
        Hub.AudioPlay(isOpen: false);
        Owner.Destroy();
    }
}
