namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The pipe board of one level: 25 cells in reading order. After every turn it walks the pipes from each head, colouring
/// what it reaches, and the level is passed when every tail is reached in its own colour. The walk also picks the piece that
/// a hint shows.
/// </summary>
public sealed partial class ItemManagement : Behaviour
{
    public const int Row = 5;
    public const int CellCount = Row * Row;

    /// <summary>How far a tail stands back from its open side.</summary>
    private const float TailSetBack = 10;

    private static readonly string[] Straights = ["LR", "UD"];

    private readonly Dictionary<(int X, int Y, int Index), Item> ItemDic = [];
    private Dictionary<(int X, int Y, int Index), Item> NoConnectedItemDic = [];
    private readonly List<Item> headList = [];
    private readonly List<Item> TailList = [];
    private List<Item> NeedCheckTailList = [];
    private readonly ItemCtr?[] cells = new ItemCtr?[CellCount];

    public static ItemManagement? Instance { get; private set; }

    /// <summary>The piece that the hint shows; chosen anew by every walk.</summary>
    public static Item? tipItem { get; private set; }

    public bool IsWin { get; private set; }

    /// <summary>Quarter turns that each cell needs from its template orientation.</summary>
    public int[] WinArr { get; set; } = new int[CellCount];

    public required Colour yellow { get; init; }

    public required Colour blue { get; init; }

    /// <summary>The cells by position; a blank cell has none.</summary>
    public IReadOnlyList<ItemCtr?> Cells => cells;

    /// <summary>The item of a cell, or none.</summary>
    public Item? GetItem(int x, int y, int index) => ItemDic.GetValueOrDefault((x, y, index));

    /// <summary>The first item of the neighbouring cell on a side, or none.</summary>
    public Item? GetNextItem(Item item, int side) => side switch
    {
        Item.UpSide => GetItem(item.x, item.y - 1, 0),
        Item.RightSide => GetItem(item.x + 1, item.y, 0),
        Item.DownSide => GetItem(item.x, item.y + 1, 0),
        Item.LeftSide => GetItem(item.x - 1, item.y, 0),
        _ => null,
    };

    public bool AddItem(Item item) => ItemDic.TryAdd(item.Key, item);

    /// <summary>One full walk from the heads, and the test whether every tail is reached.</summary>
    public void CheckAll()
    {
        Log.Info("checkall");
        tipItem = null;
        foreach (var item in ItemDic.Values)
            item.ResetConnted();
        NeedCheckTailList = [.. TailList];
        NoConnectedItemDic = new(ItemDic);
        foreach (var head in headList)
            Walk(head);

        if (NeedCheckTailList.Count == 0)
            Pass();
        else if (Tip.Instance != null)
            Tip.Instance.ShowOrHide(false);

        foreach (var pipe in NoConnectedItemDic.Values.Where(item => item.IsPipe))
            pipe.ColorID = Item.White;
    }

    /// <summary>Shows the hint for the piece of the last walk.</summary>
    public void TipBnt()
    {
        if (tipItem is { IsDestroyed: false } tip)
            GameTips(tip);
        else
            Log.Info("无提示");
    }

    /// <summary>Called by a cell after it turned.</summary>
    public void AfterTurn()
    {
        CheckAll();
        if (RepairPipesGameWindow.Instance is { IsDestroyed: false } window)
            window.HideGuide();
    }

    protected override void OnCreate()
    {
        if (Instance == null)
            Instance = this;
    }

