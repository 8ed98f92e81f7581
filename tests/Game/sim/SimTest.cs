/*
 * Builds a small bathhouse out of in-memory sheets, cached templates and a map layout, so that the
 * figures' logic runs without real assets. The constructor supplies the roles, conditions and
 * models that the tests share; a test then sets the map id if it needs another map, adds areas,
 * action rows and staff rows, and calls Open, which creates the managers and reports the map as
 * loaded. After that, Guest and Employ put figures into the house, RunUntil lets time pass, and
 * RowOf and Taken read the outcome. The map id, layout and sheets are shared state that the
 * helpers add to, so the map has to be chosen before anything is described.
 */
using System.Text.Json.Nodes;
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;
using Bathhouse.Game.Staff;
using Bathhouse.Game.World;
using Bathhouse.Rules.Protocol;
using Tindrel;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Sim;

/// <summary>A test on a small map without a navigation grid: describe areas and rows, then <see cref="Open"/> it.</summary>
public abstract class SimTest : GameTest
{
    /// <summary>
    /// The last two values match the sex and role_type cells of the XiyuAIRole rows in the
    /// constructor: 1 and 101 here, 0 and 103 for Woman.
    /// </summary>
    protected static readonly Role Man = new("0", "1", "101");
    protected static readonly Role Woman = new("0", "0", "103");

    /// <summary>
    /// Short keys for the cells given to Rows; a key that is not listed is taken as the column name
    /// itself.
    /// </summary>
    private static readonly Dictionary<string, string> Columns = new()
    {
        ["do"] = "action_type",
        ["in"] = "area_id",
        ["at"] = "targetPoint_type",
        ["end"] = "end_type",
        ["for"] = "stay_time",
        ["count"] = "in_region",
        ["codes"] = "item_animate",
        ["next"] = "nextAction1",
        ["else"] = "nextAction2",
    };

    /// <summary>
    /// Null until the first Open, which uses that to add the shared areas and rows only once.
    /// </summary>
    private SceneObject? manager;

    protected SimTest()
    {
        Sheet("XiyuAIRole", "id,model_id,role_type,model_ident,sex,age,role_body,role_pic,role_head",
            "1,1,101,0,1,0,body,body,head", "2,2,103,0,0,0,body,body,head", "3,3,102,0,1,1,body,body,head",
            "4,4,104,0,0,1,body,body,head", "5,5,99,99,2,2,robe,robe,");
        // Gives each kind four figures, for slots 0 to 3. Employ builds its role ids with the same
        // StaffId, so a larger shift would need more rows here.
        foreach (var kind in new[] { NewNPCType.L_Waitress, NewNPCType.Masseuse, NewNPCType.lifesaver, NewNPCType.dancer })
        {
            Sheet("XiyuAIRole", ["id,model_id,role_type,model_ident,sex,age,role_body,role_pic,role_head",
                .. Enumerable.Range(StaffId(kind, 0), 4)
                    .Select(id => $"{id},{id},{RoleOf(kind)},{(int)kind},0,0,body,body,head")]);
        }

        Sheet("HotelAIVehicle", "id,role_type,model_name", "1,301,car");
        Sheet("XiyuAICondition", "id,condition_type,value1,value2,value3", "1,1,0,2400,", "4,4,,,", "6,6,,1,", "100,100,,,");
        Sheet("Scene", "id,car_num", "1,1_1");
        // These sheets get a header and no rows, so a lookup finds a table that is merely empty.
        foreach (var empty in new[] { "XiyuAIFactory", "XiyuTipsEvent", "SpeedUpEvent", "ClipsInfos", "SceneAreaFacility",
            "StaffList" })
            Sheet(empty, "id,scene_id,regionId");
        // The names are those in the model cells of the sheets above, plus the shadow and the tip;
        // a new model name in a test's role rows needs a template here too.
        foreach (var part in new[] { "body", "head", "robe", "gown", "car", Define.shadowName, Define.TipAward.meicaoStr })
            AddTemplate(new SceneObject(part));
        AddBubbles();
    }

    protected static GlobalDataManater State => GlobalDataManater.Instance;

    protected static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    /// <summary>
    /// Leaves a hundred ids to a kind: a kind of value 3 has 300 for slot 0 and 301 for slot 1.
    /// </summary>
    protected static int StaffId(NewNPCType kind, int slot) => (int)kind * 100 + slot;

    protected static int RoleOf(NewNPCType kind) => 120 + (int)kind;

    /// <summary>
    /// Null while the figure has no current row.
    /// </summary>
    protected static string? RowOf(ActionBase figure) => figure.npcData.CurActionRowData?.Id;

