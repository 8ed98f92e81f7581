namespace Bathhouse.Game.Sim;

/// <summary>
/// The kind of a figure. The sheets name kinds by these exact words, and a figure's object name starts with one.
/// </summary>
public enum NewNPCType
{
    none = -1,
    customer = 0,
    sponsor = 1,
    FD_waiter = 2,
    LR_waiter = 3,

    /// <summary>The lounge's waiter, the only kind that answers service calls.</summary>
    L_Waitress = 4,
    BR_Waitress = 5,
    Masseuse = 6,
    chef = 7,
    bartender = 8,
    manager = 9,
    dancer = 10,
    LR_Waitress = 11,
    lifesaver = 12,

    /// <summary>The customer of a delayed order.</summary>
    dingdan = 13,
}

/// <summary>A figure's state in its group, and the codes of an action row's company column.</summary>
public enum CompanyType
{
    none = -1,

    /// <summary>Members follow the leader and copy its row.</summary>
    startCompany = 0,

    /// <summary>Every member runs rows by itself.</summary>
    endCompany = 1,

    /// <summary>A row at which the group gathers again.</summary>
    waitCompanyPeople = 2,
}

/// <summary>What a lounge guest calls for: drinks, ear cleaning or a foot massage.</summary>
public enum NewServiceType
{
    none = 0,
    jiushui = 1,
    caier = 2,
    anmo = 3,
}

/// <summary>How far a waiter or masseuse is with a customer.</summary>
public enum AcceptServiceType
{
    idle = 0,
    waitService = 1,
    InService = 2,
    Cleaning = 3,
}

/// <summary>The state of the scene's one tap-to-speed-up request.</summary>
public enum RegionSpeedUpClickType
{
    Idle = 0,
    Busy = 1,
    Finish = 2,
}

/// <summary>What a figure wants or feels, as <c>CurrentDesiredState</c> shows it.</summary>
public enum DesiredState
{
    NotHappy,
    Happy,
    Hungry,
    WantToGamble,
    ChangeTheChip,
    DrinkCoffee,
    Angry,
    GoToVipRoom,
    Leave,
}
