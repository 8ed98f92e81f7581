/*
 * Fills a popup with one chest's name, text, count and picture. OnCreate must run before Show,
 * because it takes the count's format from the label that Show then overwrites. Closing destroys
 * the page's owner.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Activity;

/// <summary>What one chest holds, shown over the activity page after a long press on it.</summary>
public sealed class UILimitGambleTaskInfo : Behaviour
{
    public const string TemplateName = "UILimitGambleTaskInfo";

    private string itemNumStr = "{0}";

    public required Button closeBtn { get; init; }

    public required Image itemImg { get; init; }

    public required Label itemNameTxt { get; init; }

    public required Label itemNumTxt { get; init; }

    public required Label itemInfoTxt { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Show(RowData row)
    {
        var chest = CasinoChest.Of(row);
        itemNumTxt.Text = string.Format(itemNumStr, chest.Count);
        if (CasinoChest.Words(row, Hub.UseLanguage) is var (name, text))
            (itemNameTxt.Text, itemInfoTxt.Text) = (name, text);
        // Without a picture name, the count and words set above stay, and the image keeps the
        // sprite it had.
        if (chest.Picture.Length == 0)
        {
            Log.Info("Error! curSpriteName is null");
            return;
        }

        if (Hub.GetCurSprite(chest.Picture) is { } sprite)
            itemImg.Sprite = sprite;
        else
            Log.Info("Error! current Sprite Not Exist in Atlas");
    }

    protected override void OnCreate()
    {
        // The authored label is the format: "x{0}" with a count of 5 shows "x5".
        itemNumStr = itemNumTxt.Text;
        closeBtn.Clicked += () =>
        {
            Hub.AudioButtonPlay();
            Hub.AudioPlay(isOpen: false);
            Owner.Destroy();
        };
    }
}
