namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The order numbers of the store's receipts that have been credited, each once.</summary>
    public List<string> CreditedOrders { get; init; } = [];
}
