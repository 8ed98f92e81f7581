/*
 * Follows the facility models of a small map from the first build through level ups, previews,
 * region openings and use by guests. LoadMap builds the map from the layout and from the levels
 * given with Hold, so most of the setup has to come before it. After that, tests act through the
 * Store or through messages and let frames run before reading the scene, because badges, bounces
 * and bubbles change over time. Many checks compare the model that stands with the record kept in
 * the map details, which can differ.
 */
using Bathhouse.Content;
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;
using Tutorial;

namespace Bathhouse.Tests.Game.World;

public sealed class ModelManagerTests : SmallMapTest
{
    [Fact]
    public void TheSpeedUpBadgesShowWhileTheBuffRunsAndOverAnAreaOnlyOnceItIsOpen()
    {
        LoadMap();
        // The second badge sits below bar_open, the part of the roof that shows once the bar is
        // open.
        var (open, locked) = (Roof.Child(ModelConfig.SpeedBuffMarker), Roof.Child("bar_open/" + ModelConfig.SpeedBuffMarker));

        // Only the data is set. The badges are checked after a frame, and a remaining time of 0
        // hides them again below.
        Player.GetCurMapData().addSpeedBuffData = new BuffData("2", 30f);
        RunFrames(1);
        Assert.Equal((true, false), (open.IsActive, locked.IsActive));

        Hold(Bar, 1);
        Store.UnlockRegion("bar");
        RunFrames(1);
        Assert.Equal((true, true), (open.IsActive, locked.IsActive));

        Player.GetCurMapData().addSpeedBuffData = new BuffData("2", 0f);
        RunFrames(1);
        Assert.Equal((false, false), (open.IsActive, locked.IsActive));
    }

