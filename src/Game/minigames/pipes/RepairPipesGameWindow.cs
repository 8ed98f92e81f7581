/*
 * Runs one pipe level from its board's creation to the settlement window. Init creates the board
 * and sets the prices; OnStart grows the panel, wires the buttons and has ShowGuide point at a
 * piece once the panel is full size. TipBnt and Skip only check the balance and send a request,
 * with SendMsgType holding which help was asked for; the board changes in OnHint, when a success
 * code comes back. The board's IsWin and isSkipped together mark the level as finished, which
 * blocks Quit and keeps ShowSkip from touching the skip button.
 */
using Bathhouse.Game.Hub;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The window of the pipe game: the level's board, a hint paid in cash (at most five) and a skip paid in diamonds. Passing or
/// skipping hands over to the won settlement, quitting to the helped one.
/// </summary>
public sealed partial class RepairPipesGameWindow : Behaviour
{
    public const string TemplateName = "RepairPipesGame";
    public const string LevelTemplate = "RepairPipesGameLevel_";

    private const float GrowSeconds = 0.5f;
    private const float SkipSeconds = 1;
    private const int GuideFingerOrder = -100;

    /// <summary>
    /// Stays null until Init has created a level, and after Init too when the level is out of
    /// range, so its users check it first.
    /// </summary>
    private ItemManagement? board;
    /// <summary>
    /// Set when a skip is granted, not when it is requested; it covers the second until
    /// SettleSkipped closes the window.
    /// </summary>
    private bool isSkipped;

    public static RepairPipesGameWindow? Instance { get; private set; }

    public required SceneObject LevelParent { get; init; }

    public required SceneObject HighlightBlock { get; init; }

    public required SceneObject Finger { get; init; }

    public required SceneObject NotEnoughDollar { get; init; }

    public required Button TipButton { get; init; }

    public required Button SkipButton { get; init; }

    public required Button QuitButton { get; init; }

    public required Label RewardText { get; init; }

    public required Label ConsumeText { get; init; }

    public required Label SkipCostText { get; init; }

    public required Label TipLabel { get; init; }

    public int Level { get; private set; }

    public int HintNum { get; private set; }

    /// <summary>The pending help is the skip (true) or a hint (false).</summary>
    public bool SendMsgType { get; private set; }

    public int Cost { get; private set; }

