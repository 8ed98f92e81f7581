using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>The mailbox as the server last told it, in the order it is shown; <c>Msg.UpdateMail</c> tells a change.</summary>
public sealed class MailRecords : Singleton<MailRecords>
{
    /// <summary>The mails, in the order they are shown.</summary>
    public List<MailData> Mails { get; } = [];

    public void InitMailData(JsonArray? list)
    {
        if (list is null)
            return;

        Mails.Refill(list.Select(mail => new MailData().SetData(mail)));
        SortMail();
    }

    public void UpdateMailData(JsonObject? dic)
    {
        if (dic is null)
            return;

        if (Mails.Find(mail => mail.Id == dic.Text("i")) is { } held)
            held.SetData(dic);
        else
            Mails.Add(new MailData().SetData(dic));
        SortMail();
        Msg.UpdateMail.Fire();
    }

    /// <summary>Unclaimed rewards first, then new mails, both in reverse order; then the rest as they were.</summary>
    public void SortMail()
    {
        var rewarding = Mails.Where(mail => mail.HasUnclaimedReward).Reverse();
        var unread = Mails.Where(mail => mail.State == MailState.New).Reverse();
        Mails.Refill(rewarding.Union(unread).Union(Mails));
    }
}
