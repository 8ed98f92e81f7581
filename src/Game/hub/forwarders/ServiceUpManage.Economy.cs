using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// What the hub answers for on areas, production, orders and earnings; the work is in the features of src/Game/economy.
public sealed partial class ServiceUpManage
{
    /// <inheritdoc cref="ProductionFeature.OrderJump"/>
    public OrderJumpToManufacture orderJumpToManufacture => Production.OrderJump;
}
