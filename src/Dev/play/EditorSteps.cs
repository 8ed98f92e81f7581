using System.Security.Cryptography;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Dev.Play;

/// <summary>The steps and readings of the map editor, which press where the models and cells are seen.</summary>
internal static class EditorSteps
{
    private const float SweepHold = DrawMeshMain.HoldBeforeSweep + 0.1f;
    private const float DragHold = ModelEditing.HoldBeforeDrag + 0.1f;
    private const int MoveFrames = 10;
    private const float FallPatience = 5;

    /// <summary>Clicks the placed model or marker of this name, the first of them in the layout.</summary>
    [Step("tap-model")]
    private static void TapModel(Playthrough game, string name) => game.TapAt(ScreenOf(Placed(name).Position));

    /// <summary>
    /// Drags a placed model by whole units along x and z of the layout, on the floors seen, lets go, and waits until it has
    /// landed.
    /// </summary>
    [Step("drag-model")]
    private static void DragModel(Playthrough game, string name, float dx, float dz)
    {
        var placed = Placed(name);
        var start = placed.Position;
        var (x, z) = (start.X + dx, start.Z + dz);

        // The pointer goes to where the spot is seen, on its floor: a terrace's, where one stands over it.
        var height = start.Y - EditorWorld.FloorHeight(start.X, start.Z) + EditorWorld.FloorHeight(x, z);
        Sweep(game, ScreenOf(start), ScreenOf(new Vector3(x, height, z)), DragHold);
        Landed(game);
    }

    /// <summary>Waits until what was let go has fallen onto its floor.</summary>
    internal static void Landed(Playthrough game) =>
        game.WaitUntil(() => !EditorGravity.IsAnyFalling, "the placed models to land", FallPatience);

    /// <summary>Presses on a cell of the grid, holds, and sweeps to another one before letting go.</summary>
    [Step("sweep-cells")]
    private static void SweepCells(Playthrough game, int x1, int z1, int x2, int z2) =>
        Sweep(game, ScreenOf(new Vector3(x1, 0, z1)), ScreenOf(new Vector3(x2, 0, z2)), SweepHold);

    /// <summary>
    /// Brings a point of the layout, on its floor, into the middle of the editor's view, as wide as SIZE units.
    /// </summary>
    [Step("view-cell")]
    private static void ViewCell(Playthrough game, float x, float z, float size)
    {
        if (Camera.Main is not { IsDestroyed: false } camera)
            throw new PlayFailure("No camera.");

        camera.Owner.Require<EditorCamera>().LookAt(new Vector3(x, EditorWorld.FloorHeight(x, z), z));
        camera.Size = size;
        game.Frame();
    }

    /// <summary>
    /// Writes a file into the editor's folder, as another program might leave one there; before the editor has run, the
    /// folder is the run's own, as the editor's would be.
    /// </summary>
    [Step("write-stage-file")]
    private static void WriteStageFile(Playthrough game, string name, string text)
    {
        var files = FileSystemManager.GetInstance();
        if (files.Root.Length == 0)
            files.Root = Application.DataPath;
        Directory.CreateDirectory(EditorFiles.StageFolder);
        File.WriteAllText(Path.Combine(EditorFiles.StageFolder, Path.GetFileName(name)), text);
    }

    /// <summary>Leaves the editor for the game, which plays the layouts that the editor saved.</summary>
    [Step("play-edited")]
    private static void PlayEdited(Playthrough game)
    {
        FileSystemManager.GetInstance().LayoutFolder = EditorFiles.StageFolder;
        Scene.Load(TestLauncher.SceneName);
        game.Frame();
    }

    /// <summary>The layout position of the first placed object of this name in the editor.</summary>
    [Reading("placed")]
    private static string PlacedAt(Playthrough game, string name) => LayoutText.Position(Placed(name).LocalPosition);

    /// <summary>The layout position of the object that the editor selected last; "" when none is.</summary>
    [Reading("selected-at")]
    private static string SelectedAt(Playthrough game) =>
        Scene.Name == EditorWorld.SceneName && Scene.Require("ModelManager").Require<ModelEditing>().Selection is [.., var last]
            ? LayoutText.Position(last.LocalPosition)
            : "";

    /// <summary>The layout position of a facility in the game.</summary>
    [Reading("facility-at")]
    private static string FacilityAt(Playthrough game, string facilityId) =>
        ModelManager.Instance.GetModelBySceneAreaFacilityID(int.Parse(facilityId)) is { IsDestroyed: false } model
            ? LayoutText.Position(model.Require<Model>().StartPosition)
            : "";

    /// <summary>The cells of a region in the layout that the game loaded last.</summary>
    [Reading("region-cells")]
    private static string RegionCells(Playthrough game, string region) =>
        DataManager.Instance.mapInfo.SaveRegionInfo.Find(saved => saved.RegionName == region) is { } found
            ? string.Join(' ', found.AreaMeshData.Select(cell => $"{cell.x},{cell.z}"))
            : "";

    /// <summary>A hash of a file in the editor's folder, to tell whether two saves wrote the same bytes.</summary>
    [Reading("stage-file")]
    private static string StageFile(Playthrough game, string name)
    {
        var path = Path.Combine(EditorFiles.StageFolder, name);
        return File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : "";
    }

    internal static SceneObject Placed(string name)
    {
        var placed = EditorWorld.Placed.Children.FirstOrDefault(child => child.IsActive && child.Name == name);
        return placed != null ? placed : throw new PlayFailure($"No placed object is named {name}.");
    }

    internal static Vector2 ScreenOf(Vector3 world) =>
        Camera.Main is { IsDestroyed: false } camera
            ? camera.WorldToScreen(world).AsVector2()
            : throw new PlayFailure("No camera.");

    internal static void Sweep(Playthrough game, Vector2 from, Vector2 to, float hold)
    {
        Input.FeedPointer(from, held: true);
        game.Wait(hold);
        for (var frame = 1; frame <= MoveFrames; frame++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, (float)frame / MoveFrames), held: true);
            game.Frame();
        }

        Input.FeedPointer(to, held: false);
        game.Frame();
    }
}
