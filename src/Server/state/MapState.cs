namespace Bathhouse.Server.State;

/// <summary>One map of one player.</summary>
public sealed partial class MapState
{
    /// <summary>The client holds cash in a 32-bit float, which counts whole units up to here.</summary>
    public const int MostCash = 1 << 24;

    public required int Id { get; init; }

    /// <summary>Change it with <see cref="Earn"/> and <see cref="Pay"/>.</summary>
    public int Cash { get; set => field = Math.Clamp(value, 0, MostCash); }

    public int Stars { get; set; }

    public List<int> ClaimedStarRewards { get; init; } = [];

    /// <summary>The last time that the player was here. During a request it still holds the time of the one before.</summary>
    public int LeftAt { get; set; }

    /// <summary>When each buff ends.</summary>
    public Dictionary<int, int> BuffEnds { get; init; } = [];

    public List<int> ClaimedTasks { get; init; } = [];

    /// <summary>Counts by target type.</summary>
    public Dictionary<int, int> AchievementCounts { get; init; } = [];

    /// <summary>The areas that stand or are being built.</summary>
    public List<AreaState> Areas { get; init; } = [];

    /// <summary>An order's position is its send id.</summary>
    public List<Order> Orders { get; init; } = [];

    /// <summary>The last trip of each truck, by truck id.</summary>
    public Dictionary<int, Shipment> Trucks { get; init; } = [];

    /// <summary>Products and materials, by id.</summary>
    public Dictionary<int, int> Stock { get; init; } = [];

    public AreaState? FindArea(int id) => Areas.Find(area => area.Id == id);

    public bool Employs(int staffId) => Areas.Exists(area => area.Staff.Contains(staffId));

    public int BuffSecondsLeft(int buff, int now) => Math.Max(0, BuffEnds.GetValueOrDefault(buff) - now);

    /// <returns>The cash that was added: less than the amount when the till is full.</returns>
    public int Earn(long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var gain = (int)Math.Min(amount, MostCash - Cash);
        Cash += gain;
        return gain;
    }

    /// <summary>Takes cash, or refuses the request.</summary>
    public void Pay(long price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        Refusal.Unless(price <= Cash, Refusal.NoCash);
        Cash -= (int)price;
    }

    public int StockOf(int material) => Stock.GetValueOrDefault(material);

    public void AddStock(int material, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Stock[material] = checked(StockOf(material) + count);
    }

    /// <summary>Takes from the stock, or refuses the request.</summary>
    public void TakeStock(int material, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Refusal.Unless(count <= StockOf(material), Refusal.NoStock);
        if (count > 0)
            Stock[material] -= count;
    }
}
