/*
 * Supplies three templates for revealing cards from a box: the panel, a single card and a group of
 * effects. The panel and the card each carry a component with references to their controls. The
 * effects carry none, so their parts can be told apart only by the names taken from OpenBoxParent.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages.Cards;

/// <summary>The box reveal panel, its cards, and the box with its effects that the reveal sends off.</summary>
public sealed class OpenBoxPages : IContentSource
{
    /// <summary>
    /// The picture starts 12 below the card's top, so 370 - 12 - 300 leaves 58 at the bottom for
    /// the name. Changing one height means checking that strip again.
    /// </summary>
    private const float CardWidth = 280, CardHeight = 370, PictureWidth = 240, PictureHeight = 300;

    public void Describe(ContentSet content)
    {
        content.Template(OpenBoxParent.TemplateName, Panel);
        content.Template(OpenBoxItem.TemplateName, Card);
        content.Template(OpenBoxParent.EffectsName, Effects);
    }

    /// <summary>
    /// NumBG receives the whole amount, while Num and Icon receive parts looked up inside it by the
    /// names Value and Icon. ItemParent is an empty group.
    /// </summary>
    private static Node Panel() => Kit.Group(
            OpenBoxParent.TemplateName,
            Kit.Backdrop("Backdrop"),
            Kit.Group(
                "Panel",
                Kit.Ribbon("Title", "获得卡牌碎片").CentredAt(Align.Top, 0, -260),
                Kit.Group("Content", Kit.Group("ItemParent").As(out var cards)),
                Kit.Amount("NumBG", "🎫").CentredAt(Align.Bottom, 0, 120).Bind("Value", out Label count).As(out var numBg)
                    .Bind("Icon", out Image icon)),
            Kit.Blocker("BackBtn").Pressable(sinks: false).Bind(out Button back))
        .With(new OpenBoxParent { BackBtn = back, ItemParent = cards, Icon = icon, NumBG = numBg, Num = count });

    /// <summary>
    /// The details button starts inactive but is still bound, so OpenBoxItem holds it either way.
    /// The violet card back is the last child and fills the card.
    /// </summary>
    private static Node Card() => Kit.Card(
            OpenBoxItem.TemplateName,
            Kit.Icon("Icon", size: PictureWidth).Size(PictureWidth, PictureHeight).At(Align.Top, 0, -12).Bind(out Image icon),
            Kit.Label("Name", "", TextStyle.Heading).FontSize(28).At(Align.Bottom, 0, 14).Bind(out Label name),
            Kit.Tag("Num", "", Tone.Amber).CentredAt(Align.TopRight, -18, -18).Bind("Text", out Label count),
            Kit.Button("ParticularsBtn", "详情", Tone.Cream).Inactive().Bind(out Button particulars),
            Kit.Card("Image", Tone.Violet,
                Kit.Icon("Mark", KitAtlas.Use("card_back_mark", Emblems.Cards.Picture), 160).CentredAt(Align.Centre)).Fill())
        .Size(CardWidth, CardHeight)
        .With(new OpenBoxItem { Name = name, Icon = icon, num = count, ParticularsBtn = particulars });

    /// <summary>
    /// The gift and the sparkle share the offset -353, so they start on the same centre; move them
    /// together.
    /// </summary>
    private static Node Effects() => Kit.Group(
        OpenBoxParent.EffectsName,
        Kit.Shine(OpenBoxParent.BoxEffectName),
        Kit.Icon(OpenBoxParent.BoxName, KitAtlas.Use("card_reveal_gift", Emblems.Gift.Picture), 260)
            .CentredAt(Align.Centre, 0, -353),
        Kit.Icon(OpenBoxParent.TrailName, DrawnArt.Sparkle, 120).CentredAt(Align.Centre, 0, -353));
}
