/*
 * Builds a small map in code, so that tests can run the game's map and facility logic on a scene
 * they control. The constructor starts the configuration, fills the tables, subscribes to a few
 * messages and describes the layout, but loads no scene. A test can then adjust Layout or
 * Templates and give the player areas with Hold before it calls LoadMap, which registers the
 * layout and the templates, loads the scene and runs some frames. The id helpers look up
 * facilities and models through the manager singletons, and Heard gives the messages received so
 * far.
 */
using Bathhouse.Content;
using Bathhouse.Content.Maps;
using Bathhouse.Game.Core;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;
using Bathhouse.Rules.Protocol;
using Tindrel.Asset;
using Tutorial;
using Kit = Bathhouse.Content.Models.Model;

namespace Bathhouse.Tests.Game.World;

/// <summary>
/// A test on a small stand-in for map 1 with the game's own shared templates. The lounge is open, with a sofa that is built
/// and a lamp that is not; the bar, the pool and the spa are locked.
/// </summary>
public abstract class SmallMapTest : GameTest, IMsgReceiver
{
    /// <summary>
    /// A facility's id is its area's id times 100 plus its index: SofaId 1101 is index 1 of area
    /// 11, LampId 1100 is index 0. Facility and the rows in AddSheets rely on this.
    /// </summary>
    protected const int Lounge = 11;
    protected const int Bar = 12;
    protected const int SofaId = 1101;
    protected const int LampId = 1100;

    protected static readonly Vector3 Shift = ModelConfig.MapShift("1");
    protected static readonly Vector3 SofaPlace = new(12.7f, 0, 6);

    /// <summary>
    /// Kept in order of arrival. A message whose id is not subscribed does not get here, so Heard
    /// returns an empty array for it.
    /// </summary>
    private readonly List<(string Name, object[] Args)> heard = [];

    protected SmallMapTest()
    {
        TutorialManager.IsTutorial = false;
        Store.InitConfiguration();
        RunFrames(2);
        AddSheets();
        // GameTest's constructor clears the dispatcher and runs before this one, so the
        // subscription survives.
        MsgDispatcher.GetInstance().Subscribe(
            this, Msg.LoadingMapFinish.Id, Msg.DayNightChange.Id, Msg.TutorialWeak.Id, Msg.AppPauseTime.Id, Msg.Tips.Id,
            Msg.CanEnterOrLeaveVehicle.Id);
        // The sofa comes first although the lamp is facility 0, so the order of entries is not
        // that of the facility indexes.
        Layout.SaveRegionInfo =
        [
            Region("lounge", x: 10, locked: false,
                Entry(1, level: 1, SofaPlace, "lounge"), Entry(2, level: 0, new(10, 0, 5), "lounge")),
            Region("bar", x: 20, locked: true, Entry(1, level: 1, new(21, 0, 6), "bar")),
            Region("pool", x: 30, locked: true),
            Region("spa", x: 40, locked: true),
            Region("manager_area", x: 50, locked: false),
            Region("street", x: 60, locked: false),
            RegionSaveInfo.Other(),
        ];
    }

    protected static GlobalDataManater Player => GlobalDataManater.Instance;

    protected static DataManager Store => DataManager.Instance;

    protected static ModelManager World => ModelManager.Instance;

    protected static SceneObject Roof => World.roofGameObject;

    /// <summary>
    /// LoadMap turns this into bytes when it is called, so a later change does not reach the file
    /// it loaded.
    /// </summary>
    protected MapInfo Layout { get; } = new();

    /// <summary>The model templates. The sofa has no third look.</summary>
    protected Node Templates { get; } = new(
        "itemperfabs1",
        Solid("sofa01").Add(Marker(33, 1), Solid("cushion"), new Node("EFF_steam").Inactive()),
        Solid("sofa02").Add(Marker(33, 1), Marker(33, 2), new Node("back", Solid("cushion"))),
        Solid("lamp01").Add(Marker(12, 1), Solid("DG_glow")));

