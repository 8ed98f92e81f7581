/*
 * Shows the ranking popup that CasinoFeature opens and feeds. OnCreate draws only the player's own
 * entry, from the records already held; the list is filled when the server's answer makes the
 * feature call Refresh. Each Refresh throws the old rows away and builds new ones from
 * CasinoActivity.Ranking. When the popup is destroyed it reports to the feature, which then
 * forgets it.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Activity;

/// <summary>
/// The casino's ranking: the players by their activity income, with the diamonds that each rank's range wins, and the
/// player's own entry. It asks the server when it opens, and redraws whenever the answer comes.
/// </summary>
public sealed class UILimitGambleRank : Behaviour
{
    public const string TemplateName = "UILimitGambleRank";
    public const string HelpButton = "LimitGambleRankHelpBtn";
    public const string RankButton = "LimitGambleRankBtn";

    /// <summary>
    /// The rows made by the last RefreshRankList, kept so that the next one can destroy them.
    /// </summary>
    private readonly List<UILimitGambleRankGrid> rows = [];

    public required Button helpBtn { get; init; }

    public required Button colseBtn { get; init; }

    public required SceneObject rankContent { get; init; }

    public required Label rankTxt { get; init; }

    public required Label playerNameTxt { get; init; }

    public required Label coinTxt { get; init; }

    public required Label diamontxt { get; init; }

    public required SceneObject diamonimg { get; init; }

    public required Image PlayerHeadImg { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>A rank's prize as the page shows it: empty outside every range.</summary>
    public static string PrizeText(int rank) => CasinoActivity.PrizeOf(rank) is { } diamonds ? $"{diamonds}" : "";

    /// <summary>A portrait for the ranking; null when neither atlas has it.</summary>
    public static Sprite? Portrait(string head) =>
        Hub.GetCurSprite(ExcelDataHelper.Instance.GetValue(SheetNames.Head, head, "rank_icon"));

    public void Refresh()
    {
        RefreshRankList();
        RefreshMyRank();
    }

    public void RefreshRankList()
    {
        // The old rows go first, or a second answer would add its rows below the first one's.
        // Clearing the list keeps destroyed rows from being destroyed again.
        foreach (var row in rows)
            row.Owner.Destroy();
        rows.Clear();
        // The rows keep the order of Ranking. The index only numbers them; the rank on show comes
        // from the entry.
        foreach (var (index, entry) in CasinoActivity.Ranking.Index())
        {
            var made = AssetManager.Instance.Create(UILimitGambleRankGrid.TemplateName, rankContent);
            if (made == null)
            {
                Log.Error("Error! RankItem Instantiate Is Wrong");
                return;
            }

            made.Name = $"rankItem{index + 1}";
            var row = made.Require<UILimitGambleRankGrid>();
            row.Fill(entry, index + 1);
            rows.Add(row);
        }
    }

    public void RefreshMyRank()
    {
        // The record guards the name, income and portrait below, whose keys are read only when it
        // has values. The rank and prize depend on OwnRank instead.
        var hasRecord = CasinoRecords.Instance.MyRankData.Count > 0;
        var own = CasinoActivity.OwnRank;
        rankTxt.Text = own is { } ranked ? $"{ranked.Rank}" : LocalizationManager.Text("NoRankLabel");
        // A rank outside every prize range gives an empty text, while no rank at all gives "0".
        diamontxt.Text = own is { } prized ? PrizeText(prized.Rank) : "0";
        var mine = CasinoRecords.Instance.MyRankData;
        playerNameTxt.Text = hasRecord ? $"{mine["n"]}" : PlayerProfile.Instance.Name;
        coinTxt.Text = hasRecord ? UiMainInterface.FormatAmount($"{mine["v"]}".ToInt()) : "0";
        var chosen = PlayerProfile.Instance.ShownPortrait;
        // The player's chosen portrait wins unless it is empty or "0"; then the record's is used,
        // and "0" without a record. A choice of "0" with a record of "7" gives "7".
        var head = chosen is { Length: > 0 } && chosen != "0" ? chosen : hasRecord ? $"{mine["h"]}" : "0";
        if (Portrait(head) is { } portrait)
            PlayerHeadImg.Sprite = portrait;
        // Without a record the prize and its picture are hidden, so the "0" set above shows only
        // for a record without a rank.
        diamontxt.Owner.SetActive(hasRecord);
        diamonimg.SetActive(hasRecord);
    }

    protected override void OnCreate()
    {
        helpBtn.Clicked += () => Hub.Casino.OpenHelp();
        colseBtn.Clicked += () =>
        {
            Hub.AudioButtonPlay();
            Hub.AudioPlay(isOpen: false);
            Owner.Destroy();
        };
        RefreshMyRank();
    }

    /// <summary>
    /// Reported here and not in the close button's handler, so that it holds however the popup is
    /// destroyed.
    /// </summary>
    protected override void OnDestroy() => Hub.Casino.Closed(this);
}
