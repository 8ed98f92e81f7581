using System.Globalization;
using Bathhouse.Game.Boot;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The editor's controller: it routes the panels' buttons, switches between placing models and painting regions, keeps the
/// list of region names, and saves and loads layouts and region files.
/// </summary>
public sealed partial class ControlllManager : Behaviour
{
    public const string RegionOptionsKey = "RegionOptions";
    public const string LayoutTitle = "读取地图";
    public const string LayoutFilter = "json文件(*.json)";
    public const string RegionTitle = "窗口标题";
    public const string RegionFilter = "Excel文件(*.json)";

    private const string DefaultGridSide = "8";

    /// <summary>
    /// The least height of the interface in its own units: the tool bar and the painter's window need this much, one above
    /// the other, so a window wider than a phone's shows the interface smaller instead of cutting it off.
    /// </summary>
    private const float LeastInterfaceHeight = 1920;

    /// <summary>The interface's width in its own units on a phone's screen.</summary>
    private const float PhoneWidth = 1080;

    private readonly EditorModels models = new();
    private readonly List<string> regionOptions = [];
    private string? templatesOfMap;

    /// <summary>
    /// The frame from which the grid is framed above the painter's window, which has its place on screen by then.
    /// </summary>
    private long? frameGridFrom;

    /// <summary>The view as the grid was last fitted into it; null before the first fitting.</summary>
    private (Vector3 Position, float Size)? framedView;

    /// <summary>The view of placing models as it was when painting began.</summary>
    private (Vector3 Position, float Size)? placingView;

    public static ControlllManager? Instance { get; private set; }

    public TextField InputMapName { get; set; } = null!;

    public TextField InputID { get; set; } = null!;

    /// <summary>Tells the designer what was done, or why not.</summary>
    public Label Status { get; set; } = null!;

    public SceneObject EditPanel { get; set; } = null!;

    public SceneObject DrawMeshPanel { get; set; } = null!;

    public TextField LengthText { get; set; } = null!;

    public TextField WidthText { get; set; } = null!;

    public Dropdown ChoseRegionDropdown { get; set; } = null!;

    public TextField RegionRankText { get; set; } = null!;

    /// <summary>The name of the region being painted, "名字:如房间1:room0".</summary>
    public TextField AddRegionInput { get; set; } = null!;

    /// <summary>Whether regions saved from here on are rectangles, "规矩的".</summary>
    public Toggle RuleToggle { get; set; } = null!;

    /// <summary>The result of the last region file written.</summary>
    public TextField SaveState { get; set; } = null!;

    public Button PainterClose { get; set; } = null!;

    public FileChooser Chooser { get; set; } = null!;

    /// <summary>Whether regions are painted; otherwise models are placed.</summary>
    public bool isDrawMesh { get; private set; }

    public IReadOnlyList<string> RegionOptions => regionOptions;

    public DrawMeshMain Painter => Scene.Require("DrawMeshManager").Require<DrawMeshMain>();

    public ModelEditing Editing => Scene.Require("ModelManager").Require<ModelEditing>();

    private EditorCamera View => Camera.Main!.Owner.Require<EditorCamera>();

    /// <summary>Runs a button's action.</summary>
    public void BtnListener(BtnName name)
    {
        Log.Info("BtnListener:" + name);
        switch (name)
        {
            case BtnName.Btn_edit: Edit(); break;
            case BtnName.Btn_editmap: EditMap(); break;
            case BtnName.Btn_undo: Editing.Undo(); break;
            case BtnName.Btn_save: Save(); break;
            case BtnName.Btn_load: Load(); break;
            case BtnName.Btn_creat: Creat(); break;
            case BtnName.Btn_delete: Delete(); break;
            case BtnName.Btn_addRegion: AddRegion(); break;
            case BtnName.Btn_saveRegion: SaveRegion(); break;
            case BtnName.Btn_cancelSelect: Painter.CancelSelect(); break;
            case BtnName.Btn_getmodel: GetModel(InputID.Text); break;
            case BtnName.Btn_importMesh: ImportMesh(); break;
            case BtnName.Btn_exportMesh: ExportMesh(); break;
            case BtnName.Btn_exportFacilities: ExportFacilities(); break;
        }

        if (isDrawMesh)
            CreatRegionInfo();
        Log.Info("接收到按钮回调:" + name);
    }

    /// <summary>Shows a text to the designer and writes it to the log.</summary>
    public void Say(string text)
    {
        Status.Text = text;
        Log.Info("Editor: " + text);
    }

