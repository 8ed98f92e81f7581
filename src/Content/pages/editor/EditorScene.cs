/*
 * Registers the map editor's scene and builds its tree: camera, lights, the parents for placed
 * objects, the editing components and the canvas with its panels. One ControlllManager ties the
 * interface together. Interface creates it, and EditPanel and PainterWindow write their own fields
 * and panels into it while they are built, so it has to exist before them. The chooser and the
 * browser work the other way round: they carry their own components, which Interface reads from
 * the finished nodes.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Pages.Editor;

/// <summary>
/// The built-in scene of the map editor: the view, the parents of what it places, and its panels, the tool bar at the top
/// and, at the bottom, the painter's window or the model browser, with the file chooser over them.
/// </summary>
public sealed class EditorScene : IContentSource
{
    /// <summary>
    /// This is the default width of a tool. PainterWindow calls Width after Tool to replace it
    /// where a caption is longer.
    /// </summary>
    private const float ButtonWidth = 176;
    private const float ButtonHeight = 96;
    private const float CaptionSize = 34;
    private static readonly Colour Backdrop = new(0.32f, 0.36f, 0.34f);

    /// <summary>
    /// The scene is given as a function, so calling it builds a new tree with its own controller,
    /// and nothing is shared between two results.
    /// </summary>
    public void Describe(ContentSet content) => content.BuiltIn(EditorWorld.SceneName, () => new SceneAsset { Root = Scene() });

    /// <summary>
    /// The parents take their names from EditorWorld, so the editor's code and this tree agree on
    /// them through the same constants. MeshParent and Trash start inactive, unlike the other
    /// parents.
    /// </summary>
    private static Node Scene() => new(
        EditorWorld.SceneName,
        [
        new Node("Main Camera").Turn(45, 30.93f).With(new Camera { Size = 20, Background = Backdrop }).With(new EditorCamera()),
        .. MapScene.Lights(isAlwaysNight: false),
        new Node(EditorScenery.RootName),
        new Node(
            EditorWorld.Root,
            new Node(EditorWorld.EquipParent),
            new Node(EditorWorld.SelectParent),
            new Node(EditorWorld.MoveParent),
            new Node(EditorWorld.GridParent),
            new Node(EditorWorld.MeshParent).Inactive(),
            new Node(EditorWorld.Trash).Inactive()),
        new Node("ModelManager").With(new ModelEditing()),
        new Node("DrawMeshManager").With(new DrawMeshMain()),
        Interface(),
        ]);

    private static Node Interface()
    {
        // The chooser is built first because the controller needs its FileChooser in the next
        // line. That component is attached in the chooser's Set step, so Require would not find it
        // if the step were dropped.
        var chooser = Chooser();
        var controller = new ControlllManager { Chooser = chooser.Object.Require<FileChooser>() };
        var browser = ModelBrowserPanel.Panel();
        controller.Browser = browser.Object.Require<UIGeneralFloder>();
        // The arguments run from left to right, so both panels have filled the controller by the
        // time it is attached to the canvas. The chooser comes last and has a canvas of its own
        // with sorting order 50, which keeps it over the panels.
        return new Node("Canvas", EditPanel(controller), PainterWindow.Window(controller), browser, chooser)
            .With(new Canvas())
            .With(controller);
    }

    /// <summary>
    /// The tool bar: the map's name and the layout's files, the item to place, the mode, and what was done last.
    /// </summary>
    private static Node EditPanel(ControlllManager controller) => Kit.Panel(
            "Edit",
            Kit.Row(
                "Menu",
                Caption("MapLabel", "地图"),
                Kit.TextField("InputMapName", "地图号", maxLength: 24).Width(140).Bind(out TextField mapName),
                Tool(BtnName.Btn_save, "保存"),
                Tool(BtnName.Btn_load, "读取"),
                Tool(BtnName.Btn_undo, "撤销", Tone.Cream),
                Tool(BtnName.Btn_exportFacilities, "导出设施", Tone.Teal)).Gap(14),
            Kit.Row(
                "Items",
                Caption("ItemLabel", "物品"),
                Kit.TextField("InputID", "物品ID", maxLength: 12).Width(180).Bind(out TextField itemId),
                Tool(BtnName.Btn_getmodel, "放模型"),
                Tool(BtnName.Btn_editmap, "画区域", Tone.Amber),
                Tool(BtnName.Btn_edit, "摆模型", Tone.Amber)).Gap(14),
            Kit.Paragraph("Status", "", TextStyle.Note).Bind(out Label status))
        .AsColumn()
        .Pad(sides: 24, top: 20, bottom: 44)
        .Gap(12)
        .Across(Align.Top, -8, margin: 8)
        .Set(self =>
            (controller.EditPanel, controller.InputMapName, controller.InputID, controller.Status) =
                (self, mapName, itemId, status));

    /// <summary>
    /// The chooser: the filter and the folder over the list of its folders and files, and the picked file's name.
    /// </summary>
    private static Node Chooser() => Kit.Dialog(
            "FileChooser",
            "",
            out var frame,
            Kit.Label("Filter", "", TextStyle.Note).Bind(out Label filter),
            Kit.Paragraph("Folder", "", TextStyle.Note).Bind(out Label folder),
            Kit.ScrollList(
                    "List",
                    Kit.Button("Entry", Tone.Cream, Kit.Label("Text", "").Aligned(Align.Left).Fill(24, 10, 24, 0))
                        .Height(ButtonHeight).Wide().Inactive())
                .Height(820)
                .As("Viewport/Content", out var entries)
                .As("Viewport/Content/Entry", out var entry),
            Kit.TextField("FileName", "文件名", maxLength: 64).Bind(out TextField fileName),
            Kit.Label("Message", "", TextStyle.Note).Bind(out Label message),
            Kit.Row(
                "Buttons",
                Kit.Button("Cancel", "取消", Tone.Cream).Bind(out Button cancel),
                Kit.Button("Open", "打开").Bind(out Button open)).Gap(40))
        .Set(self => self.Add(new FileChooser
        {
            Title = frame.Title,
            Filter = filter,
            Folder = folder,
            Message = message,
            Entries = entries,
            Entry = entry,
            FileName = fileName,
            OpenButton = open,
            CancelButton = cancel,
            CloseButton = frame.Close,
        }))
        .With(new Canvas { SortingOrder = 50 });

    /// <summary>
    /// The node is named after the enum member, so Btn_save gives a node called "Btn_save", and
    /// renaming the member renames the node. The panels do not pass their tool buttons to the
    /// controller as fields, which leaves this name as the link between a button and its action.
    /// </summary>
    internal static Node Tool(BtnName name, string text, Tone tone = Tone.Green) =>
        Kit.Button(name.ToString(), text, tone).Size(ButtonWidth, ButtonHeight);

    /// <summary>
    /// Both the tool bar and the painter's window use this, so a change of CaptionSize reaches the
    /// two of them.
    /// </summary>
    internal static Node Caption(string name, string text) => Kit.Label(name, text).FontSize(CaptionSize);
}
