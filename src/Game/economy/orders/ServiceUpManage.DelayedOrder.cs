using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Sim;
using Tutorial;

namespace Bathhouse.Game.Hub;

// The delayed order's steps as the server tells them: the customer comes, the reward is pending, then ready; and the
// countdowns after which the hub asks again.
public sealed partial class ServiceUpManage
{
    private const string AskAgainCost = "904";
    private const string NextCustomerCost = "905";
    private const string Poll = "0";

    /// <summary>The preference's value once the very first order customer has been shown, with the finger on him.</summary>
    public const string FirstDelayedOrderSeen = "true";

    /// <summary>Seconds of play for which an order customer waits to be heard before he goes, to come back later.</summary>
    private const float OrderCustomerPatience = 300;

    private Routine? delayTheOrderCountdown;
    private Routine? orderCustomerPatience;

    /// <summary>The delayed-order window, or null.</summary>
    public DelayTheOrder? delayTheOrder { get; private set; }

    /// <summary>Seconds left before the hub asks for the delayed order again.</summary>
    public int IE_delayTheOrderTime { get; private set; }

    private enum DelayStep
    {
        Pending = 0,
        Ready = 1,
        Arrived = 2,
        Later = 3,
        Nothing = 4,
    }

    /// <summary>
    /// A tap on the order customer opens the story, unless a window is open; the finger on him has done its work. Says
    /// whether the story opened.
    /// </summary>
    public bool OpenDelayTheOrderFromCustomer()
    {
        if (delayTheOrder != null)
            return false;

        var window = OpenDelayTheOrderWindow();
        window.TheOrderInit(GlobalDataManater.Instance.OpenDelayID_G);
        TutorialManager.Instance?.HideFinger();
        return true;
    }

    private void OnDelayTheOrder(int orderId, int stepNumber, int seconds, int cash, int diamonds)
    {
        if (TutorialManager.IsTutorial)
        {
            GlobalDataManater.Instance.isOpenDelayTheOrder_Tutorial = true;
            return;
        }

        var step = (DelayStep)stepNumber;
        orderCustomerPatience?.Stop();
        switch (step)
        {
            case DelayStep.Pending:
                if (delayTheOrder != null)
                    delayTheOrder.TheOrderRewardShow(orderId, false, seconds, cash, diamonds);
                StartDelayCountdown(seconds);
                break;
            case DelayStep.Ready:
                (delayTheOrder != null ? delayTheOrder : OpenDelayTheOrderWindow()).TheOrderRewardShow(orderId, true, seconds, cash, diamonds);
                break;
            case DelayStep.Arrived:
                BringOrderCustomer(orderId);
                break;
            default:
                StartDelayCountdown(Sheets.Tables.Int("Cost", AskAgainCost, "numValue"));
                break;
        }
    }

    /// <summary>The delayed order is asked for once the tutorials are over and no offline window waits.</summary>
    [At(HubMoment.MapLoaded)]
    private void AskForDelayedOrder()
    {
        var player = GlobalDataManater.Instance;
        if (!TutorialManager.IsTutorial && player.IsWeakTutorialFinish && !player.GetCurMapData().IsShowOffline)
            SocketManager.Instance.SendMsg(SocketMessage.Net_C_Request_DelayTheOrder, Poll, Poll);
    }

    /// <summary>
    /// Once the player has seen what the house earned while away, a customer who was waiting goes, and the next delayed
    /// order is asked for.
    /// </summary>
    private void ResumeDelayedOrder()
    {
        if (GlobalDataManater.Instance.OpenDelayID_G != 0)
        {
            Log.Info("已存在订单客人");
            Msg.OrderCustomLeave.Fire();
        }

        AskForDelayedOrder();
    }

    private DelayTheOrder OpenDelayTheOrderWindow()
    {
        GlobalDataManater.Instance.isOpenDelayTheOrder = true;
        var window = Create<DelayTheOrder>(DelayTheOrder.TemplateName);
        window.Owner.Name = DelayTheOrder.TemplateName;
        delayTheOrder = window;
        return window;
    }

    private void BringOrderCustomer(int orderId)
    {
        var figure = Sheets.GetValue("DelayOrder", $"{orderId}", "image");
        if (Preferences.GetString(PreferenceKeys.FirstDelayedOrder) == FirstDelayedOrderSeen)
        {
            Msg.ReafreshOrderCustomer.Fire(figure);
        }
        else
        {
            Preferences.SetString(PreferenceKeys.FirstDelayedOrder, FirstDelayedOrderSeen);
            if (NPCManager.RefreshOrderCustomer(figure) is { } customer)
                TutorialManager.Instance?.ShowFingerOnModel(customer.Owner, 0, 0);
        }

        GlobalDataManater.Instance.OpenDelayID_G = orderId;
        orderCustomerPatience = After(OrderCustomerPatience, SendUnheardCustomerAway);
    }

    /// <summary>
    /// Nobody has heard the order customer: he goes, and the hub asks again once another customer may come, which brings
    /// him back while his order is open. One who is being heard waits on.
    /// </summary>
    private void SendUnheardCustomerAway()
    {
        if (delayTheOrder != null)
        {
            orderCustomerPatience = After(OrderCustomerPatience, SendUnheardCustomerAway);
            return;
        }

        Msg.OrderCustomLeave.Fire();
        StartDelayCountdown(Sheets.Tables.Int("Cost", NextCustomerCost, "numValue"));
    }

    private void StartDelayCountdown(int seconds)
    {
        IE_delayTheOrderTime = seconds;
        delayTheOrderCountdown?.Stop();
        delayTheOrderCountdown = StartRoutine(DelayCountdown());
    }

    private IEnumerator<Wait> DelayCountdown()
    {
        while (true)
        {
            if (IE_delayTheOrderTime <= 0)
            {
                SocketManager.Instance.SendMsg(SocketMessage.Net_C_Request_DelayTheOrder, Poll, Poll);
                yield break;
            }

            IE_delayTheOrderTime--;
            yield return Wait.Seconds(1);
        }
    }
}
