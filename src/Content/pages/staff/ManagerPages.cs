using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages;

/// <summary>The recruiting page of the general managers: their portraits side by side, a profile and the offer.</summary>
public sealed class ManagerPages : IContentSource
{
    private const int Managers = ManagerProfile.LastPosition + 1;
    private const float StageWidth = 868;
    private const float StageHeight = 330;
    private const float PortraitSize = 250;
    private const float BoardHeight = 290;
    private const float AboutWidth = 640;

    /// <summary>Where the row of portraits starts, so that the first one stands in the middle of the stage.</summary>
    private const float FirstCellLeft = (StageWidth - RecruitingManagerPage.CameraOffset) / 2;

    public void Describe(ContentSet content) => content.Template(RecruitingManagerPage.TemplateName, Page);

    private static Node Page()
    {
        var portraits = Enumerable.Range(0, Managers)
            .Select(position => Kit.Box($"Manager{position + 1}", Kit.Icon("Portrait", size: PortraitSize).CentredAt(Align.Centre))
                .Size(RecruitingManagerPage.CameraOffset, StageHeight))
            .ToArray();
        var profile = Kit.Card(
                "InformationBoard",
                Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                Kit.Label("Skill", "").Bind(out Label skill),
                Kit.Label("School", "").Bind(out Label school),
                Kit.Label("Experience", "").Bind(out Label experience))
            .AsColumn().Aligned(Align.TopLeft).Gap(12).Pad(sides: 32, top: 24).Height(BoardHeight)
            .As(out var board);
        var offer = Kit.Card(
                "ManagerAttributeItem",
                Kit.Icon("managerIco", size: 120).Bind(out Image icon),
                Kit.Column(
                        "HandlerAttribute",
                        Kit.Label("Slogan", "", TextStyle.Heading).Bind(out Label slogan),
                        Kit.Row(
                            "Who",
                            Kit.Tag("Title", "").Bind("Text", out Label title),
                            Kit.Label("Name", "").Bind(out Label offerName)).Gap(16),
                        Kit.Paragraph("About", "", TextStyle.Note).WrappedAt(AboutWidth).Bind(out Label about))
                    .Aligned(Align.Left).Gap(10).Flex())
            .AsRow().Gap(24).Pad(sides: 28, top: 20);
        var employ = Kit.Button(
                "EmployButton",
                Tone.Green,
                Kit.Row(
                    "Face",
                    Kit.Label("hireText", "", TextStyle.Light).Bind(out Label hire),
                    Kit.Label("costText", "", TextStyle.Light).Bind(out Label cost)).Gap(16).Fill(0, 10, 0, 0))
            .Size(400, 120)
            .Bind(out Button employButton);
        return Kit.Group(
                RecruitingManagerPage.TemplateName,
                Kit.Backdrop("Backdrop"),
                Kit.Frame(
                        "content",
                        "总经理",
                        out var frame,
                        Kit.Box(
                                "Stage",
                                Kit.Row("Camera", portraits).Gap(0).At(Align.Left, FirstCellLeft, 0).As(out var camera),
                                Kit.SignButton("leftButton", Sign.Left).At(Align.Left, 8, 0).Bind(out Button left),
                                Kit.SignButton("rightButton", Sign.Right).At(Align.Right, -8, 0).Bind(out Button right))
                            .Size(StageWidth, StageHeight).Clipped(),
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
                managerControls = [.. portraits.Select(cell => cell.Object.Child<Image>("Portrait"))],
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
