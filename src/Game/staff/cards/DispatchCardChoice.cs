namespace Bathhouse.Game.Staff;

/// <summary>
/// A card that may go on a mission, with what it adds to the mission: pressed to choose it, or to take it back. A card
/// already away is shown marked and takes no press.
/// </summary>
public sealed class DispatchCardChoice : Behaviour
{
    public required Button button { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required Label effectText { get; init; }

    public required SceneObject awayMark { get; init; }

    public required SceneObject chosen { get; init; }

    public int CardId { get; private set; }

    /// <param name="card">The card.</param>
    /// <param name="bonus">Per cent more cash that it brings from a mission; 0 for none.</param>
    /// <param name="isAway">Whether it is on a mission already.</param>
    /// <param name="pressed">What a press on it does.</param>
    public void Init(CardStanding card, float bonus, bool isAway, Action<DispatchCardChoice> pressed)
    {
        CardId = card.Id;
        picture.Sprite = Hub.ServiceUpManage.Instance.GetCurSprite(card.Picture(big: false));
        nameText.Text = card.Name;
        effectText.Text = bonus > 0 ? $"现金 +{bonus:0.##}%" : "无派遣效果";
        awayMark.SetActive(isAway);
        button.Interactable = !isAway;
        button.Clicked += () => pressed(this);
        Show(false);
    }

    public void Show(bool isChosen) => chosen.SetActive(isChosen);
}