    public bool OnMsgHandler(string msgName, object[] args)
    {
        heard.Add((msgName, args));
        return false;
    }

    /// <summary>
    /// Both flags are static and would carry over into the next test, whoever set them.
    /// </summary>
    public override void Dispose()
    {
        (TutorialManager.IsTutorial, Application.IsDebug) = (false, false);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Gives the player an area with its facilities at these levels.</summary>
    protected static RegionData Hold(int areaId, params int[] levels)
    {
        // The region is appended without a check, so a second call for the same area adds a second
        // entry.
        var region = new RegionData(new AreaShape(areaId, 0, 0, 0, 0, 0), new LevelsShape(levels, [], []));
        Player.GetCurMapData().RegionDatas.Add(region);
        return region;
    }

    /// <summary>
    /// Level 0 stands for not built and gives ItemID 0. Chain 1 at level 2 gives ItemID 102, but
    /// ModelType stays 11, because it does not depend on the level.
    /// </summary>
    protected static ItemInfo Entry(int chain, int level, Vector3 position, string region) => new()
    {
        ModelType = chain * 10 + 1,
        ItemID = level == 0 ? 0 : chain * 100 + level,
        ModelKeyID = chain,
        ModelLevel = level,
        StartPosition = LayoutText.Position(position),
        StartRotation = "0,0,0,1",
        StartScale = "1,1,1",
        RegionName = region,
    };

    /// <summary>
    /// Splits the id: 1101 gives area 11 and index 1, the sofa. An id outside the lounge is looked
    /// up in the bar, so pass ids of these two areas only.
    /// </summary>
    protected static ItemDetails Facility(int id) =>
        Store.MapDetails.MapItemDetails[id / 100 == Lounge ? "lounge" : "bar"][id % 100];

    /// <summary>
    /// A destroyed model counts as missing and throws, so a test stops here and not later on a dead
    /// object.
    /// </summary>
    protected static SceneObject ModelOf(int id) =>
        World.GetModelBySceneAreaFacilityID(id) is { IsDestroyed: false } model ? model : throw new InvalidOperationException();

    /// <summary>
    /// Six characters is the length of names such as sofa01; whatever follows is dropped, and a
    /// shorter name would throw.
    /// </summary>
    protected static string[] ModelNames() =>
        [.. World.EquipParent.GetAllInChildren<Model>().Select(model => model.Owner.Name[..6])];

    protected static Node Solid(string name) => Kit.Build(name, m => m.Box(Colour.White, (0, 0, 0), (1, 1, 1)));

    /// <summary>
    /// Measures the straight distance, not each axis. A NaN fails too, since the comparison is then
    /// false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, not {actual}");

    /// <summary>The arguments of every such message so far, each message as one text.</summary>
    protected string[] Heard(MessageDescriptor message) =>
        [.. heard.Where(each => each.Name == message.Id).Select(each => string.Join(' ', each.Args))];

    /// <param name="withTutorial">Whether the scene holds the tutorial, which runs the hint chains.</param>
    protected void LoadMap(byte[]? layoutFile = null, bool withTutorial = false)
    {
        // Bytes passed in take the place of Layout. This entry and the cached templates must be
        // set before Scene.Load, so that loading finds them.
        Store.ConfigurationPrefabs["Map1"] = new DataAsset { Bytes = layoutFile ?? LayoutFile.ToBytes(Layout) };
        AssetManager.Instance.pushCache(GameConfigs.GetLevelPrefabPath("itemperfabs1"), Template.Of(Templates));

        var roof = new Node("XY1_wuding", new Node("bar"), new Node("bar_open", SpeedBadge()).Inactive(), SpeedBadge());
        // Each of the four areas gets three inactive nodes, such as bar|CanBuild; the manager area
        // and the street get none.
        foreach (var area in new[] { "lounge", "bar", "pool", "spa" })
            roof.Add(new[] { "CanNotBuild", "CanBuild", "Building" }
                .Select(state => new Node($"{area}|{state}", new Node("TextPoint")).Inactive()));
        // NPCManager is left out of the logic roots in every case, TutorialManager unless the test
        // asks for it.
        var scene = new Node("Level1")
            .Add(new Node("AllItem", new Node("EquipParent"), new Node("XY1_G_dizuo", roof), new Node("DG_lamp")))
            .Add(new Node("CapacityText").With(new WorldText()), new Node("RoomText").With(new WorldText()))
            .Add(MapScene.Logic("1", new Vector3(50, 0, 50), new Vector3(250, 0, 250))
                .Where(root => root.Object.Name != "NPCManager" && (withTutorial || root.Object.Name != "TutorialManager")));
        Scene.Load(new SceneAsset { Name = "Level1", Root = scene });
        RunFrames(10);
    }

    private static Node SpeedBadge() => new Node(ModelConfig.SpeedBuffMarker).Inactive();

    /// <summary>
    /// Marker(33, 2) is a node named AddPoint(33 at x 2, so the two markers of sofa02 share a name
    /// and differ only in place.
    /// </summary>
    private static Node Marker(int type, float x) => new Node($"AddPoint({type}").Move(x, 0, 0);

    private static RegionSaveInfo Region(string name, int x, bool locked, params ItemInfo[] models) => new()
    {
        RegionName = name,
        Look = locked,
        AreaMeshData = [new(x, 0, 5), new(x + 2, 0, 7)],
        MapItemData = [.. models],
    };

    private void AddSheets()
    {
        // The sheets refer to each other: facility 1101 names item 101 of list 1, which at level 2
        // has model 12, sofa02. Change an id in all of them together.
        Sheet("Model", "id,index,model,type", "11,7,sofa01,1", "12,8,sofa02,1", "13,9,sofa03,1", "21,10,lamp01,2");
        // Level 4 of the sofa goes back to model 11. Level 3 leads to sofa03, which has a row in
        // Model but no template.
        Sheet(
            "SceneAreaItemLvModel", "id,item_id,list_id,lv,model_id",
            "101,101,1,1,11", "102,102,1,2,12", "103,103,1,3,13", "104,104,1,4,11", "201,201,2,1,21");
        Sheet("SceneAreaItem", "id,list_id,icon_sort,level_value,profit_type", "101,1,5,1,1", "201,2,9,2,1");
        Sheet("SceneAreaItemLvNum", "group,lv,consume_total,profit,profit_2,prosperity_total,add_prosperity", "1,2,3,0,0,0,0");
        Sheet("SceneAreaFacility", "id,regionId,index,itemId", "1100,11,0,201", "1101,11,1,101", "1200,12,0,101");
        Sheet(
            "SceneArea", "id,scene_id,area_id,area_type,showInUI,show_level,earnTime,payTime",
            "11,1,lounge,1,1,2,,", "12,1,bar,1,1,0,,", "13,1,pool,1,1,0,,", "14,1,spa,1,1,0,,",
            "15,1,manager_area,0,0,0,,", "16,1,street,0,0,0,,");
        // The bar and the spa both cost 500, but the spa also lists material 3 with a count of 2.
        Sheet(
            "SceneAreaNumber",
            "id,scene,price,limit_star,game_group,need_material_list,need_count_list,open_type,"
                + "consume,gambler_num,earn_type,staff_id",
            "11,1,0,0,1,,,0,0,6,0,", "12,1,500,0,0,,,1,0,0,0,", "13,1,800,0,0,,,1,0,0,0,", "14,1,500,0,0,3,2,1,0,0,0,");
        Sheet("SceneNumber", "id,dayNum,produce_line,proc_line_price,proc_time_price,show_time,show_request ", "1,2,5,50,2,1,2");
        Sheet("GameGroup", "group,gameid", "1,2");
        Sheet("Cost", "id,numValue", "4006,5");
        Sheet("Config", "id,deploy", "4,600");
        Sheet("WeakTutorial", "id,delay", "2,1", "4,1", "11,1", "12,100");
        Sheet("RechargeGoogle", "type,generalId", "2,0");
    }
}
