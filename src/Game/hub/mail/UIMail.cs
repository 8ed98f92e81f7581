using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

/// <summary>
/// The mailbox: a row for each mail, a claim of every reward at once, and the deletion of the finished mail. Both wait for the
/// server: the rewards shown are those of the mail that its answer marks claimed, and the mail goes once it has answered.
/// </summary>
public sealed class UIMail : Behaviour
{
    public const string TemplateName = "UIMail";
    public const string DeleteButton = "MailDeleteBtn";
    public const string ClaimAllButton = "MailGetBtn";

    public required SceneObject content { get; init; }

    public required Button deleteBtn { get; init; }

    public required Button getBtn { get; init; }

    public required Button closeBtn { get; init; }

    public required Button baffleBtn { get; init; }

    public required SceneObject noMailTips { get; init; }

    public List<UIMailGrid> mailList { get; } = [];

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static List<MailData> Mails => MailRecords.Instance.Mails;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void InitMailList() => RefreshMailList();

    /// <summary>A row for each mail, reusing the rows made before; rows past the list are hidden.</summary>
    public void RefreshMailList()
    {
        var mails = MailRecords.Instance.Mails;
        noMailTips.SetActive(mails.Count == 0);
        for (var i = 0; i < mails.Count; i++)
        {
            if (i >= mailList.Count)
            {
                var created = AssetManager.Instance.Create(UIMailGrid.TemplateName, content);
                var grid = created != null ? created.Get<UIMailGrid>() : null;
                if (grid == null)
                {
                    Log.Error("Error! MailGrid Instantiate Is Wrong");
                    return;
                }

                mailList.Add(grid);
            }

            var row = mailList[i];
            row.Owner.SetActive(true);
            row.Owner.Name = $"mailGrid{i + 1}";
            row.UpdateData(mails[i]);
        }

        foreach (var row in mailList.Skip(mails.Count))
            row.Owner.SetActive(false);
    }

    public void BtnClick(string name)
    {
        Hub.AudioButtonPlay();
        switch (name)
        {
            case ClaimAllButton: ClaimAll(); break;
            case DeleteButton: DeleteFinished(); break;
        }
    }

    public void ClseView()
    {
        Hub.Seam<ISettingsPage>().ShowAgain();
        Hub.AudioButtonPlay();
        Hub.AudioPlay(isOpen: false);
        Hub.Mail.CloseBox();
    }

    protected override void OnStart()
    {
        deleteBtn.Clicked += () => BtnClick(DeleteButton);
        getBtn.Clicked += () => BtnClick(ClaimAllButton);
        closeBtn.Clicked += ClseView;
        baffleBtn.Clicked += ClseView;
        Msg.UpdateMail.Hear(this, RefreshMailList);
    }

    protected override void OnDestroy() => MsgDispatcher.GetInstance().UnSubscribe(this);

    /// <summary>Once the server has answered, shows the rewards of the mail that it marked claimed.</summary>
    private void ClaimAll()
    {
        var unclaimed = MailRecords.Instance.Mails.Where(mail => mail.HasUnclaimedReward).Select(mail => mail.Id).ToHashSet();
        Boot.Net.SocketManager.Instance.Send(
            new MailClaimAllRequest(),
            this,
            () => ShowAllReward(Mails.Where(mail => unclaimed.Contains(mail.Id) && mail.State == MailState.Accepted)));
    }

    private void ShowAllReward(IEnumerable<MailData> claimed)
    {
        var awards = UIMailContent.Awards(claimed);
        RefreshMailList();
        if (awards.Count == 0)
            return;

        // The totals show as one mail's rewards do when it is claimed alone: the same pictures, "x" and the count.
        Hub.AudioPlay(isOpen: true);
        var popup = Hub.Seam<IAwardsWindow>().OpenItemsPopup();
        foreach (var award in awards)
            UIGetItemGrid.Add(
                popup.awardContent, Hub.GetCurSprite(UIMailContent.PictureOf(award)), $"x{AwardEntry.Amount(award)}");
    }

    private void DeleteFinished() => Boot.Net.SocketManager.Instance.Send(
        new MailDeleteFinishedRequest(),
        this,
        () =>
        {
            MailRecords.Instance.Mails.RemoveAll(MailFeature.IsFinished);
            RefreshMailList();
        });
}
