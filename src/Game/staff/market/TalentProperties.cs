namespace Bathhouse.Game.Staff;

/// <summary>A member of staff or a candidate as the server lists them: slot, row of "StaffList" and state.</summary>
public readonly record struct TalentProperties(int k, int i, int s)
{
    public static List<TalentProperties> ParseList(string json) => [.. LineJson.Read<List<StaffSlot>>(json).Select(Of)];

    public static TalentProperties Of(StaffSlot slot) => new(slot.Slot, slot.StaffId, slot.State);
}
