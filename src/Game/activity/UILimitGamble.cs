/*
 * Draws the activity page from CasinoActivity, which holds the income, the claims and the rows.
 * OnCreate builds the chests and packs once, and the Refresh methods only update what was built.
 * They run when the map's values change, and CasinoFeature calls them after a claim, a
 * reconnection, a change of packs or a new ranking. Claims and purchases start in the grids
 * themselves, not here.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Activity;

/// <summary>
/// The activity page in the casino: the time left, the income and the rank, the chain of chests that open as the income
/// reaches them, the shop of packs, and the way home.
/// </summary>
public sealed class UILimitGamble : Behaviour
{
    public const string TemplateName = "UILimitGamble";
    public const string ReturnButton = "ReturnNormalSceneBtn";

    private readonly List<UILimitGambleTaskGrid> chests = [];
    private readonly List<UILimitGambleShopGrid> packs = [];
    /// <summary>
    /// Format strings read from the labels in OnCreate, before the first formatted text replaces
    /// their placeholders.
    /// </summary>
    private string countdownStr = "";
    private string rankStr = "";
    /// <summary>
    /// The arrow's last known state, so that OnFrame touches the object only on a change. It starts
    /// as true, matching an arrow that is visible in the template.
    /// </summary>
    private bool showArrowImg = true;

    public required Label overtimeTxt { get; init; }

    public required Label earningTxt { get; init; }

    public required Label rankTxt { get; init; }

    /// <summary>The parent of the chests.</summary>
    public required SceneObject topContent { get; init; }

    public required ScrollView scroll { get; init; }

    /// <summary>Tells that more chests lie to the right; its template nudges it to and fro.</summary>
    public required SceneObject arrowImg { get; init; }

    /// <summary>The parent of the packs.</summary>
    public required SceneObject bottomContent { get; init; }

    public required Button closeBtn { get; init; }

    public required Button ReturnNormalSceneBtn { get; init; }

    public required Button rankBtn { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public IReadOnlyList<UILimitGambleTaskGrid> Chests => chests;

    /// <summary>Days and hours left for the page's countdown, the hours at least 1.</summary>
    public static (int Days, int Hours) TimeLeftParts(TimeSpan left) => (left.Days, Math.Max(1, left.Hours));

    /// <summary>
    /// Redraws income, chests and packs together. The rank is left out, since it changes only when
    /// a ranking arrives and has its own RefreshRank.
    /// </summary>
    public void RefreshView()
    {
        earningTxt.Text = CasinoActivity.Income == 0 ? "0" : UiMainInterface.FormatAmount(CasinoActivity.Income);
        RefreshTaskList();
        RefreshShopList();
    }

    public void RefreshTaskList()
    {
        foreach (var chest in chests)
            chest.Refresh();
    }

    public void RefreshShopList()
    {
        foreach (var pack in packs)
            pack.Refresh();
    }

    /// <summary>The player's rank, from the last ranking that the server sent.</summary>
    public void RefreshRank() => rankTxt.Text = string.Format(rankStr, CasinoActivity.OwnRank is { } own
        ? string.Format(LocalizationManager.Text("RankLabel"), own.Rank)
        : LocalizationManager.Text("NoRankLabel"));

    /// <summary>
    /// The order matters: the format strings come first, as RefreshRank needs them, and both lists
    /// are built before RefreshView, which loops over them.
    /// </summary>
    protected override void OnCreate()
    {
        (countdownStr, rankStr) = (overtimeTxt.Text, rankTxt.Text);
        closeBtn.Clicked += Close;
        ReturnNormalSceneBtn.Clicked += () => Hub.Casino.ReturnHome();
        rankBtn.Clicked += () => Hub.Casino.OpenRanking();
        InitTaskList();
        InitShopList();
        var (days, hours) = TimeLeftParts(CasinoActivity.TimeLeft);
        overtimeTxt.Text = string.Format(countdownStr, days, hours);
        RefreshRank();
        RefreshView();
        // Heard under this page as the subscriber, which is the key that OnDestroy uses to drop
        // it.
        Msg.UpdateMapValue.Hear(this, _ => RefreshView());
    }

    protected override void OnFrame()
    {
        // The fraction is the horizontal scroll position, and 0.99 leaves room for a scroll that
        // stops just short of 1. At 0.5 the arrow shows; at 0.995 it hides.
        var hasMore = scroll.Fraction.X < 0.99f;
        if (hasMore != showArrowImg)
            arrowImg.SetActive(showArrowImg = hasMore);
    }

    /// <summary>
    /// Without this the dispatcher would go on calling RefreshView on a destroyed page.
    /// </summary>
    protected override void OnDestroy() => MsgDispatcher.GetInstance().UnSubscribe(this);

    private void InitTaskList()
    {
        var rows = CasinoActivity.Chests;
        // Counts from 1, because n becomes the chest's gridID, which claims are sent and checked
        // by.
        for (var n = 1; n <= rows.Count; n++)
        {
            var made = AssetManager.Instance.Create(UILimitGambleTaskGrid.TemplateName, topContent);
            if (made == null)
            {
                Log.Error("Error! TaskItem Instantiate Is Wrong");
                return;
            }

            made.Name = $"task{n}";
            var chest = made.Require<UILimitGambleTaskGrid>();
            // Each chest also gets the next one's target, to fill the bar between them. With 5
            // rows, chest 2 gets rows[1] and the progress of rows[2]; chest 5 gets 0, which it
            // doesn't use, as the last chest draws no bar.
            chest.Fill(n, rows.Count, rows[n - 1], n < rows.Count ? rows[n].Int("progress") : 0);
            chests.Add(chest);
        }
    }

    private void InitShopList()
    {
        foreach (var (index, row) in CasinoActivity.Packs.Index())
        {
            var made = AssetManager.Instance.Create(UILimitGambleShopGrid.TemplateName, bottomContent);
            if (made == null)
            {
                Log.Error("Error! ItemGrid Is Null");
                // Ends the list but not the page: the packs already made stay, and OnCreate goes
                // on.
                return;
            }

            made.Name = $"item{index + 1}";
            var pack = made.Require<UILimitGambleShopGrid>();
            pack.Fill(index + 1, row);
            packs.Add(pack);
        }
    }

    private void Close()
    {
        Hub.AudioButtonPlay();
        // The hub closes the page; the callback that CasinoFeature gave to OpenPage clears its
        // Page, so that the page can open again.
        Hub.CloseInterfaceAnimation();
    }
}
