/*
 * Drives text fields and a dropdown through fed input. Keys and characters are handed to Input and
 * take effect when a frame runs, so the Type and Press helpers feed and then run one frame. The
 * keyboard belongs to one field at a time, TextField.Focused, which is why the tests tap a field
 * before they type into it.
 */
namespace Bathhouse.Tests.Engine.Interface;

public sealed class TextFieldTests : InterfaceTest
{
    [Fact]
    public void AClickGivesTheKeyboardAndTypingEditsAtTheCaret()
    {
        var (field, label) = Field(x: 0);
        List<string> changes = [];
        field.Changed += changes.Add;
        // No field has the keyboard yet, so these letters are dropped and not kept for later.
        Type("ab");
        Assert.Equal("", field.Text);

        Tap(0, 0);
        Type("ab");
        Press(ConsoleKey.LeftArrow);
        Type("X");
        // The caret is the number of characters before it: 2 after "ab", 1 after the left arrow,
        // and 2 again once X has gone in.
        Assert.Equal(("aXb", 2), (field.Text, field.Caret));
        Assert.StartsWith("aX", label.Text);

        Press(ConsoleKey.Backspace);
        Press(ConsoleKey.End);
        Press(ConsoleKey.Backspace);
        Press(ConsoleKey.Home);
        Press(ConsoleKey.Delete);
        Assert.Equal("", field.Text);
        // Both letters of a Type arrive in one frame and make a single change. Home, End and the
        // arrow move the caret without raising one.
        Assert.Equal(["ab", "aXb", "ab", "a", ""], changes);
    }

    [Fact]
    public void EveryPressOfAFrameCountsAndDeletesGoBeforeTheCharacters()
    {
        var (field, _) = Field(x: 0);
        Tap(0, 0);
        Type("AddCash");

        // Quick hands, or a held key's repeat on a slow frame: three deletions and the first letter arrive together.
        Input.FeedKey(ConsoleKey.Backspace);
        Input.FeedKey(ConsoleKey.Backspace);
        Input.FeedKey(ConsoleKey.Backspace);
        Input.FeedText("S");
        RunFrames();
        // Three deletions turn "AddCash" into "AddC", and S then goes in at the end, leaving the
        // caret at 5.
        Assert.Equal(("AddCS", 5), (field.Text, field.Caret));

        Press(ConsoleKey.Home);
        Input.FeedKey(ConsoleKey.Delete);
        Input.FeedKey(ConsoleKey.Delete);
        Input.FeedText("Se");
        RunFrames();
        // From the start of "AddCS" two deletes leave "dCS", and "Se" goes in front of it.
        Assert.Equal("SedCS", field.Text);
    }

    [Fact]
    public void APressElsewhereEnterOrAnotherFieldTakesTheKeyboardAway()
    {
        var (first, firstLabel) = Field(x: 0);
        var (second, _) = Field(x: 300);
        first.Placeholder = "名字";
        string? submitted = null;
        first.Submitted += text => submitted = text;

        Tap(0, 0);
        Tap(300, 0);
        Assert.Same(second, TextField.Focused);
        Tap(0, 0);
        // Neither field lies at this point, so the tap takes the keyboard away and the empty first
        // field shows its placeholder.
        Tap(0, 400);
        Assert.Null(TextField.Focused);
        Assert.Equal("名字", firstLabel.Text);

        Tap(0, 0);
        Type("a1");
        Press(ConsoleKey.Enter);
        Assert.Equal(("a1", "a1"), (submitted, firstLabel.Text));
        // Enter also gave up the keyboard, so this letter reaches no field.
        Type("b");
        Assert.Equal("a1", first.Text);
    }

    [Fact]
    public void OnlyAcceptedCharactersUpToTheLimitGoIn()
    {
        var (field, _) = Field(x: 0);
        (field.MaxLength, field.Accepts) = (5, char.IsAsciiLetterOrDigit);

        // The limit counts what is accepted: the slashes and dots are skipped, which leaves four
        // of five places. Of the characters typed next, e takes the last place.
        field.Text = "a/b\\c..d";
        Assert.Equal("abcd", field.Text);
        Tap(0, 0);
        Type("e\tf g");
        Assert.Equal("abcde", field.Text);
    }

    [Fact]
    public void ModifiersAndTheMiddleButtonAreHeldFromTheNextFrame()
    {
        Input.FeedModifiers(Modifiers.Ctrl | Modifiers.MiddleButton);
        RunFrames();
        Assert.True(Input.CtrlHeld && Input.MiddleHeld && Input.MiddlePressed && !Input.ShiftHeld);
        RunFrames();
        Assert.True(Input.MiddleHeld && !Input.MiddlePressed);
        // Each feed replaces the whole set, so Shift alone releases Ctrl and the middle button.
        // Without a new feed the old set stays held, while MiddlePressed lasts a single frame.
        Input.FeedModifiers(Modifiers.Shift);
        RunFrames();
        Assert.True(Input.ShiftHeld && !Input.CtrlHeld && !Input.MiddleHeld);
    }

    [Fact]
    public void ADropdownListsItsOptionsAndAClickOnOneChoosesIt()
    {
        var owner = Box(200, 80, x: 0, y: 0);
        owner.Add<Image>();
        var caption = Box(200, 80, owner).Add<Label>();
        var list = Box(200, 300, owner, y: -200);
        list.Add<Image>();
        var entry = Box(200, 80, list);
        entry.Add<Image>();
        entry.Add<Button>();
        Box(200, 80, entry).Add<Label>();
        entry.SetActive(false);
        var dropdown = owner.Add(new Dropdown { Caption = caption, List = list, Entries = list, Entry = entry, Empty = "无" });
        List<int> changes = [];
        dropdown.Changed += changes.Add;

        Assert.Equal("无", caption.Text);
        dropdown.SetOptions(["bar", "lounge"]);
        Assert.Equal(("bar", false), (caption.Text, list.IsActive));
        dropdown.Open();
        dropdown.Open();
        // The inactive entry stays in the list beside one copy for each of the two options.
        // Opening twice adds no further copies.
        Assert.Equal(3, list.Children.Count);

        list.Children[^1].Require<Button>().Click();
        Assert.Equal(("lounge", false, 1), (caption.Text, list.IsActive, dropdown.Value));
        dropdown.SetOptions(["pool", "lounge"]);
        Assert.Equal(1, dropdown.Value);
        // The click alone was reported. SetOptions raises no change, and the chosen index 1
        // survives the new options.
        Assert.Equal([1], changes);

        Tap(0, 0);
        Assert.True(dropdown.IsOpen);
        Tap(400, 400);
        Assert.False(dropdown.IsOpen);
    }

    private (TextField Field, Label Label) Field(float x)
    {
        var box = Box(200, 80, x: x);
        box.Add<Image>();
        var label = Box(200, 80, box).Add<Label>();
        return (box.Add(new TextField { Display = label }), label);
    }

    private static void Type(string text)
    {
        Input.FeedText(text);
        RunFrames();
    }

    private static void Press(ConsoleKey key)
    {
        Input.FeedKey(key);
        RunFrames();
    }
}
