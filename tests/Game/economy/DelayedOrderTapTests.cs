/*
 * Checks that a customer of a delayed order is marked as tapped only when the tap really opens the
 * story window. Two customers are tapped in turn while one window is shared through the hub, and
 * the second is tapped again once that window is gone.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using Bathhouse.Tests.Game.World;

namespace Bathhouse.Tests.Game.Economy;

public sealed class DelayedOrderTapTests : SmallMapTest
{
    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>
    /// A tap while the story window is already open opens nothing, and leaves the customer's first tap unspent.
    /// </summary>
    [Fact]
    public void ATapThatOpensNoWindowIsNotTheCustomersFirst()
    {
        LoadMap();
        // The order row leads to dialogue 1, and OpenDelayID_G is set to that row's id before the
        // first tap.
        Sheet("DelayOrderDialogue", "id,dialogue,string,option", "1,1,你好,0");
        Sheet("DelayOrder", "id,string,dialogue,rewardids,profile", "1,,1,1,");
        DelayedOrderRecords.Instance.OpenDelayID_G = 1;
        var (first, second) = (Customer(), Customer());

        CameraController.OpenOrderUI(first);
        var window = Hub.DelayedOrder.Window;
        CameraController.OpenOrderUI(second);
        Assert.True(window != null && first.npcData.IsOrderCustomerClick);
        Assert.False(second.npcData.IsOrderCustomerClick);

        // Destroying the window at once lets the next tap open another. Comparing it with the old
        // one proves that it is new.
        window!.Owner.DestroyNow();
        CameraController.OpenOrderUI(second);
        Assert.True(Hub.DelayedOrder.Window != null && Hub.DelayedOrder.Window != window && second.npcData.IsOrderCustomerClick);
    }

    /// <summary>
    /// Makes a bare figure whose type is dingdan, with no tap recorded yet.
    /// </summary>
    private static NPCAction Customer()
    {
        var figure = new SceneObject("OrderCustomer").Add<NPCAction>();
        figure.npcProperty.NewNpcType = NewNPCType.dingdan;
        return figure;
    }
}
