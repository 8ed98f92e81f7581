/*
 * Drives the file chooser as a user would: open it on a folder, click entries, type names, confirm
 * or close. The constructor builds a small window by hand and fills a temporary folder with two
 * JSON-filter cases and a subfolder. Files that the chooser hands on are gathered in one list, so
 * a wrong hand-over at an earlier step still shows at a later check.
 */
using Bathhouse.Game.Tools.Editor;

namespace Bathhouse.Tests.Game.Tools;

public sealed class FileChooserTests : GameTest
{
    private readonly TempFolder folder = new();
    private readonly FileChooser chooser;
    private readonly List<string> chosen = [];

    public FileChooserTests()
    {
        var window = SceneObject.Create("FileChooser");
        window.Add(new Canvas());
        var list = SceneObject.Create("List", window);
        var entry = SceneObject.Create("Entry", list);
        entry.Add<Button>();
        SceneObject.Create("Text", entry).Add<Label>();
        // The entry is a pattern for the rows of the list. It stays inactive, and Entries() leaves
        // inactive children out, so it is not counted as a row.
        entry.SetActive(false);
        // The parts are created while the initializer runs, so the references are set before Add
        // attaches the chooser to its window.
        chooser = window.Add(new FileChooser
        {
            Title = Part<Label>(window, "Title"),
            Filter = Part<Label>(window, "Filter"),
            Folder = Part<Label>(window, "Folder"),
            Message = Part<Label>(window, "Message"),
            Entries = list,
            Entry = entry,
            FileName = Part<TextField>(window, "FileName"),
            OpenButton = Part<Button>(window, "Open"),
            CancelButton = Part<Button>(window, "Cancel"),
            CloseButton = Part<Button>(window, "Close"),
        });
        window.SetActive(false);
        Directory.CreateDirectory(folder["Stage/old"]);
        File.WriteAllText(folder["Stage/Map1.json"], "{}");
        File.WriteAllText(folder["Stage/notes.txt"], "");
    }

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ItListsFoldersAndTheFilesOfItsFilterAndHandsOnOnlyAFileThatIsThere()
    {
        chooser.Open("读取地图", "json文件(*.json)", "*.json", folder["Stage/new"], chosen.Add);
        Assert.True(chooser.IsOpen);
        // The folder did not exist before, so Open must have created it. Being empty, it lists
        // nothing but the way up.
        Assert.True(Directory.Exists(folder["Stage/new"]));
        Assert.Equal("读取地图", chooser.Title.Text);
        Assert.Equal(["⬆ 上一级"], Entries().Select(label => label.Text));

        // The label sits on the "Text" child, while the button is on the entry above it.
        Entries().Single(label => label.Text == "⬆ 上一级").Owner.Parent!.Require<Button>().Click();
        // Folders come before files, "new" is there because Open made it, and notes.txt falls to
        // the filter.
        Assert.Equal(["⬆ 上一级", "📁 new", "📁 old", "Map1.json"], Entries().Select(label => label.Text));

        // A way out of the folder, a file that is missing and a path with a separator must each
        // leave a message. That none of them was handed on is shown below, where chosen holds
        // exactly one path.
        foreach (var typed in new[] { "../Map1", "Map2", "a/b.json" })
        {
            chooser.FileName.Text = typed;
            chooser.Confirm();
            Assert.NotEqual("", chooser.Message.Text);
        }

        Entries().Single(label => label.Text == "Map1.json").Owner.Parent!.Require<Button>().Click();
        chooser.OpenButton.Click();
        // Full paths are compared, so it does not matter how the chooser spelt the way after going
        // up a folder.
        Assert.Equal([folder["Stage/Map1.json"]], chosen.Select(Path.GetFullPath));
        Assert.False(chooser.IsOpen);

        chooser.Open("窗口标题", "Excel文件(*.json)", "*.json", folder["Stage"], chosen.Add);
        chooser.CloseButton.Click();
        Assert.Single(chosen);
    }

    /// <summary>
    /// Reads the rows anew at each call, since opening or changing the folder alters the list. An
    /// active child without a label would put a null into the result.
    /// </summary>
    private List<Label> Entries() =>
        [.. chooser.Entries.Children.Where(child => child.IsActive).Select(child => child.GetInChildren<Label>()!)];

    private static T Part<T>(SceneObject parent, string name) where T : Behaviour, new() =>
        SceneObject.Create(name, parent).Add(new T());
}
