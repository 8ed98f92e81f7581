namespace Bathhouse.Game.Sim;

/// <summary>What a new figure is asked to be.</summary>
public readonly record struct Role(string Age, string Sex, string RoleType);

/// <summary>A row of "XiyuAIRole": one look of a guest, one member of staff, or one costume.</summary>
public sealed class RoleRow(RowData row)
{
    public const string Sheet = "XiyuAIRole";

    public Role Role { get; } = new(row.Cell("age"), row.Cell("sex"), row.Cell("role_type"));
    public NewNPCType Kind { get; } = row.Cell("model_ident").Code<NewNPCType>() ?? NewNPCType.none;

    /// <summary>A staff id, or a costume's id in the action rows.</summary>
    public string ModelId { get; } = row.Cell("model_id");
    public string Body { get; } = row.Cell("role_body");
    public string Head { get; } = row.Cell("role_head");

    /// <summary>The body of a figure that is not hired staff.</summary>
    public string StreetBody { get; } = row.Cell("role_pic");

    /// <summary>Keyed by <see cref="ModelId"/>.</summary>
    public static TypedSheet<RoleRow> All => TypedSheet<RoleRow>.Of(Sheet, "model_id", static row => new(row));

    public static RoleRow? FirstOf(string roleType) => All.Rows.FirstOrDefault(row => row.Role.RoleType == roleType);
}

/// <summary>A row of "XiyuAIProp": something to hold, and who may hold it.</summary>
public sealed class PropRow(RowData row)
{
    public const string Sheet = "XiyuAIProp";

    public string Age { get; } = row.Cell("age");
    public string Sex { get; } = row.Cell("sex");
    public string ModelName { get; } = row.Cell("model_name");
    public string AnimateName { get; } = row.Cell("animate_name");

    public static PropRow? Find(string id) => TypedSheet<PropRow>.Of(Sheet, "id", static row => new(row)).Find(id);
}
