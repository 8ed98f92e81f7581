namespace Bathhouse.Engine.Interface;

/// <summary>
/// One line of text that the player types into. A click gives it the keyboard, with a caret; a press anywhere else, Enter
/// or Escape takes the keyboard away again.
/// </summary>
public sealed class TextField : Behaviour, IPointerClick
{
    private const char CaretMark = '|';
    private const float BlinkSeconds = 0.5f;
    private const float PlaceholderAlpha = 0.5f;

    [Saved] private string text = "";

    /// <summary>The field that has the keyboard, or null.</summary>
    public static TextField? Focused
    {
        get => field != null && field.IsRunning ? field : null;
        private set;
    }

    /// <summary>The label that shows the text, or the placeholder while the field is empty and idle.</summary>
    public Label? Display { get; set; }

    /// <summary>Shown, in the display's colour at half strength, while the field is empty and has no keyboard.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    /// <summary>The characters that may be typed; null takes any that is not a control character.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Where the next character goes, from 0 to the text's length.</summary>
    public int Caret { get; private set; }

    public bool IsFocused => Focused == this;

    public string Text
    {
        get => text;
        set
        {
            text = Filtered(value);
            Caret = text.Length;
            Show();
        }
    }

    /// <summary>Raised with the new text whenever typing changes it; not when code sets it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised with the text when Enter ends the typing.</summary>
    public event Action<string>? Submitted;

    public void ClearListeners() => (Changed, Submitted) = (null, null);

    public void Focus()
    {
        if (!Interactable || IsFocused)
            return;

        var former = Focused;
        Focused = this;
        if (former != null)
            former.Show();
        Caret = text.Length;
        Show();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        Focused = null;
        Show();
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Focus();

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Blur();

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;

        if (Input.PointerPressed && (Pointer.Target is not { } target || !target.IsWithin(Owner)))
        {
            Blur();
            return;
        }

        // The window hands over the keys of a frame before its characters, so the edits go first, each as often as pressed.
        var before = text;
        Edit();
        foreach (var typed in Input.TypedText)
            Insert(typed);
        if (text != before)
            Changed?.Invoke(text);
        if (Input.WasPressed(ConsoleKey.Enter))
        {
            Blur();
            Submitted?.Invoke(text);
        }
        else if (Input.WasPressed(ConsoleKey.Escape))
        {
            Blur();
        }

        Show();
    }

    private void Edit()
    {
        for (var i = Input.Presses(ConsoleKey.Backspace); i > 0 && Caret > 0; i--)
            text = text.Remove(--Caret, 1);
        for (var i = Input.Presses(ConsoleKey.Delete); i > 0 && Caret < text.Length; i--)
            text = text.Remove(Caret, 1);
        if (Input.WasPressed(ConsoleKey.LeftArrow))
            Caret = Math.Max(0, Caret - 1);
        if (Input.WasPressed(ConsoleKey.RightArrow))
            Caret = Math.Min(text.Length, Caret + 1);
        if (Input.WasPressed(ConsoleKey.Home))
            Caret = 0;
        if (Input.WasPressed(ConsoleKey.End))
            Caret = text.Length;
    }

    private void Insert(char typed)
    {
        if (text.Length >= MaxLength || !IsAccepted(typed))
            return;

        text = text.Insert(Caret, typed.ToString());
        Caret++;
    }

    private bool IsAccepted(char typed) => !char.IsControl(typed) && (Accepts is null || Accepts(typed));

    private string Filtered(string value)
    {
        var kept = new string([.. value.Where(IsAccepted)]);
        return kept.Length > MaxLength ? kept[..MaxLength] : kept;
    }

    private void Show()
    {
        if (Display == null)
            return;

        var isCaretShown = IsFocused && (int)(Clock.RealTime / BlinkSeconds) % 2 == 0;
        Display.Text = (IsFocused, text) switch
        {
            (true, _) => text.Insert(Caret, isCaretShown ? CaretMark.ToString() : " "),
            (false, "") => Placeholder,
            _ => text,
        };
        Display.Alpha = !IsFocused && text == "" ? PlaceholderAlpha : 1;
    }
}
