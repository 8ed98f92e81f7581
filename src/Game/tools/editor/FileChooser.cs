namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The editor's own window for choosing a file: a title, the filter, the folder with its subfolders and the files that
/// the filter lets through. A click on a folder goes in, one on a file picks it, and "打开" hands its path on. "取消" closes
/// the window and changes nothing.
/// </summary>
public sealed class FileChooser : Behaviour
{
    private const string FolderSign = "📁 ";
    private const string UpSign = "⬆ 上一级";

    private Action<string>? chosen;
    private string pattern = "*";

    public Label Title { get; set; } = null!;

    /// <summary>Shows the filter's text, such as "json文件(*.json)".</summary>
    public Label Filter { get; set; } = null!;

    public Label Folder { get; set; } = null!;

    /// <summary>Why nothing was opened.</summary>
    public Label Message { get; set; } = null!;

    /// <summary>The parent of the list's entries.</summary>
    public SceneObject Entries { get; set; } = null!;

    /// <summary>The inactive model of an entry: a button with a label.</summary>
    public SceneObject Entry { get; set; } = null!;

    /// <summary>The name of the picked file; a name may be typed as well.</summary>
    public TextField FileName { get; set; } = null!;

    public Button OpenButton { get; set; } = null!;

    public Button CancelButton { get; set; } = null!;

    /// <summary>The window's own close button, which cancels too.</summary>
    public Button CloseButton { get; set; } = null!;

    /// <summary>The folder whose entries are listed.</summary>
    public string CurrentFolder { get; private set; } = "";

    public bool IsOpen => Owner.IsActive;

    /// <summary>Opens the window on a folder, which is made if it is missing.</summary>
    /// <param name="title">The window's title.</param>
    /// <param name="filter">The filter's description, such as "json文件(*.json)".</param>
    /// <param name="filePattern">The names that are listed, such as "*.json".</param>
    /// <param name="folder">The folder to start in.</param>
    /// <param name="onChosen">Runs with the full path of the chosen file; never on cancel.</param>
    public void Open(string title, string filter, string filePattern, string folder, Action<string> onChosen)
    {
        (Title.Text, Filter.Text, pattern, chosen) = (title, filter, filePattern, onChosen);
        Owner.SetActive(true);
        Directory.CreateDirectory(folder);
        FileName.Text = "";
        Message.Text = "";
        Show(folder);
    }

    public void Cancel()
    {
        chosen = null;
        Owner.SetActive(false);
    }

    /// <summary>Hands on the picked or typed file of the folder, if it is there.</summary>
    public void Confirm()
    {
        var name = FileName.Text.Trim();
        var path = Path.Combine(CurrentFolder, Path.HasExtension(name) ? name : name + Path.GetExtension(pattern));
        if (!EditorFiles.IsSafeName(Path.GetFileNameWithoutExtension(name)) || Path.GetFileName(name) != name)
        {
            Message.Text = "文件名只能用字母、数字、“_”和“-”";
            return;
        }

        if (!File.Exists(path))
        {
            Message.Text = $"没有 {Path.GetFileName(path)} 这个文件";
            return;
        }

        var then = chosen;
        Cancel();
        then?.Invoke(path);
    }

    protected override void OnCreate()
    {
        OpenButton.Clicked += Confirm;
        CancelButton.Clicked += Cancel;
        CloseButton.Clicked += Cancel;
        FileName.Accepts = typed => EditorFiles.IsNameCharacter(typed) || typed == '.';
        FileName.Submitted += _ => Confirm();
    }

    private void Show(string folder)
    {
        CurrentFolder = Path.GetFullPath(folder);
        Folder.Text = CurrentFolder;
        foreach (var old in Entries.Children.Where(child => child != Entry).ToList())
            old.DestroyNow();

        if (Directory.GetParent(CurrentFolder) is { } up)
            AddEntry(UpSign, () => Show(up.FullName));
        try
        {
            foreach (var sub in Directory.GetDirectories(CurrentFolder).Order(StringComparer.Ordinal))
                AddEntry(FolderSign + Path.GetFileName(sub), () => Show(sub));
            foreach (var file in Directory.GetFiles(CurrentFolder, pattern).Order(StringComparer.Ordinal))
                AddEntry(Path.GetFileName(file), () => FileName.Text = Path.GetFileName(file));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Message.Text = $"这个文件夹打不开：{problem.Message}";
        }
    }

    private void AddEntry(string text, Action pressed)
    {
        var entry = Entry.Instantiate(Entries);
        entry.Name = text.StartsWith(FolderSign, StringComparison.Ordinal) || text == UpSign
            ? "Folder"
            : Path.GetFileNameWithoutExtension(text);
        entry.SetActive(true);
        entry.Require<Button>().Clicked += pressed;
        if (entry.GetInChildren<Label>(includeInactive: true) is { IsDestroyed: false } label)
            label.Text = text;
    }
}
