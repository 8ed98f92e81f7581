/*
 * Checks emblems in two ways: by the pixels they draw and by where the game's sprites use drawn
 * pictures. The first test rasterises each emblem listed in All and measures its alpha. The others
 * ask the described content for the pictures of an atlas, look sprites up by name and require that
 * none is an emoji. Goods are checked one by one, each against the others of its own map.
 */
using Bathhouse.Content;
using Bathhouse.Content.Goods;
using Bathhouse.Content.Maps;
using Bathhouse.Content.Sprites;
using Bathhouse.Content.Tasks;
using Bathhouse.Rules.Formulas;
using SkiaSharp;

namespace Bathhouse.Tests.Content;

/// <summary>
/// Every emblem is drawn inside its square, opaque enough to read and clear enough at its corners to sit on any card.
/// </summary>
public sealed class EmblemTests
{
    /// <summary>
    /// The least share of the square's pixels that must be opaque: a square of 100 by 100 would
    /// need 1800 of its 10000.
    /// </summary>
    private const float LeastCover = 0.18f;
    /// <summary>
    /// Alpha from which a pixel counts as opaque. Corners are held to the same limit from the other
    /// side and must stay below it.
    /// </summary>
    private const int Opaque = 128;

    /// <summary>
    /// Cases carry only the name, and the test looks the emblem up in All again. An emblem that is
    /// not listed there is not measured.
    /// </summary>
    public static TheoryData<string> Names => [.. All.Keys];

    public static TheoryData<int, int> Goods
    {
        get
        {
            // The map's id goes along with the good's, because the test compares a good with the
            // others of the same map.
            var goods = new TheoryData<int, int>();
            foreach (var map in MapGoods.All)
            {
                foreach (var good in map.Goods)
                    goods.Add(map.MapId, good.Id);
            }

            return goods;
        }
    }

