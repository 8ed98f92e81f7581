using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>A card in the album: its picture, grey until it is held, its level and its fragments towards the next step.</summary>
public sealed class CardTile : Behaviour
{
    public const string TemplateName = "CardItem";

    private int cardId;

    public required Button button { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required SceneObject levelTag { get; init; }

    public required Label levelText { get; init; }

    public required Image countFill { get; init; }

    public required Label countText { get; init; }

    public required SceneObject redDot { get; init; }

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
    }
}