    /// <summary>
    /// The region must have been added, since a missing point list makes the count throw.
    /// </summary>
    protected static int Taken(string region) => PointManager.GetRoomTransformMovePoints(region)!.Count(point => point.useing);

    /// <summary>
    /// Works only after Open, which adds born_area; without a role the guest is Man.
    /// </summary>
    protected static NPCAction Guest(string row, Role? role = null) =>
        NPCManager.NewEntrance(NewNPCType.customer, "born_area", NPCPointType.BornPoint, ActionRow.Find(row), role ?? Man)!;

    protected static void RunUntil(Func<bool> condition)
    {
        // The condition is checked before the first run and once more in the assertion, so it must
        // be free of side effects. It gets at most 1200 calls of RunFrames, after which the test
        // fails instead of hanging.
        for (var frames = 0; frames < 1200 && !condition(); frames++)
            RunFrames();
        Assert.True(condition());
    }

    /// <summary>The first row and the sex of the guest whom the horn calls at an even second (0) and at an odd one (1).</summary>
    protected static Dictionary<long, (string? Row, string Sex)> HornGuestsByParity()
    {
        Dictionary<long, (string?, string)> called = [];
        // Seconds 1000, 1001 and 1002 give parities 0, 1 and 0, so the last even guest replaces
        // the first under key 0.
        for (var second = 0; second < 3; second++)
        {
            State.UpdateServerTime(1000 + second);
            RunFrames();
            // Parity is read back from the game's clock after the run, so that the key fits the
            // time at which the guest is called.
            var parity = State.GetCurServerTimeStamp() % 2;
            var guest = NPCManager.CreateHornGuest()!;
            RunFrames();
            called[parity] = (RowOf(guest), guest.npcProperty.CurNpcSex);
        }

        return called;
    }

    /// <summary>Sets an area's day shift, as the server would.</summary>
    protected static IReadOnlyList<ActionBase> Employ(string region, NewNPCType kind, int count)
    {
        var area = State.GetRegion(region)!;
        // Clearing the list first makes a second call replace the shift rather than extend it.
        area.employeeIdList.Clear();
        area.employeeIdList.AddRange(Enumerable.Range(0, count)
            .Select(slot => new EmployeeAttributes { index = slot, roleId = StaffId(kind, slot) }));
        area.UpdateEmloy(count, count, 0);
        return Area.GetemployeeListByRegionName(region);
    }

    /// <summary>
    /// Adds a built area with a line of points, 2 apart; it takes two in its queue, for 10 s, and one guest for each worker.
    /// </summary>
    protected void AddArea(string name, params int[] pointTypes) => AddArea(name, areaType: 1, sex: "", pointTypes);

    protected void AddArea(string name, int areaType, string sex, params int[] pointTypes)
    {
        var layout = DataManager.Instance.MapDetails;
        // Ids count up from 1 in the order of the calls, so this has to be read before the region
        // is added to the layout below.
        var id = $"{layout.UnlockRegionInfo.Count + 1}";
        Sheet("SceneArea", "id,scene_id,area_id,area_type,sex_type,wait_time,wait_per_num,earnTime,payTime,staff_type",
            $"{id},{State.m_mapId},{name},{areaType},{sex},10,2,,,{(name == "pool" ? "lifesaver" : "")}");
        Sheet("SceneAreaNumber", "id,customer_num,gambler_num,earn_type,consume,staff_expense_cd", $"{id},1,2,2,0,0");
        State.GetCurMapData().RegionDatas.Add(
            new RegionData(new AreaShape(id.ToInt(), 0, 0, 0, 0, 0), new LevelsShape([], [], [])));
        layout.UnlockRegionInfo.Add(new RegionInfo { RegionName = name });
        // The count now includes this area, so the first lies at z = 4 and the next at z = 8.
        // RelationID pairs neighbours: types 10, 10, 4 get "0", "0", "1", so the order of the
        // arguments decides which points belong together.
        layout.MovePointDetails[name] = [.. pointTypes.Select((type, i) => new ItemDetails
        {
            ModelType = type,
            StartPosition = [new Vector3(2 * i, 0, 4 * layout.UnlockRegionInfo.Count)],
            RelationID = $"{i / 2}",
        })];
    }

