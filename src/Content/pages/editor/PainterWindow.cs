/*
 * Builds the painter's window and connects it to the editor's controller. Window lays out the rows
 * for the grid, the regions and the files, and calls Listing for the part that shows the painted
 * regions. Neither method creates a component of its own: both write the fields, toggles and lists
 * they made into the ControlllManager they are given, in a closing Set step. Tools and captions
 * come from EditorScene, so they look the same as those of the tool bar.
 */
using Bathhouse.Game.Tools.Editor;

namespace Bathhouse.Content.Pages.Editor;

/// <summary>
/// The painter's window, "网格区域编辑": the grid's size, the region being painted with its name, priority and shape, the
/// listing of the painted regions, and the region files. J shows or hides it while regions are painted.
/// </summary>
internal static class PainterWindow
{
    /// <summary>
    /// The wide buttons are measured from this value, so changing it moves them together: 300 for
    /// creating the grid, 380 for deleting, 340 for saving a region, 360 for cancelling the
    /// selection and 280 for the two file buttons.
    /// </summary>
    private const float WideButton = 300;
    /// <summary>
    /// This width is shared by the length, width and map id fields; the rank field is narrower, at
    /// 110.
    /// </summary>
    private const float FieldWidth = 150;

    /// <summary>
    /// The controller must already exist, since the parts are assigned to it here and in Listing.
    /// The tools are not among them: they are recognised by the node names that EditorScene.Tool
    /// takes from BtnName. The region dropdown opens upwards because the window lies along the
    /// bottom edge, where a list 760 high would have no room below. In the file row the two buttons
    /// and the gaps take 280 + 280 + 2 × 14 = 588, and the state field stretches over the rest. The
    /// listing's RegionInfo card is an inactive pattern, handed over as RegionEntry beside the view
    /// that holds it.
    /// </summary>
    public static Node Window(ControlllManager controller) => Kit.Frame(
            "DrawMesh",
            "网格区域编辑",
            out var frame,
            Kit.Column(
                "BG",
                Kit.Row(
                    "Size",
                    EditorScene.Caption("SizeLabel", "场景大小"),
                    Kit.Spacer(),
                    EditorScene.Caption("LengthLabel", "长度："),
                    Kit.TextField("LengthText", "8", maxLength: 5).Width(FieldWidth).Bind(out TextField length),
                    EditorScene.Caption("WidthLabel", "宽度："),
                    Kit.TextField("WidthText", "8", maxLength: 5).Width(FieldWidth).Bind(out TextField width)).Gap(14),
                Kit.Row(
                    "Grid",
                    EditorScene.Tool(BtnName.Btn_creat, "创建网格").Width(WideButton),
                    EditorScene.Tool(BtnName.Btn_delete, "删除编辑器物体", Tone.Red).Width(WideButton + 80)).Gap(14),
                Kit.Label("SaveLabel", "保存的网格属性", TextStyle.Heading).Aligned(Align.Left),
                Kit.Row(
                    "AddRegionText",
                    EditorScene.Caption("NameLabel", "名字:如房间1:room0"),
                    Kit.TextField("AddRegionInput", "区域名", maxLength: 32).Flex().Bind(out TextField name),
                    EditorScene.Tool(BtnName.Btn_addRegion, "加区域")).Gap(14),
                Kit.Row(
                    "ChoseRegionText",
                    Kit.Dropdown("ChoseRegionDropdown", "没有区域", listHeight: 760, opensUp: true).Flex().Bind(out Dropdown regions),
                    EditorScene.Caption("RankLabel", "优先级ID:"),
                    Kit.TextField("RegionRankInput", "0", maxLength: 4).Width(110).Bind(out TextField rank)).Gap(14),
                Kit.Row(
                    "Rule",
                    EditorScene.Caption("RuleLabel", "规矩的"),
                    Kit.Switch("RuleToggle", isOn: true).Bind(out Toggle isRule),
                    Kit.Spacer(),
                    EditorScene.Tool(BtnName.Btn_saveRegion, "创建保存区域数据").Width(WideButton + 40),
                    EditorScene.Tool(BtnName.Btn_cancelSelect, "取消当前区域的选择", Tone.Cream).Width(WideButton + 60)).Gap(14),
                Listing(controller),
                Kit.Row(
                    "Files",
                    EditorScene.Tool(BtnName.Btn_importMesh, "导入网格数据", Tone.Teal).Width(WideButton - 20),
                    EditorScene.Tool(BtnName.Btn_exportMesh, "保存数据输出", Tone.Teal).Width(WideButton - 20),
                    Kit.TextField("SaveState").Flex().Bind(out TextField saveState)).Gap(14)).Gap(12))
        .Pad(sides: 32, top: 96, bottom: 44)
        .Across(Align.Bottom, 8, margin: 8)
        .Set(self =>
        {
            // This puts a real 0 in the field. The second argument of Kit.TextField serves
            // elsewhere as a hint, such as 区域名, so the priority is given its starting text
            // separately.
            rank.Text = "0";
            // The field reports on the region files and takes no typing; the controller can still
            // write to it through SaveState.
            saveState.Interactable = false;
            (controller.DrawMeshPanel, controller.LengthText, controller.WidthText) = (self, length, width);
            (controller.ChoseRegionDropdown, controller.RegionRankText, controller.AddRegionInput) = (regions, rank, name);
            (controller.RuleToggle, controller.SaveState, controller.PainterClose) = (isRule, saveState, frame.Close);
        });

    /// <summary>
    /// The listing: the region file's map id and grid position, then each painted region with its priority, whether it is a
    /// rectangle, whether it starts open, the models placed in it and its cells.
    /// </summary>
    private static Node Listing(ControlllManager controller) => Kit.Column(
            "MeshInfo",
            Kit.Row(
                "Head",
                EditorScene.Caption("MapIdLabel", "地图的ID号："),
                Kit.TextField("MapIdText", "0", maxLength: 24).Width(FieldWidth).Bind(out TextField mapId),
                EditorScene.Caption("ParentLabel", "主集坐标："),
                Kit.TextField("ParentVecText", "(0,0,0)", maxLength: 40).Flex().Bind(out TextField parentVec)).Gap(14),
            Kit.ScrollList(
                    "RegionView",
                    Kit.Card(
                            "RegionInfo",
                            Kit.Row(
                                "Head",
                                Kit.Label("RegionName", "", TextStyle.Heading),
                                Kit.Spacer(),
                                Kit.Label("RegionRank", "", TextStyle.Note)).Gap(16),
                            Kit.Row(
                                "Flags",
                                EditorScene.Caption("RuleLabel", "是否规矩矩形"),
                                Kit.Switch("RuleToggle", isOn: true),
                                Kit.Spacer(),
                                EditorScene.Caption("OpenLabel", "开放"),
                                Kit.Switch("LockToggle")).Gap(16),
                            Kit.Paragraph("Items", "", TextStyle.Note).Aligned(Align.Left),
                            Kit.Paragraph("Cells", "", TextStyle.Note).Aligned(Align.Left))
                        .AsColumn(padding: 16)
                        .Gap(8)
                        .Inactive())
                .Height(340)
                .As("Viewport/Content", out var view)
                .As("Viewport/Content/RegionInfo", out var entry)).Gap(12)
        .Set(_ =>
            (controller.RegionView, controller.RegionEntry, controller.MeshMapIdText, controller.ParentVecText) =
                (view, entry, mapId, parentVec));
}
