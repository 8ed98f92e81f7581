using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A card in the album: its picture, grey until it is held, its level and its fragments towards the next step. A card that
/// the last box or push gave fragments glows for a while; the first glow that ends marks the new fragments as seen.
/// </summary>
public sealed class CardTile : Behaviour
{
    public const string TemplateName = "CardItem";

    private const float NewSeconds = 3;

    private int cardId;
    private bool isGlowing;

    public required Button button { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required SceneObject levelTag { get; init; }

    public required Label levelText { get; init; }

    public required Image countFill { get; init; }

    public required Label countText { get; init; }

    public required SceneObject redDot { get; init; }

    /// <summary>What shows that the card has new fragments.</summary>
    public required SceneObject[] newMarks { get; init; }

    public void Init(int card, Action pressed)
    {
        cardId = card;
        button.Clicked += pressed;
        Redraw();
    }

    public void Redraw()
    {
        var card = CardStanding.Of(cardId);
        picture.Sprite = ServiceUpManage.Instance.GetCurSprite(card.Picture(big: true));
        nameText.Text = card.Name;
        levelTag.SetActive(card.IsActive);
        levelText.Text = $"Lv.{card.Level}";
        countFill.FillAmount = card.Filled;
        countText.Text = card.CountText;
        redDot.SetActive(card.CanLevel || card.CanPromote);
        if (!isGlowing)
            ShowNew(HasNewFragments());
    }

    /// <summary>The glow counts its time from when the album shows it, not while a page above hides it.</summary>
    protected override void OnFrame()
    {
        if (!isGlowing && newMarks[0].ActiveSelf && IsSeen())
            StartRoutine(Glow());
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

    private bool HasNewFragments() => GlobalDataManater.Instance.CrutCardData is { } fresh
        && fresh.ContainsKey(ExcelDataHelper.Instance.Tables.GetValue("Card", $"{cardId}", "itemid"));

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
        GlobalDataManater.Instance.CrutCardData = null;
        ShowNew(false);
        if (ServiceUpManage.Instance.Cards.Album != null)
            ServiceUpManage.Instance.Cards.Album.Refresh();
    }
}
