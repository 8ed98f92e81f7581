using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The roulette's history over the table: one past round a page, newest first, with its number, the fields that won, the
/// player's stakes in it, their total and what they paid back.
/// </summary>
public sealed class RouletteHistoryPage : Behaviour
{
    public const string TemplateName = "RouletteHistoryPage";

    /// <summary>The caption's text; the bar stands for the round.</summary>
    public const string CaptionText = "rouletteRecordPeriod";

    public required RouletteHistoryCell[] Cells { get; init; }

    public required Label Caption { get; init; }

    public required SceneObject Red { get; init; }

    public required SceneObject Black { get; init; }

    public required SceneObject Green { get; init; }

    public required Label Number { get; init; }

    public required Label PageNum { get; init; }

    public required Label AccountCount { get; init; }

    public required Label ProfitCount { get; init; }

    /// <summary>Shown when no round has ended since the table opened.</summary>
    public required SceneObject Empty { get; init; }

    /// <summary>The round's own part of the page, hidden while there is none.</summary>
    public required SceneObject Leaf { get; init; }

    /// <summary>One round older.</summary>
    public required Button LastButton { get; init; }

    /// <summary>One round newer.</summary>
    public required Button NextButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button Mask { get; init; }

    /// <summary>The rounds of the last answer.</summary>
    public RouletteHistoryBook? Book { get; private set; }

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    /// <summary>Asks the server for the recent rounds; the page is drawn from the answer.</summary>
    public void Ask() => SocketManager.Instance.Send(new RouletteHistoryRequest(), this);

    /// <summary>
    /// The rounds and the player's bets in them, as the table read them. The newest is left out until it is shown.
    /// </summary>
    public void Read(RouletteRound round)
    {
        Book = new RouletteHistoryBook(round.Rounds, round.RoundBets, RoulettePages.IsResultShown(), Multiple);
        Draw();
    }

    protected override void OnStart()
    {
        LastButton.Clicked += () => Turn(older: true);
        NextButton.Clicked += () => Turn(older: false);
        CloseButton.Clicked += Close;
        Mask.Clicked += Close;
        if (RoulettePages.Table is { IsDestroyed: false } table)
            table.LineRead += OnLine;
        Draw();
    }

    protected override void OnDestroy()
    {
        if (RoulettePages.Table is { IsDestroyed: false } table)
            table.LineRead -= OnLine;
    }

    private void OnLine(string code)
    {
        if (code == SocketMessage.Net_rouletteRecord && RoulettePages.Table is { IsDestroyed: false } table)
            Read(table.Round);
    }

    private static long Multiple(int id) => Tables.Int(SheetNames.Roulette, $"{id}", "multiple");

    private void Turn(bool older)
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        if (Book is null)
            return;

        if (older)
            Book.Older();
        else
            Book.Newer();
        Draw();
    }

    private void Draw()
    {
        var leaf = Book?.Current;
        Empty.SetActive(leaf is null);
        Leaf.SetActive(leaf is not null);
        if (Book is null || leaf is null)
            return;

        PageNum.Text = $"{Book.PageIndex}/{Book.Count}";
        Caption.Text = LocalizationManager.Text(CaptionText).Replace("|", $"{leaf.Round}", StringComparison.Ordinal);
        Green.SetActive(leaf.Number == 0);
        Black.SetActive(leaf.Number % 2 == 1);
        Red.SetActive(leaf.Number != 0 && leaf.Number % 2 == 0);
        Number.Text = $"{leaf.Number}";
        NextButton.Owner.SetActive(Book.HasNewer);
        LastButton.Owner.SetActive(Book.HasOlder);
        foreach (var cell in Cells)
            cell.Show(leaf);
        AccountCount.Text = $"{leaf.Staked}";
        ProfitCount.Text = $"{leaf.Payout}";
    }

    private void Close() => RoulettePages.Close(this);
}
