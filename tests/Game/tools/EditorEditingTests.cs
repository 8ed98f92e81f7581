/*
 * Plays the map editor through pointer and key input: selecting, dragging, copying, undoing,
 * painting regions, dropping onto floors and placing markers. The constructor builds the editor's
 * parents, a camera looking straight down and the two tools, whose messages are gathered in one
 * list. Click and Drag turn world points into screen points through the main camera and run frames
 * between inputs, since the tools react while frames run. Positions are compared with a small
 * tolerance.
 */
using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Tools;

public sealed class EditorEditingTests : GameTest
{
    private readonly List<string> said = [];
    private readonly ModelEditing editing;
    private readonly DrawMeshMain painter;

    public EditorEditingTests()
    {
        Screen.Resize(540, 960);
        var root = SceneObject.Create(EditorWorld.Root);
        foreach (var part in new[] { EditorWorld.EquipParent, EditorWorld.GridParent, EditorWorld.MeshParent, EditorWorld.Trash })
            SceneObject.Create(part, root);
        // ScreenOf projects through Camera.Main, so the camera has to exist before the first
        // pointer input. Seen straight from above, a point's height does not change where it lies
        // on the screen.
        var eye = SceneObject.Create("Main Camera");
        (eye.Position, eye.Rotation) = (new Vector3(4, 50, 4), Rotations.Euler(90, 0, 0));
        eye.Add(new Camera { Size = 6 });
        editing = SceneObject.Create("ModelManager").Add<ModelEditing>();
        painter = SceneObject.Create("DrawMeshManager").Add<DrawMeshMain>();
        editing.Said += said.Add;
        painter.Said += said.Add;
        RunFrames();
    }

    private static SceneObject Placed => EditorWorld.Placed;

