/*
 * Builds the window of a game in which the player swipes through suspects and seizes one, and the
 * template of a single suspect. Describe registers the art from SpyArt first, then both templates.
 * Window lays out the sketch, the row of slots, the seize button and the two result panels,
 * gathering references through out variables as it goes. All of them end up in the SeizeSpyGame
 * component attached at the end, which has the references it needs to drive the scene.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>The spy game: the sketch, the row of suspects to swipe through, the catch, and its lost and won panels.</summary>
public sealed class SpyPages : IContentSource
{
    /// <summary>How far apart the suspects stand, so that the neighbours peek in at the sides.</summary>
    private const float SlotSpacing = 330;
    /// <summary>
    /// Height of the clipped area. Figures 300 tall, centred 20 below its middle, start 235 - 130 =
    /// 105 below the top edge, clear of the spotlight, which ends at 50 + 35 = 85.
    /// </summary>
    private const float RowHeight = 470;
    /// <summary>
    /// Shared by the slots, the group around them and the suspect template, so that a suspect fills
    /// its slot exactly. Keep it below SlotSpacing: 330 - 300 leaves a gap of 30 between
    /// neighbours.
    /// </summary>
    private const float SuspectSize = 300;

    public void Describe(ContentSet content)
    {
        SpyArt.AddSprites(content);
        content.Template(SeizeSpyGame.TemplateName, Window);
        content.Template(SeizeSpyGame.SuspectTemplate, Suspect);
    }

    private static Node Window()
    {
        // Slot 1 is the middle one: slots 0, 1 and 2 stand at -330, 0 and 330. The offset is fixed
        // at one slot, so a different number of suspects would need another centring term.
        var slots = Enumerable.Range(0, SeizeSpyGame.Suspects)
            .Select(slot =>
                Kit.Box($"Slot{slot}").Size(SuspectSize, SuspectSize).CentredAt(Align.Centre, (slot - 1) * SlotSpacing, 0))
            .ToArray();
        // One instance serves two places: it is attached to the clipped area and also given to the
        // game as Swipe. Creating a second one for either would separate the game from the
        // component on the area.
        var swipe = new SpySwipe();
        // The order of the chain matters, since the initialiser in With reads what the dialog's
        // content, Lose and Win have assigned by then. The side arrows are untouchable and are
        // passed on as scene objects, not as Button components.
        return Kit.Dialog(
                SeizeSpyGame.TemplateName, "抓间谍", out var frame,
                Kit.Row(
                        "Clue",
                        Kit.Card("Sketch", Kit.Icon("Portrait", size: 170).Bind(out Image portrait)).AsRow()
                            .Pad(sides: 12, top: 12, bottom: 12),
                        Kit.Paragraph("Text", "员工画下了间谍的样子，左右滑动找出他，抓起来！").Flex())
                    .Gap(24),
                Kit.Well(
                        "SpyArea",
                        Kit.Icon("Spotlight", Drawn("spy_torch", Emblems.Torch), 70).CentredAt(Align.Top, 0, -50).Untouchable(),
                        Kit.Box("SpyGroup", slots).Size(SuspectSize, SuspectSize).CentredAt(Align.Centre, 0, -20).As(out var row),
                        Kit.Icon("LeftBtn", Skin.Of(Sign.Left), 72).CentredAt(Align.Left, 56, 0).Untouchable().As(out var left),
                        Kit.Icon("RightBtn", Skin.Of(Sign.Right), 72).CentredAt(Align.Right, -56, 0).Untouchable()
                            .As(out var right))
                    .Height(RowHeight).Clipped().Tagged(SpySwipe.AreaTag).With(swipe),
                Kit.Button("IsSeizeBtn", Drawn("spy_siren", Emblems.Siren), "抓起来！", Tone.Red).Width(480).Bind(out Button seize))
            .Add(
                Lose(out var lose, out var again, out var exit, out var residue),
                Win(out var win, out var confirm, out var title, out var reward, out var face, out var caught))
            .With(new SeizeSpyGame
            {
                closeBtn = frame.Close,
                isSeizeBtn = seize,
                lose_AgainBtn = again,
                lose_ExitBtn = exit,
                win_ConfirmBtn = confirm,
                leftBtn = left,
                rightBtn = right,
                lose_ResidueCount = residue,
                win_TitleText = title,
                win_RewardText = reward,
                portrait = portrait,
                SpyGroup = row,
                SeizeLose = lose,
                SeizeWin = win,
                win_Face = face,
                win_Caught = caught,
                Swipe = swipe,
            });
    }

    /// <summary>
    /// Starts inactive, and the object returned in panel is the handle for showing it. The frame
    /// has no close button, which leaves giving up and trying again as its two buttons.
    /// </summary>
    private static Node Lose(out SceneObject panel, out Button again, out Button exit, out Label residue) => Kit.Group(
        "SeizeLose",
        Kit.Backdrop("Backdrop"),
        Kit.Frame(
            "Panel", "抓错了", out _,
            Kit.Icon("Icon", Drawn("spy_siren", Emblems.Siren), 150),
            Kit.Paragraph("Text", "这位是无辜的客人！间谍趁乱混进了人群。"),
            Kit.Box("ResidueCount", Kit.Label("Text", "<color=#9394B0>当前剩余次数：</color><color=#FF7E00>3</color>").Bind(out residue)
                    .CentredAt(Align.Centre))
                .Height(50),
            Kit.Row(
                    "Buttons",
                    Kit.Button("ExitBtn", "放弃", Tone.Cream).Width(300).Bind(out exit),
                    Kit.Button("AgainBtn", "再试一次").Width(300).Bind(out again))
                .Gap(40))
            .Gap(20).Width(840).At(Align.Centre).WithoutCloseButton()).Inactive().As(out panel);

    /// <summary>
    /// Title and reward start empty and are filled through the labels returned here. Rename must
    /// come before Bind, because Bind looks the amount's label up under its new name, Text. Unlike
    /// the suspect's handcuffs, those in this panel start active.
    /// </summary>
    private static Node Win(
        out SceneObject panel, out Button confirm, out Label title, out Label reward, out Image face, out SceneObject caught) =>
            Kit.Group(
        "SeizeWin",
        Kit.Backdrop("Backdrop"),
        Kit.Frame(
            "Panel", "抓到了", out _,
            Kit.Box(
                    "Face",
                    Kit.Icon("Icon", "🚔", 200).CentredAt(Align.Centre).Bind(out face),
                    Caught().CentredAt(Align.Bottom, 0, 0).As(out caught))
                .Size(240, 220),
            Kit.Box("Title", Kit.Label("Text", "", TextStyle.Heading).Bind(out title).CentredAt(Align.Centre)).Height(56),
            Kit.Row(
                    "Reward",
                    Kit.Amount("Money", "💵", "", TextStyle.Heading).Rename("Value", "Text").Bind("Text", out reward),
                    Kit.Tag("Double", "x2", Tone.Amber))
                .Gap(16),
            Kit.Button("ConfirmBtn", "领取").Width(480).Bind(out confirm))
            .Gap(20).Width(840).At(Align.Centre).WithoutCloseButton()).Inactive().As(out panel);

    /// <summary>The handcuffs and the word that mark a suspect caught.</summary>
    private static Node Caught() =>
        Kit.Row("Caught", Kit.Icon("Cuffs", Drawn("spy_handcuffs", Emblems.Handcuffs), 56), Kit.Tag("Tag", "已抓获", Tone.Red))
        .Gap(4).Untouchable();

    /// <summary>
    /// Callers must keep to one emblem for each name: spy_siren is requested by both the seize
    /// button and the lost panel, with the same picture.
    /// </summary>
    private static Sprite Drawn(string name, Emblem emblem) => KitAtlas.Use(name, emblem.Picture);

    /// <summary>A suspect: the whole figure, and the handcuffs that close when they are caught.</summary>
    private static Node Suspect() => Kit.Box(
            SeizeSpyGame.SuspectTemplate,
            Kit.Icon("Body", size: SuspectSize).CentredAt(Align.Centre).Untouchable(),
            Caught().CentredAt(Align.Bottom, 0, 10).Inactive())
        .Size(SuspectSize, SuspectSize);
}
