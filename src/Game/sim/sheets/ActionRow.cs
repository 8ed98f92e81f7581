using Bathhouse.Game.World;

namespace Bathhouse.Game.Sim;

/// <summary>One step of a figure's or a vehicle's programme: a row of a map's action sheet.</summary>
public sealed class ActionRow
{
    /// <summary>How many next-action columns a figure reads.</summary>
    public const int NextColumns = 8;

    public ActionRow(RowData row)
    {
        Id = row.Cell("action_id");
        Desc = row.Cell("desc");
        ActionType = row.Cell("action_type").Code<NPCMoveType>();
        AreaId = row.Cell("area_id");
        PointTypes = row.Cell("targetPoint_type").Codes<NPCPointType>('&', '_');
        EndType = row.Cell("end_type").Code<AIActionEndType>() ?? AIActionEndType.None;
        EndDelay = row.Cell("endDelay_time").ToFloat();
        Queue = row.Cell("queue").Code<QueueStep>();
        Company = ParseCompany(row.Cell("company"));
        InRegion = row.Cell("in_region").Code<InOutRegion>();

        var stay = row.Cell("stay_time");
        StayTime = AdjustableTime.Parse(stay);
        AwaitedCodes = stay.Codes<AIActionEventType>('#');

        var codes = row.Cell("item_animate");
        Codes = codes.Codes<AIActionEventType>('&');
        ServedRowId = codes.Parts('_').ElementAtOrDefault(1) ?? "";
        Announcements = [.. codes.Parts('|').Select(part => part.Split('_'))];
        FreesItsPoint = codes == stay && Codes is [AIActionEventType.RegionCustomEventFinish];

        AnimateName = row.Cell("animate_name").Split('_')[0];
        CrossFades = !row.Cell("animate_name").Contains('_');
        PropIds = row.Cell("prop_id").Parts('#');
        ModelIds = row.Cell("model_id").Parts('#');
        EffectName = row.Cell("effect_name");
        EffectPosition = ParseVector(row.Cell("eff_pos"));
        EffectRotation = Rotations.Euler(ParseVector(row.Cell("eff_rota")));

        var bubbleTimes = row.Cell("bubble_time").Split('#');
        BubbleType = row.Cell("bubble_type").Code<BubbleType>() ?? 0;
        BubbleName = row.Cell("bubble_name");
        (BubbleTime, AutoServiceBubbleTime) =
            (bubbleTimes[0].ToFloat(), bubbleTimes[Math.Min(1, bubbleTimes.Length - 1)].ToFloat());

        CircleType = row.Cell("circle_type").Code<BarType>();
        CircleTime = row.Cell("circle_time") is { Length: > 0 } circle ? AdjustableTime.Parse(circle) : null;
        OffersTap = row.Cell("speedupclick_event").Length > 0;
        JoinsCallList = ParseFlag(row.Cell("callservice_list"));
        if (row.Cell("statistics_num").Split('_') is [var type, var flag, ..] && ParseFlag(flag) is { } adds)
            Statistic = ((StatisticsNumType)type.ToInt(), adds);

        Next = ParseSuccessors(row);
        IsBroken = IsGarbled(row.Cell("action_type")) || IsGarbled(row.Cell("end_type"))
            || (ActionType == NPCMoveType.move && AreaId.Length > 0 && PointType == NPCPointType.Null);
    }

    public string Id { get; }
    public string Desc { get; }

    /// <summary>Whether the row says neither a number nor nothing where it must, or walks to no kind of point.</summary>
    public bool IsBroken { get; }

    public NPCMoveType? ActionType { get; }
    public AIActionType? VehicleAction => (AIActionType?)ActionType;
    public string AreaId { get; }

    /// <summary>The alternatives of a move, or the stations of a circuit.</summary>
    public NPCPointType[] PointTypes { get; }
    public NPCPointType PointType => PointTypes.Length > 0 ? PointTypes[0] : NPCPointType.Null;

    public AIActionEndType EndType { get; }
    public AdjustableTime StayTime { get; }

    /// <summary>What stay_time means when the row ends on an event. A figure awaits only the first.</summary>
    public AIActionEventType[] AwaitedCodes { get; }
    public float EndDelay { get; }

    public QueueStep? Queue { get; }
    public CompanyType Company { get; }
    public InOutRegion? InRegion { get; }

    /// <summary>What item_animate means to a figure.</summary>
    public AIActionEventType[] Codes { get; }

    /// <summary>What item_animate means to a vehicle: codes, each followed by its parameters.</summary>
    public string[][] Announcements { get; }

    /// <summary>In a row that calls for service: the customer's row once a waiter has accepted. Empty otherwise.</summary>
    public string ServedRowId { get; }

    /// <summary>Whether it is the stay row with which a figure on map 3 gives its point up without moving.</summary>
    public bool FreesItsPoint { get; }

    public string AnimateName { get; }
    public bool CrossFades { get; }
    public string[] PropIds { get; }

    /// <summary>The costumes, of which the figure wears one that fits it.</summary>
    public string[] ModelIds { get; }
    public string EffectName { get; }
    public Vector3 EffectPosition { get; }
    public Quaternion EffectRotation { get; }

    public BubbleType BubbleType { get; }
    public string BubbleName { get; }
    public float BubbleTime { get; }
    public float AutoServiceBubbleTime { get; }

    public BarType? CircleType { get; }
    public AdjustableTime? CircleTime { get; }
    public bool OffersTap { get; }

    /// <summary>True puts the customer on the automatic service's list, false takes it off.</summary>
    public bool? JoinsCallList { get; }
    public (StatisticsNumType Type, bool Adds)? Statistic { get; }

    /// <summary>The next-action columns in order; the first with a candidate whose conditions hold decides.</summary>
    public Successor[][] Next { get; }

    /// <summary>A row of the current map's action sheet.</summary>
    public static ActionRow? Find(string actionId) =>
        TypedSheet<ActionRow>.Of(Commonmethod.Script.ActionFileName, "action_id", static row => new(row)).Find(actionId);

    public override string ToString() => $"{Id}___{Desc}";

    private static bool IsGarbled(string cell) => cell.Length > 0 && !int.TryParse(cell, out _);

    private static bool? ParseFlag(string cell) => cell switch { "1" => true, "0" => false, _ => null };

    private static CompanyType ParseCompany(string cell) => cell.Split('#') switch
    {
        ["0"] => CompanyType.startCompany,
        ["1"] => CompanyType.endCompany,
        [_, "2", ..] => CompanyType.waitCompanyPeople,
        _ => CompanyType.none,
    };

    private static Vector3 ParseVector(string cell) =>
        cell.Split('#') is [var x, var y, var z] ? new Vector3(x.ToFloat(), y.ToFloat(), z.ToFloat()) : Vector3.Zero;

    private static Successor[][] ParseSuccessors(RowData row)
    {
        List<Successor[]> columns = [];
        for (var k = 1; row.Cell($"nextAction{k}") is var cell && (k <= NextColumns || cell.Length > 0); k++)
        {
            columns.Add([.. cell.Parts('#').Select(entry => entry.Split('_'))
                .Select(entry => new Successor(entry[0].Split('&'), entry.ElementAtOrDefault(1) ?? ""))]);
        }

        return [.. columns];
    }
}
