using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Production;

public sealed partial class ProductionPage
{
    /// <summary>The parts of the recipe information panel that the recipes fill.</summary>
    private sealed record InformationParts(
        SceneObject Panel, Label Name, Label Value, Label Cash, Label Output, Label Seconds, SceneObject CashRow,
        SceneObject Materials,
        Label Shortage);

    /// <summary>The sprites that the page and its recipes ask for by name.</summary>
    private static void AddSprites(ContentSet content)
    {
        content.Sprite("wq2_zz_icon_016_chujitubiao01", "🥢");
        content.Sprite("wq2_zz_icon_016_chujitubiao02", "🥢");
        content.Sprite("wq2_zz_icon_016_gaojitubiao01", "🍱");
        content.Sprite("wq2_zz_icon_016_gaojitubiao02", "🍱");
        content.Sprite("wq2_zz_icon_016_shuo", "🔒");
        content.Sprite("wq2_zz_frame_016_weijieshuozhizaowei", Skin.TintedCard(Tone.Grey));
        content.Sprite("wq2_zz_frame_016_daishengchan", MachineArt.Place);
        content.Sprite("wq2_zz_dt_frame_008_wupin02", Skin.TintedCard(Tone.Grey));
        content.Sprite("wq2_zz_icon_016_zhizaopindzuo02", Skin.Chip);
    }

    /// <summary>How far below the screen's top the goods toast stands: under the HUD, clear of the pages' titles.</summary>
    private const float ToastDrop = 340;

    // The toast's one good stands in the middle of its narrow background, and two share the wide one.
    private const float TipFirstX = 189;
    private const float TipSpacing = 159;
    private const float TipIconSize = 96;
    private const float TipIconRise = 18;
    private const float TipCountDrop = 22;

    /// <summary>The popup that slides in with goods just gained: a background and two images, each with its count.</summary>
    private static Node Tips()
    {
        var images = Enumerable.Range(0, 2)
            .Select(k => Kit.Icon($"ItemImage{k + 1}", size: TipIconSize)
                .Add(Kit.Label("Count", "").CentredAt(Align.Bottom, 0, -TipCountDrop))
                .CentredAt(Align.Left, TipFirstX + TipSpacing * k, TipIconRise)
                .Scale(0))
            .ToList();
        return Kit.Box(
                GetMaterialTips.TemplateName,
                Kit.Plate("BG").Size(325, 156).CentredAt(Align.Left, TipFirstX, 0).Untouchable().Inactive()
                    .Bind(out UiRect background))
            .Add(images)
            .Size(0, 156)
            .CentredAt(Align.Top, -1200, -ToastDrop)
            .With(new GetMaterialTips
            {
                BG = background,
                ItemImages = [.. images.Select(image => image.Object.Require<Image>())],
            })
            .With(new Canvas { SortingOrder = 120 });
    }

    /// <summary>What a held recipe shows: its name, value, cost, output and time, and its materials or its cash.</summary>
    private static Node Information(out InformationParts parts)
    {
        var node = Kit.Bubble(
                "InformationPage",
                Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                Kit.Row(
                    "Figures",
                    Kit.Amount("Value", "💰").Bind("Value", out Label value),
                    Kit.Amount("Output", "📦").Bind("Value", out Label output),
                    Kit.Amount("Seconds", "⏱️").Bind("Value", out Label seconds)).Gap(24),
                Kit.Amount("ConsumptionMoney", "💵").Bind("Value", out Label cash).As(out var cashRow),
                Kit.Row("MaterialItems").Gap(16).As(out var materials),
                Kit.Label("Shortage", "", TextStyle.Note).Tinted(Tone.Red).Bind(out Label shortage))
            .AsColumn()
            .Gap(10)
            .Pad(sides: 28, top: 18)
            .Untouchable()
            .Inactive();
        parts = new InformationParts(node.Object, name, value, cash, output, seconds, cashRow, materials, shortage);
        return node.With(new Canvas { SortingOrder = 10 });
    }

    /// <summary>What an advanced product that an order asked for needs, shown when the order led here.</summary>
    private static Node JumpPanel() => Kit.Card(
            "OrderJumpToInformationPage", Tone.Cream,
            Kit.Row(
                "Product",
                Kit.Icon("Icon", size: 80).Bind(out Image icon),
                Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                Kit.Label("Needs", "需要：", TextStyle.Note)).Gap(12),
            Kit.Row("Materials").Gap(20).As(out var materials))
        .AsColumn()
        .Gap(8)
        .Pad(sides: 24, top: 14)
        .CentredAt(Align.Centre, 0, -MachineHeight / 2 + 60)
        .With(new OrderJumpToInformationPage { ico = icon, productName = name, materialItemsRt = materials })
        .Inactive();

    private static Node JumpEntry() => Kit.Column(
            OrderJumpToPage.TemplateName,
            Kit.Icon("Icon", size: 72).Bind(out Image icon),
            Kit.Label("Count", "").Bind(out Label count),
            Kit.Button("GoTo", "去制作", Tone.Amber).Size(150, 84).Bind(out Button goTo),
            Kit.Icon("Enough", "✅", 48).As(out var enough))
        .Gap(6)
        .With(new OrderJumpToPage { ico = icon, countText = count, goToButton = goTo, adequateIcoRt = enough });

    /// <summary>A cool ground under a recipe, against which a pale product still stands out.</summary>
    private static readonly Colour RecipeGround = Colour.Hex(0xDDEBF1);

    /// <summary>A recipe: its frame and base art, the icon that is dragged, its name and the condition that locks it.</summary>
    private static Node Recipe() => Kit.Surface(
            Drag.TemplateName, Skin.Card,
            Kit.Surface("Base", Skin.Rounded).Size(132).At(Align.Top, 0, -12).Untouchable()
                .Set(self => self.Require<Graphic>().Colour = RecipeGround),
            Kit.Icon("Plinth", size: 130).At(Align.Top, 0, -12),
            Kit.Icon("Ico", size: 112).At(Align.Top, 0, -22).Bind(out Image icon),
            Kit.Label("Condition", "", TextStyle.Note).FontSize(28).At(Align.Bottom, 0, 14).Bind(out Label condition))
        .Size(170, 200)
        .Bind(out Image frame)
        .Set(root => root.Child("Ico").Require<Image>().ReceivesPresses = true)
        .Set(root => root.Child("Ico").Add(new Drag { curIco = icon, icoBg = frame, conditionText = condition }));
}