    protected override void OnStart()
    {
        SetUpCells();
        CheckAll();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static int CellOf(Item item) => item.y * Row + item.x;

    private void SetUpCells()
    {
        for (var c = 0; c < Owner.Children.Count; c++)
        {
            var cell = Owner.Children[c];
            if (cell.Get<ItemCtr>() is not { IsDestroyed: false } ctr)
            {
                cell.Require<Image>().Alpha = 0;
                continue;
            }

            if (cell.Name is "yellowTail" or "blueTail")
                SettleTail(cell, ctr.item);
            ctr.board = this;
            cells[c] = ctr;
            var item = ctr.item;
            (item.x, item.y, item.index) = (c % Row, c / Row, 0);
            if (!SetUpPiece(cell.Name, item))
                Log.Error("Error+双向");
            else if (item.IsPipe)
                ctr.TakeStartTurns();
        }
    }

    /// <summary>A tail takes its picture's own size and stands a little back from the side it is open on.</summary>
    private static void SettleTail(SceneObject cell, Item tail)
    {
        cell.Require<Image>().SetNativeSize();
        var back = tail.Up == 1 ? new Vector3(0, -TailSetBack, 0)
            : tail.Right == 1 ? new Vector3(-TailSetBack, 0, 0)
            : tail.Down == 1 ? new Vector3(0, TailSetBack, 0)
            : new Vector3(TailSetBack, 0, 0);
        cell.LocalPosition += back;
    }

    private bool SetUpPiece(string name, Item item)
    {
        if (name.StartsWith("yellow", StringComparison.Ordinal) || name.StartsWith("blue", StringComparison.Ordinal))
        {
            var isYellow = name.StartsWith("yellow", StringComparison.Ordinal);
            (item._ItemType, item.ColorID) = isYellow ? (ItemType.yellowTT, Item.Yellow) : (ItemType.blueTT, Item.Blue);
            (name.EndsWith("Head", StringComparison.Ordinal) ? headList : TailList).Add(item);
            return AddItem(item);
        }

        if (SidesOf(name) is not { } sides)
            return false;

        (item.Up, item.Right, item.Down, item.Left) = sides;
        (item._ItemType, item.find) = (ItemType.pipe, false);
        item.ColorID = Item.White;
        return AddItem(item);
    }

    private static (int, int, int, int)? SidesOf(string name) => name switch
    {
        "UD" => (1, 0, 1, 0),
        "UR" => (1, 1, 0, 0),
        "UL" => (1, 0, 0, 1),
        "LR" => (0, 1, 0, 1),
        "DL" => (0, 0, 1, 1),
        "RD" => (0, 1, 1, 0),
        _ => null,
    };

    /// <summary>Links an item to its neighbour on one side, if both are open there.</summary>
    private Item? Link(Item from, int side)
    {
        for (var index = 0; index < 2; index++)
        {
            var next = GetNextItem(from, side) is { IsDestroyed: false } first ? GetItem(first.x, first.y, index) : null;
            if (next != null && next.GetOre(Item.Opposite(side)) == 1)
            {
                from.SetIsConnted(side, true);
                next.SetIsConnted(Item.Opposite(side), true);
                if (next.IsPipe)
                    next.ColorID = from.ColorID;
                return next;
            }

            from.SetIsConnted(side, false);
            if (next != null)
                next.SetIsConnted(Item.Opposite(side), false);
        }

        return null;
    }

    /// <summary>Walks on from an item over every open side that is not linked yet.</summary>
    private void Walk(Item from)
    {
        for (var side = 0; side < 4; side++)
        {
            if (from.GetIsConnted(side) || from.GetOre(side) != 1)
                continue;

            var next = Link(from, side);
            if (next is { IsPipe: false } end && end.ColorID == from.ColorID)
            {
                from.find = true;
                var reached = NeedCheckTailList.FindIndex(
                    tail => tail.ColorID == end.ColorID && tail.x == end.x && tail.y == end.y);
                if (reached >= 0)
                    NeedCheckTailList.RemoveAt(reached);
                break;
            }

            if (next != null)
            {
                from.find = true;
                NoConnectedItemDic.Remove(next.Key);
                Walk(next);
            }
        }

        if (!from.find)
        {
            Log.Info($"find {CellOf(from)}");
            ChooseTip(from);
        }
    }

    /// <summary>
    /// A dead end offers the hint a piece: itself, when it is turned otherwise than its level asks (a straight piece only for
    /// the pairs (1, 3) and (2, 0) of target and turns), else its first pipe neighbour on a side that it is not linked on. The
    /// first dead end of a walk that offers one wins.
    /// </summary>
    private void ChooseTip(Item deadEnd)
    {
        if (tipItem != null)
            return;

        var cell = CellOf(deadEnd);
        var (target, turns) = (WinArr[cell], cells[cell] is { IsDestroyed: false } ctr ? ctr.Turns : 0);
        if (target is >= 0 and <= 3 && turns != target)
        {
            var name = cells[cell] is { IsDestroyed: false } own ? own.Owner.Name : "";
            if (!Straights.Contains(name) || (target, turns) is (1, 3) or (2, 0))
            {
                tipItem = deadEnd;
                return;
            }
        }

        for (var side = 0; side < 4; side++)
        {
            if (!deadEnd.GetIsConnted(side) && GetNextItem(deadEnd, side) is { IsPipe: true } next)
            {
                tipItem = next;
                return;
            }
        }
    }
}