    /// <summary>
    /// Plays a map's own action sheet and rows, with every costume that the content dresses in drawn as one robe.
    /// </summary>
    protected void PlayMapRows(string mapId, string actions)
    {
        State.m_mapId = mapId;
        RealSheets(actions, ConditionRow.Sheet, "SpeedUpEvent", PropRow.Sheet);
        // A costume may name several role ids joined by '#', and each becomes an entry of its own.
        var costumes = Bathhouse.Content.Figures.Costumes.All.SelectMany(costume => $"{costume}".Split('#')).ToHashSet();
        // The figures keep their real type, sex and age, but their model cells name the cached
        // robe and leave the head empty, so no real model is needed.
        Sheet(RoleRow.Sheet, ["id,model_id,role_type,model_ident,sex,age,role_body,role_pic,role_head",
            .. RealTables.Rows(RoleRow.Sheet).Where(row => costumes.Contains(row.Text("id")))
                .Select(row => $"{row.Text("id")},{row.Text("id")},{row.Text("role_type")},{row.Text("model_ident")},"
                    + $"{row.Text("sex")},{row.Text("age")},robe,robe,")]);
    }

    /// <summary>Adds action rows, each written as its id and then cells such as "do=1 in=pool at=9 end=2 next=0_2".</summary>
    protected void Rows(params string[] rows)
    {
        foreach (var words in rows.Select(row => row.Split(' ')))
        {
            var cells = words[1..].Select(word => word.Split('=')).ToArray();
            // Each row is added on its own because its cells decide its columns: "1 do=1 in=pool"
            // becomes "id,action_id,action_type,area_id" over "1,1,1,pool". A value cannot hold a
            // space, a comma or an equals sign, as these split the text.
            Sheet(
                Commonmethod.Script.ActionFileName,
                string.Join(',', ["id", "action_id", .. cells.Select(cell => Columns.GetValueOrDefault(cell[0], cell[0]))]),
                string.Join(',', [words[0], words[0], .. cells.Select(cell => cell[1])]));
        }
    }

    /// <summary>Adds the spawning row of a region's staff.</summary>
    protected void Trade(string region, NewNPCType kind, string firstRows) => Sheet(
        "XiyuAIFactory",
        "id,scene_id,group_type,npc_type,condition_id,role_type,action_id,regionname",
        $"{RoleOf(kind)},{State.m_mapId},3,{kind},0,{RoleOf(kind)},{firstRows},{region}");

    /// <summary>
    /// Adds the ways in and out (row "9" leaves, row "8" holds, and the map's leaving rows unless the game's own are used),
    /// and starts the map.
    /// </summary>
    protected void Open()
    {
        // A second Open, after Close, starts new managers on the same areas and rows; adding them
        // again would repeat born_area and leave_area.
        if (manager == null)
        {
            AddArea("born_area", 1);
            AddArea("leave_area", 28);
            Rows("9 do=10", "8 do=2");
            // Only the guests' leaving row is looked up, and it stands for the staff's as well:
            // both are added or neither.
            if (ActionRow.Find(Commonmethod.Script.SceneCustomLeaveSceneID) is null)
            {
                Rows($"{Commonmethod.Script.SceneCustomLeaveSceneID} do=1 in=leave_area at=28 end=2 next=0_9",
                    $"{Commonmethod.Script.SceneEmployeeLeaveSceneID} do=1 in=leave_area at=28 end=2 next=0_9");
            }
        }

        manager = SceneObject.Create("NPCManager");
        manager.Add<NPCManager>();
        manager.Add<AIFactory>();
        // Fired last, when the areas, the rows and both components are in place.
        Msg.LoadingMapFinish.Fire("Map1");
    }

    /// <summary>Ends the map as a change of scene does.</summary>
    protected static void Close()
    {
        // The manager field keeps its value, so that a later Open does not describe the house
        // again.
        Scene.Load(new SceneAsset { Root = new SceneObject("") });
        RunFrames();
    }

    private static void AddTemplate(SceneObject root) =>
        AssetManager.Instance.pushCache(GameConfigs.GetUIPath(root.Name), Template.Of(root));

    private static void AddBubbles()
    {
        // The plain bubble is a chain of frame, arm and picture with two materials on the picture,
        // while the call bubble carries its two on the root. The templates are taken at the end,
        // once children and renderers are attached.
        var (plain, arm) = (new SceneObject(Define.BubbleFrameStr), new SceneObject("XY_qipao002"));
        var (picture, call) = (new SceneObject("XY_qipao"), new SceneObject(Define.ServiceFrameStr));
        arm.SetParent(plain);
        picture.SetParent(arm);
        picture.Add(new Renderer { Materials = [new(), new()] });
        call.Add(new Renderer { Materials = [new(), new()] });
        AddTemplate(plain);
        AddTemplate(call);
        foreach (var name in new[] { Define.MoodList.Sad, Define.ServiceBubbleList.jiushui })
            AssetManager.Instance.pushCache(GameConfigs.GetMaterialPath(name), new Material { Name = name });
    }
}
