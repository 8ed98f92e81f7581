namespace Bathhouse.Game.MiniGames;

/// <summary>One piece of the pipe board: its open sides, the links of the last walk, and its colour.</summary>
public sealed class Item : Behaviour
{
    public const int White = 0;
    public const int Yellow = 1;
    public const int Blue = 2;

    public const int UpSide = 0;
    public const int RightSide = 1;
    public const int DownSide = 2;
    public const int LeftSide = 3;

    private readonly bool[] linked = new bool[4];
    private int colorId;

    /// <summary>
    /// 1 where the piece is open: up, right, down and left. Pipes take them from their names; ends have them set.
    /// </summary>
    public int Up { get; set; }

    public int Right { get; set; }

    public int Down { get; set; }

    public int Left { get; set; }

    public int x { get; set; }

    public int y { get; set; }

    public int index { get; set; }

    public ItemType _ItemType { get; set; }

    /// <summary>The yellow and the blue overlay of a pipe.</summary>
    public Image[] imags { get; set; } = [];

    /// <summary>Whether the walk went on from this piece.</summary>
    public bool find { get; set; }

    public bool IsPipe => _ItemType == ItemType.pipe;

    public (int X, int Y, int Index) Key => (x, y, index);

    /// <summary>0 white, 1 yellow, 2 blue; a pipe shows the overlay of its colour.</summary>
    public int ColorID
    {
        get => colorId;
        set
        {
            colorId = value;
            if (imags.Length == 2)
                ShowOverlays(value);
        }
    }

    /// <summary>The opposite side.</summary>
    public static int Opposite(int side) => (side + 2) % 4;

    /// <summary>1 where open, 0 where closed; -1 for no side.</summary>
    public int GetOre(int side) => side switch
    {
        UpSide => Up,
        RightSide => Right,
        DownSide => Down,
        LeftSide => Left,
        _ => Invalid(),
    };

    public bool GetIsConnted(int side) => side is >= 0 and < 4 && linked[side];

    /// <summary>Sets a link; a pipe that is left with none turns white.</summary>
    public void SetIsConnted(int side, bool value)
    {
        linked[side] = value;
        if (!value && IsPipe && !linked.Any(each => each))
            ColorID = White;
    }

    public void ResetConnted()
    {
        find = false;
        Array.Clear(linked);
    }

    /// <summary>A quarter turn clockwise: each open side moves on by one.</summary>
    public void TurnClockwise() => (Up, Right, Down, Left) = (Left, Up, Right, Down);

    private static int Invalid()
    {
        Log.Info("请输入正确的index");
        return -1;
    }

    private void ShowOverlays(int colour)
    {
        imags[0].Owner.SetActive(colour == Yellow);
        imags[1].Owner.SetActive(colour == Blue);
    }
}
