/*
 * Keeps the casino's entrance window in step with the activity's stage. OnCreate takes the labels'
 * texts as format strings, wires the buttons and builds the reward preview once; after that
 * OnFrame repeats ShowStage, so the countdown and the way in follow CasinoActivity without any
 * message. Both buttons hand over to CasinoFeature, which holds the window and destroys it when it
 * closes or when the player leaves for the casino.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.Activity;

/// <summary>
/// The casino's entrance: what the activity is about, the time to its opening or to its end, what its chests hold all
/// together, and the way in, which leads anywhere only while the casino is open.
/// </summary>
public sealed class UILimitActivityEntrance : Behaviour
{
    public const string TemplateName = "UILimitActivityEntrance";
    public const string GoButton = "GotoActivitySceneBtn";
    public const string OpenButtonSprite = "btn_ty_xj_01";
    public const string ShutButtonSprite = "btn_ty_xj_02";

    /// <summary>
    /// The format strings for days, hours and minutes, read from the labels in OnCreate. They must
    /// be taken before the first ShowStage, which overwrites the labels and their placeholders.
    /// </summary>
    private string countdownStartStr = "";
    private string countdownOverStr = "";

    public required Label countdownStart { get; init; }

    public required Label countdownOver { get; init; }

    public required Button goToActivitySceneBtn { get; init; }

    public required Image goBtnImg { get; init; }

    public required Button closeBtn { get; init; }

    public required Label activityIntroduce { get; init; }

    /// <summary>The parent of the reward preview's entries.</summary>
    public required SceneObject content { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Days, hours and minutes of a span for the countdowns; a minutes part of 0 shows as 1.</summary>
    public static (int Days, int Hours, int Minutes) Parts(TimeSpan left) =>
        (left.Days, left.Hours, left.Minutes == 0 ? 1 : left.Minutes);

    protected override void OnCreate()
    {
        (countdownStartStr, countdownOverStr) = (countdownStart.Text, countdownOver.Text);
        goToActivitySceneBtn.Clicked += () => Hub.Casino.GoToCasino();
        closeBtn.Clicked += Close;
        // The text comes from the schedule row of the current window, in the column of the
        // player's language; without a window it stays empty.
        activityIntroduce.Text = CasinoActivity.Window is { } window
            ? ExcelDataHelper.Instance.GetValue(CasinoSchedule.Sheet, $"{window.Row}", $"desc_{Hub.UseLanguage}")
            : "";
        InitTaskAwardList();
        ShowStage();
    }

    protected override void OnFrame() => ShowStage();

    private void InitTaskAwardList()
    {
        // Preview merges the chests by kind, so each kind gets one tile. If a tile can't be made
        // the loop stops, and the tiles before it stay.
        foreach (var (index, entry) in CasinoChest.Preview(CasinoActivity.Chests).Index())
        {
            var tile = AssetManager.Instance.Create(UILimitActivityEntranceAwardGrid.TemplateName, content);
            if (tile == null)
            {
                Log.Error("Error! TaskItem Instantiate Is Wrong");
                return;
            }

            tile.Name = $"taskAward{index + 1}";
            tile.Require<UILimitActivityEntranceAwardGrid>().Show(entry);
        }
    }

    private void ShowStage()
    {
        var stage = CasinoActivity.Stage;
        // A span of 1 day, 2 hours and 30 seconds gives (1, 2, 1), so the minutes don't read 0
        // during the last minute.
        var (days, hours, minutes) = Parts(CasinoActivity.TimeLeft);
        countdownStart.Owner.SetActive(stage == CasinoStage.WarmUp);
        countdownOver.Owner.SetActive(stage == CasinoStage.Open);
        countdownStart.Text = string.Format(countdownStartStr, days, hours, minutes);
        countdownOver.Text = string.Format(countdownOverStr, days, hours, minutes);
        // The same condition as in GoToCasino, so the button looks and acts open just when a press
        // would lead somewhere.
        var isOpen = stage == CasinoStage.Open && !CasinoActivity.IsInCasino;
        if (Hub.GetCurSprite(isOpen ? OpenButtonSprite : ShutButtonSprite) is { } sprite)
            goBtnImg.Sprite = sprite;
        goToActivitySceneBtn.Owner.Child<Label>("Text").Text = isOpen ? "前往娱乐城" : "即将开放";
        goToActivitySceneBtn.Interactable = isOpen;
    }

    private void Close()
    {
        Hub.AudioButtonPlay();
        Hub.AudioPlay(isOpen: false);
        // The feature destroys the window and clears its reference; while that is set,
        // OpenEntrance returns without opening another.
        Hub.Casino.CloseEntrance();
    }
}
