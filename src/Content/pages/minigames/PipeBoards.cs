/*
 * Turns text tables into one template per board of the pipe game, with its pictures drawn in code.
 * Describe registers the templates; Level lays a table out as a grid by handing each code to Cell
 * with its column and row. Cell tells a blank, a pipe and an end apart, and gives the last two the
 * Item and ItemCtr that the game works with. Every picture starts from the same tile, and pipes,
 * water and ends stroke the same segments, so they line up where cells meet. Nothing here turns a
 * pipe or checks a solution.
 */
using System.Globalization;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;
using SkiaSharp;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The seven boards of the pipe game; each level is solved by the turns of its table in <see cref="PipeLevels"/>. A cell is
/// written as a pipe's name, with "@" and the quarter turns clockwise that it starts with when it does not start unturned,
/// "." for a blank, or an end: colour (b, y), H or T, and the side it opens to (^, &gt;, v, &lt;).
/// </summary>
public sealed class PipeBoards : IContentSource
{
    public const float CellSize = 140;

    private const int Pixels = 140;
    private const float Centre = Pixels / 2f;
    private const float PipeWidth = 40;
    /// <summary>
    /// Wider than the bore, which is stroked at WaterWidth - 6 = 16, so the water hides the dry
    /// hollow with 3 to spare on each side.
    /// </summary>
    private const float WaterWidth = 22;

    /// <summary>Glazed clay pipes on a brown rim, so that the water in them shows.</summary>
    private static readonly Colour Pipe = Colour.Hex(0xFFFCF5);

    /// <summary>The hollow of a dry pipe, which the water covers.</summary>
    private static readonly Colour Bore = Colour.Hex(0xEFDCB6);

    private static readonly Colour PipeEdge = Inks.Frame;
    private static readonly Colour TileFace = Colour.Hex(0xE2C898);
    private static readonly Colour TileLow = Colour.Hex(0xD6B57C);
    private static readonly Colour TileLip = Colour.Hex(0xB98F57);
    private static readonly Colour YellowWater = Inks.Of(Tone.Amber).Bottom;
    private static readonly Colour BlueWater = Colour.Hex(0x3FC1E3);

    /// <summary>
    /// Level n reads entry n - 1. Codes are split at single spaces, so a doubled space would yield
    /// an empty code, on which Cell fails. The tables are five by five, while the board's box is
    /// sized by ItemManagement.Row, so the two have to agree. In the first board LR@1 starts
    /// upright and does not meet the head's right side until it is turned.
    /// </summary>
    private static readonly string[][] Boards =
    [
        [". . . . .", ". . . . .", "bH> LR@1 LR LR@1 bT<", ". . . . .", ". . . . ."],
        [". . . UR .", "bH> UD UL . .", ". . UD . .", ". . DL LR bT<", "LR . . . ."],
        [". RD . . .", ". . . LR .", "bH> UD UL . .", ". . UD . bTv", ". . UL UD UR"],
        [". . . . DL", ". yH> UD UR .", ". . . UD .", ". yT> UD UR .", "UD . . . ."],
        ["bHv . . UD .", "UL UD UR . .", ". . UD . .", "bT> UD UR . .", ". . . . LR"],
        [". . . . .", ". yH> UD UD UL", "yHv . yTv . yT^", "UL UD UR . .", ". . . DL ."],
        ["LR . . . .", ". . . . DL", "bHv . UR UL .", "UL UD UR UD .", ". . . bT^ ."],
    ];

    /// <summary>
    /// Decides in Cell what counts as a pipe. A name missing here is read as an end and fails at
    /// its third character; a name added here also needs an arm in SidesOf, or it gets the openings
    /// of RD.
    /// </summary>
    private static readonly string[] Pipes = ["UD", "UR", "UL", "LR", "DL", "RD"];

    public void Describe(ContentSet content)
    {
        for (var level = 1; level <= Boards.Length; level++)
        {
            // Declared inside the loop, so that each template's lambda keeps its own rows and
            // name.
            var rows = Boards[level - 1];
            var name = $"{RepairPipesGameWindow.LevelTemplate}{level}";
            content.Template(name, () => Level(name, rows));
        }
    }

    private static Node Level(string name, string[] rows) => Kit.Box(
            name,
            Kit.Box("Board", [.. rows.SelectMany((row, y) => row.Split(' ').Select((cell, x) => Cell(cell, x, y)))])
                .Size(CellSize * ItemManagement.Row)
                .CentredAt(Align.Centre)
                .With(new ItemManagement { yellow = YellowWater, blue = BlueWater }),
            Kit.Box("Tip", Kit.Ribbon("Banner", "修好啦！", Tone.Green).CentredAt(Align.Centre)).Size(0).CentredAt(Align.Centre)
                .With(new Tip()))
        .Size(CellSize * ItemManagement.Row)
        .CentredAt(Align.Centre);

