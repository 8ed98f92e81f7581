using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A card in the album, in the look of its star: the picture, the areas that its lines work in, the three lines with their
/// values, and the fragments towards the next step. When they are enough, the tile's own button activates, levels or
/// promotes the card, and the tile flashes on the server's answer. A press elsewhere on the tile opens the card's page. A
/// card that the last box or push gave fragments glows for a while; the first glow that ends marks them as seen.
/// </summary>
public sealed class CardTile : Behaviour
{
    public const string TemplateName = "CardItem";

    private const float NewSeconds = 3, RiseSeconds = 0.5f;

    private const string RiseSound = "uiCard_upgrate";

    private const string FragmentStem = "kp_icon_07_suipian0";

    /// <summary>The fragment icon of a card that is not held yet, after those of the stars.</summary>
    private const int UnheldFragments = 4;

    private const string LitPermanent = "#5EFF44", UnlitPermanent = "#ffffff";

    private int cardId;
    private bool isGlowing;

    /// <summary>Whether a request of the level button is on its way; the button waits for its answer.</summary>
    private bool isAsking;

    public required Button button { get; init; }

    public required CardFace face { get; init; }

    public required Label areasText { get; init; }

    public required Label permanentText { get; init; }

    /// <summary>The areas' icons, of which those that the card's star has not reached are hidden.</summary>
    public required Image[] areaIcons { get; init; }

    public required SceneObject levelTag { get; init; }

    /// <summary>Shown on a card that is not active yet, in place of its level.</summary>
    public required SceneObject lockIcon { get; init; }

    /// <summary>The fragments without the level button, and with it.</summary>
    public required SceneObject plainRow { get; init; }

    public required SceneObject actionRow { get; init; }

    public required Image[] fragmentIcons { get; init; }

    public required Image[] countFills { get; init; }

    public required Label[] countTexts { get; init; }

    public required Button levelButton { get; init; }

    public required Label levelButtonText { get; init; }

    /// <summary>The flash of a card that rose from the tile's button.</summary>
    public required SceneObject riseMark { get; init; }

    public required SceneObject redDot { get; init; }

    /// <summary>What shows that the card has new fragments.</summary>
    public required SceneObject[] newMarks { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Init(int card, Action pressed)
    {
        cardId = card;
        button.Clicked += pressed;
        levelButton.Clicked += Rise;
        Redraw();
    }

    public void Redraw()
    {
        var card = CardStanding.Of(cardId);
        face.Show(card);
        levelTag.SetActive(card.IsActive);
        lockIcon.SetActive(!card.IsActive);
        DrawAreas(card);
        DrawFragments(card);
        redDot.SetActive(card.CanLevel || card.CanPromote);
        if (!isGlowing)
            ShowNew(HasNewFragments());
    }

    /// <summary>The link was made again: an answer still awaited went with the old one, and the records now tell.</summary>
    public void Reconnected()
    {
        isAsking = false;
        Redraw();
    }

    /// <summary>The glow counts its time from when the album shows it, not while a page above hides it.</summary>
    protected override void OnFrame()
    {
        if (!isGlowing && newMarks[0].ActiveSelf && IsSeen())
            StartRoutine(Glow());
    }

    private void DrawAreas(CardStanding card)
    {
        var lines = card.Lines.ToList();
        var reached = card.IsActive ? card.Star : 1;
        areasText.Text = string.Join(" ", lines.Where(line => line.UnlockStar <= reached).Select(line => line.Area));
        foreach (var (index, icon) in areaIcons.Index())
        {
            var line = lines.ElementAtOrDefault(index);
            var isShown = line is not null && line.UnlockStar <= reached && Hub.GetCurSprite(line.AreaIcon) is not null;
            icon.Owner.SetActive(isShown);
            if (isShown)
                icon.Sprite = Hub.GetCurSprite(line!.AreaIcon);
        }

        var permanent = Hub.GetLanguageContent("CardItemPermanent");
        permanentText.Text = $"<color={(card.IsActive ? LitPermanent : UnlitPermanent)}>{permanent}</color>";
    }

    private void DrawFragments(CardStanding card)
    {
        var fragments = Hub.GetCurSprite(FragmentStem + (card.IsActive ? Math.Clamp(card.Star, 1, 3) : UnheldFragments));
        for (var row = 0; row < countTexts.Length; row++)
        {
            fragmentIcons[row].Sprite = fragments;
            countFills[row].FillAmount = card.Filled;
            countTexts[row].Text = card.CountText;
        }

        var canRise = card.CanLevel || card.CanPromote;
        plainRow.SetActive(!canRise && !card.IsFinished);
        actionRow.SetActive(canRise);
        levelButtonText.Text = card.CanPromote ? Hub.GetLanguageContent("Promotion")
            : card.IsActive ? Hub.GetLanguageContent("Upgrade") : Hub.GetLanguageContent("AtivationCard");
        levelButton.Interactable = !isAsking;
    }

    /// <summary>Asks the server to activate, level or promote the card, once until it answers.</summary>
    private void Rise()
    {
        Hub.AudioPlay(RiseSound);
        var before = CardStanding.Of(cardId);
        if (isAsking || !(before.CanLevel || before.CanPromote))
            return;

        Request request = before.CanPromote ? new CardPromotionRequest(cardId) : new CardLevelUpRequest(cardId);
        isAsking = SocketManager.Instance.Send(request, this, () => Answered(before), _ => Answered(null))
            is not null;
        Redraw();
    }

    private void Answered(CardStanding? before)
    {
        isAsking = false;
        Hub.Cards.Refresh();
        if (before is null)
            return;

        StartRoutine(Flash());
        AudioMannager.Instance.PlaySound("card_changes_sound");
        Hub.Cards.ShowRise(before, CardStanding.Of(cardId));
    }

    private IEnumerator<Wait> Flash()
    {
        riseMark.SetActive(true);
        yield return Wait.RealSeconds(RiseSeconds);
        riseMark.SetActive(false);
    }

    private bool IsSeen()
    {
        for (var node = Owner; node != null; node = node.Parent)
        {
            foreach (var group in node.Behaviours.OfType<OpacityGroup>())
            {
                if (group.IsRunning && group.Alpha <= 0)
                    return false;
            }
        }

        return true;
    }

    private bool HasNewFragments() => CardRecords.Instance.NewItems is { } fresh
        && fresh.ContainsKey(ExcelDataHelper.Instance.Tables.GetValue(SheetNames.Card, $"{cardId}", "itemid"));

    private void ShowNew(bool isNew)
    {
        foreach (var mark in newMarks)
            mark.SetActive(isNew);
    }

    private IEnumerator<Wait> Glow()
    {
        isGlowing = true;
        yield return Wait.RealSeconds(NewSeconds);
        isGlowing = false;
        CardRecords.Instance.NewItems = null;
        ShowNew(false);
        if (Hub.Cards.Album != null)
            Hub.Cards.Album.Refresh();
    }
}
