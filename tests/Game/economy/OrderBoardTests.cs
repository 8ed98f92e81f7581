using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Bathhouse.Tests.Game.World;

namespace Bathhouse.Tests.Game.Economy;

/// <summary>The order board's details and slots, against the warehouse's stock.</summary>
public sealed class OrderBoardTests : SmallMapTest
{
    /// <summary>A slot that takes a new order marks it by the warehouse as it is, not as it was for the old one.</summary>
    [Fact]
    public void ANewOrderIsCheckedAgainstTheWarehouse()
    {
        LoadMap();
        Sheet("SceneOrder", "id,materials,material_count,icon", "1,7001,3,", "2,7001,5,");
        var map = Player.GetCurMapData();
        map.SetMaterial("7001", 0, 3);
        map.orderData.AddRange([new("0", "1", "0", null, 0), new("1", "1", "0", null, 0)]);
        var page = ServiceUpManage.Instance.Create<OrderInterface>(OrderInterface.TemplateName);
        RunFrames(2);
        var slot = page.orderTasksRt.First(task => task.curSendId == 0);
        Assert.False(slot.notMetMarker.ActiveSelf);

        map.orderData[0] = new("0", "2", "0", null, 0);
        page.RefreshTimeEndReturn();

        Assert.True(slot.notMetMarker.ActiveSelf);
    }

    /// <summary>A product that needs fewer materials than the one shown before it shows none of that one's.</summary>
    [Fact]
    public void TheNextProductShowsOnlyItsOwnMaterials()
    {
        LoadMap();
        Sheet("Material", "id,type,price", "7001,1,10", "7002,1,10", "8001,2,1", "8002,2,1");
        Sheet("SceneProductRecipe", "id,area,area_item,product,need_material_list,need_count_list,need_power",
            "1,11,1100,7001,8001#8002,1#2,10", "2,11,1100,7002,8001,3,10");
        var details = ServiceUpManage.Instance.Create<OrderInterface>(OrderInterface.TemplateName).informationDetails;

        details.SetData("7001");
        var slots = details.renderType[1].Children;
        Assert.Equal([true, true], [.. slots.Take(2).Select(slot => slot.ActiveSelf)]);

        details.SetData("7002");
        Assert.Equal(["×3"], [.. slots.Where(slot => slot.ActiveSelf).Select(slot => slot.Children[1].Require<Label>().Text)]);
    }
}
