using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The view after a card was activated, levelled or promoted. After an activation or a level-up it shows the card once, with
/// its old and new level; after a promotion it shows the card twice, in the look of its old star and of its new one, so that
/// the line that the new star lights up stands out.
/// </summary>
public sealed class CardRiseView : Behaviour
{
    public const string TemplateName = "CardLevelUpView";

    public required Button closeButton { get; init; }

    public required Button okButton { get; init; }

    public required Label titleText { get; init; }

    public required SceneObject singleCard { get; init; }

    public required SceneObject doubleCard { get; init; }

    public required CardFace card { get; init; }

    public required CardFace leftCard { get; init; }

    public required CardFace rightCard { get; init; }

    public required Label lastLevelText { get; init; }

    public required Label levelText { get; init; }

    public void Init(CardStanding before, CardStanding after)
    {
        var isPromotion = after.Star > before.Star;
        titleText.Text = ServiceUpManage.Instance.GetLanguageContent(
            !before.IsActive ? "CardActivated" : isPromotion ? "CardPromoted" : "CardUpgraded");
        singleCard.SetActive(!isPromotion);
        doubleCard.SetActive(isPromotion);
        if (isPromotion)
        {
            leftCard.Show(after, before.Star, after.Level);
            rightCard.Show(after, before.Star + 1, after.Level);
            return;
        }

        card.ShowRisen(after);
        lastLevelText.Text = before.IsActive ? $"LV.{before.Level}" : "未激活";
        levelText.Text = $"LV.{after.Level}";
    }

    protected override void OnStart()
    {
        closeButton.Clicked += Close;
        okButton.Clicked += Close;
    }

    /// <summary>Closes the view over the card's page, which shows the card as it now stands.</summary>
    private void Close()
    {
        var hub = ServiceUpManage.Instance;
        hub.AudioButtonPlay();
        if (hub.Cards.Details != null)
            hub.Cards.Details.Redraw();
        Owner.Destroy();
    }
}
