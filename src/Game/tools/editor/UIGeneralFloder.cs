using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The model browser's panel: one entry per model folder, and the models of the folder opened last, after the previews of the
/// item ids that 放模型 asked for. A tap on a model hands it to <see cref="Picked"/>. A press on a model that moves out over
/// the map carries it until the button is let go, and <see cref="LetGo"/> tells where; a press with Shift held carries it at
/// once, to leave copies on the way.
/// </summary>
public sealed class UIGeneralFloder : Behaviour
{
    /// <summary>The name of a preview entry, as a copy of the list's entry model is called.</summary>
    public const string PreviewName = "Item(Clone)";

    private const string SharedName = "共用模型";

    /// <summary>The picture of a model, at the right of its entry.</summary>
    private const string PictureName = "Picture";

    /// <summary>The atlas of the facilities' cards, and the ending of a card in its own colours.</summary>
    private const string CardsAtlas = "ui_goods";
    private const string CardLook = "02";

    private readonly Dictionary<SceneObject, ModelPick> picksOfEntries = [];

    /// <summary>The model pressed without Shift, until the press leaves the list over the map or ends.</summary>
    private ModelPick? pressedPick;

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

    /// <summary>The model carried out of the list, while the button is held.</summary>
    public ModelPick? Carried { get; private set; }

    /// <summary>
    /// Whether the carried model leaves a copy on each cell passed, as it does when Shift was held at the press.
    /// </summary>
    public bool LeavesCopies { get; private set; }

    /// <summary>Raised with the model of an entry that was tapped.</summary>
    public event Action<ModelPick>? Picked;

    /// <summary>Raised with a model carried without Shift, in the frame in which the button is let go.</summary>
    public event Action<ModelPick>? LetGo;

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
        var previews = Items.Children.Where(child => child != ItemEntry && child.Name == PreviewName).ToList();
        foreach (var old in Items.Children.Where(child => child != ItemEntry && !previews.Contains(child)).ToList())
        {
            picksOfEntries.Remove(old);
            old.DestroyNow();
        }

        foreach (var template in templates)
            Wire(
                Entry(ItemEntry, Items, template.Name, ModelName(template.Name), template.Name),
                new ModelPick(template.Name, template));
    }

    /// <summary>
    /// Puts a preview of an item id's model first in the list, before the folder's models, and scrolls up to it.
    /// </summary>
    public void AddPreview(ModelPick pick, string caption)
    {
        var entry = Entry(ItemEntry, Items, PreviewName, caption, $"物品 {pick.ItemId} · {pick.Name}");
        entry.SiblingIndex = ItemEntry.SiblingIndex + 1;
        Wire(entry, pick);
        Items.GetInParents<ScrollView>()!.ScrollToStart();
    }

    /// <summary>The designer's name of a folder: the shared models, or a map's.</summary>
    public static string FolderTitle(string folder) =>
        folder == DataManager.SharedModelsKey ? SharedName : $"地图 {folder[ReadResources.FolderOf("").Length..]} 的模型";

    protected override void OnFrame()
    {
        var list = Items.GetInParents<ScrollView>()!;
        if (Input.PointerPressed)
            Press(PickAt(Pointer.Target), list);
        else if (!Input.PointerHeld)
            Release();
        else if (pressedPick != null && !Pointer.IsOverInterface)
            CarryOut(list);

        // The list holds still while a model is carried out of it.
        list.Vertical = Carried == null;
    }

    private void Wire(SceneObject entry, ModelPick pick)
    {
        entry.Require<Button>().Clicked += () => Picked?.Invoke(pick);
        picksOfEntries[entry] = pick;
        var picture = entry.Child(PictureName).Require<Image>();
        picture.Sprite = PictureOf(pick.Name);
        picture.Owner.SetActive(picture.Sprite != null);
    }

    /// <summary>
    /// The card that the game shows of a model, as its facility's pages do; none for a model without one, as a marker.
    /// </summary>
    private static Sprite? PictureOf(string model)
    {
        var row = WorldTables.Tables.GetRow("Model", ["model", model]);
        if (row is null || row.Cell("icon") is not { Length: > 0 } icon)
            return null;

        var atlas = AssetManager.Instance.LoadAsset<SpriteAtlas>(GameConfigs.GetSpriteAtlasPath(CardsAtlas));
        return atlas == null ? null : atlas.GetSprite(icon + CardLook);
    }

    private void Press(ModelPick? pick, ScrollView list)
    {
        LeavesCopies = Input.ShiftHeld;
        Carried = LeavesCopies ? pick : null;
        pressedPick = LeavesCopies ? null : pick;
        listAtPress = list.Fraction;
    }

    private void Release()
    {
        var carried = Carried;
        (Carried, pressedPick) = (null, null);
        if (carried != null && !LeavesCopies)
            LetGo?.Invoke(carried);
    }

    /// <summary>Takes the pressed model out over the map; what the press scrolled of the list on the way is undone.</summary>
    private void CarryOut(ScrollView list)
    {
        (Carried, pressedPick) = (pressedPick, null);
        list.Fraction = listAtPress;
        list.Velocity = Vector2.Zero;
    }

    /// <summary>The model of the entry that holds a pressed object, if one does.</summary>
    private ModelPick? PickAt(SceneObject? pressed)
    {
        for (var node = pressed; node != null; node = node.Parent)
        {
            if (picksOfEntries.TryGetValue(node, out var pick))
                return pick;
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
