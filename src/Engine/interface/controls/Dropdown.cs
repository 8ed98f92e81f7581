namespace Bathhouse.Engine.Interface;

/// <summary>
/// Shows the chosen one of a list of texts; a click opens the whole list, and a click on an entry chooses it. The list's
/// entries are copies of <see cref="Entry"/>, a button with a label at or below it, each named after its text.
/// </summary>
public sealed class Dropdown : Behaviour, IPointerClick
{
    private readonly List<string> options = [];

    /// <summary>Shows the chosen text.</summary>
    public Label? Caption { get; set; }

    /// <summary>What opens: it holds <see cref="Entries"/>, and is inactive while the list is closed.</summary>
    public SceneObject? List { get; set; }

    /// <summary>The parent of the entries.</summary>
    public SceneObject? Entries { get; set; }

    /// <summary>The inactive model of one entry.</summary>
    public SceneObject? Entry { get; set; }

    /// <summary>Shown while there is nothing to choose.</summary>
    public string Empty { get; set; } = "";

    public IReadOnlyList<string> Options => options;

    /// <summary>The place of the chosen text in <see cref="Options"/>; -1 while there are none.</summary>
    public int Value { get; private set; } = -1;

    public string? Chosen => Value >= 0 ? options[Value] : null;

    public bool IsOpen => List != null && List.IsActive;

    /// <summary>Raised with the new place when a click chooses another entry.</summary>
    public event Action<int>? Changed;

    public void ClearListeners() => Changed = null;

    /// <summary>Replaces the texts, keeping the chosen one where it is still there, and closes the list.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        var former = Chosen;
        options.Clear();
        options.AddRange(texts);
        Value = former is not null && options.IndexOf(former) is >= 0 and var kept ? kept : options.Count > 0 ? 0 : -1;
        Close();
        Show();
    }

    /// <summary>Chooses a text by its place, without raising <see cref="Changed"/>.</summary>
    public void Choose(int place)
    {
        Value = options.Count == 0 ? -1 : Math.Clamp(place, 0, options.Count - 1);
        Show();
    }

    public void Open()
    {
        if (List == null || Entries == null || Entry == null || options.Count == 0)
            return;

        foreach (var old in Entries.Children.Where(child => child != Entry).ToList())
            old.DestroyNow();
        for (var i = 0; i < options.Count; i++)
            AddEntry(i);
        List.SetActive(true);
    }

    public void Close()
    {
        if (List != null)
            List.SetActive(false);
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        // A press outside the list closes it, as a choice would.
        if (IsOpen && Input.PointerPressed && (Pointer.Target is not { } target || !target.IsWithin(Owner)))
            Close();
    }

    private void AddEntry(int place)
    {
        var entry = Entry!.Instantiate(Entries);
        entry.Name = options[place];
        entry.SetActive(true);
        if (entry.GetInChildren<Label>(includeInactive: true) is { } label)
            label.Text = options[place];
        if (entry.GetInChildren<Button>() is { } button)
            button.Clicked += () => Pick(place);
    }

    private void Pick(int place)
    {
        Close();
        if (place == Value)
            return;

        Choose(place);
        Changed?.Invoke(Value);
    }

    private void Show()
    {
        if (Caption != null)
            Caption.Text = Chosen ?? Empty;
    }
}
