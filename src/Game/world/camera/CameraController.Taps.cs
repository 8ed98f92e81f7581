/*
 * Decides what a press on something in the scene does before it can become a drag. RT casts a ray
 * through the pointer and, by the hit object's layer, name and owning figure, asks for a small
 * game, opens an order, collects a tip or calls a waiter. Its result goes back to Press, where
 * true means that no drag starts. Tips and small games end in a request to the server, while a
 * waiter is sent by a routine that first plays the bubble's animation.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.World;

public sealed partial class CameraController
{
    private static readonly int TapLayers = Layers.Mask(Layers.ServerButton, Layers.SmallGame, Layers.Water, Layers.Order);

    /// <summary>Acts on the bubble or figure under the pointer.</summary>
    /// <returns>Whether the press is used up, and starts no drag.</returns>
    private bool RT()
    {
        if (!Rays.Cast(View.RayThrough(Input.PointerPosition), out var hit, RayLength, TapLayers))
            return false;

        // The small game's layer is tested before the missing figure, because its bubble needs no
        // ActionBase above it. On the server button's layer the object's name then tells a tip
        // from a call for a waiter; the remaining layers lead to the order.
        var figure = hit.Object.GetInParents<ActionBase>();
        if (hit.Object.Layer == Layers.SmallGame)
            AskForSmallGame(hit.Object);
        else if (figure == null)
            Log.Info("---Error!   newNPCBase is null!");
        else if (hit.Object.Layer != Layers.ServerButton)
            OpenOrderUI(figure);
        else if (hit.Object.Name != Define.TipAward.meicaoStr)
            return CallWaiter(figure, hit.Object);
        else
            return CollectTip(figure);
        return true;
    }

    /// <returns>False: the press may still start a drag.</returns>
    private static bool CollectTip(ActionBase staff)
    {
        // A collected tip lingers for a moment, and must not pay twice.
        if (!staff.npcData.ShowTipModel)
            return false;

        (staff.npcData.ShowTipModel, staff.npcData.TipStartTime) = (false, 0);
        staff.DestoryTipModel();
        if (AreaRow.Find(staff.npcData.WorkRegionName) is not { } area)
        {
            Log.Error("Error! regionNameID is null");
            return false;
        }

        NPCManager.TipNPC = staff.Owner;
        var property = staff.npcProperty;
        SocketManager.Instance.Send(new TipRequest(area.Id.ToInt(), property.ModelIndex.ToInt(), property.EmployeeID.ToInt()));
        return false;
    }

    /// <summary>
    /// The bubble's collider is off while the animation plays, so a second tap cannot hit it and
    /// send another waiter. The customer is tested only after the wait, since it may have gone by
    /// then; in that case the waiter is stood down instead of being given a service.
    /// </summary>
    private static IEnumerator<Wait> BubblePlayAnimation(ActionBase customer, Bubble call, SceneObject bubble, ActionBase waiter)
    {
        var (animator, target) = (bubble.Require<Animator>(), bubble.Require<Collider>());
        animator.Play(Define.ServiceBubbleAnimationName, 0);
        target.Enabled = false;
        yield return Wait.Seconds(Define.ServiceBubbleAnimationTime);

        animator.Play(Define.UIWindowManagerAnimationName.zhanli);
        target.Enabled = true;
        if (customer == null)
            waiter.StandDown();
        else
            Commonmethod.RequestService(Commonmethod.GetServiceType(call.Name), customer, waiter);
    }

    /// <summary>Only an order customer answers a tap, and only the first.</summary>
    internal static void OpenOrderUI(ActionBase figure)
    {
        if (figure.npcProperty.NewNpcType != NewNPCType.dingdan || figure.npcData.IsOrderCustomerClick)
            return;

        // A tap while the story is already open is not the customer's first.
        if (ServiceUpManage.Instance.Seam<IDelayedOrder>().OpenDelayTheOrderFromCustomer())
            figure.npcData.IsOrderCustomerClick = true;
    }

    /// <summary>
    /// While automatic service runs, a tap only reports whether any of it is left, and the press
    /// may still start a drag. Otherwise the press is used up, even when no waiter could be sent.
    /// </summary>
    private bool CallWaiter(ActionBase customer, SceneObject bubble)
    {
        var (player, messages) = (GlobalDataManater.Instance, MsgDispatcher.GetInstance());
        if (AutomaticService.Instance.IsServing)
        {
            Msg.LWaiterNoEnought.Fire(AutomaticService.Instance.Left.Value > 0 ? 1 : 0);
            return false;
        }

        // The idle waiter is looked up only when the customer shows a bubble. If either is
        // missing, the same message goes out with 0.
        if (customer.ShownBubble is { } call && Commonmethod.IsHaveIdleLWaiter() is { IsDestroyed: false } waiter)
            StartRoutine(BubblePlayAnimation(customer, call, bubble, waiter));
        else
            Msg.LWaiterNoEnought.Fire(0);
        Msg.TutorialCallServer.Fire();
        return true;
    }

    private static void AskForSmallGame(SceneObject bubble)
    {
        // The game's number is the part of the name after the first bar: "bubble|3" gives "3", and
        // a name without a bar gives an empty text.
        var game = bubble.Name.Split('|').ElementAtOrDefault(1) ?? "";
        Log.Info("小游戏类型" + game);
        // The type is noted only when the manager already exists; the request below is sent either
        // way.
        if (ServiceUpManage.instance != null)
            ServiceUpManage.instance.CurrentSmallGameType = game.ToInt();
        SocketManager.Instance.Send(new MiniGameOfferRequest(game.ToInt()));
    }
}