    /// <summary>
    /// Offsets run from the board's top left corner to the cell's middle, with y negative
    /// downwards: column 3, row 1 lands at (490, -210).
    /// </summary>
    private static Node Cell(string code, int x, int y)
    {
        // Cells turn about their middle, so that a turned pipe keeps its place in the grid.
        var place = (Align.TopLeft, (x + 0.5f) * CellSize, -(y + 0.5f) * CellSize);
        if (code == ".")
            return Kit.Icon("Block", Tile(), CellSize).CentredAt(place.TopLeft, place.Item2, place.Item3);

        // Only a code with exactly one "@" matches: "LR@1" gives ("LR", 1), while "LR" and "bH>"
        // keep their whole code and 0 turns.
        var (pipe, startTurns) =
            code.Split('@') is [var name, var turns] ? (name, int.Parse(turns, CultureInfo.InvariantCulture)) : (code, 0);
        if (Pipes.Contains(pipe))
        {
            // Without the turns, equal pipes share their object and picture names; the picture is
            // drawn unturned and the turn travels in StartTurns.
            code = pipe;
            var sides = SidesOf(code);
            // Both waters lie over the dry pipe and start inactive. The pipe's openings are not
            // set on its Item here, unlike an end's.
            return Kit.Icon(code, Piece(code, sides), CellSize)
                .Add(Kit.Icon("1_yellow", Water(code, sides, YellowWater, "yellow"), CellSize).CentredAt(Align.Centre).Inactive()
                    .Bind(out Image yellow))
                .Add(Kit.Icon("1_blue", Water(code, sides, BlueWater, "blue"), CellSize).CentredAt(Align.Centre).Inactive()
                    .Bind(out Image blue))
                .CentredAt(place.TopLeft, place.Item2, place.Item3)
                .Pressable()
                .Bind(out Button button)
                .With(new Item { imags = [yellow, blue] }, out var item)
                .With(new ItemCtr { item = item, button = button, StartTurns = startTurns });
        }

        var isYellow = code[0] == 'y';
        var isHead = code[1] == 'H';
        // The string's order has to match the values of Item's side constants, from UpSide = 0 to
        // LeftSide = 3: "bT<" gives 3, so only Left becomes 1 below.
        var side = "^>v<".IndexOf(code[2]);
        var end = new Item
        {
            Up = side == Item.UpSide ? 1 : 0,
            Right = side == Item.RightSide ? 1 : 0,
            Down = side == Item.DownSide ? 1 : 0,
            Left = side == Item.LeftSide ? 1 : 0,
        };
        var endName = $"{(isYellow ? "yellow" : "blue")}{(isHead ? "Head" : "Tail")}";
        return Kit.Icon(endName, End(endName, side, isYellow ? YellowWater : BlueWater, isHead), CellSize)
            .CentredAt(place.TopLeft, place.Item2, place.Item3)
            .With(end)
            .With(new ItemCtr { item = end });
    }

    private static int[] SidesOf(string name) => name switch
    {
        "UD" => [Item.UpSide, Item.DownSide],
        "UR" => [Item.UpSide, Item.RightSide],
        "UL" => [Item.UpSide, Item.LeftSide],
        "LR" => [Item.LeftSide, Item.RightSide],
        "DL" => [Item.DownSide, Item.LeftSide],
        _ => [Item.RightSide, Item.DownSide],
    };

    /// <summary>
    /// Runs from the middle to one edge, so two segments join in the middle: up is "M70 70 L70 0".
    /// Centre is a whole number, so no culture can put a decimal comma into the path.
    /// </summary>
    private static string Segment(int side) => side switch
    {
        Item.UpSide => $"M{Centre} {Centre} L{Centre} 0",
        Item.RightSide => $"M{Centre} {Centre} L{Pixels} {Centre}",
        Item.DownSide => $"M{Centre} {Centre} L{Centre} {Pixels}",
        _ => $"M{Centre} {Centre} L0 {Centre}",
    };

    private static Skin Tile() => Skin.Draw("pipe_tile", Pixels, Pixels, default, DrawTile, pages: KitAtlas.PipePages);

    /// <summary>A raised tile of the board, its lip below.</summary>
    private static void DrawTile(SKCanvas canvas, SKRect all)
    {
        var tile = SKRect.Inflate(all, -4, -4);
        canvas.FillRound(tile, 18, TileLip);
        canvas.FillRound(tile with { Bottom = tile.Bottom - 6 }, 18, TileFace, TileLow);
    }

    /// <summary>
    /// Each layer is stroked along all sides before the next one starts; side by side, the second
    /// side's edge would cut across the first side's clay in the middle.
    /// </summary>
    private static Skin Piece(string name, int[] sides) => Skin.Draw($"pipe_{name}", Pixels, Pixels, default, (canvas, all) =>
    {
        DrawTile(canvas, all);
        foreach (var side in sides)
            canvas.StrokePath(Segment(side), PipeWidth + 8, PipeEdge);
        foreach (var side in sides)
            canvas.StrokePath(Segment(side), PipeWidth, Pipe);
        foreach (var side in sides)
            canvas.StrokePath(Segment(side), WaterWidth - 6, Bore);
    }, pages: KitAtlas.PipePages);

    private static Skin Water(string name, int[] sides, Colour water, string colourName) =>
        Skin.Draw($"pipe_{name}_{colourName}", Pixels, Pixels, default, (canvas, _) =>
        {
            foreach (var side in sides)
                canvas.StrokePath(Segment(side), WaterWidth, water);
        }, pages: KitAtlas.PipePages);

    /// <summary>
    /// Drawn already facing its side, hence the side in the picture's name, and built without a
    /// button in Cell. A head's disc is filled with water, a tail's is white inside a ring of it.
    /// </summary>
    private static Skin End(string name, int side, Colour water, bool isHead) =>
        Skin.Draw($"pipe_{name}_{side}", Pixels, Pixels, default, (canvas, all) =>
        {
            DrawTile(canvas, all);
            canvas.StrokePath(Segment(side), PipeWidth + 8, PipeEdge);
            canvas.StrokePath(Segment(side), WaterWidth + 10, water);
            var disc = SKRect.Create(Centre - 34, Centre - 34, 68, 68);
            canvas.FillRound(SKRect.Inflate(disc, 5, 5), 40, PipeEdge);
            canvas.FillRound(disc, 34, isHead ? water : Colour.White);
            if (!isHead)
                canvas.StrokeRound(disc, 34, 12, water);
        }, pages: KitAtlas.PipePages);
}
