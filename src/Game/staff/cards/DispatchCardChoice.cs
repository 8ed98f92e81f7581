namespace Bathhouse.Game.Staff;

/// <summary>A card that may go on a mission: pressed to choose it, or to take it back.</summary>
public sealed class DispatchCardChoice : Behaviour
{
    public required Button button { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required SceneObject chosen { get; init; }

    public int CardId { get; private set; }

    public void Init(CardStanding card, Action<DispatchCardChoice> pressed)
    {
        CardId = card.Id;
        picture.Sprite = Hub.ServiceUpManage.Instance.GetCurSprite(card.Picture(big: false));
        nameText.Text = card.Name;
        button.Clicked += () => pressed(this);
        Show(false);
    }

    public void Show(bool isChosen) => chosen.SetActive(isChosen);
}
