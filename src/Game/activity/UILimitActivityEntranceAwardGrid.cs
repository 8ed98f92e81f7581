namespace Bathhouse.Game.Activity;

/// <summary>One entry of the entrance's preview: a kind of reward and how much of it all the chests hold.</summary>
public sealed class UILimitActivityEntranceAwardGrid : Behaviour
{
    public const string TemplateName = "UILimitActivityEntranceAwardGrid";

    public required Image itemImg { get; init; }

    public required Label itemNum { get; init; }

    public void Show(CasinoChest entry)
    {
        itemNum.Text = entry.Count > 0 ? $"{entry.Count}" : "0";
        if (Hub.ServiceUpManage.Instance.GetCurSprite(entry.Picture) is { } sprite)
            itemImg.Sprite = sprite;
        else
            Log.Info($"Error! current Sprite Not Exist in Atlas: {entry.Picture}");
    }
}