    /// <summary>Fills the list of region names with the map's areas, cleared first, and then with the painted regions.</summary>
    public void LoadRegionInfo(string mapName)
    {
        Log.Info("LoadRegionInfo " + mapName);
        regionOptions.Clear();
        regionOptions.AddRange(ExcelDataHelper.Instance.Rows(SheetNames.SceneArea)
            .Where(row => row.Text("scene_id") == mapName)
            .Select(row => row.Text("area_id")));
        regionOptions.AddRange(
            Painter.meshSaveData.meshDataList.Select(region => region.saveName).Except(regionOptions).ToList());
        ChoseRegionDropdown.SetOptions(regionOptions);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        FileSystemManager.GetInstance().Root = Application.DataPath;
        AssetManager.Instance.InitMode(AssetLoadMode.LocalAssetBundler, TestLauncher.NoCacheSweep, TestLauncher.CacheStaySeconds);
        WireButtons();
        InputMapName.Accepts = EditorFiles.IsNameCharacter;
        AddRegionInput.Accepts = EditorFiles.IsNameCharacter;
        MeshMapIdText.Accepts = EditorFiles.IsNameCharacter;
        foreach (var number in new[] { InputID, LengthText, WidthText, RegionRankText })
            number.Accepts = typed => char.IsAsciiDigit(typed) || typed == '-';
        Painter.Said += Say;
        Editing.Said += Say;
        DrawMeshPanel.SetActive(false);
        Chooser.Owner.SetActive(false);
        StartPainterWindow();
        StartBrowser();
        OpenShipped(EditorWorld.FirstMap);
    }

