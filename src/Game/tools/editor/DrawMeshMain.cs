using System.Globalization;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// Paints regions on the grid: a click marks a cell or clears it, holding the button and sweeping marks every cell passed,
/// and saving gives the marked cells to the chosen region. Saved regions show in their own colours.
/// </summary>
public sealed class DrawMeshMain : Behaviour
{
    /// <summary>How long the button must be held before a sweep marks cells.</summary>
    public const float HoldBeforeSweep = 0.3f;

    public const float ZoomPerNotch = 2;

    private const string GridLinesName = "MapGrid";
    private const string MarkedName = "Marked";
    private const string RegionPrefix = "Region";
    private const float RegionAlpha = 0.6f;

    private static readonly Colour LineColour = new(1, 1, 1, 0.55f);
    private static readonly Colour MarkedColour = Colour.FromBytes(157, 0, 11, 240);
    private static readonly Colour GroundColour = new(0.78f, 0.8f, 0.74f);

    private readonly List<(int X, int Z)> marked = [];
    private bool isHolding;
    private float heldSeconds;

    /// <summary>The grid's size along x and z, as typed.</summary>
    public string sceneLength = "8";

    public string sceneWidth = "8";

    /// <summary>The region being painted, and its level, as typed.</summary>
    public string saveName = "";

    public string levelId = "0";

    /// <summary>Whether the regions saved from here on are rectangles.</summary>
    public bool isRule = true;

    /// <summary>Whether clicks paint; off while models are placed.</summary>
    [Unsaved]
    public bool IsPainting { get; set; }

    /// <summary>The regions saved so far.</summary>
    [Unsaved]
    public SaveMeshData meshSaveData { get; set; } = new();

    /// <summary>The grid that stands, cells along x and z.</summary>
    public (int Length, int Width) Built { get; private set; }

    public IReadOnlyList<(int X, int Z)> Marked => marked;

    /// <summary>Raised with a short text for the designer when something is refused or done.</summary>
    public event Action<string>? Said;

    /// <summary>The colour of region number <paramref name="i"/>, by its place in the saved list.</summary>
    public static Colour CreateColor(int i)
    {
        var (r, g, b) = i switch
        {
            <= 3 => (100 - 86 * i, 100 + 45 * i, 100 + 20 * i),
            <= 7 => (10, 24 + 50 * i, 33 * i - 1),
            _ => (60 * i, 115 * i - 36, 35 * i - 36),
        };
        return Colour.FromBytes(Wrap(r), Wrap(g), Wrap(b), 53);
    }

    /// <summary>Builds both grids in the typed size; a size that stands already is kept.</summary>
    /// <returns>False, with a word said, when the size is no whole number.</returns>
    public bool CreationMesh()
    {
        if (!TryParseSize(sceneLength, out var length) || !TryParseSize(sceneWidth, out var width))
        {
            Said?.Invoke($"网格大小要写整数：{sceneLength} × {sceneWidth}");
            return false;
        }

        if (Built == (length, width) && Lines != null)
            return true;

        Built = (length, width);
        Show(EditorWorld.Part(EditorWorld.GridParent), GridLinesName, Shapes.Grid(length, width, LineColour), lit: false);
        Show(EditorWorld.Part(EditorWorld.GridParent), "Ground", Shapes.Ground(length, width, GroundColour), lit: true)
            .LocalPosition = new Vector3(0, -0.02f, 0);
        SelectMeshsRender();
        return true;
    }

