using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A small card in the gallery: its name, level and fragments, its picture grey while none are held. A tap opens its page.
/// </summary>
public sealed class SpecialCard : Behaviour
{
    public const string TemplateName = "SpecialCard";

    private int cardId;

    public required Label nameTex { get; init; }

    public required Label levelTex { get; init; }

    public required Label collectProgressTex { get; init; }

    public required Image roleIco { get; init; }

    public required Button roleIcoButton { get; init; }

    public int CardId => cardId;

    /// <param name="card">The card's id.</param>
    /// <param name="isRayCastTarget">Whether a tap opens the card's page.</param>
    public void Init(int card, bool isRayCastTarget)
    {
        cardId = card;
        roleIcoButton.Interactable = isRayCastTarget;
        Redraw();
    }

    /// <summary>Redraws the card from the records; a card none of whose fragments are held shows "0/0".</summary>
    public void Redraw()
    {
        var card = CardStanding.Of(cardId);
        nameTex.Text = card.Name;
        levelTex.Text = card.IsActive ? $"Lv.{card.Level}" : "未激活";
        collectProgressTex.Text = card.Held > 0 ? card.CountText : "0/0";
        roleIco.Sprite = ServiceUpManage.Instance.GetCurSprite(card.Picture(big: false));
    }

    protected override void OnStart() => roleIcoButton.Clicked += CardDetailsOnClick;

    private void CardDetailsOnClick()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        ServiceUpManage.Instance.Cards.OpenDetails(cardId);
    }
}
