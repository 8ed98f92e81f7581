using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using Tutorial;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The delayed order's steps as the server tells them: the customer comes, the reward is pending, then ready; and the
/// countdowns after which the hub asks again.
/// </summary>
public sealed class DelayedOrderFeature(ServiceUpManage hub) : HubFeature(hub), IDelayedOrder
{
    /// <summary>The preference's value once the very first order customer has been shown, with the finger on him.</summary>
    public const string FirstDelayedOrderSeen = "true";

    private const string AskAgainCost = "904";

    /// <summary>
    /// The finger on the first order customer is drawn beneath the HUD: he stands by the gate, where the trucks' panel may
    /// lie over him once the camera has moved, and its heading stays readable there.
    /// </summary>
    private const int FingerBeneathHud = -1;

    /// <summary>Seconds of play for which an order customer waits to be heard before he goes, to come back later.</summary>
    private const float OrderCustomerPatience = 300;

    private Routine? countdown;
    private Routine? customerPatience;

    /// <summary>
    /// A step of the delayed order came while the lucky wheel was open; it is asked for again when the wheel closes.
    /// </summary>
    private bool delayTheOrder_wait;

    /// <summary>The delayed-order window, or null.</summary>
    public DelayTheOrder? Window { get; private set; }

    /// <summary>Seconds left before the hub asks for the delayed order again.</summary>
    public int SecondsLeft { get; private set; }

    public override void Started() => Link.Lines.On(SocketMessage.Net_S_Return_DelayTheOrder, this, line =>
        line.Read(DelayedOrderLine.Read, OnDelayTheOrder));

    public override void MapLoaded() => AskIfDue();

    /// <summary>
    /// A tap on the order customer opens the story, unless a window is open; the finger on him has done its work. Says
    /// whether the story opened.
    /// </summary>
    public bool OpenDelayTheOrderFromCustomer()
    {
        if (Window != null)
            return false;

        var window = OpenWindow();
        window.TheOrderInit(DelayedOrderRecords.Instance.OpenDelayID_G);
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFinger();
        return true;
    }

    /// <summary>
    /// Once the player has seen what the house earned while away, a customer who was waiting goes, and the next delayed
    /// order is asked for.
    /// </summary>
    public void Resume()
    {
        if (DelayedOrderRecords.Instance.OpenDelayID_G != 0)
        {
            Log.Info("已存在订单客人");
            Msg.OrderCustomLeave.Fire();
        }

        AskIfDue();
    }

    /// <summary>The lucky wheel has closed: a step that came while it was open is asked for again.</summary>
    public void WheelClosed()
    {
        if (!delayTheOrder_wait)
            return;

        delayTheOrder_wait = false;
        Ask();
    }

    /// <summary>
    /// The delayed order is asked for once the tutorials are over and no offline window waits; never in the casino, where no
    /// customer comes.
    /// </summary>
    private static void AskIfDue()
    {
        if (!TutorialManager.IsTutorial
            && Player.IsWeakTutorialFinish
            && !CurrentMap.IsShowOffline
            && !CurrentMap.IsActivityScene)
            Ask();
    }

    private static void Ask() => Link.Send(DelayedOrderRequest.Poll);

    private void OnDelayTheOrder(DelayedOrderLine order)
    {
        var (orderId, stepNumber, seconds, cash, diamonds) = order;
        if (TutorialManager.IsTutorial)
        {
            Player.isOpenDelayTheOrder_Tutorial = true;
            return;
        }

        if (Hub.Seam<ILuckyWheel>().Window != null)
        {
            delayTheOrder_wait = true;
            return;
        }

        var step = (DelayedOrderStep)stepNumber;
        customerPatience?.Stop();
        switch (step)
        {
            case DelayedOrderStep.Pending:
                if (Window != null)
                    Window.TheOrderRewardShow(orderId, false, seconds, cash, diamonds);
                StartCountdown(seconds);
                break;
            case DelayedOrderStep.Ready:
                (Window != null ? Window : OpenWindow()).TheOrderRewardShow(orderId, true, seconds, cash, diamonds);
                break;
            case DelayedOrderStep.Arrived:
                BringOrderCustomer(orderId);
                break;
            default:
                StartCountdown(Sheets.Tables.Cost(AskAgainCost));
                break;
        }
    }

    private DelayTheOrder OpenWindow()
    {
        DelayedOrderRecords.Instance.isOpenDelayTheOrder = true;
        var window = Hub.Create<DelayTheOrder>(DelayTheOrder.TemplateName);
        window.Owner.Name = DelayTheOrder.TemplateName;
        Window = window;
        return window;
    }

    private void BringOrderCustomer(int orderId)
    {
        var figure = Sheets.GetValue(SheetNames.DelayOrder, $"{orderId}", "image");
        if (Preferences.GetString(PreferenceKeys.FirstDelayedOrder) == FirstDelayedOrderSeen)
        {
            Msg.ReafreshOrderCustomer.Fire(figure);
        }
        else
        {
            Preferences.SetString(PreferenceKeys.FirstDelayedOrder, FirstDelayedOrderSeen);
            var customer = NPCManager.RefreshOrderCustomer(figure);
            if (customer != null)
                Hub.StartRoutine(PointAtFirstCustomer(customer));
        }

        DelayedOrderRecords.Instance.OpenDelayID_G = orderId;
        customerPatience = Hub.After(OrderCustomerPatience, SendUnheardCustomerAway);
    }

    /// <summary>
    /// Points the guide's finger at the first order customer ever. The finger flies the camera to him, so it waits until
    /// the player has closed the page that is open: the view never moves behind a page.
    /// </summary>
    private static IEnumerator<Wait> PointAtFirstCustomer(NPCAction customer)
    {
        yield return Wait.Until(() => !CameraController.IsPageOpen || customer == null);
        if (customer != null && TutorialManager.Instance != null)
            TutorialManager.Instance.ShowFingerOnModel(customer.Owner, FingerBeneathHud, 0);
    }

    /// <summary>
    /// Nobody has heard the order customer: he goes, and the hub asks again once another customer may come, which brings
    /// him back while his order is open. One who is being heard waits on.
    /// </summary>
    private void SendUnheardCustomerAway()
    {
        if (Window != null)
        {
            customerPatience = Hub.After(OrderCustomerPatience, SendUnheardCustomerAway);
            return;
        }

        Msg.OrderCustomLeave.Fire();
        StartCountdown(Sheets.Tables.Cost(CostRows.NextCustomerSeconds));
    }

    private void StartCountdown(int seconds)
    {
        SecondsLeft = seconds;
        countdown?.Stop();
        countdown = Hub.StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            if (SecondsLeft <= 0)
            {
                Ask();
                yield break;
            }

            SecondsLeft--;
            yield return Wait.Seconds(1);
        }
    }
}
