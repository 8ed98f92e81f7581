using Bathhouse.Rules.Tables;
using Manager;

namespace Tutorial;

/// <summary>One row of the sheet "Tutorial". A missing row reads as empty cells, which is a step of kind None.</summary>
public sealed record TutorialStep(string Id, RowData? Row)
{
    public const string Sheet = "Tutorial";

    /// <summary>A next id that parks the chain without ending it.</summary>
    public const string Park = "0";

    /// <summary>A next id that ends the chain.</summary>
    public const string End = "-1";

    public TutorialType Type => (TutorialType)Int("type");

    public string NextId => Text("nextId");

    public float NextDelay => Row?.Float("nextDelay") ?? 0;

    public string Sound => Text("sound");

    public string DialogName => Text("dialogName");

    public string DialogText => Text("dialogText_" + LocalizationManager.Instance.LanguageName);

    public string RoleAction => Text("roleAction");

    public string RegionId => Text("regionId");

    public int Tips => Int("tips");

    public int Num => Int("num");

    public string SendAIEvent => Text("sendAIEvent");

    public string SavePoint => Text("savePoint");

    public string TrackEvent => Text("trackEvent");

    public static TutorialStep Of(string id) => new(id, ExcelDataHelper.Instance.Tables.GetRow(Sheet, id));

    /// <summary>Whether a next id ends the chain.</summary>
    public static bool Ends(string nextId) => nextId is "" or End;

    private string Text(string key) => Row?.GetValue(key) ?? "";

    private int Int(string key) => Cells.Int(Text(key));
}
