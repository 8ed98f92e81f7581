using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Define.RoleType;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class AIFactory
{
    /// <summary>Up to this tutorial step the camera follows an arriving sponsor.</summary>
    private const int LastForcedTutorialId = 99;

    /// <summary>How many rows of the bus's way are looked through for its stop.</summary>
    private const int MostRowsToStop = 8;

    private int m_busCustomNum;

    /// <summary>The bus that the last call brought, until it has driven off.</summary>
    private AIAction? calledBus;

    /// <summary>Whether a called bus is still on the map: the stop holds one bus, so no other may be called meanwhile.</summary>
    public static bool IsBusOnTheRoad =>
        Instance is { IsDestroyed: false } factory
            && (factory.busAwaitsStop || (factory.calledBus is { IsDestroyed: false } bus && LiveVehicles.Contains(bus)));

    /// <summary>A called bus waits for the stop to be free before it sets out.</summary>
    private bool busAwaitsStop;

    /// <summary>The dancers whom the show still waits for; 0 when none is being set up.</summary>
    private int dancersAwaited;

    private static PointRecord KerbOf(PointRecord stop) =>
        PointManager.GetNearPointByPointType(stop, NPCPointType.GetOffPoint, freeOnly: true);

    /// <summary>Reads "sex&amp;row#sex&amp;row": who can get off, and on which row each starts.</summary>
    private static (bool IsMan, ActionRow? FirstRow)[] Passengers(string list) =>
        [.. list.Split('#').Select(entry => entry.Split('&'))
            .Select(entry => (entry[0] == Define.Sex.boy, ActionRow.Find(entry[^1])))];

    private static void GetOffCar(PointRecord stop, string roleType, string actionId)
    {
        var kind = roleType == Sponsor ? NewNPCType.sponsor : NewNPCType.customer;
        var role = new Role(Define.NPCAge.old, Define.Sex.boy, roleType);
        var figure = NPCManager.NewEntrance(kind, KerbOf(stop), ActionRow.Find(actionId), role);
        if (figure != null && kind == NewNPCType.sponsor && TutorialManager.IsTutorial
            && TutorialManager.CurTotorialId <= LastForcedTutorialId)
            Follow(figure.Owner, tapToStop: false);
    }

    private static void GetOffNormalCar(PointRecord bay, string passengers)
    {
        if (Tables.GetValue(SheetNames.Scene, Commonmethod.MapId, "car_num").Split('_').Length != 2)
        {
            Log.Error($"car_num format error in map:{Commonmethod.MapId}");
            return;
        }

        var (isMan, firstRow) = Chance.Pick(Passengers(passengers));
        var roles = NPCManager.GetRefreshNPCType(isMan ? $"{YoungMan}#{OldMan}" : $"{YoungWoman}#{OldWoman}");
        NPCManager.NewFormTheCompany(KerbOf(bay), [firstRow], roles, resourceInCar: true, isCompany: false);
    }

    /// <summary>A party of one age gets off, one a second, the list's two entries in turn.</summary>
    private static IEnumerator<Wait> CreateBusCustoms(int count, PointRecord kerb, string list)
    {
        var passengers = Passengers(list);
        var isYoung = Chance.Range(0, 2) == 0;
        for (var i = 0; i < count; i++)
        {
            var (isMan, firstRow) = passengers[passengers.Length > 1 && i % 2 == 0 ? 1 : 0];
            var role = new Role(
                isYoung ? Define.NPCAge.young : Define.NPCAge.old,
                isMan ? Define.Sex.boy : Define.Sex.girl,
                isMan ? (isYoung ? YoungMan : OldMan) : (isYoung ? YoungWoman : OldWoman));
            NPCManager.NewEntrance(NewNPCType.customer, kerb, firstRow, role);
            yield return Wait.Seconds(1);
        }
    }

    private static void EndShow()
    {
        AudioMannager.Instance.PlayMusicID(Commonmethod.MapId);
        if (!Player.IsWeakTutorialFinish)
            Player.EnableWeakTutorial = true;
    }

    private static void Follow(SceneObject? target, bool tapToStop)
    {
        if (CameraController.Current is { IsDestroyed: false } camera)
            camera.SetFollow(target, tapToStop);
    }

    private void OnActionEvent(AIActionEventType code, AIActionEventDetail detail)
    {
        switch (code, detail)
        {
            case (AIActionEventType.GetOffCar, { Point: PointRecord stop }): GetOffCar(stop, detail.Text, detail.ActionId); break;
            case (AIActionEventType.GetOffNormalCar, { Point: PointRecord bay }): GetOffNormalCar(bay, detail.Text); break;
            case (AIActionEventType.GetOffBus, { Point: PointRecord stop }):
                Follow(null, tapToStop: false);
                StartRoutine(CreateBusCustoms(m_busCustomNum, KerbOf(stop), detail.Text));
                break;
            case (AIActionEventType.CallBus, { Number: int tourists }): CallBus(tourists); break;
            case (AIActionEventType.DancerGoToStage, { Figure: SceneObject dancer }): BeginShow(dancer); break;
            case (AIActionEventType.DancerArriveInStage, _): CountDancer(); break;
            case (AIActionEventType.DancerDanceFinish, _): EndShow(); break;
        }
    }

    private void CallBus(int tourists)
    {
        m_busCustomNum = tourists;
        if (FactoryRow.OfCurrentMap.FirstOrDefault(row => row.NpcType == Define.NPCIdentification.Bus) is not { } bus)
            return;

        busAwaitsStop = true;
        StartRoutine(SendBusToFreeStop(bus));
    }

    /// <summary>A bus called while the last one still stands at the stop sets out once the stop is free.</summary>
    private IEnumerator<Wait> SendBusToFreeStop(FactoryRow bus)
    {
        if (StopOf(bus) is { } stop)
            yield return Wait.Until(() => PointManager.GetMovePointTran(stop.AreaId, stop.PointType) != null);
        var called = CreateNPC(bus);
        calledBus = called != null ? called.Get<AIAction>() : null;
        busAwaitsStop = false;
        Follow(called, tapToStop: true);
    }

    /// <summary>The first row of the bus's way that holds its point: where it stops.</summary>
    private static ActionRow? StopOf(FactoryRow bus)
    {
        var row = ActionRow.Find(bus.ActionIds[0]);
        for (var step = 0; row != null && step < MostRowsToStop; step++)
        {
            if (Commonmethod.IsNotOccupy(row.PointType))
                return row;
            row = ActionRow.Find(row.Next.FirstOrDefault()?.FirstOrDefault()?.ActionId ?? "");
        }

        return null;
    }

    private void BeginShow(SceneObject dancer)
    {
        if (dancersAwaited > 0)
            return;

        dancersAwaited = Math.Max(1, Player.GetRegion(Define.RegionNameStr.dressingRoomStr)?.m_dayEmployeeNum ?? 0);
        Follow(dancer, tapToStop: true);
    }

    private void CountDancer()
    {
        if (dancersAwaited == 0 || --dancersAwaited > 0)
            return;

        After(1, () => Msg.AIActionEvent.Fire(AIActionEventType.DancerWaitMsgDance, default));
        AudioMannager.Instance.PlayMusic(AudioMannager.LoadClip(Commonmethod.Script.DanceMusic));
    }
}
