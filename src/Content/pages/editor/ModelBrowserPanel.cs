using Bathhouse.Game.Tools.Editor;

namespace Bathhouse.Content.Pages.Editor;

/// <summary>The model browser: the model folders on the left, the models of the folder opened last on the right.</summary>
internal static class ModelBrowserPanel
{
    private const float ListHeight = 620;
    private const float EntryHeight = 110;
    private const float PictureSize = 92;
    private const float PictureInset = 14;
    private const float LeastNoteSize = 20;

    public static Node Panel() => Kit.Panel(
            "GeneralFloder",
            Kit.Label("FolderName", "模型", TextStyle.Heading).Aligned(Align.Left).Bind(out Label opened),
            Kit.Row(
                "Body",
                Kit.ScrollList(
                        "FloderView",
                        Kit.Button("Floder", Tone.Cream, Texts("Text", "Path")).Height(EntryHeight).Wide().Inactive())
                    .Width(330)
                    .Height(ListHeight)
                    .As("Viewport/Content", out var folders)
                    .As("Viewport/Content/Floder", out var folder),
                Kit.ScrollList(
                        "ItemView",
                        Kit.Button(
                                "Item",
                                Tone.Cream,
                                Texts("ItemName", "Template", right: PictureSize + PictureInset * 2),
                                Kit.Icon("Picture", size: PictureSize).At(Align.Right, -PictureInset))
                            .Height(EntryHeight)
                            .Wide()
                            .Inactive())
                    .Flex()
                    .Height(ListHeight)
                    .As("Viewport/Content", out var items)
                    .As("Viewport/Content/Item", out var item)).Gap(14))
        .AsColumn()
        .Pad(sides: 40, top: 36, bottom: 44)
        .Gap(12)
        .Across(Align.Bottom, 8, margin: 8)
        .Set(self => self.Add(new UIGeneralFloder
        {
            Opened = opened,
            Floders = folders,
            FloderEntry = folder,
            Items = items,
            ItemEntry = item,
        }));

    /// <summary>
    /// A name over a note, to the left of an entry, clear of what stands at its right; a long note, as a preview's item id and
    /// model, is drawn smaller to fit.
    /// </summary>
    private static Node Texts(string name, string note, float right = 24) => Kit.Column(
            "Texts",
            Kit.Label(name, "", TextStyle.Body).Aligned(Align.Left),
            Kit.Label(note, "", TextStyle.Note).Aligned(Align.Left)
                .Set(self => self.Require<Label>().MinFontSize = LeastNoteSize))
        .Aligned(Align.Left)
        .Fill(24, 8, right, 8);
}
