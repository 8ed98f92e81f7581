using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Game.Sim;

/// <summary>One action row for each service of the lounge.</summary>
public sealed record ServiceRows(string Jiushui, string Caier, string Anmo)
{
    /// <summary>The row of a service; empty for none.</summary>
    public string this[NewServiceType service] => service switch
    {
        NewServiceType.jiushui => Jiushui,
        NewServiceType.caier => Caier,
        NewServiceType.anmo => Anmo,
        _ => "",
    };

    public bool Contains(string actionId) => actionId == Jiushui || actionId == Caier || actionId == Anmo;
}

/// <summary>A guest whom the horn brings.</summary>
public sealed record HornGuest(string ActionId, string Sex, string RoleType);

/// <summary>A map's action sheet and the rows of it that the code itself puts figures on.</summary>
public sealed record MapScript
{
    public static MapScript Map1 { get; } = new()
    {
        ActionFileName = "XiyuAIAction",
        SceneCustomLeaveSceneID = "1069",
        SceneEmployeeLeaveSceneID = "5014",
        SceneDancerGoToStageID = "4009",
        SceneAutoServiceActionID = "3070",
        LWaiterIdleStage = ["3051", "3054"],
        WaiterServiceID = new("3056", "3060", "3064"),
        WaiterBackWorkPointID = "3068",
        CanMassageID = "3036",
        MenCall = new("1030", "1032", "1034"),
        WomenCall = new("1030", "1032", "1034"),
        OrderCustomerFactoryID = "115",
        HornGuests = [new("1998", Define.Sex.boy, "101")],
        ParkingRadius = 6.5f,
        DanceMusic = "dance_music_01",
    };

    public static MapScript Map2 { get; } = new()
    {
        ActionFileName = "XiyuAIAction_map2",
        SceneCustomLeaveSceneID = "21125",
        SceneEmployeeLeaveSceneID = "25013",
        SceneDancerGoToStageID = "24009",
        SceneAutoServiceActionID = "23066",
        LWaiterIdleStage = ["23048", "23051"],
        WaiterServiceID = new("23053", "23057", "23061"),
        WaiterBackWorkPointID = "23065",
        CanMassageID = "23041",
        MenCall = new("21040", "21044", "21048"),
        WomenCall = new("26043", "26047", "26051"),
        MassageWaitIDs = ["21138", "21055", "26058", "26138"],
        OrderCustomerFactoryID = "134",
        HornGuests = [new("21998", Define.Sex.boy, "115"), new("26998", Define.Sex.girl, "113")],
        MixBathMen = [SofaPoint, MassageBedPoint, BPEntryPoint, BPBathPoint],
        MixBathWomen = [WTableChairPoint, WMassageBedPoint, WBPEntryPoint, WBPBathPoint],
        ParkingRadius = 5.2f,
        DanceMusic = "dance_music_02",
    };

    public static MapScript Map3 { get; } = new()
    {
        ActionFileName = "XiyuAIAction_map3",
        SceneCustomLeaveSceneID = "32152",
        SceneEmployeeLeaveSceneID = "36011",
        SceneDancerGoToStageID = "35013",
        SceneAutoServiceActionID = "34075",
        LWaiterIdleStage = ["34059", "34060"],
        WaiterServiceID = new("34062", "34066", "34070"),
        WaiterBackWorkPointID = "34074",
        CanMassageID = "34041",
        MenCall = new("31044", "31048", "31052"),
        WomenCall = new("32043", "32047", "32051"),
        OrderCustomerFactoryID = "154",
        HornGuests = [new("31001", Define.Sex.boy, "101"), new("32001", Define.Sex.girl, "103")],
        MixBathMen = [.. Map2.MixBathMen, SoakFeetPoint],
        MixBathWomen = [.. Map2.MixBathWomen, SoakFeetPoint],
        ParkingRadius = 5,
        DanceMusic = "dance_music_03",
    };

    /// <summary>For a map without figures: every id is empty.</summary>
    public static MapScript None { get; } = new() { ParkingRadius = Map1.ParkingRadius, DanceMusic = Map3.DanceMusic };

    public string ActionFileName { get; private init; } = "";

    /// <summary>A customer's way out, and the fallback of any figure without a next row.</summary>
    public string SceneCustomLeaveSceneID { get; private init; } = "";

    /// <summary>The way out of dismissed staff.</summary>
    public string SceneEmployeeLeaveSceneID { get; private init; } = "";
    public string SceneDancerGoToStageID { get; private init; } = "";

    /// <summary>The waiter's row whose successor the automatic service chooses.</summary>
    public string SceneAutoServiceActionID { get; private init; } = "";

    /// <summary>The only rows in which a waiter can be called.</summary>
    public IReadOnlyList<string> LWaiterIdleStage { get; private init; } = [];
    public ServiceRows WaiterServiceID { get; private init; } = new("", "", "");

    /// <summary>Where a waiter goes when the automatic services are used up.</summary>
    public string WaiterBackWorkPointID { get; private init; } = "";

    /// <summary>The only row in which a masseuse can be booked.</summary>
    public string CanMassageID { get; private init; } = "";

    /// <summary>The rows in which a man calls for service.</summary>
    public ServiceRows MenCall { get; private init; } = new("", "", "");
    public ServiceRows WomenCall { get; private init; } = new("", "", "");

    /// <summary>Rows whose timer no longer counts once the massage has begun.</summary>
    public IReadOnlyList<string> MassageWaitIDs { get; private init; } = [];

    /// <summary>The order customer's row of "XiyuAIFactory".</summary>
    public string OrderCustomerFactoryID { get; private init; } = "";

    /// <summary>They take turns by the second of the server's clock.</summary>
    public IReadOnlyList<HornGuest> HornGuests { get; private init; } = [];

    /// <summary>The point types of a mixed bath that must all be free for a man to enter.</summary>
    public IReadOnlyList<NPCPointType> MixBathMen { get; private init; } = [];
    public IReadOnlyList<NPCPointType> MixBathWomen { get; private init; } = [];

    /// <summary>How far ahead of its bay a car turns, and the radius of its reversing arc.</summary>
    public float ParkingRadius { get; private init; }
    public string DanceMusic { get; private init; } = "";

    public static MapScript Of(string mapId) => mapId switch
    {
        Define.SceneID.Level1 => Map1,
        Define.SceneID.Level2 => Map2,
        Define.SceneID.Level3 => Map3,
        _ => None,
    };
}
