/*
 * Supplies the windows that surround the mini-games and the pictures that go with them. Describe
 * registers the offer, a settlement for each of two outcomes and the pipe game's window, then
 * enters the sprites from two tables, one of ready emblems and one of figures that have to be
 * rendered. Each window is a dialog whose changing parts are caught while it is built and passed
 * to the component that runs it. Many labels are left empty here for that component to fill.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>The offer of a mini-game, its two settlements, and the window of the pipe game.</summary>
public sealed class MiniGamePages : IContentSource
{
    /// <summary>
    /// The names are lookup keys and some differ only in their last digits, so they must stay
    /// letter for letter. The first entry is also the picture that Offer starts with; reordering
    /// the table changes that.
    /// </summary>
    private static readonly (string Name, Emblem Picture)[] Pictures =
    [
        ("qolv_xylp_icon_017_xiushuiguan03", Emblems.Rat), ("qolv_xylp_icon_017_xiushuiguan01", Emblems.Shower),
        ("qolv_zjd_icon_021_zhuojiandie01", Emblems.PoliceCar), ("qolv_zjd_icon_022_chouzhentubiao01", Emblems.MoneyBag),
    ];

    /// <summary>
    /// Functions rather than textures, since these fields are set when the class is initialised and
    /// reading a texture there would draw it at that moment. MiniGameArt keeps each result, so
    /// repeated calls do not draw again.
    /// </summary>
    private static readonly (string Name, Func<Texture> Render)[] Rendered =
    [
        ("qolv_xylp_icon_017_xiushuiguan02", () => MiniGameArt.Spanner),
        ("qolv_zjd_icon_021_zhuojiandie", () => MiniGameArt.SpyFace),
        ("qolv_zjd_icon_022_chouzhentubiao02", () => MiniGameArt.Runner),
        ("qolv_zjd_icon_022_chouzhentubiao", () => MiniGameArt.LandlordFace),
    ];

    public void Describe(ContentSet content)
    {
        content.Template(SmallGameWindow.TemplateName, Offer);
        // One builder serves both outcomes, and the template name and the type must stay paired:
        // the won template goes with doityourself and the helped one with Pleaseforeignaid. The
        // component can tell the outcome by its Type.
        content.Template(ItemManagement.WonTemplate,
            () => Settlement(ItemManagement.WonTemplate, FinishMiniGameType.doityourself));
        content.Template(FinishRepairPipesGame.HelpedTemplate,
            () => Settlement(FinishRepairPipesGame.HelpedTemplate, FinishMiniGameType.Pleaseforeignaid));
        content.Template(RepairPipesGameWindow.TemplateName, PipeWindow);
        foreach (var (name, picture) in Pictures)
            content.Sprite(name, picture.Picture);
        foreach (var (name, render) in Rendered)
            content.Sprite(name, Picture.Rendered(render));
    }

    /// <summary>
    /// There is no close button, so the dialog offers only its two choices. The amounts on the
    /// buttons are handed over as what each choice pays, although their path is Cost/Value as on a
    /// button that charges a price.
    /// </summary>
    private static Node Offer() => Kit.Dialog(
            SmallGameWindow.TemplateName, "", out var frame,
            Kit.Icon("Picture", KitAtlas.Use(Pictures[0].Name, Pictures[0].Picture.Picture), 240).Bind(out Image picture),
            Kit.Paragraph("Description").Bind(out Label description),
            Kit.Row(
                "Reward",
                Kit.Amount("Money", "💵", "", TextStyle.Heading).Bind("Value", out Label reward),
                Kit.Tag("Double", "x2", Tone.Amber).Bind("Text", out Label doubled)).Gap(16).As(out var rewardRow),
            Kit.Row(
                "Buttons",
                Kit.PriceButton("ForeignAidButton", "请外援", "💵", "", Tone.Cream).Bind(out Button aid)
                    .Bind("Text", out Label aidText)
                    .Bind("Cost/Value", out Label aidPays),
                Kit.PriceButton("DoItYourselfButton", "自己来", "💵").Bind(out Button self).Bind("Text", out Label selfText)
                    .Bind("Cost/Value", out Label selfPays)).Gap(40))
        .WithoutCloseButton()
        .With(new SmallGameWindow
        {
            ForeignAidButton = aid,
            DoItYourselfButton = self,
            RewardRow = rewardRow,
            RewardText = reward,
            DoubleRewardText = doubled,
            Tital = frame.Title,
            Description = description,
            waiyuanButton = aidText,
            zijilaiButton = selfText,
            ForeignAidPays = aidPays,
            DoItYourselfPays = selfPays,
            Picture = picture,
        });

    /// <summary>
    /// Without a close button, the claim button is the one control this dialog offers. Title, text
    /// and reward start empty, and the shower is only the first picture.
    /// </summary>
    private static Node Settlement(string name, FinishMiniGameType type) => Kit.Dialog(
            name, "", out var frame,
            Kit.Icon("Image", "🚿", 240).Bind(out Image picture),
            Kit.Paragraph("Text").Bind(out Label text),
            Kit.Amount("Reward", "💵", "", TextStyle.Heading).Bind("Value", out Label reward),
            Kit.Button("Button", "领取").Width(480).Bind(out Button button))
        .WithoutCloseButton()
        .With(new FinishRepairPipesGame
        {
            Type = type,
            Reward = reward,
            Picture = picture,
            Tital = frame.Title,
            Text = text,
            Button = button
        });

    private static Node PipeWindow()
    {
        // A single count gives both sides, as the board is square: six cells of 100, for instance,
        // would make it 600 by 600.
        var board = PipeBoards.CellSize * ItemManagement.Row;
        // LevelParent holds only the highlight and the pointing finger here, not the pipes. Both
        // are hidden at first and untouchable, so a tap on them can reach what lies beneath. They
        // are caught as images, but the window needs the nodes to switch, hence Owner. Two fields
        // are easily confused: ConsumeText is the price of a tip and SkipCostText that of
        // skipping. Unlike the other dialogs of this class, this one keeps its close button, which
        // becomes QuitButton.
        return Kit.Dialog(
                RepairPipesGameWindow.TemplateName, "接水管", out var frame,
                Kit.Row("Reward", Kit.Label("Caption", "修好可得"), Kit.Amount("Money", "💵", "", TextStyle.Heading)
                    .Bind("Value", out Label reward)).Gap(12),
                Kit.Box(
                    "LevelParent",
                    Kit.Icon("HighlightBlock", Skin.Selection, PipeBoards.CellSize).CentredAt(Align.Centre).Untouchable()
                        .Inactive().Bind(out Image highlight),
                    Kit.Icon("Finger", DrawnArt.PointingUp, 90).CentredAt(Align.Centre).Untouchable().Inactive()
                        .Bind(out Image finger))
                    .Size(board).As(out var levelParent),
                Kit.Row(
                    "Helps",
                    Kit.PriceButton("TipButton", "提示  (0/5)", "💵", "", Tone.Amber).Bind(out Button tip)
                        .Bind("Text", out Label tipText)
                        .Bind("Cost/Value", out Label tipPrice),
                    Kit.PriceButton("SkipButton", "跳过", "💎", "", Tone.Teal).Bind(out Button skip)
                        .Bind("Cost/Value", out Label skipPrice)).Gap(40),
                Kit.Surface("NotEnoughDollar", Skin.Pill, Kit.Label("Text", "", TextStyle.Light)).AsRow().Pad(sides: 40, top: 16)
                    .CentredAt(Align.Centre).Untouchable().Inactive().As(out var notEnough))
            .With(new RepairPipesGameWindow
            {
                LevelParent = levelParent,
                HighlightBlock = highlight.Owner,
                Finger = finger.Owner,
                NotEnoughDollar = notEnough,
                TipButton = tip,
                SkipButton = skip,
                QuitButton = frame.Close,
                RewardText = reward,
                ConsumeText = tipPrice,
                SkipCostText = skipPrice,
                TipLabel = tipText,
            });
    }
}
