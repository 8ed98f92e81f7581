using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>The view after a card was activated, levelled or promoted: what changed, and its lines as they stand now.</summary>
public sealed class CardRiseView : Behaviour
{
    public const string TemplateName = "CardLevelUpView";

    public required Button closeButton { get; init; }

    public required Button okButton { get; init; }

    public required Label titleText { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required Label changeText { get; init; }

    public required Label linesText { get; init; }

    public void Init(CardStanding before, CardStanding after)
    {
        titleText.Text = !before.IsActive ? "激活成功" : after.Star > before.Star ? "升星成功" : "升级成功";
        picture.Sprite = ServiceUpManage.Instance.GetCurSprite(after.Picture(big: true));
        nameText.Text = after.Name;
        changeText.Text = after.Star > before.Star
            ? $"{new string('★', before.Star)} → {new string('★', after.Star)}"
            : $"Lv.{before.Level} → Lv.{after.Level}";
        linesText.Text = string.Join('\n', after.Lines.Where(line => line.IsUnlocked)
            .Select(line => $"{line.Label}：{line.ValueAt(after.Level)}"));
    }

    protected override void OnStart()
    {
        closeButton.Clicked += Close;
        okButton.Clicked += Close;
    }

    private void Close()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        Owner.Destroy();
    }
}