    private int HintPrice { get; set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>
    /// Prices and reward are written before the level is checked, so a level outside 1 to 7 still
    /// shows them but gets no board; Quit keeps working then.
    /// </summary>
    public void Init(int level)
    {
        Level = level;
        RewardText.Text = MiniGameType.RewardText(MiniGameType.LevelRow(MiniGameType.Pipes, level), won: true);
        HintPrice = ExcelDataHelper.Instance.Tables.Cost(CostRows.PipeHintPrice);
        Cost = ExcelDataHelper.Instance.Tables.Cost(CostRows.PipeSkipPrice);
        (ConsumeText.Text, SkipCostText.Text) = ($"{HintPrice}", $"{Cost}");
        if (level is < 1 or > PipeLevels.Count)
        {
            Log.Error($"Error+++不存在关卡{level}");
            return;
        }

        board = AssetManager.Instance.Create($"{LevelTemplate}{level}", LevelParent).GetInChildren<ItemManagement>();
        Log.Info($"当前关卡:{level}");

        // The hint and the guide lie over the board.
        HighlightBlock.MoveToLast();
        Finger.MoveToLast();
        // Levels count from 1 and the table from 0, so level 3 reads Targets[2]. The spread hands
        // the board its own copy, because the table is static and a change to WinArr would
        // otherwise last into later games.
        if (board != null)
            board.WinArr = [.. PipeLevels.Targets[level - 1]];
    }

    /// <summary>
    /// Takes no cash and turns no pipe itself: the balance check only avoids a request that cannot
    /// be paid, and the hint is played in OnHint.
    /// </summary>
    public void TipBnt()
    {
        if (board == null)
        {
            Log.Info("关卡未生成");
            return;
        }

        Hub.AudioButtonPlay();
        if (Hub.CurGreenBackSum < HintPrice)
        {
            ShowNotEnough("没有足够的美钞");
            return;
        }

        SendMsgType = false;
        Boot.Net.SocketManager.Instance.Send(new MiniGameHelpRequest(MiniGameHelp.Hint, MiniGameType.Pipes, Level));
    }

    public void Skip()
    {
        Hub.AudioButtonPlay();
        SendMsgType = true;
        Log.Info($"跳过需要消耗的钻石Cost:{Cost}");
        if (Hub.CurDiamondSum < Cost)
        {
            ShowNotEnough("没有足够的钻石");
            return;
        }

        Boot.Net.SocketManager.Instance.Send(new MiniGameHelpRequest(MiniGameHelp.Skip, MiniGameType.Pipes, Level));
    }

    /// <summary>The close button: the game is given up, unless it is already won or skipped.</summary>
    public void Quit()
    {
        // A won or skipped level is on its way to the won settlement, and quitting now would open
        // the helped one as well. With no board the pattern does not match, so the window can
        // still be closed.
        if (board is { IsWin: true } || isSkipped)
            return;

        Hub.AudioButtonPlay();
        Close();
        Hub.Create<FinishRepairPipesGame>(FinishRepairPipesGame.HelpedTemplate).Init(MiniGameType.Pipes, Level);
    }

    /// <summary>Goes, giving the guide's finger back first if it still stands on the first move.</summary>
    public void Close()
    {
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFingerUnder(Finger);
        Owner.Destroy();
    }

    /// <summary>
    /// Called with 0 at the start and then with the count from each hint reply, so the count is
    /// taken over and not added up here. The button goes off once used reaches MostHints or the
    /// board is won.
    /// </summary>
    public void RefreshPromptNum(int used)
    {
        HintNum = used;
        TipLabel.Text = $"提示  ({used}/{MiniGameFormulas.MostHints})";
        TipButton.Interactable = used < MiniGameFormulas.MostHints && board is not { IsWin: true };
    }

    /// <summary>The first tap on the board takes the guide away.</summary>
    public void HideGuide()
    {
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFingerUnder(Finger);
        Finger.SetActive(false);
        // Later taps end here, so the highlight's first child is destroyed only once.
        if (!HighlightBlock.ActiveSelf)
            return;

        HighlightBlock.SetActive(false);
        if (HighlightBlock.Children.Count > 0)
            HighlightBlock.Children[0].Destroy();
    }

    /// <summary>The board is passed: the helps are over.</summary>
    public void DisableHelp()
    {
        TipButton.Interactable = false;
        SkipButton.Interactable = false;
    }

    private void OnHint(int code, int value)
    {
        Log.Info($"!!!!!!!!!!!!!!!!!!!!!!!!! {code}");
        // Any other code, or a missing board, leaves the board and the hint count as they were.
        if (code != Net_RepairPipesHint.ToInt() || board == null)
            return;

        if (SendMsgType)
        {
            isSkipped = true;
            board.Skip();
            // The settlement comes one second after the board's skip; isSkipped is already set, so
            // the close button does nothing in between.
            After(SkipSeconds, SettleSkipped);
        }
        else
        {
            board.TipBnt();
            RefreshPromptNum(value);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var panel = Owner.Children[1];
        panel.LocalScale = new Vector3(0.2f);
        // ShowGuide copies a cell's world position once and does not follow it, so it waits until
        // the panel has stopped growing from 0.2 to full size.
        panel.ScaleTo(1, GrowSeconds).Ease(Easing.OutCubic).OnComplete(ShowGuide);
        TipButton.Clicked += TipBnt;
        SkipButton.Clicked += Skip;
        QuitButton.Clicked += Quit;
        RefreshPromptNum(0);
        Wallet.Instance.Diamonds.Bind(this, ShowSkip);
    }

    protected override void OnEnable() => Msg.SmallGameRepairPipesGameHint.Hear(this, OnHint);

    protected override void OnDisable() => Msg.SmallGameRepairPipesGameHint.StopHearing(this);

    /// <summary>The skip follows the diamonds until the board is passed or skipped.</summary>
    private void ShowSkip(int diamonds)
    {
        // Without this, a change in diamonds after the win would turn on again the button that
        // DisableHelp turned off.
        if (board is { IsWin: true } || isSkipped)
            return;

        SkipButton.Interactable = diamonds >= Cost;
    }

    protected override void OnDestroy()
    {
        TipButton.Clicked -= TipBnt;
        SkipButton.Clicked -= Skip;
        QuitButton.Clicked -= Quit;
        // Cleared only while it still points here, so a window created before this one is
        // destroyed keeps its place.
        if (Instance == this)
            Instance = null;
    }

    private void SettleSkipped()
    {
        Close();
        Hub.Create<FinishRepairPipesGame>(ItemManagement.WonTemplate).Init(MiniGameType.Pipes, Level);
    }

    /// <summary>Points at the piece that the first walk chose, until the first tap.</summary>
    private void ShowGuide()
    {
        // tipItem is static and can outlive its board, hence the check for a destroyed piece.
        // Cells lie in reading order, with y as the row and x as the column: y 1 and x 2 read
        // Cells[Row + 2].
        if (board == null || ItemManagement.tipItem is not { IsDestroyed: false } tip
            || board.Cells[tip.y * ItemManagement.Row + tip.x] is not { IsDestroyed: false } cell)
            return;

        Finger.SetActive(true);
        Finger.Position = cell.Owner.Rect.WorldCentre;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.ShowFinger(Finger, Finger, autoHide: true, GuideFingerOrder, Vector3.Zero);
        HighlightBlock.SetActive(true);
        HighlightBlock.Position = cell.Owner.Rect.WorldCentre;
        // Fades to half alpha in one second and back again, repeating until HideGuide switches the
        // block off.
        HighlightBlock.Require<Image>().FadeTo(0.5f, 1).Ease(Easing.Linear).Loop(yoyo: true);
    }
}
