/*
 * Builds the template of the roulette table and wires each part that changes during play into one
 * RouletteController. Describe registers the pictures once and passes them to Page, which creates
 * the recent numbers and the chips, lets BetsFrame and Wheel build the middle of the screen, and
 * adds the bars, the tips, the settlement and the flying chip around them. The bet fields are
 * collected by id in a dictionary that Page owns and BetsFrame fills. Parts reach the controller
 * through out variables, so the tree has to be complete before the controller is made.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The roulette table: the wheel under the countdown and the recent numbers, the 33 bet fields on the cloth, the four chips,
/// the player's stake and gold, and the settlement that each round ends with.
/// </summary>
public sealed class RouletteTablePages : IContentSource
{
    private const string Pages = "roulette";

    /// <summary>
    /// The heights add up to the frame exactly: pad 10, top row 100, gap 10, four number rows with
    /// their gaps 470, gap 10, halves 90, gap 10, sixes 90, pad 10, which makes 800. Changing one
    /// of them means changing FrameHeight, or the last row leaves the frame or a strip stays empty.
    /// </summary>
    private const float FrameWidth = 1020, FrameHeight = 800;
    private const float Pad = 10, Gap = 10;
    private const float TopRowHeight = 100, NumberHeight = 110, RangeHeight = 90;
    private const int NumberColumns = 6;

    /// <summary>The wheel's picture is shown at this share of its size while bets are open.</summary>
    private const float WheelRest = 0.62f;

    /// <summary>
    /// Measured from the top of the screen to the wheel's middle; the two side cards use it too, so
    /// they stay level with the wheel.
    /// </summary>
    private const float WheelTop = -475;
    private const int StripLength = 10;

    /// <summary>
    /// One tone for each chip, in the order of the chips. Page asks for RouletteChips.Count
    /// pictures, so with more chips than tones here its lookup would run past the end.
    /// </summary>
    private static readonly Tone[] ChipTones = [Tone.Teal, Tone.Green, Tone.Red, Tone.Violet];

    public void Describe(ContentSet content)
    {
        // Registered here and not in Page, so that building the template again reuses the same
        // sprites. Chip pictures are named from 1 while the array counts from 0: chip 0 is
        // roulette_chip_1.
        var art = new TableArt(
            content.Sprite("roulette_wheel", RouletteArt.Wheel, pages: Pages),
            content.Sprite("roulette_hub", RouletteArt.Hub, pages: Pages),
            content.Sprite("roulette_ball", RouletteArt.Ball, pages: Pages),
            [.. ChipTones.Select((tone, chip) =>
                content.Sprite($"roulette_chip_{chip + 1}", RouletteArt.Chip(tone), pages: Pages))]);
        // The lambda holds on to the art, so the sprites are there whenever the template is built.
        content.Template(RouletteController.TemplateName, () => Page(art));
    }

    private static Node Page(TableArt art)
    {
        // Keyed by bet id and empty until BetsFrame has run. The controller's Cells are sorted by
        // that key, so their order follows the ids and not the order in which the fields were laid
        // out.
        var cells = new Dictionary<int, Node>();
        // The array matters: the discs are walked once for the row and three more times for the
        // controller. A lazy sequence would make new discs on each walk, and the controller would
        // hold ones that are not on the screen.
        var strip = Enumerable.Range(0, StripLength).Select(StripDisc).ToArray();
        // An array for the same reason, as the chips go both into the row and to the controller.
        var chips = Enumerable.Range(0, RouletteChips.Count).Select(chip => Chip(chip, art.Chips[chip])).ToArray();
        // Later children lie over earlier ones, so the cloth comes first and the flying chip last,
        // above even the settlement. The tips, the settlement and the flying chip start inactive.
        // ResultDiscs, ResultNumbers and ResultNew run in step: the same index in each belongs to
        // the same disc. The strip's discs are all made red and hidden, and the three disc skins
        // go along with them for recolouring.
        return Kit.Group(
                RouletteController.TemplateName,
                Kit.Surface("Table", RouletteArt.Table).Fill(),
                Kit.Group(
                    "GameMainUI",
                    Kit.Group("MiddleInterface", BetsFrame(cells, out var frameGroup), Wheel(art, out var wheel)),
                    Kit.Group(
                        "UpInterface",
                        Kit.SignButton("CloseButton", Sign.Left, Tone.Red).Bind(out Button close).At(Align.TopLeft, 30, -30),
                        Kit.Ribbon("Title", "幸运轮盘").Size(520, 110).CentredAt(Align.Top, 0, -80),
                        Kit.Pill("MyAccountText", "🪙", "0").Rename("Text", "Count").Bind("Count", out Label gold)
                            .Size(230, 66).At(Align.TopRight, -30, -44),
                        Kit.Row("ResultView",
                            [Kit.Label("Caption", "近期", TextStyle.Light).FontSize(28).As(out var caption).Inactive(), .. strip])
                                .Gap(10)
                            .CentredAt(Align.Top, 0, -190),
                        SideCard("CountDown", "⏱", "倒计时", "--").Bind("Count", out Label countDown)
                            .With(new OpacityGroup(), out var countGroup)
                            .CentredAt(Align.Top, -380, WheelTop),
                        SideCard("Players", "👥", "在座", "0").Bind("Count", out Label players).As(out var playersCounter)
                            .CentredAt(Align.Top, 380, WheelTop)),
                    Kit.Group(
                        "DownInterface",
                        Kit.Row("ChipView", chips).Gap(24).CentredAt(Align.Bottom, 0, 150).As(out var chipView),
                        Kit.Row(
                                "BetsText",
                                Kit.Label("Caption", "本轮下注", TextStyle.Light),
                                Kit.Icon("Icon", "🪙", 48),
                                Kit.Label("Count", "0", TextStyle.Light).FontSize(40).Bind(out Label staked))
                            .Gap(10).At(Align.BottomLeft, 40, 300),
                        Kit.Row(
                                "ButtonView",
                                Kit.Button("RankButton", "排行", Tone.Teal).Size(170, 96).Bind(out Button ranks),
                                Kit.Button("RecordButton", "记录", Tone.Teal).Size(170, 96).Bind(out Button record),
                                Kit.Button("ReBetsButton", "续押", Tone.Amber).Size(170, 96).Bind(out Button again))
                            .Gap(14).At(Align.BottomRight, -30, 292))),
                Kit.Group(
                    "TipsUI",
                    Kit.Card("Panel", Kit.Paragraph("Text", "", TextStyle.Heading).Bind(out Label tips)).AsColumn()
                        .Pad(sides: 48, top: 36)
                        .Width(900).CentredAt(Align.Centre, 0, -120)).Untouchable().Inactive().As(out var tipsUI),
                Settlement(out var settlement, out var win, out var lose, out var change, out var detail),
                Kit.Icon("FlyChip", art.Chips[0], RouletteArt.ChipSize).Untouchable().Inactive().As(out var flying))
            .With(new Canvas { SortingOrder = RouletteController.SortingOrder })
            .With(new RouletteController
            {
                CloseButton = close,
                Players = players,
                PlayersCounter = playersCounter,
                CountDown = countDown,
                CountDownGroup = countGroup,
                ResultCaption = caption,
                ResultDiscs = [.. strip.Select(disc => disc.Object.Require<Image>())],
                ResultNumbers = [.. strip.Select(disc => disc.Object.Child("Number").Require<Label>())],
                ResultNew = [.. strip.Select(disc => disc.Object.Child("New"))],
                RedDisc = RouletteArt.Disc(RouletteField.Red),
                BlackDisc = RouletteArt.Disc(RouletteField.Black),
                GreenDisc = RouletteArt.Disc(RouletteField.Green),
                Wheel = wheel.Bg,
                WheelFace = wheel.Face,
                BallArm = wheel.Arm,
                Ball = wheel.Ball,
                Centre = wheel.Centre,
                NumText = wheel.Number,
                BetsFrame = frameGroup,
                Cells = [.. cells.OrderBy(cell => cell.Key).Select(cell => cell.Value.Object.Require<RouletteCell>())],
                Chips = [.. chips.Select(chip => chip.Object.Require<RouletteChipButton>())],
                ChipView = chipView,
                Staked = staked,
                Gold = gold,
                RankButton = ranks,
                RecordButton = record,
                ReBetsButton = again,
                Settlement = settlement,
                WinBG = win,
                LoseBG = lose,
                ChangeAmount = change,
                SettlementDetail = detail,
                TipsUI = tipsUI,
                TipsText = tips,
                FlyingChip = flying,
            });
    }

    /// <summary>The wheel in its bowl: the turning face with the ball's arm and the knob, and the number over them.</summary>
    private static Node Wheel(TableArt art, out WheelParts parts)
    {
        // The arm is a box as large as the wheel and centred on it, with the ball set off by
        // TrackRadius, so turning the arm swings the ball round the track. Arm and knob are
        // children of the face and turn with it; the number is a child of the bowl instead and
        // stays upright. The scale sits on the bowl and shrinks everything inside alike, so the
        // number's size of 110 shows as about 68 at rest.
        var node = Kit.Box(
                "TurnTableBG",
                Kit.Icon("TurnTableFG", art.Wheel, RouletteWheel.Size).CentredAt(Align.Centre).Untouchable().As(out var face).Add(
                    Kit.Box("Ball",
                        Kit.Icon("Ball", art.Ball, 40).CentredAt(Align.Centre, 0, RouletteWheel.TrackRadius).As(out var ball))
                        .Size(RouletteWheel.Size).CentredAt(Align.Centre).As(out var arm),
                    Kit.Box("Conter", Kit.Icon("Centrum", art.Hub, 150).CentredAt(Align.Centre).As(out var centre))
                        .Size(150).CentredAt(Align.Centre)),
                Kit.Label("NumText", "", TextStyle.Title).FontSize(110).Bind(out Label number).CentredAt(Align.Centre).Inactive())
            .Size(RouletteWheel.Size).CentredAt(Align.Top, 0, WheelTop).Scale(WheelRest).Untouchable().As(out var bg);
        // Handed out in one piece, as the controller needs each part by itself, while the returned
        // node is only for placing the wheel in the tree.
        parts = new WheelParts(bg, face, arm, ball, centre, number);
        return node;
    }

    /// <summary>The 33 fields: 0 and the colours, the 24 numbers in rows of six, the halves and the sixes.</summary>
    private static Node BetsFrame(Dictionary<int, Node> cells, out OpacityGroup group)
    {
        // The width between the pads, 1020 - 20 = 1000, which every row of fields fills.
        var inner = FrameWidth - (2 * Pad);
        // A number's id is the number plus NumberOffset, which keeps it clear of the colours and
        // ranges. ToArray makes the cells at once, so each is created and entered in the
        // dictionary a single time, however often the grid walks them.
        var numbers = Enumerable.Range(1, RouletteBets.HighestNumber)
            .Select(number => Keep(cells, number + RouletteBets.NumberOffset,
                Cell($"Bets ({number})", number + RouletteBets.NumberOffset, $"{number}", RouletteWheel.FieldOf(number),
                    isNumber: true)))
            .ToArray();
        // Zero has a fixed 220, and red and black halve what is left after two gaps: (1000 - 220 -
        // 20) / 2 = 380 each.
        var top = new (string Name, int Id, string Text, RouletteField Look, float Width)[]
        {
            ("Green", RouletteBets.Zero, "0", RouletteField.Green, 220),
            ("Red", RouletteBets.Red, "红", RouletteField.Red, (inner - 220 - (2 * Gap)) / 2),
            ("Black", RouletteBets.Black, "黑", RouletteField.Black, (inner - 220 - (2 * Gap)) / 2),
        };
        // The object names are the ranges run together without the dash, so 1-12 becomes "112".
        // The ids 3 to 8 here and below are the ones the history page uses for the same ranges, so
        // change them together.
        var halves = new (string Name, int Id, string Text)[] { ("112", 3, "1-12"), ("1324", 4, "13-24") };
        var sixes =
            new (string Name, int Id, string Text)[] { ("16", 5, "1-6"), ("712", 6, "7-12"), ("1318", 7, "13-18"),
                ("1924", 8, "19-24") };

        // One opacity group covers all the fields, so the controller can fade the whole frame
        // without touching single cells.
        var frame = Kit.Box("BetsFrame1").Size(FrameWidth, FrameHeight).CentredAt(Align.Top, 0, -1120)
            .With(new OpacityGroup(), out group);
        var x = Pad;
        // Places the fields from left to right, each starting where the last one ended plus a gap:
        // x is 10, then 240, then 630, and the black field ends at 1010, one pad short of the
        // frame.
        foreach (var (name, id, text, look, width) in top)
        {
            frame.Add(Keep(cells, id, Cell(name, id, text, look, isNumber: false)).Size(width, TopRowHeight)
                .At(Align.TopLeft, x, -Pad));
            x += width + Gap;
        }

        // 10 + 100 + 10 = 120 below the frame's top. Tops are kept as positive distances and
        // negated only when a node is placed.
        var numbersTop = Pad + TopRowHeight + Gap;
        // Room for four rows, since 24 numbers in six columns make four: 4 * 110 + 3 * 10 = 470.
        // The 4 is fixed, so it has to follow any change to the columns or to the highest number.
        var numbersHeight = (4 * NumberHeight) + (3 * Gap);
        frame.Add(Kit.Box(
                "BetsView",
                Kit.Box("Viewport", Kit.Grid("Content", NumberColumns, NumberHeight, numbers).Gap(Gap).Fill()).Fill())
            .Size(inner, numbersHeight).At(Align.TopLeft, Pad, -numbersTop));
        // The halves start at 120 + 470 + 10 = 600, and the sixes a row and a gap lower, at 700.
        Ranges(frame, cells, halves, numbersTop + numbersHeight + Gap, inner);
        Ranges(frame, cells, sixes, numbersTop + numbersHeight + Gap + RangeHeight + Gap, inner);
        return frame;
    }

    private static void Ranges(Node frame, Dictionary<int, Node> cells, (string Name, int Id, string Text)[] row, float top,
        float inner)
    {
        // Takes the gaps off before dividing, so a row fills the inner width whatever its length:
        // two fields get 495 each, four get 242.5.
        var width = (inner - ((row.Length - 1) * Gap)) / row.Length;
        for (var place = 0; place < row.Length; place++)
        {
            var (name, id, text) = row[place];
            // With four fields the last starts at 10 + 3 * 252.5 = 767.5 and ends at 1010, in line
            // with the rows above.
            frame.Add(Keep(cells, id, Cell(name, id, text, RouletteField.Range, isNumber: false)).Size(width, RangeHeight)
                .At(Align.TopLeft, Pad + (place * (width + Gap)), -top));
        }
    }

    /// <summary>
    /// Enters the cell and returns it, so that it can be used inside the layout's expressions. A
    /// repeated id replaces the earlier cell without an error; that one would still be on the
    /// screen, but the controller would not know it.
    /// </summary>
    private static Node Keep(Dictionary<int, Node> cells, int id, Node cell) => cells[id] = cell;

    /// <summary>A field: its name, everybody's total and the player's own stake, its light, and what it paid.</summary>
    private static Node Cell(string name, int id, string text, RouletteField look, bool isNumber)
    {
        // Numbers stand at the left edge and other fields in the middle, which is settled where
        // the label is placed below.
        var label = Kit.Label("Text", text, TextStyle.Light).FontSize(isNumber ? 40 : 44);
        // The badges are all made by Badge, inactive and with a label named "Count". The one for
        // winnings has its label renamed to "Amount", and that has to happen before the Bind that
        // looks for the new name. It shares its corner with MyBets, so only one of the two should
        // be active at a time. The field's button sits on the surface itself, which makes the
        // whole field a press target.
        return Kit.Surface(
                name,
                RouletteArt.Field(look),
                isNumber ? label.CentredAt(Align.Left, 40, 0) : label.CentredAt(Align.Centre),
                Badge("AllBets", Tone.Teal).At(Align.BottomRight, -6, 6).Bind("Count", out Label all).As(out var allBets),
                Badge("MyBets", Tone.Amber).At(Align.TopRight, -6, -6).Bind("Count", out Label mine).As(out var myBets),
                Kit.Selection("Select").Bind(out Image select).Inactive(),
                // What the field paid takes the corner of the player's stake, which it replaces, and leaves the name clear.
                Badge("AddAmount", Tone.Green).Rename("Count", "Amount").At(Align.TopRight, -6, -6).Bind("Amount", out Label paid)
                    .As(out var addAmount))
            .Pressable()
            .Bind(out Button button)
            .With(new RouletteCell
            {
                Id = id,
                Button = button,
                AllBets = allBets,
                AllBetsCount = all,
                MyBets = myBets,
                MyBetsCount = mine,
                Select = select,
                AddAmount = addAmount,
                AddAmountText = paid,
            });
    }

    /// <summary>A small tag with a figure: "Count".</summary>
    private static Node Badge(string name, Tone tone) => Kit.Surface(
            name,
            Skin.Tag(tone),
            Kit.Label("Count", "", TextStyle.Light).FontSize(26).Set(self => self.Require<Label>().Outline = 0))
        .AsRow().Pad(sides: 12, top: 0).Height(36).Narrow().Untouchable().Inactive();

    /// <summary>A disc of the recent numbers: "Number", and "New" around the newest.</summary>
    private static Node StripDisc(int slot) => Kit.Icon($"Result{slot}", RouletteArt.Disc(RouletteField.Red), 64).Add(
        Kit.Label("Number", "", TextStyle.Light).FontSize(28).CentredAt(Align.Centre),
        Kit.Selection("New").Inactive()).Inactive();

    /// <summary>
    /// A chip of the row under the table: its picture with the value, the shine of the chosen one, and its count.
    /// </summary>
    private static Node Chip(int chip, Sprite picture) => Kit.Box(
            $"ChipView{chip + 1}",
            Kit.Shine("Select", 230).CentredAt(Align.Top, 0, -95).Untouchable().As(out var select).Inactive(),
            Kit.Icon("Chip", picture, RouletteArt.ChipSize).CentredAt(Align.Top, 0, -95).Bind(out Image face).Add(
                Kit.Label("Text", "", TextStyle.Outlined).FontSize(44).Bind(out Label value).CentredAt(Align.Centre, 0, 4)),
            Kit.Label("Count", "", TextStyle.Light).FontSize(30).Bind(out Label count).CentredAt(Align.Bottom, 0, 22))
        .Size(200, 240)
        .Pressable(sinks: false)
        .Bind(out Button button)
        .With(new RouletteChipButton { Button = button, Face = face, Value = value, Count = count, Select = select });

    /// <summary>A card at the wheel's side: an icon, a caption and a large figure, "Count".</summary>
    private static Node SideCard(string name, string icon, string caption, string value) => Kit.Plate(
            name,
            Kit.Row("Head", Kit.Icon("Icon", icon, 44), Kit.Label("Caption", caption, TextStyle.Note)).Gap(6),
            Kit.Label("Count", value, TextStyle.Heading).FontSize(64))
        .AsColumn().Pad(sides: 20, top: 16, bottom: 24).Gap(0).Width(220).Untouchable();

    /// <summary>The round's settlement over the table: a win or a loss, and what the stake came to.</summary>
    private static Node Settlement(out SceneObject panel, out SceneObject win, out SceneObject lose, out Label change,
        out Label detail) =>
        Kit.Group(
            "SettlementUI",
            Kit.Backdrop("Backdrop"),
            Kit.Frame(
                    "Panel", "本轮结算", out _,
                    Kit.Row("WinBG", Kit.Icon("Icon", "🎉", 96), Kit.Label("Text", "恭喜，赢了！", TextStyle.Heading)).Gap(16)
                        .As(out win),
                    Kit.Row("LoseBG", Kit.Icon("Icon", "😢", 96), Kit.Label("Text", "很遗憾，输了", TextStyle.Heading)).Gap(16)
                        .As(out lose)
                        .Inactive(),
                    Kit.Amount("ChangeAmount", "🪙", "0", TextStyle.Heading).Bind("Value", out change).Set(self =>
                        self.Child("Value").Require<Label>().FontSize = 72),
                    Kit.Label("Detail", "", TextStyle.Note).Bind(out detail))
                .Gap(20).Width(760).At(Align.Centre).WithoutCloseButton()).Inactive().As(out panel);

    /// <summary>
    /// The registered sprites on their way from Describe to Page; Chips follows the order of
    /// ChipTones and is indexed by chip.
    /// </summary>
    private sealed record TableArt(Sprite Wheel, Sprite Hub, Sprite Ball, Sprite[] Chips);

    /// <summary>
    /// The controller knows some of these by other names: Bg is its Wheel, Face its WheelFace and
    /// Arm its BallArm. Arm has to be turned to move the ball round, while Ball is the picture at
    /// the arm's end.
    /// </summary>
    private sealed record WheelParts(SceneObject Bg, SceneObject Face, SceneObject Arm, SceneObject Ball, SceneObject Centre,
        Label Number);
}