    [Fact]
    public void ADragMovesTheSelectionAndADropOffTheGridPutsItBack()
    {
        var box = Box("box", new Vector3(2, 0, 2));
        Click(box.Position);
        Assert.Equal([box], editing.Selection);

        Drag(new Vector3(2, 0, 2), new Vector3(5, 0, 3));
        AssertNear(new Vector3(5, 0, 3), box.LocalPosition);
        // x = 20 is off the grid, so the model returns to its last good place, (5, 0, 3), and not
        // to where it began.
        Drag(new Vector3(5, 0, 3), new Vector3(20, 0, 3));
        AssertNear(new Vector3(5, 0, 3), box.LocalPosition);
        Assert.Contains("放在网格外面了，已放回原处", said);

        // One undo leads back to (2, 0, 2), so the refused drop must not have left a step of its
        // own.
        editing.Undo();
        AssertNear(new Vector3(2, 0, 2), box.LocalPosition);
        Click(new Vector3(7, 0, 7));
        Assert.Empty(editing.Selection);

        Click(box.Position);
        // With Shift held the original travels and the copy stays behind: box ends at z = 5 and
        // the copy at z = 2.
        Input.FeedModifiers(Modifiers.Shift);
        Drag(new Vector3(2, 0, 2), new Vector3(2, 0, 5));
        Input.FeedModifiers(Modifiers.None);
        var copy = Assert.Single(Placed.Children, child => child != box);
        AssertNear(new Vector3(2, 0, 5), box.LocalPosition);
        AssertNear(new Vector3(2, 0, 2), copy.LocalPosition);
        Assert.Equal(1, copy.Require<Model>().ModelType);

        Input.FeedModifiers(Modifiers.Shift);
        Drag(new Vector3(2, 0, 5), new Vector3(20, 0, 5));
        Input.FeedModifiers(Modifiers.None);
        // A refused Shift drag must take its copy away again as well as putting the original back.
        Assert.Equal([box, copy], Placed.Children);
        AssertNear(new Vector3(2, 0, 5), box.LocalPosition);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void WithShiftTheCopiesAreLeftOnceTheButtonIsHeldForMoreThanATenth(bool shift, int placed)
    {
        var box = Box("box", new Vector3(2, 0, 2));
        Click(box.Position);
        Input.FeedModifiers(shift ? Modifiers.Shift : Modifiers.None);
        Input.FeedPointer(ScreenOf(box.Position), held: true);
        RunFrames();
        // Four frames of 0.03 make 0.12 seconds, just over the tenth. The pointer does not move
        // and the count is read before the release, so holding alone must leave the copy.
        for (var frame = 0; frame < 4; frame++)
            GameLoop.RunFrame(0.03f);
        Assert.Equal(placed, Placed.Children.Count);
        Input.FeedPointer(ScreenOf(box.Position), held: false);
        RunFrames();
        Input.FeedModifiers(Modifiers.None);
    }

    [Fact]
    public void KeysTurnNudgeAndDeleteAndUndoBringsItAllBack()
    {
        var (first, second) = (Box("first", new Vector3(2, 0, 2)), Box("second", new Vector3(4, 0, 4)));
        Click(first.Position);
        Input.FeedModifiers(Modifiers.Ctrl);
        Click(second.Position);
        Input.FeedModifiers(Modifiers.None);
        Assert.Equal([first, second], editing.Selection);

        // Turn, nudge and delete make three undo steps, taken back below in reverse order. W is
        // held for 20 frames yet counts as one step, which ends when the key is let go.
        Input.FeedKey(ConsoleKey.RightArrow);
        RunFrames();
        Assert.Equal(45, second.LocalRotation.ToEuler().Y, 1);
        Input.FeedHeld(false, ConsoleKey.W);
        RunFrames(20);
        Input.FeedHeld(false);
        RunFrames();
        AssertNear(new Vector3(3, 0, 3), first.LocalPosition);

        Input.FeedKey(ConsoleKey.Delete);
        RunFrames();
        Assert.Empty(Placed.Children);
        editing.Undo();
        // Undoing the deletion must bring back the same objects in their old order, not new ones
        // like them.
        Assert.Equal([first, second], Placed.Children);
        editing.Undo();
        editing.Undo();
        AssertNear(new Vector3(2, 0, 2), first.LocalPosition);
        Assert.Equal(0, second.LocalRotation.ToEuler().Y, 1);
        // All three steps are used up by now, so this fourth undo finds nothing and says so.
        editing.Undo();
        Assert.Contains("没有可以撤销的操作", said);
    }

    [Fact]
    public void AModelPutInThePlaceOfAnotherGoesBackInOneUndo()
    {
        var (old, last) = (Box("old", new Vector3(2, 0, 2)), Box("last", new Vector3(3, 0, 3)));
        var placed = Box("new", default);

        editing.Replace(old, placed);
        // The new model takes over both the position and the place among the children, ahead of
        // last. Undo destroys it and puts the old one back in first place.
        Assert.Equal([placed, last], Placed.Children);
        AssertNear(new Vector3(2, 0, 2), placed.LocalPosition);

        editing.Undo();
        Assert.Equal([old, last], Placed.Children);
        Assert.True(placed == null);
    }

    [Fact]
    public void PaintingMarksClickedAndSweptCellsAndARegionNeedsAName()
    {
        (painter.IsPainting, editing.IsEditing) = (true, false);
        // The grid has to be made before cells can be marked.
        Assert.True(painter.CreationMesh());
        Click(new Vector3(1, 0, 1));
        // A second click on a marked cell clears it again.
        Click(new Vector3(1, 0, 1));
        Assert.Empty(painter.Marked);

        // The pointer rests on (1, 2) and is fed there again as the sweep begins. The cell must
        // stay marked, so holding must not toggle it like a click.
        Input.FeedPointer(ScreenOf(new Vector3(1, 0, 2)), held: true);
        RunSeconds(0.4f);
        for (var x = 1; x <= 5; x++)
        {
            Input.FeedPointer(ScreenOf(new Vector3(x, 0, 2)), held: true);
            RunFrames();
        }

        Input.FeedPointer(ScreenOf(new Vector3(20, 0, 20)), held: true);
        RunFrames();
        // The button is let go off the grid. That must still end the sweep, or passing over (6, 2)
        // with the button up would mark it.
        Input.FeedPointer(ScreenOf(new Vector3(20, 0, 20)), held: false);
        RunFrames();
        Input.FeedPointer(ScreenOf(new Vector3(6, 0, 2)), held: false);
        RunFrames();
        Assert.Equal([(1, 2), (2, 2), (3, 2), (4, 2), (5, 2)], painter.Marked);
        // A fresh press marks the cell at once, before any release.
        Input.FeedPointer(ScreenOf(new Vector3(6, 0, 2)), held: true);
        RunFrames();
        Assert.Equal([(1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2)], painter.Marked);

        Assert.False(painter.SaveRegion());
        Assert.Contains("先选一个区域名字，再保存区域", said);
        Assert.Empty(painter.meshSaveData.meshDataList);
        // Saving "a" again replaces the first "a" and puts it last, giving b, a. The new region
        // holds cell (7, 7) and none of the cells swept before.
        foreach (var name in new[] { "a", "b", "a" })
        {
            painter.saveName = name;
            painter.OnMouseHold((7, 7));
            Assert.True(painter.SaveRegion());
        }

        Assert.Equal(["b", "a"], painter.meshSaveData.meshDataList.Select(region => region.saveName));
        Assert.Equal([new AreaMeshData(7, 0, 7, "a")], painter.meshSaveData.meshDataList[1].areaMeshData);

        // A length that is not a number must be refused through the return value, not with an
        // exception.
        painter.sceneLength = "x";
        Assert.False(painter.CreationMesh());
    }

    [Theory]
    [InlineData(0, 100, 100, 100)]
    [InlineData(1, 14, 145, 120)]
    [InlineData(4, 10, 224, 131)]
    [InlineData(9, 28, 231, 23)]
    public void EachRegionHasItsColour(int region, byte r, byte g, byte b) =>
        Assert.Equal(Colour.FromBytes(r, g, b, 53), DrawMeshMain.CreateColor(region));

    [Fact]
    public void WhatIsDroppedFallsOntoTheFloorOrTheModelBelowIt()
    {
        // A terrace two units high over x 4 to 8, as a map's floor; no ground, so off the terrace is the ground's level.
        var terrace = SceneObject.Create("Terrace");
        (terrace.Layer, terrace.Position) = (EditorWorld.FloorLayer, new Vector3(6, 1, 4));
        terrace.Add(new BoxCollider { Size = new Vector3(4, 2, 8) });
        var (box, other) = (Box("box", new Vector3(2, 0, 2)), Box("other", new Vector3(2, 0, 6)));

        Click(box.Position);
        Drag(box.Position, new Vector3(5, 0, 3));
        // Right after the drop the model still hangs at the lift height; it takes the next frames
        // to fall to the terrace's top at 2.
        Assert.Equal(EditorGravity.LiftHeight, box.LocalPosition.Y);
        RunSeconds(2);
        AssertNear(new Vector3(5, 2, 3), box.LocalPosition);

        // Onto the other box, which stands one unit high, and back off the terrace to the ground's level.
        Click(other.Position);
        Drag(other.Position, new Vector3(5, 0, 3));
        RunSeconds(2);
        // The terrace's top at 2 plus the box of height 1 below gives 3.
        AssertNear(new Vector3(5, 3, 3), other.LocalPosition);
        Drag(new Vector3(5, 3, 3), new Vector3(2, 3, 2));
        // Settle finishes the fall at once, so no simulated time is needed here.
        EditorGravity.Settle();
        AssertNear(new Vector3(2, 0, 2), other.LocalPosition);
    }

    [Fact]
    public void DraggedOverATerraceSeenFromTheSideAModelLandsOnTheTerraceUnderThePointer()
    {
        // The camera looks down at 30° from the south, so the terrace's top is seen in front of the ground hidden below it.
        var eye = Camera.Main!.Owner;
        (eye.Position, eye.Rotation) = (new Vector3(4, 20, 4 - 20 * MathF.Sqrt(3)), Rotations.Euler(30, 0, 0));
        var terrace = SceneObject.Create("Terrace");
        (terrace.Layer, terrace.Position) = (EditorWorld.FloorLayer, new Vector3(6, 1, 5));
        terrace.Add(new BoxCollider { Size = new Vector3(4, 2, 6) });
        var box = Box("box", new Vector3(2, 0, 2));

        Click(box.Position);
        // The pointer's line meets the terrace's top at z = 4 and would meet the ground 2 *
        // sqrt(3) beyond, at about z = 7.46. Landing at z = 4 shows that the visible top was used
        // and not the ground plane.
        Drag(box.Position, new Vector3(6, 2, 4));
        EditorGravity.Settle();
        AssertNear(new Vector3(6, 2, 4), box.LocalPosition);

        // Back down off the terrace, onto the ground's level where the pointer sees it.
        Drag(new Vector3(6, 2, 4), new Vector3(2, 0, 3));
        EditorGravity.Settle();
        AssertNear(new Vector3(2, 0, 3), box.LocalPosition);
    }

    /// <summary>
    /// Makes a placed model whose collider is raised by half a unit, so the box stands on its own
    /// position instead of being sunk into the floor.
    /// </summary>
    private static SceneObject Box(string name, Vector3 position)
    {
        var box = SceneObject.Create(name, Placed);
        box.LocalPosition = position;
        box.Add(new Model { ModelType = 1 });
        box.Add(new BoxCollider { Centre = new Vector3(0, 0.5f, 0) });
        return box;
    }

    [Fact]
    public void MarkersFallOnTheFirstSixCellsInTurnOntoTheHiddenFloorBelowThem()
    {
        // Each marker level needs a row in the Model sheet and a child of the same name in the
        // shared models, cached before LoadTemplates reads them. Level 3, for example, has model
        // id 900003.
        var levels = Enumerable.Range(1, EditorModels.MarkerCount).ToList();
        Sheet(
            "Model", ["id,index,model", .. levels.Select(level => $"{900000 + level},{level},{EditorModels.MarkerName(level)}")]);
        var shared = new SceneObject(DataManager.SharedModelsKey);
        foreach (var level in levels)
            SceneObject.Create(EditorModels.MarkerName(level), shared).Add(new BoxCollider { Size = new Vector3(0.3f) });
        AssetManager.Instance.pushCache(ReadResources.PathOf(DataManager.SharedModelsKey), Template.Of(shared));
        var scenery = SceneObject.Create(EditorScenery.RootName);
        // The floor at x = 12 is 2 high and the placed sofa at x = 13 is 1 high. The scenery is
        // switched off, so its colliders have to be found although it is hidden.
        var terrace = SceneObject.Create("terrace", scenery);
        terrace.Position = new Vector3(12, 0, 10);
        terrace.Add(new BoxCollider { Centre = new Vector3(0, 1, 0), Size = new Vector3(1, 2, 1) });
        Box("sofa", new Vector3(13, 0, 10));
        scenery.SetActive(false);
        var models = new EditorModels();
        models.LoadTemplates("1");

        // Eight cells are offered, x = 10 to 17, but there are six markers, so the last two cells
        // get none.
        var markers = models.CreatMovePoint("room0", [.. Enumerable.Range(10, 8).Select(x => new Vector3(x, 0, 10))], Placed);

        Assert.Equal(levels, markers.Select(marker => marker.Require<Model>().ModelLevel));
        Assert.Equal(levels.Select(level => 900000 + level), markers.Select(marker => marker.Require<Model>().ModelType));
        Assert.All(markers, marker => Assert.Equal(
            ("room0", ModelConfig.EditorTagMovePoint), (marker.Require<Model>().RegionName, marker.Tag)));
        Assert.Equal([10, 11, 12, 13, 14, 15], markers.Select(marker => (int)marker.LocalPosition.X));
        // The marker at x = 12 stands on the terrace, while the one at x = 13 stays at 0: markers
        // take their height from the scenery and not from placed models.
        Assert.Equal([0, 0, 2, 0, 0, 0], markers.Select(marker => MathF.Round(marker.LocalPosition.Y, 2)));
        // The scenery must be hidden again after the floor has been measured.
        Assert.False(scenery.ActiveSelf);
        // With fewer cells than markers, each cell gets one and the rest are left out.
        Assert.Equal(2, models.CreatMovePoint(null, [new Vector3(1, 0, 1), new Vector3(2, 0, 1)], Placed).Count);
    }

    private static Vector2 ScreenOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>
    /// Press and release each get a frame of their own, so the tools can see the button change both
    /// ways.
    /// </summary>
    private static void Click(Vector3 point)
    {
        foreach (var held in new[] { true, false })
        {
            Input.FeedPointer(ScreenOf(point), held);
            RunFrames();
        }
    }

    /// <summary>
    /// Holds for 0.3 seconds before moving, well over the tenth of a second that counts as holding,
    /// then moves in five steps. From (2, 0, 2) to (5, 0, 3) the first step is (2.6, 0, 2.2). The
    /// release is fed at the target, so the drop is judged there.
    /// </summary>
    private static void Drag(Vector3 from, Vector3 to)
    {
        Input.FeedPointer(ScreenOf(from), held: true);
        RunSeconds(0.3f);
        for (var step = 1; step <= 5; step++)
        {
            Input.FeedPointer(ScreenOf(Vector3.Lerp(from, to, step / 5f)), held: true);
            RunFrames();
        }

        Input.FeedPointer(ScreenOf(to), held: false);
        RunFrames();
    }

    /// <summary>
    /// The way through screen coordinates and back costs some precision, so a distance under 0.05
    /// counts as the same place.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"expected {expected}, got {actual}");
}
