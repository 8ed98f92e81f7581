using Bathhouse.Game.Core;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Bathhouse.Tests.Game.World;

namespace Bathhouse.Tests.Game.Economy;

/// <summary>
/// The production page of the lounge of the small map, whose sofa makes noodles (power 2) and whose lamp makes tea
/// (power 5): replies that arrive while the queue moves, and what the queue shows.
/// </summary>
public sealed class ProductionPageTests : SmallMapTest
{
    private const string Noodles = "1";
    private const string Tea = "2";

    private const string RecipeColumns =
        "id,area,area_item,product,level,need_power,count,scene_star,need_material_list,need_count_list,need_money";

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private ProductionInterface Page { get; set; } = null!;

    private RegionData Region { get; set; } = null!;

    [Fact]
    public void AStartReplyDuringTheMoveWaitsForItsEnd()
    {
        Open(line: [(Noodles, 0.5f), (Noodles, 10)]);
        Assert.Equal([0, 1], Entries());

        RunSeconds(0.6f);
        Assert.True(Page.IsMove);
        Region.ProduceDatas.Add(new ProduceData(Tea, 0, 20));
        Page.ShowStarted();
        RunSeconds(1);

        Assert.False(Page.IsMove);
        Assert.Equal([1, 2], Entries());
    }

    [Fact]
    public void AWaitingRecipeTakesTheTimeOfItsOwnFacility()
    {
        Open(line: [], waiting: [Tea, Noodles]);
        Assert.Equal([100 / 5.0, 100 / 2.0], [.. Page.QueueSlots.Take(2).Select(slot => slot.timeCount)]);
    }

    /// <summary>The server replaced the line with a shorter one while the queue moved: every entry is looked up anew.</summary>
    [Fact]
    public void AReplyReadsTheLineAsItIsAfterTheMove()
    {
        Open(line: [(Noodles, 0), (Noodles, 0.5f), (Noodles, 10), (Tea, 20)]);
        RunSeconds(0.6f);
        Assert.True(Page.IsMove);

        Region.ProduceDatas.Clear();
        Region.ProduceDatas.Add(new ProduceData(Tea, 0, 20));
        Page.FinishedProductRuturn();
        Page.AtOnceFinishReturn();
        RunSeconds(1);

        Assert.Equal([0], Entries());
        Assert.Equal(20, Page.QueueSlots[0].timeCount, 1);
    }

    [Fact]
    public void ARefusedRecipeGoesBackToItsPlace()
    {
        Open(line: []);
        var recipe = Page.CurDrag[0];
        var (frame, place) = (recipe.Owner.Parent, recipe.Owner.Rect.AnchoredPosition);
        ((IPointerDrag)recipe).OnBeginDrag(default);
        recipe.Owner.Rect.AnchoredPosition += new Vector2(300, 400);

        recipe.StartMakingRecipesRefused();

        Assert.Equal((frame, place), (recipe.Owner.Parent, recipe.Owner.Rect.AnchoredPosition));
    }

    /// <summary>
    /// A start's reply has every recipe check its stock at once, with no frame between; one that is not shown checks when it
    /// is shown again.
    /// </summary>
    [Fact]
    public void AStartHasEveryShownRecipeCheckItsStockAtOnceAndAHiddenOneWhenItIsShown()
    {
        Open(line: [], materials: "8");
        CurrentMap.SetMaterial("8", 0, 2);
        var (noodles, tea) = (Page.CurDrag[0], Page.CurDrag[1]);
        Page.ShowStarted();
        Assert.False(tea.isGrey || noodles.isGrey);

        CurrentMap.SetMaterial("8", 0, 1);
        noodles.Owner.SetActive(false);
        Page.ShowStarted();
        Assert.True(tea.isGrey);

        noodles.Owner.SetActive(true);
        RunFrames();
        Assert.True(noodles.isGrey);
    }

    /// <summary>
    /// Builds the page on a line of (recipe, seconds left) entries and a list of waiting recipes; with
    /// <paramref name="materials"/>, both recipes take two of that material in place of cash.
    /// </summary>
    private void Open((string Recipe, float Left)[] line, string[]? waiting = null, string materials = "")
    {
        Layout.SaveRegionInfo[0].MapItemData[1] = Entry(2, level: 1, new(10, 0, 5), "lounge");
        LoadMap();
        var needs = materials == "" ? ",," : $"{materials},2,0";
        Sheet("SceneProductRecipe", RecipeColumns,
            $"{Noodles},{Lounge},1101,7001,1,100,1,0,{needs}", $"{Tea},{Lounge},1100,7002,1,100,1,0,{needs}");
        Sheet("SceneAreaItemLvNum", "item_id,product_power", "101,2", "201,5");
        Region = Hold(Lounge);
        Region.ProduceDatas.AddRange(line.Select(entry => new ProduceData(entry.Recipe, 0, entry.Left)));
        Region.ProduceWaitDatas.AddRange(waiting ?? []);
        Page = Hub.Create<ProductionInterface>(ProductionInterface.TemplateName, Hub.FunctionInterfaceTf);
        Page.Init(Lounge, "lounge");
        RunFrames(2);
    }

    private static MapData CurrentMap => GlobalDataManater.Instance.GetCurMapData();

    private int[] Entries() => [.. Page.QueueSlots.Where(slot => !slot.IsEmpty).Select(slot => slot.produceDatasId)];
}
