using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

/// <summary>
/// One mail opened: its title, time left, text and rewards, and the claim of them. Closing an unread mail marks it read on the
/// server.
/// </summary>
public sealed class UIMailContent : Behaviour
{
    public const string TemplateName = "UIMailContent";

    /// <summary>One reward entry: its picture "ItemImg" and its amount "ItemNum".</summary>
    public const string EntryTemplate = "UIMailContentAwardGrid";

    public const string GoldSprite = "exchangemall_store_icon_gold_01";
    private const string DiamondSprite = "qolv_common_icon_001_zuanshi";
    private const string CardPicture = "package_small_card_picture";

    /// <summary>The card boxes' pictures, ordinary, rare and legendary.</summary>
    public static readonly string[] BoxSprites =
        ["kp_icon_04_putongbaoxiang", "kp_icon_04_xiyoubaoxiang", "kp_icon_04_chuanqibaoxiang"];

    public required Button closeBtn { get; init; }

    public required Button comfirmBtn { get; init; }

    public required Label titleTxt { get; init; }

    public required Label timeTxt { get; init; }

    public required Label contentTxt { get; init; }

    public required SceneObject rewardedImage { get; init; }

    /// <summary>The reward entries: an icon and its amount for each kind.</summary>
    public required SceneObject contentRt { get; init; }

    public MailData? mailData { get; private set; }

    private UiMailSuccessReceive? successPopup;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>
    /// What the rewards of these mails come to, as the items-obtained popup lists them: the diamonds and the gold added up, each
    /// card once with its counts added up, in the order it first appears, then each box.
    /// </summary>
    public static List<List<object>> Awards(IEnumerable<MailData> mails)
    {
        var entries = mails.SelectMany(mail => Entries(mail.RewardId)).ToList();
        List<List<object>> awards = [];
        foreach (var kind in new[] { AwardEntry.Diamonds, AwardEntry.Gold })
        {
            var total = entries.Where(entry => entry.Kind == kind).Sum(entry => entry.Amount);
            if (total > 0)
                awards.Add([0, kind, total]);
        }

        foreach (var card in entries.Where(entry => entry.Kind == AwardEntry.Card).GroupBy(entry => entry.Id))
            awards.Add([card.Key, AwardEntry.Card, card.Sum(entry => entry.Amount)]);
        foreach (var box in entries.Where(entry => entry.Kind == AwardEntry.Box))
            awards.Add([box.Id, AwardEntry.Box, box.Amount, SpriteOf(box)]);
        return awards;
    }

    /// <summary>
    /// The rewards of a mail's row, in the order the opened mail lists them: diamonds, gold, each card, the box.
    /// </summary>
    public static List<(string Kind, int Id, int Amount)> Entries(string rewardId)
    {
        var tables = ExcelDataHelper.Instance.Tables;
        List<(string Kind, int Id, int Amount)> entries = [];
        if (tables.Int(MailRewards.Sheet, rewardId, "zuan") is > 0 and var diamonds)
            entries.Add((AwardEntry.Diamonds, 0, diamonds));
        if (tables.Int(MailRewards.Sheet, rewardId, "gold") is > 0 and var gold)
            entries.Add((AwardEntry.Gold, 0, gold));
        foreach (var (card, count) in MailRewards.Cards(tables.GetValue(MailRewards.Sheet, rewardId, MailRewards.CardsColumn)))
            entries.Add((AwardEntry.Card, card, count));
        if (tables.Int(MailRewards.Sheet, rewardId, MailRewards.BoxColumn) is var box && MailRewards.IsBox(box))
            entries.Add((AwardEntry.Box, box, 1));
        return entries;
    }

    public void SetData(MailData mail)
    {
        mailData = mail;
        var left = Math.Max(0, MailFeature.SecondsLeft(mail));
        titleTxt.Text = mail.Title;
        timeTxt.Text = left >= MailFeature.SecondsAnHour
            ? $"{LocalizationManager.Text("validPeriod")}{left / MailFeature.SecondsADay}{LocalizationManager.Text("daysTex")}"
                + $"{left % MailFeature.SecondsADay / MailFeature.SecondsAnHour:00}{LocalizationManager.Text("hoursText")}"
            : $"{LocalizationManager.Text("validPeriod")}不足1{LocalizationManager.Text("hoursText")}";
        contentTxt.Text = mail.Content;
        var hasReward = mail.RewardId.ToInt() > 0;
        comfirmBtn.Owner.SetActive(hasReward && mail.State != MailState.Accepted);
        comfirmBtn.Interactable = true;
        rewardedImage.SetActive(hasReward && mail.State == MailState.Accepted);
        contentRt.SetActive(hasReward);
        ShowEntries(hasReward ? Entries(mail.RewardId) : []);
    }

    protected override void OnStart()
    {
        closeBtn.Clicked += CloseView;
        comfirmBtn.Clicked += Claim;
    }

    /// <summary>The picture of a reward of the items-obtained popup's kind, as an opened mail shows it.</summary>
    public static string PictureOf(IReadOnlyList<object> award) =>
        SpriteOf((AwardEntry.Kind(award), AwardEntry.Id(award), AwardEntry.Amount(award)));

    private static string SpriteOf((string Kind, int Id, int Amount) entry) => entry.Kind switch
    {
        AwardEntry.Diamonds => DiamondSprite,
        AwardEntry.Gold => GoldSprite,
        AwardEntry.Card => ExcelDataHelper.Instance.GetValue("CardFront", $"{entry.Id}", CardPicture),
        _ => BoxSprites[entry.Id - 1],
    };

    private void ShowEntries(IEnumerable<(string Kind, int Id, int Amount)> entries)
    {
        contentRt.DestroyChildren();
        foreach (var (index, entry) in entries.Index())
        {
            var shown = AssetManager.Instance.Create(EntryTemplate, contentRt);
            shown.Name = $"Award{index + 1}";
            shown.Child<Image>("ItemImg").Sprite = Hub.GetCurSprite(SpriteOf(entry));
            shown.Child<Label>("ItemNum").Text = $"x{entry.Amount}";
        }
    }

    private void Claim()
    {
        if (mailData is null)
            return;

        Hub.AudioButtonPlay();
        comfirmBtn.Interactable = false;
        var mail = mailData;
        Boot.Net.SocketManager.Instance.Send(
            new MailClaimRequest(mail.Id.ToInt()),
            this,
            () => Claimed(mail),
            _ => comfirmBtn.Interactable = true);
    }

    /// <summary>The claim was paid: the mail shows its mark, and the popup lists what it gave, one popup at a time.</summary>
    private void Claimed(MailData mail)
    {
        comfirmBtn.Owner.SetActive(false);
        if (mail.RewardId.ToInt() <= 0)
            return;

        rewardedImage.SetActive(true);
        var entries = Entries(mail.RewardId);
        if (entries.Count == 0)
            return;

        if (successPopup == null)
            successPopup = Hub.Create<UiMailSuccessReceive>(UiMailSuccessReceive.TemplateName);
        foreach (var entry in entries)
            successPopup.SetData(Hub.GetCurSprite(SpriteOf(entry)), $"x{entry.Amount}");
    }

    private void CloseView()
    {
        if (mailData is { State: MailState.New })
            Boot.Net.SocketManager.Instance.Send(new MailReadRequest(mailData.Id.ToInt()));
        Hub.AudioButtonPlay();
        Hub.AudioPlay(isOpen: false);
        Owner.Destroy();
    }
}
