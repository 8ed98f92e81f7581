using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The mailbox: a welcome mail, one at the end of the tutorial and one at each star milestone, each with the reward of its
/// "EmailReward" row, kept for <c>Cost</c> 901 days. Each reward is paid once, and never after its mail has expired.
/// </summary>
public sealed class Mailbox : Feature
{
    public const string Sheet = MailRewards.Sheet;
    private const string LifeRow = CostRows.MailLifeDays;
    private const int SecondsADay = TimeUnits.SecondsADay;

    /// <summary>Sends the mail of every occasion that has come and whose mail has not gone yet.</summary>
    public override void Settle(Player player)
    {
        var stars = player.Maps.Sum(map => map.Stars);
        var tutorialDone = player.Values.GetValueOrDefault(PlayerValueKey.TutorialIndex) >= Player.TutorialDone;
        foreach (var row in Tables.Rows(Sheet))
        {
            var id = row.Int("id");
            var due = (MailOccasion)row.Int("occasion") switch
            {
                MailOccasion.Welcome => true,
                MailOccasion.TutorialDone => tutorialDone,
                MailOccasion.Stars => stars >= row.Int("stars"),
                _ => false,
            };
            if (due && id > 0 && !player.MailSent.Contains(id))
                Send(player, row);
        }
    }

    [Handles]
    private static Reply Read(Player player, MailReadRequest request)
    {
        var mailId = request.Mail;
        var letter = Find(player, mailId);
        if (letter.State == MailItem.New)
            letter.State = MailItem.Read;
        return Reply.With(Updated(letter));
    }

    [Handles]
    private Reply Claim(Player player, MailClaimRequest request)
    {
        var mailId = request.Mail;
        var letter = Find(player, mailId);
        Refusal.Unless(letter.HasReward, Refusal.NotAllowed);
        Refusal.Unless(letter.State != MailItem.Claimed, Refusal.Repeated);
        Refusal.Unless(!letter.IsExpired(player.Now, LifeSeconds), Refusal.NotAllowed);
        return Reply.With(Updated(letter)).Preceded(Pay(player, [letter]));
    }

    /// <summary>Pays every reward that can still be claimed; each paid mail's new state comes before the answer.</summary>
    [Handles]
    private Reply ClaimAll(Player player, MailClaimAllRequest unused)
    {
        var due = player.Mail.Where(letter => !letter.IsFinished(player.Now, LifeSeconds)).ToList();
        var paid = due.Count > 0 ? Pay(player, due) : [];
        return Reply.Done().Preceded([.. paid, .. due.Select(Updated)]);
    }

    /// <summary>Leaves only the rewards still to be claimed; the client removes the same mail on the answer.</summary>
    [Handles]
    private Reply DeleteFinished(Player player, MailDeleteFinishedRequest unused)
    {
        player.Mail.RemoveAll(letter => letter.IsFinished(player.Now, LifeSeconds));
        return Reply.Done();
    }

    private int LifeSeconds => Tables.Cost(LifeRow) * SecondsADay;

    private static MailItem Find(Player player, int mailId) =>
        player.Mail.Find(letter => letter.Id == mailId) ?? throw new Refusal(Refusal.NotFound);

    private static Line Updated(MailItem letter) => new(SocketMessage.Net_UpdateMail, Line.Json(letter.Shape()));

    /// <summary>Marks the mail claimed and pays their rewards together, in one line without an echo.</summary>
    private Line[] Pay(Player player, IReadOnlyList<MailItem> letters)
    {
        var (diamonds, gold) = (0L, 0L);
        foreach (var letter in letters)
        {
            letter.State = MailItem.Claimed;
            diamonds += Tables.Int(Sheet, $"{letter.Reward}", "zuan");
            gold += Tables.Int(Sheet, $"{letter.Reward}", "gold");
        }

        player.Gold = (int)Math.Min(int.MaxValue, player.Gold + gold);
        var lines = new List<Line> { Line.Records(Record.Diamonds(player, player.EarnDiamonds(diamonds))) };
        if (gold > 0)
            lines.Add(Line.Gold(player));
        var items = letters.SelectMany(letter => PayCards(player, $"{letter.Reward}")).ToList();
        if (items.Count > 0)
            lines.Add(Line.CardItems(player, items));
        return [.. lines];
    }

    /// <summary>Gives a mail's staff cards as their fragments, and opens its card box.</summary>
    /// <returns>The items whose counts changed.</returns>
    private List<int> PayCards(Player player, string reward)
    {
        var items = new List<int>();
        foreach (var (card, count) in MailRewards.Cards(Tables.GetValue(Sheet, reward, MailRewards.CardsColumn)))
        {
            if (count <= 0 || Tables.GetRow(SheetNames.Card, card) is not { } row)
                continue;

            player.AddItem(row.Int("itemid"), count);
            items.Add(row.Int("itemid"));
        }

        var box = Tables.Int(Sheet, reward, MailRewards.BoxColumn);
        if (MailRewards.IsBox(box))
            items.AddRange(Get<CardBoxes>().OpenGiven(player, box).Keys);
        return items;
    }

    /// <summary>Sends the mail of the row, which pays its reward once claimed.</summary>
    internal static void Send(Player player, RowData row)
    {
        Deliver(player, MailRewards.HasReward(row) ? row.Int("id") : 0, row.Text("title"), row.Text("text"));
        player.MailSent.Add(row.Int("id"));
    }

    /// <summary>Sends a mail that only tells something, with no reward, for trying out the mailbox.</summary>
    [Cheat("Note")]
    private static Reply Note(Player player, string text)
    {
        Deliver(player, reward: 0, text, text);
        return Reply.Done();
    }

    private static void Deliver(Player player, int reward, string title, string text)
    {
        var letter = new MailItem { Id = ++player.LastMailId, Reward = reward, Title = title, Text = text, Sent = player.Now };
        player.Mail.Add(letter);
        player.Push(new Line(SocketMessage.Net_NewMail, Line.Json(letter.Shape())));
    }
}