    /// <summary>
    /// Builds a new dictionary at each access. The names serve only as test cases and in failure
    /// messages.
    /// </summary>
    private static Dictionary<string, Emblem> All => new()
    {
        ["hammer"] = Emblems.Hammer,
        ["up"] = Emblems.Up,
        ["cart"] = Emblems.Cart,
        ["done"] = Emblems.Done,
        ["wrench"] = Emblems.Wrench,
        ["earnings"] = Emblems.Earnings,
        ["video"] = Emblems.Video,
        ["cards"] = Emblems.Cards,
        ["gift"] = Emblems.Gift,
        ["sparkle"] = Emblems.Sparkle,
        ["pointinghand"] = Emblems.PointingHand,
        ["pointingup"] = Emblems.PointingUp,
        ["bricks"] = Emblems.Bricks,
        ["bento"] = Emblems.Bento,
        ["juice"] = Emblems.Juice,
        ["cocktail"] = Emblems.Cocktail,
        ["bell"] = Emblems.Bell,
        ["parcels"] = Emblems.Parcels,
        ["tree"] = Emblems.Tree,
        ["hardhat"] = Emblems.HardHat,
        ["megaphone"] = Emblems.Megaphone,
        ["moon"] = Emblems.Moon,
        ["letter"] = Emblems.Letter,
        ["gem"] = Emblems.Gem,
        ["clapper"] = Emblems.Clapper,
        ["suitcase"] = Emblems.Suitcase,
        ["stopwatch"] = Emblems.Stopwatch,
        ["pricetag"] = Emblems.PriceTag,
        ["tub"] = Emblems.Tub,
        ["house"] = Emblems.House,
        ["trophy"] = Emblems.Trophy,
        ["rat"] = Emblems.Rat,
        ["shower"] = Emblems.Shower,
        ["policecar"] = Emblems.PoliceCar,
        ["moneybag"] = Emblems.MoneyBag,
        ["siren"] = Emblems.Siren,
        ["handcuffs"] = Emblems.Handcuffs,
        ["torch"] = Emblems.Torch,
        ["wine"] = Emblems.Wine,
        ["beer"] = Emblems.Beer,
        ["champagne"] = Emblems.Champagne,
        ["logs"] = Emblems.Logs,
        ["bolt"] = Emblems.Bolt,
        ["noodlesoup"] = Emblems.NoodleSoup,
        ["friedprawns"] = Emblems.FriedPrawns,
        ["claypot"] = Emblems.ClayPot,
        ["prawnsushi"] = Emblems.PrawnSushi,
        ["dumplings"] = Emblems.Dumplings,
        ["steamedrice"] = Emblems.SteamedRice,
        ["misoramen"] = Emblems.MisoRamen,
        ["sweetcorn"] = Emblems.SweetCorn,
        ["butterpotatoes"] = Emblems.ButterPotatoes,
        ["kingcrab"] = Emblems.KingCrab,
        ["salmonpot"] = Emblems.SalmonPot,
        ["crabriceball"] = Emblems.CrabRiceBall,
        ["hotsake"] = Emblems.HotSake,
        ["padthai"] = Emblems.PadThai,
        ["satay"] = Emblems.Satay,
        ["pineapplerice"] = Emblems.PineappleRice,
        ["grilledlobster"] = Emblems.GrilledLobster,
        ["soursoupbowl"] = Emblems.SourSoupBowl,
        ["mangostickyrice"] = Emblems.MangoStickyRice,
        ["islandfeast"] = Emblems.IslandFeast,
        ["coconutwater"] = Emblems.CoconutWater,
        ["canerum"] = Emblems.CaneRum,
        ["cedar"] = Emblems.Cedar,
        ["lavastone"] = Emblems.LavaStone,
        ["copperpipe"] = Emblems.CopperPipe,
        ["thatch"] = Emblems.Thatch,
        ["coralsand"] = Emblems.CoralSand,
        ["medal1"] = Emblems.Medal(1),
        ["medal2"] = Emblems.Medal(2),
        ["medal3"] = Emblems.Medal(3),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void AnEmblemCoversEnoughOfItsSquareAndKeepsItsCornersClear(string name)
    {
        var texture = Picture.Rasterise(
            Emblem.Size, Emblem.Size, canvas => All[name].DrawIn(canvas, SKRect.Create(Emblem.Size, Emblem.Size)));
        // Alpha is the last of a pixel's four bytes, hence the offset of 3.
        var opaque = Enumerable.Range(0, texture.Width * texture.Height)
            .Count(pixel => texture.Pixels[(pixel * 4) + 3] >= Opaque);

        Assert.True(opaque >= LeastCover * texture.Width * texture.Height, $"{name}: {opaque}");
        // The corners are the first and last pixels of the first and last rows; in a 4 by 4
        // texture they would be 0, 3, 12 and 15.
        Assert.All([0, texture.Width - 1, (texture.Height - 1) * texture.Width, (texture.Height * texture.Width) - 1],
            corner => Assert.True(texture.Pixels[(corner * 4) + 3] < Opaque, $"{name} fills its corner {corner}"));
    }

    /// <summary>The sprites of the pages' things, by name: each is a picture drawn for it, not an emoji.</summary>
    [Fact]
    public void TasksRewardsGoodsPlacesAndSkillsArePicturesNotEmoji()
    {
        var goods = ContentSet.Describe().Collector<Atlases>().PicturesOf(Atlases.Goods);
        // Keys must match the atlas letter for letter, including the space in "kp_icon_03_shijian2
        // s". A name that the atlas lacks fails the test at the lookup.
        string[] named =
        [
            "card_box_1", "card_box_2", "card_box_3", "manager_icon_build", "manager_icon_advert", "manager_icon_offline",
            "hddc_icon_02_kapai", "hddc_icon_02_zuanshi", "hddc_icon_02_zuhelibao", "hddc_icon_01_huangguan01",
            "goods_107", "goods_111", "goods_114", "goods_207", "goods_214", "goods_314",
            "kp_icon_01_shouyi1", "kp_icon_02_paiqian5", "kp_icon_03_shijian2 s", "kp_icon_04_jiage3",
            "kp_area_icon_01", "kp_area_icon_02", "kp_area_icon_03",
            "kp_icon_04_putongbaoxiang", "kp_icon_04_xiyoubaoxiang", "kp_icon_04_chuanqibaoxiang",
        ];
        // Task and achievement icons are found by prefix, so added ones are checked without a
        // change here. The first achievement icon of the stars tally is left out and may be an
        // emoji.
        var tasks = goods.Keys.Where(name => name.StartsWith("daily_task_", StringComparison.Ordinal)
            || (name.StartsWith("achieve_", StringComparison.Ordinal) && name != $"achieve_{(int)Tally.Stars}_01")
            || name.StartsWith("task_", StringComparison.Ordinal)).ToList();

        // Assert.All passes on an empty list, so this count keeps a renamed prefix from switching
        // the check off unnoticed.
        Assert.True(tasks.Count > 50, $"{tasks.Count} task icons");
        // Many steps can lead to the same area, so each area is checked once.
        Assert.All(MapSource.Plans.SelectMany(TaskLine.Of).Select(step => step.Area).Distinct(),
            area => Assert.False(MapIcons.IconOf(area).IsEmoji, area.Title));
        Assert.All(named.Concat(tasks), name => Assert.False(goods[name].IsEmoji, name));
        Assert.All(Enumerable.Range(1, 3), place => Assert.False(
            ContentSet.Describe().Collector<Atlases>()
                .PicturesOf(Bathhouse.Content.Cards.CardArt.DispatchAtlas)[$"dispatch_place_{place}_01"].IsEmoji));
    }

    /// <summary>
    /// Every good that a warehouse, a market or an order shows has a picture drawn for it, and none of its map's others shares
    /// it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Goods))]
    public void AGoodIsDrawnNotAnEmojiAndLooksLikeNoOtherOfItsMap(int map, int id)
    {
        var goods = MapGoods.All.Single(trade => trade.MapId == map).Goods.ToList();
        // Single also fails when two goods of the map have the same id.
        var good = goods.Single(good => good.Id == id);
        var sprite = ContentSet.Describe().Collector<Atlases>().PicturesOf(Atlases.Goods)[good.Key];

        // Art may be null, and GoodsPictureTests then falls back on the good's emoji; here that is
        // a failure.
        Assert.NotNull(good.Art);
        Assert.False(sprite.IsEmoji, good.Title);
        // The atlas must hold the very picture object of the good under the good's key, not merely
        // one that looks like it.
        Assert.Same(good.Art, sprite);
        // Pictures are compared by reference, so this finds two goods given the same object, not
        // two drawings that happen to look alike. Goods of other maps are not compared.
        Assert.DoesNotContain(goods, other => other != good && ReferenceEquals(other.Art, good.Art));
    }
}
