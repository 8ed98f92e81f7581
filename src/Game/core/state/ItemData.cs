namespace Bathhouse.Game.Core;

/// <summary>
/// A facility and its level. <see cref="Id"/> is its row of "SceneAreaFacility", <see cref="ItemId"/> of "SceneAreaItem".
/// </summary>
public readonly record struct ItemData(string Id, string ItemId, int Level)
{
    public ItemData(string id, int level)
        : this(id, ExcelDataHelper.Instance.GetValue(SheetNames.SceneAreaFacility, id, "itemId"), level) { }
}
