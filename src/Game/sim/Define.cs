using Bathhouse.Game.World;

namespace Bathhouse.Game.Sim;

/// <summary>The simulation's fixed numbers and the names that it shares with the content.</summary>
public static class Define
{
    public const float NPC_MOVE_SPEED = 2.5f;
    public const float TUTORIAL_NPC_MOVE_SPEED = 6;
    public const float NPC_ANGULAR_SPEED = 1000;
    public const float ModelScale = 1.15f;
    public const float ANIMATOR_SPEED = 1.25f;
    public const float AnimationCrossTime = 0.25f;

    /// <summary>Navigation areas 0, 4 and 6.</summary>
    public const int FigureAreaMask = 81;

    /// <summary>Navigation areas 3 and 4.</summary>
    public const int VehicleAreaMask = 24;

    /// <summary>Pooled copies made of each part.</summary>
    public const int AINpcPreLoadNum = 15;
    public const string aiPrefabFileNameStr = "NewNPCInfos";
    public const string shadowName = "NewShadow";
    public const string XINGZOUStr = "xingzou";

    public const string BubbleFrameStr = "XY_qipao";

    /// <summary>Where the picture's renderer is in a plain bubble.</summary>
    public const string BubblePicturePath = "XY_qipao002/XY_qipao";
    public const string ServiceFrameStr = "XY_hujiaofuwu";
    public const string ServiceBubbleAnimationName = "WQ1_biaoqing";
    public const float ServiceBubbleAnimationTime = 0.5f;
    public const float bubbleOffSetUp = 2.5f;

    /// <summary>Seconds of the sad bubble of a guest who gives a queue up.</summary>
    public const float moodStayTime = 3;
    public const float TipYoffset = 2.7f;
    public const float TipScale = 0.6f;

    /// <summary>The distance between two people in a queue.</summary>
    public const float queueInterval = 1.5f;

    /// <summary>The distance of a group's member from its leader.</summary>
    public const float companyInterval = 1.4142135f;
    public const int PlayBilliardsLimit = 2;

    /// <summary>Seconds between two figures of one shift.</summary>
    public const float EmployeeFrfreshInterval = 1;

    /// <summary>What stays, circuits and bars last while the map's speed buff runs.</summary>
    public const float SpeedUpCircleTime = 1;

    /// <summary>The "Cost" row with the number of callers at which the customer-first event is offered.</summary>
    public const string CallServiceCustomerNumConditionStr = "4003";

    /// <summary>Points of these types are shared by any number of figures; any other holds one.</summary>
    public static IReadOnlySet<NPCPointType> NotOccupyPoint { get; } = new HashSet<NPCPointType>
    {
        NPCPointType.BornPoint, NPCPointType.LineUpPoint, NPCPointType.ChangeClothesPoint, NPCPointType.BPChangeClothesPoint,
        NPCPointType.BPEntryPoint, NPCPointType.GetOffPoint, NPCPointType.LeavePoint, NPCPointType.DivingPoint,
        NPCPointType.SurfingPoint,
    };

    /// <summary>The materials of the mood bubbles.</summary>
    public static class MoodList
    {
        public const string Sad = "XY_nanguo";
        public const string Happy = "XY_kaixin";
    }

    /// <summary>The materials, and textures, of the service-call bubbles.</summary>
    public static class ServiceBubbleList
    {
        public const string caier = "XY_caier";
        public const string jiushui = "XY_hujiaojiushui";
        public const string anmo = "XY_zubuanmo";
    }

    /// <summary>The ids of the maps that have figures.</summary>
    public static class SceneID
    {
        public const string Level1 = "1";
        public const string Level2 = "2";
        public const string Level3 = "3";
    }

    /// <summary>The scene objects that hold the figures and the move points, and the one whose frame they share.</summary>
    public static class ParentName
    {
        public const string npc_parent = "NPCParent";
        public const string point_parent = "PointParent";
        public const string equip_parent = "EquipParent";
    }

    /// <summary>The values of type and kind in the part library.</summary>
    public static class AIPrefabType
    {
        public const string car = "car";
        public const string human = "human";
        public const string body = "body";
        public const string head = "head";
        public const string eff = "eff";
        public const string bubble = "bubble";
        public const string item = "item";
        public const string tip = "tip";
    }

    /// <summary>The sheets' codes for a sex.</summary>
    public static class Sex
    {
        public const string girl = "0";
        public const string boy = "1";
        public const string either = "2";
    }

    /// <summary>The sheets' codes for an age.</summary>
    public static class NPCAge
    {
        public const string young = "0";
        public const string old = "1";
        public const string either = "2";
    }

    /// <summary>The role types that the code itself asks for.</summary>
    public static class RoleType
    {
        public const string YoungMan = "101";
        public const string OldMan = "102";
        public const string YoungWoman = "103";
        public const string OldWoman = "104";
        public const string Sponsor = "110";
    }

    /// <summary>The npc_type of the spawning rows that make vehicles; the others name a <see cref="NewNPCType"/>.</summary>
    public static class NPCIdentification
    {
        public const string NormalCar = "normalcar";
        public const string VipCar = "vipcar";
        public const string SponsorCar = "sponsorcar";
        public const string Bus = "bus";
        public const string Truck = "truck";

        public static bool IsVehicle(string npcType) => npcType is NormalCar or VipCar or SponsorCar or Bus or Truck or "taxi";
    }

    /// <summary>The states that a figure plays inside a page.</summary>
    public static class UIWindowManagerAnimationName
    {
        public const string huanhu = "huanghu";
        public const string xinzou = XINGZOUStr;
        public const string dazhaohu = "dazhaohu";
        public const string zhanli = "zhanli";
    }

    /// <summary>The regions that the code treats specially.</summary>
    public static class RegionNameStr
    {
        public const string frontDeskStr = "front_desk";
        public const string dressingRoomStr = "dressing_room";
        public const string LoungeRoomStr = "lounge";

        /// <summary>In a row: the figure's own sauna room. The rooms' names add a number.</summary>
        public const string SaunaRoomStr = "sauna_room";

        /// <inheritdoc cref="SaunaRoomStr"/>
        public const string NvSaunaRoomStr = "sauna_room_w";

        /// <summary>In a row: the figure's own mixed bath.</summary>
        public const string MixBathingStr = "mixed_bathing";

        /// <summary>In a row: the figure's guest room.</summary>
        public const string GuestRoom = "room";
        public const string BornArea = "born_area";
        public const string LeaveArea = "leave_area";
        public const string LiftArea = "lift_area";
        public const string ParkingArea = "parking_area";
        public const string SponsorCar = "sponsor_car";
        public const string LockerRoom = "locker_room";
        public const string NvLockerRoom = "locker_room_w";
        public const string BubblePool = "bubble_pool";
        public const string BilliardRoom = "billiard_room";
        public const string RockBath = "rock_bath";
        public const string WaterSports = "water_sports";
        public const string Stage = "stage";
        public const string ManagerArea = "manager_area";
    }

    /// <summary>The model of a tip that waits to be tapped.</summary>
    public static class TipAward
    {
        public const string meicaoStr = "XY_meicao";
    }
}
