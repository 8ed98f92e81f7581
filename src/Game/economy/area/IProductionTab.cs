namespace Bathhouse.Game.Economy;

/// <summary>The production tab that an area page takes when its area produces.</summary>
public interface IProductionTab
{
    /// <summary>Adds the tab to the area page if its area produces.</summary>
    void AddTo(GoodsProperty areaPage);
}
