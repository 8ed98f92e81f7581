using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>One card out of a box: an envelope until it opens, then the card's picture, name and the fragments gained.</summary>
public sealed class RevealedCard : Behaviour
{
    private const float PopScale = 1.25f;

    public required SceneObject letter { get; init; }

    public required SceneObject card { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required Label countText { get; init; }

    /// <param name="item">The fragment item of the card.</param>
    public void Init(string item, string count)
    {
        var row = ExcelDataHelper.Instance.Tables.GetRow("Card", "itemid", item);
        var standing = CardStanding.Of(row?.Int("id") ?? 0);
        picture.Sprite = ServiceUpManage.Instance.GetCurSprite($"card_big_{standing.Id}");
        nameText.Text = standing.Name;
        countText.Text = $"+{count}";
        card.LocalScale = Vector3.Zero;
    }

    /// <summary>Opens the envelope; the card pops out over this time, or at once for 0.</summary>
    public void Open(float seconds)
    {
        letter.SetActive(false);
        Tween.KillAll(card);
        card.LocalScale = seconds > 0 ? new Vector3(PopScale) : Vector3.One;
        if (seconds > 0)
            card.ScaleTo(Vector3.One, seconds);
    }
}
