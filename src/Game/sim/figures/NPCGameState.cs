namespace Bathhouse.Game.Sim;

/// <summary>A figure's flags.</summary>
public sealed class NPCGameState
{
    /// <summary>The row ends when the figure arrives.</summary>
    public bool begin { get; set; }

    /// <summary>It only stands in a page: it runs no rows and hears no messages.</summary>
    public bool IsUIWindowManager { get; set; }

    /// <summary>It came by car or bus.</summary>
    public bool ResourceInCar { get; set; }

    /// <summary>It stands in a queue and its patience runs.</summary>
    public bool IsOpenCountDown { get; set; }

    /// <summary>It is on the way to its place in a queue.</summary>
    public bool StartMoveQueue { get; set; }

    /// <summary>At the head of a queue: it has been released.</summary>
    public bool QueueIsAction { get; set; }
    public CompanyType CurCompanyType { get; set; } = CompanyType.none;

    /// <summary>A figure on its own is a leader without members.</summary>
    public bool IsLeader { get; set; }

    /// <summary>It has reached the row at which its group gathers.</summary>
    public bool ReadyCheckOut { get; set; }

    /// <summary>It wears the row's costume.</summary>
    public bool IsSpecialStage { get; set; }
    public bool IsPlayBubble { get; set; }
    public bool BeginGoRounds { get; set; }
    public bool WaitCableCar { get; set; }

    /// <summary>It was dismissed and is on the way out.</summary>
    public bool IsFire { get; set; }
    public bool readyChangeShifts { get; set; }

    /// <summary>A customer whose call was accepted; only the waiter moves it on.</summary>
    public bool waiterAcceptService { get; set; }

    /// <summary>The service that a waiter is giving.</summary>
    public NewServiceType acceptServiceType { get; set; }
    public AcceptServiceType CurServiceIsAcceptService { get; set; }

    /// <summary>It waits for the player's taps.</summary>
    public bool curProceedSpeedUpEvent { get; set; }

    /// <summary>A customer whom a masseuse has booked.</summary>
    public bool CommonMassageLockCustom { get; set; }

    /// <summary>A masseuse who is booked.</summary>
    public bool CommonMassageLockMassuse { get; set; }
    public bool massageing { get; set; }
    public bool danceing { get; set; }
}
