namespace Bathhouse.Game.Sim;

/// <summary>Who a figure is.</summary>
public sealed class NPCBaseProperty
{
    /// <summary>Its number in the <see cref="NPCManager"/>'s registry.</summary>
    public int NewID { get; set; }
    public string CurNpcAge { get; set; } = "";
    public string CurNpcSex { get; set; } = "";
    public NewNPCType NewNpcType { get; set; } = NewNPCType.none;

    /// <summary>A hired member of staff's id; empty for anyone else.</summary>
    public string EmployeeID { get; set; } = "";

    /// <summary>The staff slot in its region; empty for none.</summary>
    public string ModelIndex { get; set; } = "";

    /// <summary>Whether a costume or prop made for this age and sex suits the figure.</summary>
    public bool Fits(string age, string sex) =>
        (age == CurNpcAge || age == Define.NPCAge.either) && (sex == CurNpcSex || sex == Define.Sex.either);
}
