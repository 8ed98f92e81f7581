using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

/// <summary>Builds the current map's scene from its layout and the player's state, and keeps it in step with them.</summary>
public sealed partial class ModelManager : Behaviour
{
    /// <summary>The manager of the running map scene; null in any other scene.</summary>
    public static ModelManager? Current { get; private set; }

    /// <summary>Like <see cref="Current"/>, for code that only runs in a map scene.</summary>
    public static ModelManager Instance => Current != null ? Current : throw new InvalidOperationException("No map is running.");

    /// <summary>The root of the map's scenery.</summary>
    public SceneObject AllModel { get; private set; } = new(ModelConfig.WorldRoot);

    /// <summary>The parent of every region box and placed model.</summary>
    public SceneObject EquipParent { get; private set; } = new(ModelConfig.MapTypeEquip);

    /// <summary>The parent of the regions' covers and markers; the world root on a map without a roof.</summary>
    public SceneObject roofGameObject { get; private set; } = new("");

    /// <summary>The cable cars, in the order in which they were made.</summary>
    public List<Model> CableCarList { get; } = [];

    /// <summary>The riders whom the simulation has announced for the cable cars.</summary>
    public List<string> LancheUserName { get; } = [];

    /// <summary>1 once a rider has been announced.</summary>
    public int LancheSwitch { get; private set; }

    /// <summary>What the scene shows. It is authored as by night, and stays so until day is announced.</summary>
    public WorkType TimeOfDay { get; private set; } = WorkType.night;

    /// <summary>Whether the map has been built and announced.</summary>
    public bool IsMapReady { get; private set; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static DataManager Store => DataManager.Instance;

    /// <summary>What is taken from a position of the layout to give its place in the scene.</summary>
    public Vector3 GetMapShiftPos() => ModelConfig.MapShift(Player.m_mapId);

    /// <summary>The current map's roof path, ending in "/"; empty for a map without one, such as the casino's.</summary>
    public string GetCurMapRoofPath()
    {
        var path = ModelConfig.RoofPath(Player.m_mapId);
        if (path == "")
            Log.Info("未找到对应屋顶路径 CurMapId  = " + Player.m_mapId);
        return path;
    }

    protected override void OnCreate() => Current = this;

    protected override void OnStart()
    {
        Msg.DayNightChange.Hear(this, timeOfDay =>
        {
            Log.Info("场景日夜变换" + timeOfDay);
            TimeOfDay = timeOfDay;
            SceneHelper.Instance.SetLightObjState(AllModel, timeOfDay);
        });
        Msg.InteractWithModel.Hear(this, (point, _, stay) => Interact(point.regionName, point.relationID, point.pointType, stay));
        Msg.MoveToVehicle.Hear(this, rider =>
        {
            LancheSwitch = 1;
            LancheUserName.Add(rider);
        });
        Msg.RegionOpenState.Hear(this, (regionName, isOpen) => ChangeRegionOpenType(regionName, isOpen ? "Open" : "Close"));
        InitItemManager();
        SortItems();
        PrepareOffers();
    }

    protected override void OnDestroy()
    {
        MsgDispatcher.GetInstance().UnSubscribe(this);
        if (ReferenceEquals(Current, this))
            Current = null;
    }

    private void InitItemManager()
    {
        AllModel = Scene.Require(ModelConfig.WorldRoot);
        EquipParent = AllModel.Child(ModelConfig.MapTypeEquip);
        roofGameObject = AllModel.Child(GetCurMapRoofPath());
    }
}
