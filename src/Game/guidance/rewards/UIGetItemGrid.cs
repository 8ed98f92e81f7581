using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>One reward of the items-obtained popup: its picture and, above one, its amount.</summary>
public sealed class UIGetItemGrid : Behaviour
{
    public const string TemplateName = "UIGetItemGrid";

    private const string GoodsAtlas = "ui_goods";

    public required Image itemImg { get; init; }

    public required Label itemNumTxt { get; init; }

    public required Button isClickBtn { get; init; }

    /// <summary>Its place in the popup, from 1.</summary>
    public int gridID { get; private set; }

    /// <summary>
    /// Adds a reward whose picture and amount text are known already, as a mail's are, under a popup's rewards.
    /// </summary>
    public static UIGetItemGrid Add(SceneObject awards, Sprite? picture, string amount)
    {
        var grid = AssetManager.Instance.Create(TemplateName, awards).Require<UIGetItemGrid>();
        grid.gridID = awards.Children.Count;
        grid.Owner.Name = $"Award{grid.gridID}";
        if (picture != null)
            grid.itemImg.Sprite = picture;
        grid.itemNumTxt.Text = amount;
        return grid;
    }

    public void InitAwardListData(int gridid, IReadOnlyList<object> award)
    {
        gridID = gridid;
        var amount = AwardEntry.Amount(award);
        itemNumTxt.Text = amount > 1 ? $"{award[2]}" : "";
        // A picture that neither atlas has leaves the template's own.
        if (SpriteName(award) is { } name && Find(name) is { } sprite)
            itemImg.Sprite = sprite;
    }

    /// <summary>Notes the press in the log; a tap on a reward is ordinary play, so it is not an error.</summary>
    public void IsClickBtnClick() => Log.Info($"点击了第{gridID}个物品");

    protected override void OnStart() => isClickBtn.Clicked += IsClickBtnClick;

    private static string? SpriteName(IReadOnlyList<object> award)
    {
        var kind = AwardEntry.Kind(award);
        switch (kind)
        {
            case AwardEntry.Diamonds: return "icon_ty_zs";
            case AwardEntry.Gold: return UIMailContent.GoldSprite;
            case AwardEntry.Card: return "hddc_icon_02_kapai";
            case AwardEntry.Box: return award.Count > 3 ? $"{award[3]}" : "";
            case AwardEntry.Manager:
                return ExcelDataHelper.Instance.GetValue(ManagerRows.Sheet, $"{AwardEntry.Id(award)}", "manager_icon");
            default:
                Log.Error($"Error! itemType is null itemType is {kind}");
                return null;
        }
    }

    /// <summary>
    /// The picture from the activity's atlas, else the map's; away from a map, as on a sheet of pages, from the goods atlas
    /// that the map's is.
    /// </summary>
    private static Sprite? Find(string name)
    {
        var hub = ServiceUpManage.instance;
        if (hub == null)
            return AssetManager.Instance.LoadAsset<SpriteAtlas>(GameConfigs.GetSpriteAtlasPath(GoodsAtlas))?.GetSprite(name);

        return hub.CurActivityAtlas.GetSprite(name) ?? hub.GetCurSprite(name);
    }
}
