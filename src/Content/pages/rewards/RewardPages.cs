using Bathhouse.Content.Sprites;
using Bathhouse.Game.Guidance;

namespace Bathhouse.Content.Pages.Rewards;

/// <summary>The popup of the rewards just obtained, and its icons.</summary>
public sealed class RewardPages : IContentSource
{
    private const int Columns = 4;
    private const float CellSize = 190;

    public void Describe(ContentSet content)
    {
        content.Template(UIGetItem.TemplateName, Popup);
        content.Template(UIGetItemGrid.TemplateName, Grid);
        content.Sprite("icon_ty_zs", "💎");
        content.Sprite("hddc_icon_02_kapai", Emblems.Cards.Picture);

        // The pictures of the general managers, which the table names and nothing else draws.
        content.Sprite("manager_icon_build", Emblems.HardHat.Picture);
        content.Sprite("manager_icon_advert", Emblems.Megaphone.Picture);
        content.Sprite("manager_icon_offline", Emblems.Moon.Picture);
    }

    private static Node Popup() => Window(UIGetItem.TemplateName, "ConfirmBtn", out var awards, out var confirm)
        .With(new UIGetItem { ConfirmBtn = confirm, awardContent = awards });

    /// <summary>
    /// The one form of a window of rewards just obtained, whatever gave them: a card for each reward in rows of four, and the
    /// button that closes it.
    /// </summary>
    public static Node Window(string name, string buttonName, out SceneObject awards, out Button confirm) => Kit.Dialog(
            name,
            "恭喜获得",
            out _,
            Kit.Grid("Awards", Columns, CellSize).Gap(20).Aligned(Align.Top).As(out awards),
            Kit.Button(buttonName, "确定").Width(360).Bind(out confirm))
        .WithoutCloseButton();

    private static Node Grid() => Kit.Card(
            UIGetItemGrid.TemplateName,
            Kit.Icon("Icon", size: 120).At(Align.Centre, 0, 14).Bind(out Image picture),
            Kit.Label("Amount", "", TextStyle.Heading).At(Align.Bottom, 0, 12).Bind(out Label amount))
        .Size(CellSize, CellSize)
        .Pressable()
        .Bind(out Button press)
        .With(new UIGetItemGrid { itemImg = picture, itemNumTxt = amount, isClickBtn = press });
}
