namespace Bathhouse.Server.State;

/// <summary>An area that stands or is being built.</summary>
public sealed partial class AreaState
{
    public required int Id { get; init; }

    /// <summary>When the building ends, or ended; 0 if it never took time.</summary>
    public int BuildEnd { get; set; }

    /// <summary>Levels by facility index; 0 is not bought.</summary>
    public List<int> Levels { get; init; } = [];

    /// <summary>Ids of the sheet StaffList, by slot. Each works both shifts.</summary>
    public List<int> Staff { get; init; } = [];

    public int Vacancies { get; set; }

    public int BoughtProductionSlots { get; set; }

    /// <summary>What is being made or waits to be collected, in order.</summary>
    public List<ProductionEntry> Production { get; init; } = [];

    public List<int> WaitingRecipes { get; init; } = [];

    public bool IsBuilt(int now) => BuildEnd <= now;
}

/// <summary>A recipe on a production line, and when it is done.</summary>
public sealed record ProductionEntry(int Recipe, int End);
