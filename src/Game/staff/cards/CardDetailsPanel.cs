using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A card's page: its picture and story, its three lines now and at the next level, and the buttons that activate, level
/// and promote it. It redraws from its own card's record when the server answers.
/// </summary>
public sealed class CardDetailsPanel : Behaviour
{
    public const string TemplateName = "CardDetailsUI";

    /// <summary>The caption of each rarity, by the card's colour from 1.</summary>
    private static readonly string[] RarityKeys = ["", "EpicCard", "LegendaryCard", "RareCards", "OrdinaryCard"];

    /// <summary>The quality of each star from 1, and its colour.</summary>
    private static readonly (string Ink, string Key)[] Qualities =
        [("#6D92F9", "cardExcellent"), ("#9149fc", "cardElite"), ("#feb502", "cardLegend")];

    /// <summary>The ink of what does not work yet.</summary>
    private const string LockedInk = "#5A595D";

    /// <summary>By line from 1: the caption of a line that works, and of one that is locked.</summary>
    private static readonly (string Working, string Locked)[] LineStates =
        [("cardActivated", "cardInactivated"), ("cardunEMlocked", "cardunEMlocked"), ("cardunLMlocked", "cardunLMlocked")];

    private int cardId;

    /// <summary>Whether a request is on its way; a second press waits for its answer.</summary>
    private bool isAsking;

    /// <summary>The card as it stood when the request that awaits its answer was sent.</summary>
    private CardStanding? askedFrom;

    public required Button closeButton { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required Label rarityText { get; init; }

    /// <summary>The caption of the card's quality, by its star, in the star's colour.</summary>
    public required Label qualityText { get; init; }

    public required Label levelText { get; init; }

    public required Label starText { get; init; }

    public required Label storyText { get; init; }

    public required Image countFill { get; init; }

    public required Label countText { get; init; }

    public required Image[] lineIcons { get; init; }

    public required Label[] lineNames { get; init; }

    /// <summary>Whether each line works yet, or the star that unlocks it.</summary>
    public required Label[] lineStates { get; init; }

    public required Label[] lineValues { get; init; }

    public required Image[] lineRows { get; init; }

    public required Button upgradeButton { get; init; }

    public required Label upgradeText { get; init; }

    public required Button promoteButton { get; init; }

    public int CardId => cardId;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Init(int card)
    {
        cardId = card;
        Redraw();
    }

    public void Redraw()
    {
        var card = CardStanding.Of(cardId);
        picture.Sprite = Hub.GetCurSprite(card.Picture(big: true));
        nameText.Text = card.Name;
        rarityText.Text = RarityKeys.ElementAtOrDefault(card.Color) is { Length: > 0 } rarity
            ? $"{Hub.GetLanguageContent(rarity)}卡牌"
            : "卡牌";
        qualityText.Text = QualityCaption(card);
        levelText.Text = card.IsActive ? $"等级 {card.Level}" : "未激活";
        starText.Text = new string('★', card.Star) + new string('☆', Rules.Formulas.CardProgress.TopStar - card.Star);
        storyText.Text = card.Story;
        countFill.FillAmount = card.Filled;
        countText.Text = $"碎片 {card.CountText}";
        foreach (var line in card.Lines.Take(lineRows.Length))
            DrawLine(card, line);

        DrawButtons(card);
    }

    protected override void OnStart()
    {
        closeButton.Clicked += Close;
        upgradeButton.Clicked += () => Ask(promote: false);
        promoteButton.Clicked += () => Ask(promote: true);
        upgradeButton.Refused += ExplainGrey;
        promoteButton.Refused += ExplainGrey;
    }

    private void DrawLine(CardStanding card, CardStanding.CardLine line)
    {
        var index = line.Index - 1;
        lineIcons[index].Sprite = Hub.GetCurSprite(line.Icon);
        lineNames[index].Text = $"{line.Label}（{line.Area}）";
        var level = Math.Max(1, card.Level);
        var (working, locked) = LineStates[Math.Min(index, LineStates.Length - 1)];
        lineStates[index].Text = line.IsUnlocked ? Hub.GetLanguageContent(working)
            : $"<color={LockedInk}>{Hub.GetLanguageContent(locked)}</color>";
        lineValues[index].Text = !line.IsUnlocked ? $"<color={LockedInk}>{line.ValueAt(1)}</color>"
            : card.AtStarTop || card.LevelNeed <= 0 ? line.ValueAt(level)
            : $"{line.ValueAt(level)} → {line.ValueAt(line.HasValueAt(level + 1) ? level + 1 : level)}";
        lineRows[index].Grey = !line.IsUnlocked;
        lineIcons[index].Grey = !line.IsUnlocked;
    }

    /// <summary>The quality of the card's star in its colour; a card not held yet is shown as the first, in grey.</summary>
    private string QualityCaption(CardStanding card)
    {
        if (!card.IsActive)
            return $"<color={LockedInk}>{Hub.GetLanguageContent(Qualities[0].Key)}</color>";

        return card.Star is >= 1 and <= 3 && Qualities[card.Star - 1] is var (ink, key)
            ? $"<color={ink}>{Hub.GetLanguageContent(key)}</color>"
            : "";
    }

    private void DrawButtons(CardStanding card)
    {
        upgradeButton.Owner.SetActive(!card.AtStarTop || card.IsFinished);
        upgradeText.Text =
            Hub.GetLanguageContent(card.IsFinished ? "CardMaxLevel" : card.IsActive ? "UpgradeCard" : "AtivationCard");
        upgradeButton.Interactable = card.CanLevel && !isAsking;
        promoteButton.Owner.SetActive(card.AtStarTop && !card.IsFinished);
        promoteButton.Interactable = card.CanPromote && !isAsking;
    }

    /// <summary>A greyed 升级 or 升星 says that the card's fragments are short.</summary>
    private void ExplainGrey()
    {
        var card = CardStanding.Of(cardId);
        if (!isAsking && !card.IsFinished && card.Held < card.Need)
            Msg.Tips.Fire(FragmentsShort);
    }

    /// <summary>What a greyed button says while the card has too few fragments.</summary>
    public const string FragmentsShort = "碎片不足";

    private void Ask(bool promote)
    {
        if (isAsking)
            return;

        var before = askedFrom = CardStanding.Of(cardId);
        isAsking = true;
        Hub.AudioButtonPlay();
        Request request = promote ? new CardPromotionRequest(cardId) : new CardLevelUpRequest(cardId);
        var sent = SocketManager.Instance.Send(request, this, () => Answered(before), _ => Answered(null));
        if (sent is null)
            isAsking = false;
        Redraw();
    }

    /// <summary>
    /// The link was made again: an answer still awaited went with the old one, and the login's records tell what the request
    /// did, which the page shows as if it had been answered.
    /// </summary>
    public void Reconnected()
    {
        if (!isAsking || askedFrom is not { } before)
        {
            Redraw();
            return;
        }

        var now = CardStanding.Of(cardId);
        Answered(now.Level != before.Level || now.Star != before.Star ? before : null);
    }

    private void Answered(CardStanding? before)
    {
        isAsking = false;
        Redraw();
        Hub.Cards.Refresh();
        if (before is null)
            return;

        AudioMannager.Instance.PlaySound("card_changes_sound");
        Hub.Cards.ShowRise(before, CardStanding.Of(cardId));
    }

    private void Close()
    {
        Hub.AudioButtonPlay();
        Owner.Destroy();
    }
}
