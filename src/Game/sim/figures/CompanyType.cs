namespace Bathhouse.Game.Sim;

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
