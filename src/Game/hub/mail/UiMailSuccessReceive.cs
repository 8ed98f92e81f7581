namespace Bathhouse.Game.Hub;

/// <summary>The popup that shows what one claimed mail gave: a picture and an amount for each of its rewards.</summary>
public sealed class UiMailSuccessReceive : Behaviour
{
    public const string TemplateName = "UiMailSuccessReceive";

    public required Button closedBut { get; init; }

    /// <summary>The parent of the rewards.</summary>
    public required SceneObject contentRt { get; init; }

    /// <summary>Adds one reward: the picture takes its own size, and the text shows the amount.</summary>
    public void SetData(Sprite? picture, string amount)
    {
        var item = AssetManager.Instance.Create(UIMailContent.EntryTemplate, contentRt);
        item.Name = $"Award{contentRt.Children.Count}";
        var image = item.Children[0].Require<Image>();
        if (picture != null)
        {
            image.Sprite = picture;
            image.SetNativeSize();
        }

        item.Children[1].Require<Label>().Text = amount;
    }

    protected override void OnStart() => closedBut.Clicked += () =>
    {
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        Owner.Destroy();
    };
}
