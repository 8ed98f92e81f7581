using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>One action row being written.</summary>
internal sealed class Step(NPCMoveType type, string area, NPCPointType? point)
{
    public string? Id { get; set; }

    public string Area => area;

    /// <summary>The cells that are not empty, by column.</summary>
    public Dictionary<string, object?> Cells { get; } = new()
    {
        ["action_type"] = (int)type,
        ["area_id"] = area,
        ["targetPoint_type"] = (int?)point,
    };

    public List<string> Codes { get; } = [];

    /// <summary>The next-action columns. With none, the route's next step follows.</summary>
    public List<Choice[]> Choices { get; } = [];

    public bool EndsFigure => type == NPCMoveType.recycleModel;

    /// <summary>
    /// What must hold for a figure's walk to find its point. Nothing need hold for a shared point, for a post (there is one for
    /// each member of staff), for the place beside a lounge guest or beside a guest on a rock bath's bed.
    /// </summary>
    public Condition? Guard => (type, area, point) switch
    {
        (not NPCMoveType.move, _, _) or (_, _, null or NPCPointType.StaffPoint) or (_, LoungeRoomStr, NPCPointType.ServePoint)
            or (_, RockBath, NPCPointType.MassagePoint) => null,
        (_, SaunaRoomStr, _) => Condition.Built(area),
        (_, _, { } wanted) => Commonmethod.IsNotOccupy(wanted) ? Condition.Free(area, wanted) : null,
    };
}
