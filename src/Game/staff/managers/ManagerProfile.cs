using Bathhouse.Game.Core;

namespace Bathhouse.Game.Staff;

/// <summary>
/// What the pages say of a general manager, by position (his id less one): the offer's four texts, the profile's three, the
/// icon, the product and its price. The offline manager's description names his hours in place of its "|".
/// </summary>
public sealed record ManagerProfile(
    int Position, string Slogan, string Title, string Name, string About, string Skill, string School, string Experience)
{
    /// <summary>The positions run from 0 to this.</summary>
    public const int LastPosition = 2;

    private const int SecondsPerHour = 3600;
    private const string HoursMark = "|";

    /// <summary>The text rows of each manager begin with these, by position.</summary>
    public static readonly string[] Prefixes = ["manager_js_", "manager_gg_", "manager_lx_"];

    /// <summary>The manager's id in "GeneralManager".</summary>
    public int Id => Position + 1;

    /// <summary>The manager's row of "GeneralManager".</summary>
    public RowData Row => ExcelDataHelper.Instance.GetRow(ManagerRows.Sheet, $"{Id}") ?? new RowData();

    /// <summary>The role of his figure, in the sheet of figures.</summary>
    public string RoleType => Row.Text("role_type");

    /// <summary>The store's product that he is sold as.</summary>
    public string PurchaseId => Row.Text("purchaseId");

    /// <summary>His price in the store, in yuan.</summary>
    public string Price => $"¥{Row.Float("price"):#,0.##}";

    /// <summary>The sprite of his portrait, which the content renders from his figure.</summary>
    public static string PortraitOf(int position) => $"manager_portrait_{position + 1}";

    public static ManagerProfile Of(int position)
    {
        var prefix = Prefixes[position];
        var about = Text(prefix, "des");
        if (position == ManagerRows.Offline - 1)
            about = ReplaceFirst(about, HoursMark, $"{OfflineHours()}");
        return new ManagerProfile(position, Text(prefix, "slogan"), Text(prefix, "title"), Text(prefix, "name"), about,
            Text(prefix, "skill"), Text(prefix, "school"), Text(prefix, "exp"));
    }

    /// <summary>The whole hours that a map earns for while the player is away, with the offline manager.</summary>
    public static int OfflineHours()
    {
        var tables = ExcelDataHelper.Instance.Tables;
        var seconds =
            tables.CostFloat(CostRows.OfflineLimit) + tables.Float(ManagerRows.Sheet, $"{ManagerRows.Offline}", "value");
        return (int)seconds / SecondsPerHour;
    }

    /// <summary>A missing text shows empty.</summary>
    private static string Text(string prefix, string suffix) =>
        ExcelDataHelper.Instance.GetRow(LocalizationManager.MessageSheet, ["name", prefix + suffix])?.Text("desc_Chinese") ?? "";

    private static string ReplaceFirst(string text, string mark, string value) =>
        text.IndexOf(mark, StringComparison.Ordinal) is var at and >= 0 ? text[..at] + value + text[(at + mark.Length)..] : text;
}
