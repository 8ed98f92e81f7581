using Bathhouse.Content.Maps;
using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Pages.Editor;

/// <summary>
/// The built-in scene of the map editor: the view, the parents of what it places, and its panels, the tool bar at the top
/// and the painting panel at the bottom, with the file chooser over them.
/// </summary>
public sealed class EditorScene : IContentSource
{
    private const float ButtonWidth = 176;
    private const float ButtonHeight = 96;
    private const float CaptionSize = 34;
    private static readonly Colour Backdrop = new(0.32f, 0.36f, 0.34f);

    public void Describe(ContentSet content) => content.BuiltIn(EditorWorld.SceneName, () => new SceneAsset { Root = Scene() });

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
        var chooser = Chooser();
        var controller = new ControlllManager { Chooser = chooser.Object.Require<FileChooser>() };
        return new Node("Canvas", EditPanel(controller), DrawMeshPanel(controller), chooser)
            .With(new Canvas())
            .With(controller);
    }

    /// <summary>The tool bar: the map's name and the layout's files, the item to place, the mode, and what was done last.</summary>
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
        .Set(self => (controller.EditPanel, controller.InputMapName, controller.InputID, controller.Status) = (self, mapName, itemId, status));

    /// <summary>The painting panel: the grid's size, the region to paint with its level, new names, and the region files.</summary>
    private static Node DrawMeshPanel(ControlllManager controller) => Kit.Panel(
            "DrawMesh",
            Kit.Column(
                "BG",
                Kit.Row(
                    "Size",
                    Caption("LengthLabel", "长度"),
                    Kit.TextField("LengthText", "8", maxLength: 4).Width(130).Bind(out TextField length),
                    Caption("WidthLabel", "宽度"),
                    Kit.TextField("WidthText", "8", maxLength: 4).Width(130).Bind(out TextField width),
                    Tool(BtnName.Btn_creat, "建网格"),
                    Tool(BtnName.Btn_delete, "清空", Tone.Red)).Gap(14),
                Kit.Row(
                    "ChoseRegionText",
                    Kit.Dropdown("ChoseRegionDropdown", "没有区域", listHeight: 760, opensUp: true).Width(420).Bind(out Dropdown regions),
                    Caption("RankLabel", "优先级"),
                    Kit.TextField("RegionRankInput", "0", maxLength: 4).Width(110).Bind(out TextField rank),
                    Tool(BtnName.Btn_saveRegion, "存区域")).Gap(14),
                Kit.Row(
                    "AddRegionText",
                    Kit.TextField("AddRegionInput", "新区域名", maxLength: 32).Width(420).Bind(out TextField newRegion),
                    Tool(BtnName.Btn_addRegion, "加区域"),
                    Tool(BtnName.Btn_cancelSelect, "取消选择", Tone.Cream).Width(240)).Gap(14),
                Kit.Row(
                    "Files",
                    Tool(BtnName.Btn_importMesh, "导入区域", Tone.Teal).Width(260),
                    Tool(BtnName.Btn_exportMesh, "导出区域", Tone.Teal).Width(260)).Gap(14),
                RegionView().As("Viewport/Content", out var view).As("Viewport/Content/RegionInfo", out var entry)).Gap(14))
        .AsColumn()
        .Pad(sides: 24, top: 20, bottom: 44)
        .Across(Align.Bottom, 8, margin: 8)
        .Set(self =>
        {
            rank.Text = "0";
            (controller.DrawMeshPanel, controller.LengthText, controller.WidthText) = (self, length, width);
            (controller.ChoseRegionDropdown, controller.RegionRankText, controller.AddRegionInput) = (regions, rank, newRegion);
            (controller.RegionView, controller.RegionEntry) = (view, entry);
        });

    /// <summary>The painted regions, each with its level, whether it starts open, and the models placed in it.</summary>
    private static Node RegionView() => Kit.ScrollList(
            "RegionView",
            Kit.Card(
                    "RegionInfo",
                    Kit.Row(
                        "Head",
                        Kit.Label("RegionName", "", TextStyle.Heading),
                        Kit.Spacer(),
                        Kit.Label("RegionRank", "", TextStyle.Note),
                        Caption("OpenLabel", "开放"),
                        Kit.Switch("LockToggle")).Gap(16),
                    Kit.Paragraph("Items", "", TextStyle.Note).Aligned(Align.Left))
                .AsColumn(padding: 16)
                .Gap(8)
                .Inactive())
        .Height(300);

    /// <summary>The chooser: the filter and the folder over the list of its folders and files, and the picked file's name.</summary>
    private static Node Chooser() => Kit.Dialog(
            "FileChooser",
            "",
            out var frame,
            Kit.Label("Filter", "", TextStyle.Note).Bind(out Label filter),
            Kit.Paragraph("Folder", "", TextStyle.Note).Bind(out Label folder),
            Kit.ScrollList(
                    "List",
                    Kit.Button("Entry", Tone.Cream, Kit.Label("Text", "").Aligned(Align.Left).Fill(24, 10, 24, 0)).Height(ButtonHeight).Wide().Inactive())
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

    private static Node Tool(BtnName name, string text, Tone tone = Tone.Green) =>
        Kit.Button(name.ToString(), text, tone).Size(ButtonWidth, ButtonHeight);

    private static Node Caption(string name, string text) => Kit.Label(name, text).FontSize(CaptionSize);
}