    /// <summary>Gives the marked cells to the chosen region, in place of what it had.</summary>
    public bool SaveRegion()
    {
        var name = saveName.Trim();
        if (name == "")
        {
            Said?.Invoke("先选一个区域名字，再保存区域");
            return false;
        }

        if (!int.TryParse(levelId, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            Said?.Invoke($"优先级要写整数：{levelId}");
            return false;
        }

        if (marked.Count == 0)
        {
            Said?.Invoke($"没有选中格子，{name} 没有保存");
            return false;
        }

        Log.Info("当前的名字为：" + name);
        var region = new MeshData
        {
            saveName = name,
            levelId = levelId,
            isRule = isRule,
            areaMeshData = [.. marked.Select(cell => new AreaMeshData(cell.X, 0, cell.Z, name))],
        };
        for (var i = meshSaveData.meshDataList.RemoveAll(old => old.saveName == name); i > 0; i--)
            Log.Info("删除同名链表！！！");
        meshSaveData.meshDataList.Add(region);
        meshSaveData.parentVec = "(0,0,0)";
        Log.Info($"当前保存链表的数量为：{meshSaveData.meshDataList.Count}  坐标位置：{meshSaveData.parentVec}");
        marked.Clear();
        SelectMeshsRender();
        Said?.Invoke($"区域 {name} 保存了 {region.areaMeshData.Count} 格");
        return true;
    }

    public void CancelSelect()
    {
        marked.Clear();
        SelectMeshsRender();
    }

    /// <summary>Clears the marks and the regions, and takes the grids away.</summary>
    public void DestroyAll()
    {
        foreach (var parent in new[] { EditorWorld.GridParent, EditorWorld.MeshParent })
            EditorWorld.Part(parent).Children.ToList().ForEach(child => child.DestroyNow());
        marked.Clear();
        meshSaveData.meshDataList.Clear();
        Built = default;
    }

    /// <summary>Draws every saved region in its colour, and the marked cells over them.</summary>
    public void SelectMeshsRender()
    {
        var parent = EditorWorld.Part(EditorWorld.MeshParent);
        parent.Children.ToList().ForEach(child => child.DestroyNow());
        var regions = meshSaveData.meshDataList;
        for (var i = 0; i < regions.Count; i++)
        {
            var cells = regions[i].areaMeshData.Select(cell => (cell.x, cell.z));
            Show(parent, RegionPrefix + i, Shapes.Cells(cells, CreateColor(i).WithAlpha(RegionAlpha)), lit: false).Name =
                regions[i].saveName;
        }

        Show(parent, MarkedName, Shapes.Cells(marked, MarkedColour, isOnTop: true), lit: false);
    }

    /// <summary>A click on a cell marks it, or clears it when it is marked.</summary>
    public void SceneGUI((int X, int Z) cell)
    {
        if (!marked.Remove(cell))
            marked.Add(cell);
        SelectMeshsRender();
    }

    /// <summary>The button held over a cell marks it.</summary>
    public void OnMouseHold((int X, int Z) cell)
    {
        if (marked.Contains(cell))
            return;

        marked.Add(cell);
        SelectMeshsRender();
    }

    /// <summary>The grid cell under a point of the screen, if there is one.</summary>
    public (int X, int Z)? CellAt(Vector2 pixel) => EditorWorld.GroundPoint(pixel) is { } ground ? CellOf(ground) : null;

    /// <summary>The grid cell that holds a point of the layout, if there is one.</summary>
    public (int X, int Z)? CellOf(Vector3 point)
    {
        var (x, z) = ((int)MathF.Round(point.X), (int)MathF.Round(point.Z));
        return x >= 0 && z >= 0 && x < Built.Length && z < Built.Width ? (x, z) : null;
    }

    protected override void OnFrame()
    {
        // A release anywhere ends a hold, over a cell or not.
        if (!Input.PointerHeld)
            (isHolding, heldSeconds) = (false, 0);
        if (!IsPainting)
            return;

        if (Input.PointerPressed && !Pointer.IsOverInterface && CellAt(Input.PointerPosition) is { } pressed)
        {
            (isHolding, heldSeconds) = (true, 0);
            SceneGUI(pressed);
        }
        else if (isHolding && (heldSeconds += Clock.RealDelta) >= HoldBeforeSweep && CellAt(Input.PointerPosition) is { } swept)
        {
            OnMouseHold(swept);
        }
    }

    private SceneObject? Lines => EditorWorld.Part(EditorWorld.GridParent).Find(GridLinesName);

    private static bool TryParseSize(string text, out int size) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out size) && size is >= 0 and <= 1000;

    private static byte Wrap(int value) => (byte)(((value % 256) + 256) % 256);

    private static SceneObject Show(SceneObject parent, string name, Mesh mesh, bool lit)
    {
        if (parent.Find(name) is { IsDestroyed: false } old)
            old.DestroyNow();
        var shown = SceneObject.Create(name, parent);
        shown.Add(new Renderer
        {
            Mesh = mesh,
            Materials = [new Material { Shading = lit ? Shading.Lit : Shading.Translucent }],
            CastsShadow = false,
        });
        return shown;
    }
}
