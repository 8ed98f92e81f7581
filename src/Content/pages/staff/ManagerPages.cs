/*
 * Builds the recruiting page of the general managers, the offer card that other pages hold and the
 * card that recommends a manager. Describe registers the three builders. Page lines up one Figure
 * for each position in a row wider than its clipped view, so that moving the row brings another
 * manager to the middle. Attributes builds the block of slogan, title, name and description for
 * both Page and Offer, and the components receive those labels as arrays whose order carries the
 * meaning.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages;

/// <summary>The recruiting page of the general managers: their portraits side by side, a profile and the offer.</summary>
public sealed class ManagerPages : IContentSource
{
    /// <summary>
    /// Positions count from 0, so the number of managers is the last position plus one; a last
    /// position of 2 would mean three.
    /// </summary>
    private const int Managers = ManagerProfile.LastPosition + 1;
    /// <summary>
    /// The stage is wider than the clipped view in it only as long as three times CameraOffset
    /// stays below this width; the arrows need the difference at the sides.
    /// </summary>
    private const float StageWidth = 868;
    private const float StageHeight = 330;
    /// <summary>How much larger the figures stand than in the staff pages, and where each stands at first.</summary>
    private const float FigureScale = 1.45f;

    /// <summary>
    /// Has to stay above Marks. Static fields are initialised in the order they are written, so
    /// below it Marks would copy (0, 0) whatever Home was set to.
    /// </summary>
    private static readonly (float X, float Y) Home = (0, 0);

    /// <summary>Where a figure walks: a step to either side and back, then home.</summary>
    private static readonly (float X, float Y)[] Marks = [(-62, 30), (62, 30), Home];

    /// <summary>The window onto the row of figures: the chosen one and one at each side, with the arrows outside it.</summary>
    private const float ViewWidth = 3 * RecruitingManagerPage.CameraOffset;
    /// <summary>
    /// Fixed, so that the board keeps its height whatever the lengths of its four lines.
    /// </summary>
    private const float BoardHeight = 290;
    /// <summary>
    /// In a card as wide as the stage, 868, the padding of 28 on each side, the picture of 120 and
    /// the gap of 24 leave 668, so a text wrapped at 640 still fits.
    /// </summary>
    private const float AboutWidth = 640;

    /// <summary>Where the row of portraits starts, so that the first one stands in the middle of the stage.</summary>
    private const float FirstCellLeft = (ViewWidth - RecruitingManagerPage.CameraOffset) / 2;

    /// <summary>
    /// The card's padding leaves 860 - 48 = 812. The picture of 140, the button of 200 and two gaps
    /// of 20 take 380 of it, so 432 remain for the text, which wraps at 400.
    /// </summary>
    private const float OfferWidth = 860, OfferAboutWidth = 400;

    /// <summary>
    /// The recommending card is built with both of its pictures active and hands them over as
    /// functions, the adverts first and the offline work second; its component has to leave the
    /// fitting one visible.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(RecruitingManagerPage.TemplateName, Page);
        content.Template(HiringManagersItem.TemplateName, Offer);
        content.Template(RecommendPlate.TemplateName, Plate);
    }

    /// <summary>"HandlerAttribute": a manager's slogan, title, name and what he does, and whatever else the offer adds.</summary>
    private static Node Attributes(
        float aboutWidth, out Label slogan, out Label title, out Label name, out Label about, params Node[] more) => Kit.Column(
            "HandlerAttribute",
            [
                Kit.Label("Slogan", "", TextStyle.Heading).Bind(out slogan),
                Kit.Row("Who", Kit.Tag("Title", "").Bind("Text", out title), Kit.Label("Name", "").Bind(out name)).Gap(12),
                Kit.Paragraph("About", "", TextStyle.Note).WrappedAt(aboutWidth).Bind(out about),
                .. more,
            ])
        .Aligned(Align.Left).Flex();

    /// <summary>The offer of one manager that other pages hold.</summary>
    private static Node Offer() => Kit.Card(
            HiringManagersItem.TemplateName,
            Kit.Row(
                    "Information",
                    Kit.Icon("hrIco", size: 140).Bind(out Image icon),
                    Attributes(
                            OfferAboutWidth, out var slogan, out var title, out var name, out var about,
                            Kit.Pill("OfflineHours", "⏰", "").Bind("Text", out Label hours).As(out var hoursPill))
                        .Gap(8),
                    Kit.Button(
                            "EmployButton",
                            Tone.Green,
                            Kit.Column(
                                "Face",
                                Kit.Label("employText", "", TextStyle.Light).Bind(out Label employ),
                                Kit.Label("costText", "", TextStyle.Light).FontSize(28).Bind(out Label cost)).Gap(2)
                                    .Fill(0, 10, 0, 0))
                        .Size(200, 120)
                        .Bind(out Button employButton))
                .Gap(20))
        .AsColumn().Pad(sides: 24, top: 18).Width(OfferWidth)
        .With(new HiringManagersItem
        {
            propertyText = [slogan, title, name, about],
            managerIco = icon,
            icoRt = hoursPill,
            hoursText = hours,
            employButton = employButton,
            employText = employ,
            costText = cost,
        });

    /// <summary>The card that recommends a manager by what he spares the player, with one picture of it for each card.</summary>
    private static Node Plate() => Kit.Dialog(
            RecommendPlate.TemplateName,
            "",
            out var frame,
            Kit.Row(
                    "Head",
                    Kit.Icon("headIco", size: 200).Bind(out Image head),
                    Kit.Column(
                            "Texts",
                            Kit.Tag("tyteText", "", Tone.Violet).Bind("Text", out Label type),
                            Kit.Label("nameText", "", TextStyle.Heading).FontSize(36).Bind(out Label name),
                            Kit.Paragraph("presentationText", "", TextStyle.Note).WrappedAt(480).Bind(out Label presentation))
                        .Aligned(Align.Left).Gap(12).Flex())
                .Gap(24),
            Kit.Chip(
                    "handlerFunctionBg",
                    Kit.Row("NoAdverts", Kit.Icon("Icon", KitAtlas.Use("manager_skill_advert", Emblems.Megaphone.Picture), 72),
                        Kit.Label("Text", "不再看视频，奖励照拿", TextStyle.Heading)).Gap(16)
                        .As(out var noAdverts),
                    Kit.Row("Manager", Kit.Icon("Icon", KitAtlas.Use("manager_skill_offline", Emblems.Moon.Picture), 72),
                        Kit.Label("Text", "离开游戏，生意照做", TextStyle.Heading)).Gap(16)
                        .As(out var manager))
                .AsColumn().Pad(sides: 24, top: 16),
            Kit.Button("employButton", "聘请").Width(420).Bind(out Button employ).Bind("Text", out Label employText))
        .With(new RecommendPlate
        {
            closeIco = frame.Close,
            employButton = employ,
            employText = employText,
            titleText = frame.Title,
            tyteText = type,
            nameText = name,
            presentationText = presentation,
            headIco = head,
            functions = [noAdverts, manager],
        });

    /// <summary>
    /// A manager's stage: the box that the game stands his figure in, and the three marks that he walks to, the last where
    /// he stands at first.
    /// </summary>
    private static Node Figure(int position)
    {
        // An array, because the marks are used twice, as children and for endTf; a lazy sequence
        // would be run again and give the control marks that are not in the tree. They have no
        // size, being mere points to walk to.
        var marks = Marks.Select((mark, index) => Kit.Box($"End{index}").Size(0, 0).At(Align.Centre, mark.X, mark.Y)).ToArray();
        // The scale is on the holder alone. The marks are its siblings and not its children, so a
        // step stays 62 wide and is not multiplied by 1.45.
        var holder = Kit.Box("Figure").Size(0, 0).At(Align.Centre, Home.X, Home.Y).Scale(FigureScale).As(out var figure);
        // The name counts from 1, so position 0 is "Manager1". The box is exactly one CameraOffset
        // wide, which makes a move of the row by that offset a move by one manager.
        return Kit.Box($"Manager{position + 1}", [.. marks, holder])
            .Size(RecruitingManagerPage.CameraOffset, StageHeight)
            .With(new ManagerControl { endTf = [.. marks.Select(mark => mark.Object)], holder = figure });
    }

    /// <summary>
    /// Builds the row of figures, the profile board, the offer and the button separately, then
    /// stacks them in one frame. Two labels show a name: name belongs to the board, and offerName
    /// comes from Attributes and belongs to the offer.
    /// </summary>
    private static Node Page()
    {
        // Kept as an array because the row takes these nodes as children and managerControls reads
        // the control of the same nodes later. Figure puts a ManagerControl on every box, which is
        // why the lookup there can rule out null.
        var portraits = Enumerable.Range(0, Managers).Select(Figure).ToArray();
        // The labels go into topPropertyText in the order they are built here: name, skill,
        // school, experience. The component gets only the array, so a label moved or added must
        // keep its index in step with the code that fills it.
        var profile = Kit.Card(
                "InformationBoard",
                Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                Kit.Label("Skill", "").Bind(out Label skill),
                Kit.Label("School", "").Bind(out Label school),
                Kit.Label("Experience", "").Bind(out Label experience))
            .AsColumn().Aligned(Align.TopLeft).Gap(12).Pad(sides: 32, top: 24).Height(BoardHeight)
            .As(out var board);
        // Passes no further nodes to Attributes, so the block ends with the description, while
        // Offer adds a pill with the offline hours. Both put the labels into their arrays as
        // slogan, title, name, about.
        var offer = Kit.Card(
                "ManagerAttributeItem",
                Kit.Icon("managerIco", size: 120).Bind(out Image icon),
                Attributes(AboutWidth, out var slogan, out var title, out var offerName, out var about).Gap(10))
            .AsRow().Gap(24).Pad(sides: 28, top: 20);
        // The face is a row of two labels, the hiring word and the cost, so that each can be set
        // without the other.
        var employ = Kit.Button(
                "EmployButton",
                Tone.Green,
                Kit.Row(
                    "Face",
                    Kit.Label("hireText", "", TextStyle.Light).Bind(out Label hire),
                    Kit.Label("costText", "", TextStyle.Light).Bind(out Label cost)).Gap(16).Fill(0, 10, 0, 0))
            .Size(400, 120)
            .Bind(out Button employButton);
        // The row starts one CameraOffset from the view's left edge: with an offset of 200 the
        // view is 600 wide and the first cell spans 200 to 400, its middle at 300. The gap of 0
        // matters, as any other would shift each further manager more off the middle. The frame is
        // 868 + 2 * 52 = 972 wide, 52 more than the stage on each side. Despite its name,
        // baffleImgButton gets the frame's close button; the backdrop takes no press.
        return Kit.Group(
                RecruitingManagerPage.TemplateName,
                Kit.Backdrop("Backdrop"),
                Kit.Frame(
                        "content",
                        "总经理",
                        out var frame,
                        Kit.Box(
                            "Stage",
                            Kit.Box("View",
                                Kit.Row("Camera", portraits).Gap(0).At(Align.Left, FirstCellLeft, 0).As(out var camera))
                                .Size(ViewWidth, StageHeight).Clipped().At(Align.Centre),
                            Kit.SignButton("leftButton", Sign.Left).At(Align.Left, 8, 0).Bind(out Button left),
                            Kit.SignButton("rightButton", Sign.Right).At(Align.Right, -8, 0).Bind(out Button right))
                            .Size(StageWidth, StageHeight),
                        profile,
                        offer,
                        employ)
                    .Gap(24)
                    .Width(StageWidth + 2 * 52)
                    .At(Align.Centre))
            .With(new RecruitingManagerPage
            {
                baffleImgButton = frame.Close,
                leftButton = left,
                rightButton = right,
                cameraTf = camera,
                managerControls = [.. portraits.Select(cell => cell.Object.Get<ManagerControl>()!)],
                informationBoardTf = board,
                topPropertyText = [name, skill, school, experience],
                lowerPropertyText = [slogan, title, offerName, about],
                managerIco = icon,
                employButton = employButton,
                costText = cost,
                hireText = hire,
            });
    }
}
