namespace Bathhouse.Game.Economy;

/// <summary>The warehouse page, which a delivery refreshes.</summary>
public interface IWarehousePage
{
    /// <summary>The open warehouse page, or null.</summary>
    WarehouseInterface? Page { get; }
}
