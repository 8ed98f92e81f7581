using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>
/// The player's state as the server last told it, and the flags that several features share. Every login rebuilds it, the
/// server's lines patch it and the game clock advances it; none of it is saved here.
/// </summary>
public sealed partial class GlobalDataManater : Singleton<GlobalDataManater>
{
    public const string FirstMapId = MapFormulas.FirstMapId;

    // Maps

    public string m_mapId { get; set; } = FirstMapId;

    /// <summary>Null before the first change of map.</summary>
    public string? PrevMapId { get; set; }

    /// <summary>The held maps, in the order they came.</summary>
    public Dictionary<string, MapData> m_mapDataDic { get; } = [];

    /// <summary>Whether a map's scene is running.</summary>
    public bool EnterGame { get; set; }

    public int ParkNum { get; set; }

    public int CurCarNum { get; set; }

    /// <summary>The staff gone from each area, while their notice is pending.</summary>
    public Dictionary<string, int>? dismissalData { get; private set; }

    /// <summary>The serial of the next request that carries one.</summary>
    public int addId { get; set; }

    // Progress

    /// <summary>The sign-in days taken.</summary>
    public int SignIn_JinDu { get; set; }

    /// <summary>Seconds counted towards the next task hint.</summary>
    public float LastUpgradeTime { get; set; }

    // Events and mini-games

    /// <summary>Whether a mini-game's page is open, which mutes the main game.</summary>
    public bool IsOpenLittleGame { get; set; }

    /// <summary>Whether a mini-game that the server offered is running.</summary>
    public bool IsOpenSmallGame { get; set; }


    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    private static bool TryRead(string subject, Action read) => ServerData.TryRead(subject, read);

    private static void LogBadData(string subject, Exception problem) => ServerData.LogBadData(subject, problem);

    private static bool HasFields(string[] line, int count, string subject)
    {
        if (line.Length < count)
            LogUtil_qtm.LogSocket($"{subject} data len error!!!");
        return line.Length >= count;
    }
}