    protected override void OnFrame()
    {
        FitInterface();
        var painter = Painter;
        (painter.sceneLength, painter.sceneWidth, painter.levelId) = (LengthText.Text, WidthText.Text, RegionRankText.Text);
        (painter.saveName, painter.isRule) = (AddRegionInput.Text, RuleToggle.IsOn);
        var chooserOpen = Chooser.IsOpen;
        if (isDrawMesh && !chooserOpen && TextField.Focused == null && Input.WasPressed(ConsoleKey.J))
            ToggleDrawMeshPanel();
        if (!isDrawMesh && !chooserOpen && TextField.Focused == null)
            ReadTestKeys();
        painter.IsPainting = isDrawMesh && !chooserOpen;
        Editing.IsEditing = !isDrawMesh && !chooserOpen;
        Editing.Grid = painter.Built;
        DropCopies();
        if (frameGridFrom <= Clock.Frame)
            FrameGridAboveWindow();
        View.ZoomPerNotch = isDrawMesh ? DrawMeshMain.ZoomPerNotch : ModelEditing.ZoomPerNotch;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void WireButtons()
    {
        foreach (var button in EditPanel.GetAllInChildren<Button>(includeInactive: true)
                     .Concat(DrawMeshPanel.GetAllInChildren<Button>(includeInactive: true)))
        {
            if (Enum.TryParse<BtnName>(button.Owner.Name, out var name))
                button.Clicked += () => BtnListener(name);
        }
    }

    /// <summary>Keeps the interface as wide as a phone's, or as tall as its panels need where the window is wider.</summary>
    private void FitInterface()
    {
        var canvas = Owner.Require<Canvas>();
        var width = Math.Max(PhoneWidth, LeastInterfaceHeight * Screen.Width / Math.Max(1, Screen.Height));
        if (MathF.Abs(canvas.ReferenceSize.X - width) > 0.5f)
            canvas.ReferenceSize = canvas.ReferenceSize with { X = width };
    }

    /// <summary>Back to placing models, and the model browser shown or hidden.</summary>
    private void Edit()
    {
        if (isDrawMesh)
            EditMap();
        ShowBrowser(!isGeneralFloder);
    }

    /// <summary>Into painting, or back to placing models.</summary>
    private void EditMap()
    {
        ShowBrowser(false);
        isDrawMesh = !isDrawMesh;
        DrawMeshPanel.SetActive(isDrawMesh);
        EditorWorld.Placed.SetActive(!isDrawMesh);
        EditorScenery.Root.SetActive(!isDrawMesh);
        EditorWorld.Part(EditorWorld.MeshParent).SetActive(isDrawMesh);
        Editing.ClearSelection();
        frameGridFrom = isDrawMesh ? Clock.Frame + 1 : null;
        ReturnToPlacingView();
        Say(isDrawMesh ? "画区域：点格子选中，按住拖动连选，J 开关窗口" : "摆模型：点选，拖动移动，方向键旋转");
    }

    /// <summary>
    /// Shows the whole grid below the editing panel, above the painter's window while it is shown, so that the window covers
    /// no cell.
    /// </summary>
    private void FrameGridAboveWindow()
    {
        frameGridFrom = null;
        var panel = EditPanel.Rect.ScreenRect;
        var (length, width) = Painter.Built;
        // Screen pixels count up from the bottom: the window's top edge is its largest y, the panel's lower edge its least.
        var bottom = DrawMeshPanel.IsActive ? DrawMeshPanel.Rect.ScreenRect.Max.Y : 0;
        var free = new Rect(0, bottom, Screen.Width, Math.Max(1, panel.Y - bottom));
        View.Frame(new Vector3(-0.5f, 0, -0.5f), new Vector3(length - 0.5f, 0, width - 0.5f), free, ViewMargin);
        framedView = (Camera.Main!.Owner.Position, Camera.Main.Size);
    }

    /// <summary>
    /// Notes the view of placing models when painting begins, and brings it back when painting ends while the view still
    /// shows the whole grid; a view that the designer has moved while painting stays as it is.
    /// </summary>
    private void ReturnToPlacingView()
    {
        var camera = Camera.Main!;
        var view = (camera.Owner.Position, camera.Size);
        if (isDrawMesh)
            placingView = view;
        else if (placingView is { } placing && framedView == view)
            (camera.Owner.Position, camera.Size) = placing;
    }

    /// <summary>
    /// Hides or shows the painter's window. A view that still shows the whole grid is fitted again into the room that the
    /// window leaves or takes; one that the designer has panned or zoomed stays as it is.
    /// </summary>
    private void ToggleDrawMeshPanel()
    {
        DrawMeshPanel.SetActive(!DrawMeshPanel.IsActive);
        if (framedView == (Camera.Main!.Owner.Position, Camera.Main.Size))
            FrameGridAboveWindow();
    }

    private void Creat()
    {
        if (Painter.CreationMesh())
            Say($"网格 {Painter.Built.Length} × {Painter.Built.Width}");
    }

    private void Delete()
    {
        Editing.ClearSelection();
        Painter.DestroyAll();
        EditorWorld.Placed.Children.ToList().ForEach(child => child.DestroyNow());
        Editing.History.Clear();
        Say("已清空");
    }

    private void AddRegion()
    {
        var name = AddRegionInput.Text.Trim();
        AddRegionInput.Text = name;
        if (!EditorFiles.IsSafeName(name))
        {
            Say("区域名字只能用字母、数字、“_”和“-”");
            return;
        }

        KeepRegionName(name);
    }

    /// <summary>Adds a region's name to the list when it is new, and chooses it there.</summary>
    private void KeepRegionName(string name)
    {
        if (!regionOptions.Contains(name))
            regionOptions.Add(name);
        ChoseRegionDropdown.SetOptions(regionOptions);
        ChoseRegionDropdown.Choose(regionOptions.IndexOf(name));
        Preferences.SetString(RegionOptionsKey, string.Join(',', regionOptions));
    }

    /// <summary>
    /// Puts a preview of an item id's model first in the model browser's list, to be tapped or carried onto the map.
    /// </summary>
    private void GetModel(string itemId)
    {
        if (!int.TryParse(itemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Say("先写物品 ID");
            return;
        }

        if (EditorModels.Preview(id) is not { } preview)
        {
            Say($"物品 {itemId} 没有模型");
            return;
        }

        var (pick, caption) = preview;
        if (!isGeneralFloder)
            ShowBrowser(true);
        Browser.AddPreview(pick, caption);
        Say($"物品 {id} 加进了模型列表：点它放下，或拖到地图上");
    }

    /// <summary>
    /// Places a model where the last selected object stands, in its place, or on the floor in the middle of the view, and lets
    /// it fall from above onto what lies there; the placing is one step to undo, and the model is selected.
    /// </summary>
    private SceneObject? Place(Func<Vector3, SceneObject?> make)
    {
        EditorGravity.Settle();
        var replaced = Editing.Selection.Count > 0 ? Editing.Selection[^1] : null;
        var point = replaced != null ? replaced.LocalPosition : EditorWorld.FloorPoint(Screen.Size / 2) ?? Vector3.Zero;
        var placed = make(point with { Y = 0 });
        if (placed == null)
            return null;

        if (replaced != null)
            TakePlaceOf(replaced, placed);
        else
            Editing.History.NoteMade([placed]);
        EditorGravity.Lift([placed]);
        Editing.Select([placed]);
        return placed;
    }

    private void TakePlaceOf(SceneObject replaced, SceneObject placed)
    {
        var (old, model) = (replaced.Require<World.Models.Model>(), placed.Require<World.Models.Model>());
        (model.RegionName, model.StartScale) = (old.RegionName, old.StartScale);
        Editing.Replace(replaced, placed);
    }
}
