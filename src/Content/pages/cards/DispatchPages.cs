/*
 * Builds and registers the four templates of the dispatch screens: the page of places, the row for
 * a place, the set-up dialog and the card offered in that dialog. Describe hands each builder to
 * the content set under a name that a game class declares. A builder assembles Kit nodes, catches
 * the controls it needs through out arguments on the way, then attaches a component whose fields
 * receive them. The Places and Cards lists start empty here, and the builders share no state.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages.Cards;

/// <summary>Dispatch: the places of the other houses with their missions, and the choice of two cards and a mission.</summary>
public sealed class DispatchPages : IContentSource
{
    /// <summary>
    /// Setup builds this many mission lines, and the lengths of the button, text and mark arrays it
    /// gives to DispatchSetup follow from it.
    /// </summary>
    private const int Options = 3;

    /// <summary>A mission's reward beside its two cards, on two lines when it names whose fragments it pays.</summary>
    private const float MissionRewardWidth = 330;

    /// <summary>
    /// The builders are passed as methods, not called, so the content set decides when they run.
    /// Each call makes fresh nodes, so two instances never share a control.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(DispatchPage.TemplateName, Page);
        content.Template(DispatchPlaceRow.TemplateName, Place);
        content.Template(DispatchSetup.TemplateName, Setup);
        content.Template(DispatchSetup.CardTemplate, Choice);
    }

    private static Node Page()
    {
        // ToList is needed because the tabs are read several times below. A lazy query would build
        // new tabs on each read, and the toggles given to DispatchPage would then belong to other
        // nodes than the ones placed in the dialog.
        var tabs = MapSource.Plans.Select(map => (map.Id, Node: Kit.Tab($"Scene{map.Id}", map.Title))).ToList();
        // Toggles and scene ids both come from the same list in the same order, so index i in
        // sceneTabs and in sceneIds means the same map. Keep any filter or sorting on the list
        // itself, before both are taken.
        var toggles = tabs.Select(tab => tab.Node.Object.Require<Toggle>()).ToArray();
        return Kit.Dialog(
                DispatchPage.TemplateName,
                "卡牌派遣",
                out var frame,
                Kit.Tabs("SceneTabs", tabs.Select(tab => tab.Node)),
                Kit.Paragraph("Hint", "选一家分店，派两张卡牌去其他分店帮忙。", TextStyle.Note).Width(780),
                Kit.ScrollList("Places").Height(700).As("Viewport/Content", out var places),
                Kit.Paragraph("Empty", "解锁第二家分店后才能派遣。", TextStyle.Note).Width(780).As(out var empty))
            .With(new DispatchPage
            {
                closeButton = frame.Close,
                sceneTabs = toggles,
                sceneIds = [.. tabs.Select(tab => tab.Id)],
                placeList = places,
                emptyText = empty,
            });
    }

    /// <summary>
    /// All three buttons and the mission line are built without Inactive, so the row itself does
    /// not express a dispatch state. The order in cardIcons is Card1, then Card2. With two icons of
    /// 72, two gaps of 8 and a reward wrapped at 330, the mission line takes up to 490.
    /// </summary>
    private static Node Place() => Kit.Card(
            DispatchPlaceRow.TemplateName,
            Kit.Icon("PlaceImage", size: 180).Size(180, 135).Bind(out Image image),
            Kit.Column(
                    "Texts",
                    Kit.Label("PlaceName", "", TextStyle.Heading).Bind(out Label name),
                    Kit.Paragraph("PlaceDecs", "", TextStyle.Note).Width(360).Bind(out Label story),
                    Kit.Label("State", "").Bind(out Label state),
                    Kit.Row(
                            "Mission",
                            Kit.Icon("Card1", size: 72).Bind(out Image card1),
                            Kit.Icon("Card2", size: 72).Bind(out Image card2),
                            Kit.Paragraph("Reward", "", TextStyle.Note).WrappedAt(MissionRewardWidth).Bind(out Label reward))
                        .Gap(8).As(out var mission))
                .Gap(6).Aligned(Align.Left).Flex(),
            Kit.Column(
                    "Buttons",
                    Kit.Button("SendButton", "派遣").Width(200).Bind(out Button send),
                    Kit.Button("RecallButton", "召回", Tone.Red).Width(200).Bind(out Button recall),
                    Kit.Button("CollectButton", "领取", Tone.Amber).Width(200).Bind(out Button collect),
                    Kit.RedDot("RedDot").As(out var dot))
                .Gap(8))
        .AsRow().Gap(20).Pad(sides: 20, top: 16)
        .With(new DispatchPlaceRow
        {
            image = image,
            nameText = name,
            storyText = story,
            stateText = state,
            missionLine = mission,
            cardIcons = [card1, card2],
            rewardText = reward,
            sendButton = send,
            recallButton = recall,
            collectButton = collect,
            redDot = dot,
        });

    private static Node Setup()
    {
        // ToArray keeps one set of options for the four reads below: nodes, buttons, texts and
        // marks. Names count from 1 while the arrays count from 0, so optionButtons[0],
        // optionTexts[0] and optionMarks[0] all belong to Option1.
        var options = Enumerable.Range(1, Options).Select(Option).ToArray();
        return Kit.Dialog(
                DispatchSetup.TemplateName,
                "选择派遣",
                out var frame,
                Kit.Label("PlaceName", "", TextStyle.Heading).Bind(out Label place),
                Kit.Label("ChooseHint", "选择两张卡牌", TextStyle.Note),
                Kit.ScrollRow("Cards").Height(290).As("Viewport/Content", out var cards),
                Kit.Label("Bonus", "").Bind(out Label bonus),
                Kit.Column("Options", options.Select(option => option.Node)).Gap(10),
                Kit.Button("ConfirmButton", "🧳", "派遣").Width(400).Bind(out Button confirm))
            .With(new DispatchSetup
            {
                closeButton = frame.Close,
                placeText = place,
                cardList = cards,
                bonusText = bonus,
                optionButtons = [.. options.Select(option => option.Button)],
                optionTexts = [.. options.Select(option => option.Text)],
                optionMarks = [.. options.Select(option => option.Mark)],
                confirmButton = confirm,
            });
    }

    /// <summary>
    /// Returns the node together with its three controls, so that Setup can put the node in the
    /// column and sort the controls into parallel arrays.
    /// </summary>
    private static (Node Node, Button Button, Label Text, SceneObject Mark) Option(int index)
    {
        var node = Kit.Chip(
                $"Option{index}",
                Kit.Label("Text", "").Bind(out Label text),
                Kit.Spacer(),
                Kit.Icon("Chosen", "✅", 48).As(out var mark))
            .AsRow().Pad(sides: 24, top: 14)
            .Pressable()
            .Bind(out Button button);
        return (node, button, text, mark);
    }

    /// <summary>
    /// Registered under a name held by DispatchSetup, although the component attached is
    /// DispatchCardChoice. At 260 high, the card leaves 30 of the 290 that Setup gives its Cards
    /// row, so change the two heights together.
    /// </summary>
    private static Node Choice() => Kit.Card(
            DispatchSetup.CardTemplate,
            Kit.Icon("Picture", size: 140).At(Align.Top, 0, -10).Bind(out Image picture),
            Kit.Label("CardName", "").FontSize(26).At(Align.Bottom, 0, 52).Bind(out Label name),
            Kit.Label("Effect", "", TextStyle.Note).FontSize(26).At(Align.Bottom, 0, 14).Bind(out Label effect),
            Kit.Tag("Away", "派遣中", Tone.Grey).At(Align.Top, 0, -60).As(out var away),
            Kit.Selection("Chosen").As(out var chosen))
        .Size(190, 260)
        .Pressable()
        .Bind(out Button button)
        .With(new DispatchCardChoice
        {
            button = button,
            picture = picture,
            nameText = name,
            effectText = effect,
            awayMark = away,
            chosen = chosen,
        });
}
