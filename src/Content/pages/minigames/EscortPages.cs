/*
 * Turns the escort puzzle's layouts into templates and builds the window around them. Describe
 * registers the window and then one level for each layout number. Level reads the layout's walls,
 * items, figures and pins and scales their sizes from level units to picture units. Only the walls
 * are also given their position here; the other pieces get a name and a size, and the EscortBoard
 * on the root gets the layout's number.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;
using static Bathhouse.Content.Pages.MiniGames.EscortArt;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The window of the escort puzzle and its three layouts, drawn at <see cref="EscortArt.Unit"/> to the level's unit.
/// </summary>
public sealed class EscortPages : IContentSource
{
    /// <summary>
    /// Shared by the window's clipped game area and the level's root, which must agree for a level
    /// to fill the area. Offsets count from the centre, so a wall edge at 6 units lies at 6 × 60 =
    /// 360, just on the border.
    /// </summary>
    private const float GameSide = 720;

    /// <summary>A figure's picture stands on the floor of its box, and is this much taller than the box.</summary>
    private const float FigureReach = 1.8f;

    /// <summary>The least thickness of a pin's picture, in level units, so that its knob shows.</summary>
    private const float PinThickness = 0.5f;

    public void Describe(ContentSet content)
    {
        content.Template(DreamHouseWindow.TemplateName, Window);
        // Layout numbers start at 1, so the last one is Count itself.
        for (var number = 1; number <= EscortLayouts.Count; number++)
        {
            // Fetched into a variable of its own for each pass, because the function below may run
            // after the loop. Had it captured number instead, the functions would share one
            // variable, which ends at Count + 1.
            var layout = EscortLayouts.Get(number);
            content.Template(layout.TemplateName, () => Level(layout));
        }
    }

    /// <summary>
    /// The game area stays empty here and is handed over as GameImage. The quit question, the
    /// failure card and the winning ribbon start hidden, and the ribbon is untouchable so that it
    /// takes no taps while it shows.
    /// </summary>
    private static Node Window() => Kit.Dialog(
            DreamHouseWindow.TemplateName, "包租公快跑", out var frame,
            Kit.Row(
                "Rewards",
                Kit.Label("Caption", "护送成功可得"),
                Kit.Amount("Image_cash", "💵", "", TextStyle.Heading).Bind("Value", out Label cash),
                Kit.Amount("Image_diamond", "💎", "0", TextStyle.Heading).Bind("Value", out Label diamonds)
                    .As("Icon", out var diamondIcon))
                .Gap(24),
            Kit.Surface("Image_game", Room).Size(GameSide).Clipped().As(out var game),
            Kit.PriceButton("Button_auto", "自动完成", "💎", "", Tone.Teal).Width(480).Bind(out Button auto)
                .Bind("Cost/Value", out Label price),
            Kit.Card(
                    "Panel_quitTips",
                    Kit.Paragraph("Text", "现在离开，礼盒里的钻石就拿不到了。\n确定要离开吗？").Width(640),
                    Kit.Row("Bg", Kit.Button("Button_quit", "离开", Tone.Red).Bind(out Button quit),
                        Kit.Button("Button_continue", "继续护送").Bind(out Button resume)).Gap(32))
                .AsColumn(40).Gap(32).CentredAt(Align.Centre).Inactive().As(out var quitTips),
            Kit.Card(
                    "Panel_fail",
                    Kit.Label("Text", "包租公被抓住了！", TextStyle.Heading),
                    Kit.Label("Hint", "点击任意处继续", TextStyle.Note))
                .AsColumn(48).Gap(16).CentredAt(Align.Centre).Pressable().Bind(out Button fail).Inactive(),
            Kit.Ribbon("EFF_win", "护送成功！", Tone.Green).CentredAt(Align.Centre).Untouchable().Inactive().As(out var won))
        .With(new DreamHouseWindow
        {
            CloseButton = frame.Close,
            AutoButton = auto,
            AutoPrice = price,
            GameImage = game,
            CashText = cash,
            DiamondText = diamonds,
            DiamondIcon = diamondIcon,
            QuitTips = quitTips,
            QuitButton = quit,
            ContinueButton = resume,
            FailPanel = fail,
            WinEffect = won,
        });

    /// <summary>
    /// Child order runs from walls through items and figures to pins, so the pins come last. The
    /// Needles box has no size and sits at the centre, which gives the pins the same origin as the
    /// walls. Walls are untouchable so that they do not catch taps.
    /// </summary>
    private static Node Level(EscortLayout layout) => Kit.Box(
            layout.TemplateName,
            [
                .. layout.Walls.Select(wall => Kit.Surface(wall.Name, Floor).Size(wall.Size.X * Unit, wall.Size.Y * Unit)
                    .CentredAt(Align.Centre, wall.Centre.X * Unit, wall.Centre.Y * Unit).Untouchable()),
                .. layout.Items.Select(Item),
                .. Figures(layout),
                Kit.Box("Needles", layout.Pins.Select(Pin)).Size(0).CentredAt(Align.Centre),
            ])
        .Size(GameSide)
        .CentredAt(Align.Centre)
        .With(new EscortBoard { Number = layout.Number });

    private static IEnumerable<Node> Figures(EscortLayout layout)
    {
        yield return Figure(EscortLayouts.Landlord, EscortLayout.LandlordSize, () => LandlordFigure);
        // A layout without an enemy yields the landlord alone. An enemy with any name other than
        // the dog's gets the landlady's picture, so a new kind needs its own case here. Pictures
        // are passed as functions because reading the property would draw the figure at once.
        if (layout.Enemy is { } enemy)
            yield return Figure(enemy.Name, enemy.Size, enemy.Name == EscortLayouts.Dog ? () => DogFigure : () => LandladyFigure);
    }

    /// <summary>A figure's box holds its body, which the board bobs and tilts, and the body holds the picture.</summary>
    private static Node Figure(string name, Vector2 size, Func<Texture> picture)
    {
        var side = size.Y * Unit * FigureReach;
        // Raises the picture until its lower edge meets that of the box. For a height of 1.5 units
        // the box is 90 and the picture 162, so the lift is 36 and both end 45 below the centre.
        var lift = (side - size.Y * Unit) / 2;
        return Kit.Box(name,
            Kit.Box("Body",
                Kit.Icon("Figure", KitAtlas.Use($"escort_{name}", Picture.Rendered(picture), KitAtlas.EscortPages), side)
                    .CentredAt(Align.Centre, 0, lift))
                .Size(size.X * Unit, size.Y * Unit).CentredAt(Align.Centre))
            .Size(size.X * Unit, size.Y * Unit);
    }

    private static Node Item(EscortItemPlan item)
    {
        var (width, height) = (item.Size.X * Unit, item.Size.Y * Unit);
        // The open door lies hidden over the shut one, so switching on that one child opens it.
        // Gifts and the remaining kinds are sized by width alone and drawn a little larger than
        // their body: a width of 1 unit gives 72 and 75.
        return item.Kind switch
        {
            EscortItemKind.Exit =>
                Kit.Surface(item.Name, Door(isOpen: false), Kit.Surface("Open", Door(isOpen: true)).Fill().Inactive())
                .Size(width, height).Untouchable(),
            EscortItemKind.Gift => Kit.Icon(item.Name, "🎁", width * 1.2f),
            _ => Kit.Icon(item.Name, item.Shape == PlaneShape.Circle ? "🪴" : "📦", width * 1.25f),
        };
    }

    /// <summary>A pin's picture, in a clear frame as large as a press target, so that a tap near a thin pin finds it.</summary>
    private static Node Pin(EscortPinPlan pin)
    {
        // A pin of 3 by 0.2 units is drawn as 3 by 0.5, or 180 by 30, just enough for the knob of
        // 28.
        var drawn = new Vector2(Math.Max(pin.Size.X, PinThickness), Math.Max(pin.Size.Y, PinThickness));
        // Measured from the pin's own size, not the drawn one, so the frame is sure to enclose the
        // picture only while PinReach is no less than PinThickness.
        var reach = Vector2.Max(pin.Size, new Vector2(EscortLevel.PinReach));
        // The clear image gives the frame a surface to press without showing. EscortArt.Pin needs
        // its class name because plain Pin means this method.
        return new Node(pin.Name).With(new Image { Colour = Colour.Clear })
            .Add(Kit.Icon("Pin", EscortArt.Pin(drawn, pin.Direction), 0).Size(drawn.X * Unit, drawn.Y * Unit)
                .CentredAt(Align.Centre))
            .Size(reach.X * Unit, reach.Y * Unit);
    }
}
