namespace Bathhouse.Game.Hub;

/// <summary>
/// The popup that shows what one claimed mail gave: a picture and an amount for each of its rewards, in the form of the
/// items-obtained popup.
/// </summary>
public sealed class UiMailSuccessReceive : Behaviour
{
    public const string TemplateName = "UiMailSuccessReceive";

    public required Button closedBut { get; init; }

    /// <summary>The parent of the rewards.</summary>
    public required SceneObject contentRt { get; init; }

    /// <summary>
    /// Adds one reward as the items-obtained popup shows one: its picture, and the amount as the mail gives it.
    /// </summary>
    public void SetData(Sprite? picture, string amount) => Guidance.UIGetItemGrid.Add(contentRt, picture, amount);

    protected override void OnStart() => closedBut.Clicked += () =>
    {
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        Owner.Destroy();
    };
}
