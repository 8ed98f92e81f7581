using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The roulette's rank page over the table: the world's biggest winners, today's, and the last round's, each asked of the server
/// when its tab is chosen and drawn from its answer. The player's own place is shown at the foot, "未上榜" when he has none.
/// </summary>
public sealed class RouletteRanksPage : Behaviour
{
    public const string TemplateName = "RouletteRanksPage";

    /// <summary>The last round's rank that the open table has let the page show, kept while that table is open.</summary>
    private static (RouletteController Table, RouletteRankBoard Board)? shownLastRound;

    private readonly List<RouletteRankRow> rows = [];

    public required Toggle World { get; init; }

    public required Toggle Daily { get; init; }

    public required Toggle Previous { get; init; }

    /// <summary>First, second and third.</summary>
    public required RouletteRankPlace[] TopThree { get; init; }

    public required SceneObject Content { get; init; }

    /// <summary>Shown when the list has nobody on it.</summary>
    public required SceneObject Empty { get; init; }

    public required Label MyRank { get; init; }

    public required SceneObject NoRank { get; init; }

    public required Label MyId { get; init; }

    public required Label MyGold { get; init; }

    public required Button CloseButton { get; init; }

    public required Button Mask { get; init; }

    /// <summary>The list shown, or being asked for.</summary>
    public RouletteRankKind Kind { get; private set; } = RouletteRankKind.Daily;

    /// <summary>The list on the page, as last drawn.</summary>
    public RouletteRankBoard? Board { get; private set; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>How a player is named on the ranks: by his number alone.</summary>
    public static string IdOf(string playerId) => $"ID {playerId}";

    /// <summary>Chooses the tab and asks the server for its list.</summary>
    public void Show(RouletteRankKind kind)
    {
        Kind = kind;
        TabOf(kind).SetSilently(true);
        SocketManager.Instance.Send(new RouletteRanksRequest(kind), this);
    }

    /// <summary>The last round's winners that the table has just shown, without asking: the result told them.</summary>
    public void ShowLastRound(RouletteController table)
    {
        var board = RouletteRankBoard.Of(table.Round.LastRanks, PlayerProfile.Instance.PlayerId);
        shownLastRound = (table, board);
        Draw(RouletteRankKind.Previous, board);
    }

    protected override void OnStart()
    {
        foreach (var kind in Enum.GetValues<RouletteRankKind>())
            TabOf(kind).Changed += on => Choose(kind, on);
        CloseButton.Clicked += Close;
        Mask.Clicked += CloseThroughBackdrop;
        if (RoulettePages.Table is { IsDestroyed: false } table)
            table.LineRead += Read;
    }

    protected override void OnDestroy()
    {
        if (RoulettePages.Table is { IsDestroyed: false } table)
            table.LineRead -= Read;
    }

    private Toggle TabOf(RouletteRankKind kind) => kind switch
    {
        RouletteRankKind.World => World,
        RouletteRankKind.Daily => Daily,
        _ => Previous,
    };

    private void Choose(RouletteRankKind kind, bool on)
    {
        if (!on || kind == Kind)
            return;

        ServiceUpManage.Instance.AudioButtonPlay();
        Show(kind);
    }

    /// <summary>Any rank that comes is drawn, as the list of its own kind, from the table's state.</summary>
    private void Read(string code)
    {
        if (RoulettePages.Table is not { IsDestroyed: false } table)
            return;

        var round = table.Round;
        switch (code)
        {
            case SocketMessage.Net_rouletteWorldRankInfo: DrawTally(RouletteRankKind.World, round.Tally); break;
            case SocketMessage.Net_rouletteDailyRankInfo: DrawTally(RouletteRankKind.Daily, round.Tally); break;
            case SocketMessage.Net_rouletteRankInfo: DrawLastRound(table, round.LastRanks); break;
        }
    }

    /// <summary>The last round's winners; until the table has shown that round, those of the round before stay.</summary>
    private void DrawLastRound(RouletteController table, IReadOnlyList<RouletteRankShape> ranks)
    {
        if (RoulettePages.IsResultShown())
            shownLastRound = (table, RouletteRankBoard.Of(ranks, PlayerProfile.Instance.PlayerId));

        var shown = shownLastRound is var (shownAt, board) && shownAt == table ? board : null;
        var ownId = PlayerProfile.Instance.PlayerId;
        Draw(RouletteRankKind.Previous, shown ?? RouletteRankBoard.Of(Array.Empty<RouletteRankShape>(), ownId));
    }

    private void DrawTally(RouletteRankKind kind, IReadOnlyList<RouletteTallyRowShape> rows)
    {
        Draw(kind, RouletteRankBoard.Of(rows, PlayerProfile.Instance.PlayerId));
    }

    /// <summary>The podium, the rows and the player's own place.</summary>
    public void Draw(RouletteRankKind kind, RouletteRankBoard board)
    {
        (Kind, Board) = (kind, board);
        TabOf(kind).SetSilently(true);
        for (var place = 0; place < TopThree.Length; place++)
            TopThree[place].Show(place < board.Podium.Count ? board.Podium[place] : null);

        DrawRows(board.Rows);
        Empty.SetActive(board.Podium.Count == 0);
        NoRank.SetActive(board.Own is null);
        MyRank.Owner.SetActive(board.Own is not null);
        MyRank.Text = board.Own is { } own ? $"第{own.Rank}名" : "";
        MyId.Text = IdOf(board.Own is { } mine ? $"{mine.PlayerId}" : PlayerProfile.Instance.PlayerId);
        MyGold.Text = RouletteRankBoard.Gold(board.OwnAmount);
    }

    private void DrawRows(IReadOnlyList<RouletteRankEntry> entries)
    {
        while (rows.Count < entries.Count)
        {
            var made = AssetManager.Instance.Create(RouletteRankRow.TemplateName, Content);
            rows.Add(made.Require<RouletteRankRow>());
        }

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Owner.SetActive(i < entries.Count);
            if (i < entries.Count)
                rows[i].Show(entries[i]);
        }
    }

    private void Close() => RoulettePages.Close(this);

    /// <summary>Closed through the backdrop, the page leaves the table with no chip chosen.</summary>
    private void CloseThroughBackdrop()
    {
        if (RoulettePages.Table is { IsDestroyed: false } table)
            table.DropChip();
        Close();
    }
}
