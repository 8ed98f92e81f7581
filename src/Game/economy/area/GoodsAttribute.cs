using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>One facility's slot on the area page.</summary>
public sealed class GoodsAttribute : Behaviour
{
    public const string TemplateName = "goodsattribute";

    public required Image goodsIco { get; init; }

    public required Label levelText { get; init; }

    public required Button button { get; init; }

    public required SceneObject selectBoxRect { get; init; }

    /// <summary>The frame, badge and tag of a facility that is not bought yet.</summary>
    public required SceneObject UnboughtLook { get; init; }

    /// <summary>The badge and the level of a facility that can be raised.</summary>
    public required SceneObject levelRect { get; init; }

    /// <summary>The badge and tag of a facility at its top level.</summary>
    public required SceneObject FinishedLook { get; init; }

    /// <summary>The facility's place in its area's list.</summary>
    public int curIndex { get; private set; }

    /// <summary>The hub's record of the facility at its current level.</summary>
    public GoodsUpAttribute goodsUpData { get; private set; } = new();

    /// <summary>The next level; null at the top.</summary>
    public GoodsUpAttribute? nextGoodsUpData { get; private set; }

    public int CurLevel => goodsUpData.level;

    public bool IsMaxVal => nextGoodsUpData is null;

    public bool isDiamondGoods => IsForDiamonds(goodsUpData);

    public static bool IsForDiamonds(GoodsUpAttribute facility) => facility.goodsType == Prices.DiamondPriceType;

    public void SetDataInit(int index, GoodsUpAttribute facility, Action<int> tapped)
    {
        (curIndex, goodsUpData) = (index, facility);
        button.Clicked += () => tapped(index);
        Refresh();
    }

    /// <summary>Follows the record to its new level.</summary>
    public void Refresh()
    {
        var nextId = WorldTables.Level(goodsUpData.keyId, CurLevel + 1).Cell("item_id");
        nextGoodsUpData = nextId == ""
            ? null
            : ServiceUpManage.Instance.GetNextGoodsUpData(nextGoodsUpData, nextId.ToInt(), goodsUpData.facilitiesId);

        levelText.Text = LevelText(CurLevel);
        UnboughtLook.SetActive(CurLevel == 0 && !IsMaxVal);
        levelRect.SetActive(CurLevel > 0 && !IsMaxVal);
        FinishedLook.SetActive(IsMaxVal);
        SetSelectBox(selectBoxRect.ActiveSelf);
    }

    public void SetSelectBox(bool isSelected)
    {
        selectBoxRect.SetActive(isSelected);
        var variant = isSelected ? "03" : CurLevel > 0 ? "02" : "01";
        goodsIco.Sprite = ServiceUpManage.Instance.GetCurSprite(goodsUpData.goodsIconName + variant);
    }

    internal static string LevelText(int level) =>
        level > 0 ? LocalizationManager.Text("facilityLevel").Replace("{0}", $"{level}") : LocalizationManager.Text("notBought");
}
