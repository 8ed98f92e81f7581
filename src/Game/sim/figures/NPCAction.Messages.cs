using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCAction
{
    /// <summary>A figure that has left, or been dismissed, hears no more.</summary>
    private bool IsListening => !HasLeft && !npcGameState.IsFire;

    // Every figure hears these, so the handlers are static and take the figure, and a figure hears only what its kind answers:
    // then a delivery makes nothing, and a figure that comes costs one receiver for each message.
    private void SubscribeMsg()
    {
        Msg.AIActionEvent.Hear(this, static (self, code, _) =>
        {
            if (self.IsListening && self.awaitedCode == code)
                self.Action();
        });
        Msg.ChangePointEvent.Hear(this, static (self, _) =>
        {
            if (self.IsListening)
                self.OnPointsRebuilt();
        });
        Msg.RequestToShift.Hear(this, static (self, relief) =>
        {
            if (self.IsListening && relief is ActionBase next && next == self)
                self.TakeOverPost();
        });
        Msg.RequestService.Hear(this, static (self, service, customer, waiter) =>
        {
            if (self.IsListening && waiter == self)
                self.OnServiceRequest(new ServiceCall(service, customer));
        });
        Msg.AutomaticService.Hear(this, static self =>
        {
            if (self.IsListening)
                self.OnAutomaticService();
        });
        HearOwnKind();
        Msg.ResponsorSpeedUpByClickEvent.Hear(this, static (self, tapped) =>
        {
            if (self.IsListening && tapped is SceneObject figure && figure == self.Owner)
                self.OnTapAnswered();
        });
        Msg.ReplaceModelEvent.Hear(this, static (self, region, slot, staffId) =>
        {
            if (self.IsListening)
                self.OnReplaced(region, $"{slot}", staffId);
        });
        Msg.MixRoomArriveResponEvent.Hear(this, static (self, arriver, partner) =>
        {
            if (self.IsListening && arriver == self)
                self.Meet(partner);
        });
    }

    /// <summary>The messages that only one kind of figure answers; its kind is fixed when it is made.</summary>
    private void HearOwnKind()
    {
        switch (Kind)
        {
            case NewNPCType.dancer:
                Msg.Performance.Hear(this, static self =>
                {
                    if (self.IsListening)
                        self.GoOnStage();
                });
                break;
            case NewNPCType.Masseuse:
                Msg.RequestMassage.Hear(this, static (self, customer, room) =>
                {
                    if (self.IsListening)
                        self.OnMassageRequest(customer, room);
                });
                Msg.MassageFinish.Hear(this, static (self, customer, room) =>
                {
                    if (self.IsListening)
                        self.OnMassageOver(customer, room);
                });
                break;
            case NewNPCType.customer:
                Msg.RequestStartMassage.Hear(this, static (self, customer) =>
                {
                    if (self.IsListening && customer is ActionBase massaged && massaged == self)
                        self.StartMassage();
                });
                Msg.MixRoomArriveEvent.Hear(this, static (self, room, arriver) =>
                {
                    if (self.IsListening)
                        self.OnMixedBathArrival(room, arriver);
                });
                break;
            case NewNPCType.dingdan:
                Msg.OrderCustomLeave.Hear(this, static self =>
                {
                    if (self.IsListening)
                        self.OnOrderDone();
                });
                break;
        }
    }

    private void UnSubscribeMsg()
    {
        Messages.UnSubscribe(this);
    }

    /// <summary>There may be new places, so the head of a queue tries its luck.</summary>
    private void OnPointsRebuilt()
    {
        if (Area.HeadOf(npcData.CurInArea) != this)
            return;

        npcGameState.QueueIsAction = true;
        Action();
    }

    private void TakeOverPost()
    {
        if (!NPCManager.SubChangeShiftsEmployee(this))
            Log.Error("Sub Failed! tran is not contains in ChangeShiftsEmployeeList");
        Area.AddEmployeeNum(npcData.CurActionRowData?.AreaId ?? "", this);
        Action();
    }

    /// <summary>She accepts the call; her own idle row then leads her to the customer.</summary>
    private void OnServiceRequest(ServiceCall call)
    {
        var canServe = Kind == NewNPCType.L_Waitress && npcData.CurServiceCustomer == null
            && npcGameState.CurServiceIsAcceptService == AcceptServiceType.waitService
            && !call.Customer.npcGameState.waiterAcceptService && call.Customer.npcData.CurCallServiceWaiter == null;
        if (!canServe || ServedRowOf(call.Customer) is not { } served)
        {
            StandDown();
            return;
        }

        npcGameState.CurServiceIsAcceptService = AcceptServiceType.InService;
        AcceptCall(call, served);
    }

    private void OnAutomaticService()
    {
        if (AutomaticService.Instance.Left.Value <= 0)
            return;

        AutomaticService.Instance.IsServing = true;
        if (npcData.CurInArea == Define.RegionNameStr.LoungeRoomStr && ShownBubble is { Type: BubbleType.ServiceCall } call)
            Commonmethod.AddCustomToCallServiceCustomList(new ServiceCall(Commonmethod.GetServiceType(call.Name), this));
    }

    private void GoOnStage()
    {
        if (npcGameState.danceing)
            return;

        npcGameState.danceing = true;
        PointManager.ReleaseAll(this);
        ShiftTo(ActionRow.Find(Commonmethod.Script.SceneDancerGoToStageID));
        FirstAction();
    }

    /// <summary>The first free masseuse of the room to hear the request books the customer.</summary>
    private void OnMassageRequest(ActionBase customer, string room)
    {
        if (npcGameState.CommonMassageLockMassuse || customer.npcGameState.CommonMassageLockCustom
            || npcData.SaunaRoomName != room || npcData.CurActionRowData?.Id != Commonmethod.Script.CanMassageID)
        {
            return;
        }

        npcGameState.CommonMassageLockMassuse = customer.npcGameState.CommonMassageLockCustom = true;
        npcData.CurMassageCustomer = customer;
        Action();
    }

    private void StartMassage()
    {
        npcGameState.massageing |= Commonmethod.MapId == Define.SceneID.Level2;
        Action();
    }

    /// <summary>
    /// On maps 1 and 3 every booked masseuse of the room cleans up; elsewhere only the customer's own goes on. Outside the
    /// sauna rooms (the island's massage area) the masseuses share no room, so there too only the customer's own goes on.
    /// </summary>
    private void OnMassageOver(ActionBase customer, string room)
    {
        if (!npcGameState.CommonMassageLockMassuse)
            return;

        var (isHerRoom, isHerCustomer) = (npcData.SaunaRoomName == room, ReferenceEquals(npcData.CurMassageCustomer, customer));
        if (Commonmethod.MapId is Define.SceneID.Level1 or Define.SceneID.Level3
            && ((isHerRoom && room.Length > 0) || isHerCustomer))
        {
            npcGameState.CurServiceIsAcceptService = AcceptServiceType.Cleaning;
            Action();
        }
        else if (isHerRoom && isHerCustomer)
        {
            (npcData.CurMassageCustomer, npcGameState.CurServiceIsAcceptService) = (null, AcceptServiceType.idle);
            Action();
        }
    }

    private void OnTapAnswered()
    {
        if (!npcGameState.curProceedSpeedUpEvent)
            return;

        NPCManager.AnswerTap();
        Action();
    }

    /// <summary>Another person takes over its slot, and carries on with its row.</summary>
    private void OnReplaced(string regionName, string slot, string staffId)
    {
        if (regionName != npcData.WorkRegionName || slot != npcProperty.ModelIndex || staffId.Length == 0)
            return;

        npcProperty.EmployeeID = staffId;
        JudgeSpecialEmployee(ownKindOnly: false);
        ChangeBodyModel("");
        ChangeHeadModel("");

        // Running the row again would take a second point and repeat its codes.
        if (npcData.CurActionRowData is { } row)
        {
            SetPose(row);
            JudgeShowTipModel(row.ActionType ?? NPCMoveType.none);
        }
    }

    private void ArriveInMixedBath()
    {
        if (Kind != NewNPCType.customer || Commonmethod.MapId is not (Define.SceneID.Level2 or Define.SceneID.Level3))
            return;
        if (npcData.MixedBathingRoomName.Length == 0)
        {
            Log.Error("---Error! npcData.MixedBathingRoomName is null string");
            return;
        }

        npcData.MixRoomArrive = true;
        Msg.MixRoomArriveEvent.Fire(npcData.MixedBathingRoomName, this);
    }

    private void OnMixedBathArrival(string room, ActionBase arriver)
    {
        if (!npcData.MixRoomArrive || room != npcData.MixedBathingRoomName || arriver == this)
            return;

        Msg.MixRoomArriveResponEvent.Fire(arriver, this);
        npcData.MixRoomArrive = false;
        Meet(arriver);
    }

    private void Meet(ActionBase partner)
    {
        if (partner.npcProperty.CurNpcSex == Define.Sex.boy && npcData.curMixRoomNanCustom == null)
            npcData.curMixRoomNanCustom = partner;
        else if (partner.npcProperty.CurNpcSex == Define.Sex.girl && npcData.curMixRoomNvCustom == null)
            npcData.curMixRoomNvCustom = partner;
        Action();
    }

    /// <summary>Its rows notice this, and lead it away.</summary>
    private void OnOrderDone()
    {
        if (npcData.OrderCustomerLeave)
            return;

        npcData.OrderCustomerLeave = true;
        ModelManager.Instance.CreatTips(Owner, TipsType.Order, false);
    }
}
