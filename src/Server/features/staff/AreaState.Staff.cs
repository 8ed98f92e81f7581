namespace Bathhouse.Server.State;

public sealed partial class AreaState
{
    /// <summary>The ids of "StaffList" that the talent market offers here.</summary>
    public List<int> Candidates { get; set; } = [];

    /// <summary>From when the candidates can be drawn anew for nothing.</summary>
    public int FreeRefreshAt { get; set; }

    /// <summary>How many shifts in a row were not paid in full.</summary>
    public int UnpaidShifts { get; set; }

    /// <summary>When the last change of shift was paid for; 0 before the first.</summary>
    public int ShiftPaidAt { get; set; }

    /// <summary>Changes of shift that were paid by the server's clock before the client told of them.</summary>
    public int UntoldShifts { get; set; }

    /// <summary>What the last change of shift paid.</summary>
    public int LastShiftPay { get; set; }

    /// <summary>When each slot's last tip was collected.</summary>
    public Dictionary<int, int> TipsTakenAt { get; init; } = [];

    /// <summary>Frees the last slot. One worker always stays, so that a player without cash can still earn.</summary>
    public bool TryReleaseNewest()
    {
        if (Staff.Count <= 1)
            return false;

        Staff.RemoveAt(Staff.Count - 1);
        Vacancies++;
        return true;
    }
}