    [Fact]
    public void TheMapIsBuiltAtThePlayersLevelsAndThenAnnounced()
    {
        Hold(Lounge, 1, 2);
        Hold(Bar, 2);
        // Region 13 is the pool. With 60 left to build it stays among the locked regions and shows
        // its building marker.
        Hold(13).SurplusBuildTime = 60;

        LoadMap();

        Assert.Equal(["Map1"], Heard(Msg.LoadingMapFinish));
        Assert.Equal(["lamp01", "sofa02", "sofa02"], ModelNames());
        Assert.Equal(["pool", "spa"], Store.MapDetails.LockRegionInfo.Select(region => region.RegionName));
        Assert.True(Roof.Child("pool|Building").ActiveSelf);
        // Models stand at their layout place less Shift, so expected positions need the same step.
        AssertNear(SofaPlace - Shift, ModelOf(SofaId).Position);
        AssertNear(new Vector3(21, 0, 6) - Shift, ModelOf(1200).Position);
        // Black means no highlight, so nothing may still glow after the first build.
        Assert.All(World.EquipParent.GetAllInChildren<Renderer>(), part => Assert.Equal(Colour.Black, part.Highlight));
        Assert.Equal(3, Player.CalRegionConsume($"{Lounge}"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void RegionsHaveBoxesUnlessHidden()
    {
        LoadMap();

        var boxes = World.EquipParent.Children.Where(child => child.Tag == "Region").ToList();
        Assert.Equal(["lounge", "bar", "pool", "spa", "manager_area"], boxes.Select(box => box.Name));
        // Hidden regions have their box object too, but inactive, so all five names are found
        // while only two are active.
        Assert.Equal([true, false, false, false, true], boxes.Select(box => box.IsActive));
        Assert.Equal(new Bounds(new Vector3(136, 5.9f, 150), new Vector3(3, 1, 3)), boxes[0].Require<BoxCollider>().Bounds);
    }

    [Fact]
    public void ALevelUpSwapsTheModelAddsItsNewPointsAndEndsWhereItBegan()
    {
        LoadMap();

        // The result is the new item number as text: one level up from 101 is 102.
        Assert.Equal("102", Store.GetModelUpgradeID(Facility(SofaId), upgrade: true, 1, doAnim: false));
        // Looks in the middle of the bounce, where scale and highlight must differ from their
        // resting values. It runs here although doAnim is false.
        RunSeconds(0.4f);
        Assert.NotEqual(Vector3.One, ModelOf(SofaId).WorldScale);
        Assert.NotEqual(Colour.Black, ModelOf(SofaId).Require<Renderer>().Highlight);
        RunSeconds(3);

        var sofa = ModelOf(SofaId);
        Assert.Equal(["sofa02"], ModelNames());
        Assert.Equal((102, 2), (Facility(SofaId).ItemID, Facility(SofaId).ModelLevel));
        // The cushion is measured because a bounce that ends slightly off, in place or scale,
        // would show in the model's parts.
        AssertNear(SofaPlace - Shift, sofa.Child("cushion").Position);
        AssertNear(Vector3.One, sofa.Child("cushion").WorldScale);
        Assert.DoesNotContain(World.EquipParent.Children, child => child.Name is "Tandong" or DataManager.SmokeTemplate);
        // The sofa had one move point, and the second level adds another one unit further on. Both
        // carry the sofa's key 1206.
        Assert.Equal(
            [(138.7f, "1206"), (139.7f, "1206")],
            Store.MapDetails.MovePointDetails["lounge"].Select(point => (point.StartPosition[0].X, point.RelationID)));
    }

    [Fact]
    public void ALevelUpInTheMiddleOfABounceLeavesOneWholeModel()
    {
        LoadMap();

        Store.GetModelUpgradeID(Facility(SofaId), upgrade: true, 1, doAnim: false);
        RunSeconds(0.3f);
        // Comes 0.3 seconds into the first bounce and goes two levels on from 102 to 104, which
        // looks like sofa01 again. The interrupted model must not be left standing beside it.
        Store.GetModelUpgradeID(Facility(SofaId), upgrade: true, 2, doAnim: false);
        RunSeconds(3);

        Assert.Equal(["sofa01"], ModelNames());
        Assert.Equal(2, World.EquipParent.Subtree().Count(part => part.Name == "cushion"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void AMissingLookKeepsTheOldModelAndLaterLevelsStillReplaceIt()
    {
        LoadMap();

        // Two levels up from 101 is 103, which has no look. The old model stays and one error is
        // logged, but the facility's record moves on.
        Store.GetModelUpgradeID(Facility(SofaId), upgrade: true, 2, doAnim: true);
        RunFrames();
        Assert.Equal("CreateItem exception:101,inRegion:lounge,ModelLevel:1", Assert.Single(Errors));
        Assert.Equal(101, ModelOf(SofaId).Require<Model>().ItemID);

        Store.GetModelUpgradeID(Facility(SofaId), upgrade: true, 1, doAnim: true);
        // The call before reached 104, the end of the chain, so a further level returns an empty
        // text and changes nothing.
        Assert.Equal("", Store.GetModelUpgradeID(Facility(SofaId), upgrade: true, 1, doAnim: true));
        RunFrames();
        Assert.Equal((104, 4), (ModelOf(SofaId).Require<Model>().ItemID, Facility(SofaId).ModelLevel));
    }

    [Fact]
    public void APreviewIsSeeThroughAndGivesWayToTheRealThing()
    {
        LoadMap();

        // With upgrade false the lamp is only shown: its material is translucent and the region
        // gains no move points.
        Store.GetModelUpgradeID(Facility(LampId), upgrade: false, 1, doAnim: false);
        var preview = ModelOf(LampId);
        Assert.Equal(Shading.Translucent, preview.Require<Renderer>().Materials[0].Shading);
        Assert.Single(Store.MapDetails.MovePointDetails["lounge"]);

        Store.GetModelUpgradeID(Facility(LampId), upgrade: true, 1, doAnim: false);
        // Checked without running a frame, so the preview has to be gone as soon as the real model
        // is made.
        Assert.True(preview.IsDestroyed);
        Assert.Equal(Shading.Lit, ModelOf(LampId).Require<Renderer>().Materials[0].Shading);
        Assert.False(ModelOf(LampId).Child("DG_glow").ActiveSelf, "a lamp that is built by day is off");
    }

    [Fact]
    public void ARegionOpensOnceItsConstructionIsOverAndOnlyOnce()
    {
        LoadMap();
        // Without a record for the bar there is nothing to open. Next the record exists but has 10
        // left to build, and only at 0 does the call succeed, once.
        Assert.False(Store.UnlockRegion("bar"));

        var bar = Hold(Bar, 1);
        bar.SurplusBuildTime = 10;
        Assert.False(Store.UnlockRegion("bar"));
        Assert.True(Roof.Child("bar|Building").ActiveSelf);

        bar.SurplusBuildTime = 0;
        Assert.True(Store.UnlockRegion("bar"));
        Assert.False(Store.UnlockRegion("bar"));
        // Of the roof parts that begin with "bar", one may be active, so the closed roof and the
        // building marker must both be off.
        Assert.Equal("bar_open", Assert.Single(Roof.Children, part => part.ActiveSelf && part.Name.StartsWith("bar")).Name);
        Assert.Equal("bar", Store.MapDetails.UnlockRegionInfo[^1].RegionName);
    }

    [Fact]
    public void FacilityIdsAreThoseOfTheCurrentMap()
    {
        // Gives map 2 an area with the same name as the lounge of map 1, so only the current map
        // can tell them apart.
        Sheet("SceneArea", "id,scene_id,area_id", "21,2,lounge");
        LoadMap();
        var sofa = ModelOf(SofaId);

        Assert.Equal(SofaId, World.GetSceneAreaFacilityID(sofa, "lounge"));
        Assert.Equal((SofaId, 101), (World.GetSceneAreaFacilityID(1206, Lounge), World.GetModelItemID(1206)));
        Player.m_mapId = "2";
        // Area number 21 followed by the sofa's 01. The same model had another number while map 1
        // was current.
        Assert.Equal(2101, World.GetSceneAreaFacilityID(sofa, "lounge"));
    }

    [Fact]
    public void AFacilityPlaysWhileItIsUsed()
    {
        var animator =
            new Animator { Clips = [Clip.Once("XY_guanmen", 1), Clip.Once("XY_kaimen", 1), Clip.Once("XY_langan", 1)] };
        // The template is changed before LoadMap, since the standing sofa is made from it.
        new Node("Animator").With(animator).Object.SetParent(Templates.Object.Child("sofa01"));
        LoadMap();
        var (steam, door) = (ModelOf(SofaId).Child("EFF_steam"), ModelOf(SofaId).Child<Animator>("Animator"));

        Use("1206", NPCPointType.SaunaPoint);
        Assert.Equal((true, "XY_guanmen"), (steam.ActiveSelf, door.State));
        // The use lasts 2 seconds, so at 2.3 the steam is off and the door's next clip is about
        // 0.3 through.
        RunSeconds(2.3f);
        Assert.Equal((false, "XY_kaimen"), (steam.ActiveSelf, door.State));

        var reached = door.NormalisedTime;
        Use("1206", NPCPointType.CarCheckInPoint);
        // A door caught in motion starts its new clip at the mirrored point, for example 0.7 after
        // 0.3, so that it does not jump.
        Assert.Equal(1 - reached, door.NormalisedTime, 0.001f);

        // An empty key matches no model and is reported as one error.
        Use("", NPCPointType.SofaPoint);
        Assert.Contains("未找到关联ID", Assert.Single(Errors));

        static void Use(string key, NPCPointType type)
        {
            var place = SceneObject.Create("point");
            var point = place.Add(new PointRecord { regionName = "lounge", relationID = key, pointType = type });
            Msg.InteractWithModel.Fire(point, place, 2);
        }
    }

    [Fact]
    public void CableCarsQueueAndReportTheirRidersOnce()
    {
        Sheet("Model", "id,index,model,type", "31,11,WQ1_HX_lanche01,1");
        Templates.Add(new Node("WQ1_HX_lanche01", new Node("car").With(Animator.Playing(Clip.Loop("WQ1_lanche", 10)))));
        Layout.SaveRegionInfo[0].MapItemData =
            [.. Enumerable.Range(0, 3).Select(x => Entry(3, 1, new Vector3(x, 0, 0), "lounge"))];
        LoadMap();
        var cars = World.CableCarList;
        Assert.Equal([CableCarType.Ready, CableCarType.Wait, CableCarType.Finish], cars.Select(car => car.cableCarType));

        cars[0].cableCarType = CableCarType.WaitGetIn;
        Msg.MakeVehicleWorking.Fire();
        // Eleven seconds outlast one round of the 10 second clip. Each car then has its next
        // state, and the riders of facility 1100 are reported once.
        RunSeconds(11);

        Assert.Equal([CableCarType.Finish, CableCarType.Ready, CableCarType.Wait], cars.Select(car => car.cableCarType));
        Assert.Equal(["1 1100 "], Heard(Msg.CanEnterOrLeaveVehicle));
    }

    [Fact]
    public void MiniGamesAreOfferedByTheClockFromTheDaysFirstGameUntilTheLimit()
    {
        Hold(Lounge);
        // Set before loading, so the tutorial is already over when the map starts offering games.
        Player.WeakTutorialIndex = WeakTutorialType.Finish;
        LoadMap();

        // A new day on the map, with no game played yet, is offered its first game too.
        RunSeconds(10);
        var games = Assert.Single(Scene.Roots, root => root.Name == "Tips").Child("XY_youxi").Children;
        Assert.Equal("lounge|2", games[0].Name);
        Assert.Equal([true, true, false], games.Select(game => game.IsActive));

        // The day's last game ends the offers of this scene, whatever the count says later.
        TodayRecords.Instance.SmallgameTimesDic["1"] = 2;
        Msg.UpdateMapValue.Fire("7099");
        RunSeconds(10);
        Assert.True(World.LastGameTip == null);

        // Lowering the count again must not bring the offer back, because the scene has already
        // ended its offers.
        TodayRecords.Instance.SmallgameTimesDic["1"] = 1;
        RunSeconds(10);
        Assert.True(World.LastGameTip == null);
    }

    [Fact]
    public void TheBellRingsForEachServiceAndLeavesAnotherBubbleAlone()
    {
        LoadMap();
        var lounge = World.EquipParent.Child("lounge");

        Serve(3);
        RunSeconds(2);
        Serve(2);
        // Two seconds after the first ring the clip is near its start again, which shows that the
        // second service rang the bell anew.
        Assert.InRange(lounge.Child<Animator>("Tips/XY_G_lingdang/lingdang").NormalisedTime, 0, 0.5f);
        Serve(0);
        Assert.Empty(lounge.Children);

        // The region now shows a hiring bubble. The bell must neither replace it nor remove it
        // when the count reaches 0.
        World.CreatTips("lounge", TipsType.Hire, show: true);
        Serve(2);
        Serve(1);
        Serve(0);
        Assert.True(Assert.Single(lounge.Children).Child("XY_zhaopin").IsActive);
        Assert.Empty(Errors);

        static void Serve(int left)
        {
            AutomaticService.Instance.Left.Value = left;
            RunFrames(2);
        }
    }
}
