using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The model browser's panel: one entry per model folder, and the models of the folder opened last. A tap on a model hands
/// its template to <see cref="Picked"/>. A press on a model that moves out over the map carries it until the button is let
/// go, and <see cref="LetGo"/> tells where; a press with Shift held carries it at once, to leave copies on the way.
/// </summary>
public sealed class UIGeneralFloder : Behaviour
{
    private const string SharedName = "共用模型";

    private readonly Dictionary<SceneObject, SceneObject> templatesOfEntries = [];

    /// <summary>The model pressed without Shift, until the press leaves the list over the map or ends.</summary>
    private SceneObject? pressedTemplate;

    /// <summary>Where the list stood when it was pressed; a press that carries a model out puts it back there.</summary>
    private Vector2 listAtPress;

    /// <summary>Shows the folder opened last and how many models it holds.</summary>
    public Label Opened { get; set; } = null!;

    public SceneObject Floders { get; set; } = null!;

    /// <summary>The inactive model of a folder entry: a button with "Texts/Text" and "Texts/Path".</summary>
    public SceneObject FloderEntry { get; set; } = null!;

    public SceneObject Items { get; set; } = null!;

    /// <summary>The inactive model of a model entry: a button with "Texts/ItemName" and "Texts/Template".</summary>
    public SceneObject ItemEntry { get; set; } = null!;

    /// <summary>The folder whose models are listed, or null before one is opened.</summary>
    public string? OpenedFolder { get; private set; }

    /// <summary>The template of the model carried out of the list, while the button is held.</summary>
    public SceneObject? Carried { get; private set; }

    /// <summary>Whether the carried model leaves a copy on each cell passed, as it does when Shift was held at the press.</summary>
    public bool LeavesCopies { get; private set; }

    /// <summary>Raised with the template of a model entry that was tapped.</summary>
    public event Action<SceneObject>? Picked;

    /// <summary>Raised with the template of a model carried without Shift, in the frame in which the button is let go.</summary>
    public event Action<SceneObject>? LetGo;

    /// <summary>Makes one entry per folder, in place of those there were.</summary>
    public void SetCreateTopFloder(IEnumerable<string> names)
    {
        Clear(Floders, FloderEntry);
        foreach (var name in names)
        {
            var entry = Entry(FloderEntry, Floders, name, FolderTitle(name), name);
            entry.Require<Button>().Clicked += () => FloderBtnListener(name);
        }
    }

    /// <summary>Lists the models of a folder, in place of those listed.</summary>
    public void FloderBtnListener(string folder)
    {
        var templates = ReadResources.ReadFiles(folder);
        OpenedFolder = folder;
        Opened.Text = $"{FolderTitle(folder)}：{templates.Count} 个模型";
        Clear(Items, ItemEntry);
        templatesOfEntries.Clear();
        foreach (var template in templates)
        {
            var entry = Entry(ItemEntry, Items, template.Name, ModelName(template.Name), template.Name);
            entry.Require<Button>().Clicked += () => Picked?.Invoke(template);
            templatesOfEntries[entry] = template;
        }
    }

    /// <summary>The designer's name of a folder: the shared models, or a map's.</summary>
    public static string FolderTitle(string folder) =>
        folder == DataManager.SharedModelsKey ? SharedName : $"地图 {folder[ReadResources.FolderOf("").Length..]} 的模型";

    protected override void OnFrame()
    {
        var list = Items.GetInParents<ScrollView>()!;
        if (Input.PointerPressed)
            Press(TemplateAt(Pointer.Target), list);
        else if (!Input.PointerHeld)
            Release();
        else if (pressedTemplate != null && !Pointer.IsOverInterface)
            CarryOut(list);

        // The list holds still while a model is carried out of it.
        list.Vertical = Carried == null;
    }

    private void Press(SceneObject? template, ScrollView list)
    {
        LeavesCopies = Input.ShiftHeld;
        Carried = LeavesCopies ? template : null;
        pressedTemplate = LeavesCopies ? null : template;
        listAtPress = list.Fraction;
    }

    private void Release()
    {
        var carried = Carried;
        (Carried, pressedTemplate) = (null, null);
        if (carried != null && !LeavesCopies)
            LetGo?.Invoke(carried);
    }

    /// <summary>Takes the pressed model out over the map; what the press scrolled of the list on the way is undone.</summary>
    private void CarryOut(ScrollView list)
    {
        (Carried, pressedTemplate) = (pressedTemplate, null);
        list.Fraction = listAtPress;
        list.Velocity = Vector2.Zero;
    }

    /// <summary>The template of the model entry that holds a pressed object, if one does.</summary>
    private SceneObject? TemplateAt(SceneObject? pressed)
    {
        for (var node = pressed; node != null; node = node.Parent)
        {
            if (templatesOfEntries.TryGetValue(node, out var template))
                return template;
        }

        return null;
    }

    private static SceneObject Entry(SceneObject model, SceneObject parent, string name, string title, string note)
    {
        var entry = model.Instantiate(parent);
        entry.Name = name;
        entry.SetActive(true);
        var texts = entry.Child("Texts").Children.Select(child => child.Require<Label>()).ToList();
        (texts[0].Text, texts[1].Text) = (title, note);
        return entry;
    }

    private static void Clear(SceneObject parent, SceneObject model)
    {
        foreach (var old in parent.Children.Where(child => child != model).ToList())
            old.DestroyNow();
    }

    /// <summary>The name that the model table gives a template, or the template's own name when it has none.</summary>
    private static string ModelName(string template) =>
        EditorModels.Title(WorldTables.Tables.GetRow("Model", ["model", template])) is { Length: > 0 } name ? name : template;
}
