namespace Bathhouse.Dev.Play;

/// <summary>The steps that wait, press and look, knowing nothing of the game's rules.</summary>
internal static class ScreenSteps
{
    [Step("wait")]
    private static void Wait(Playthrough game, float seconds) => game.Wait(seconds);

    [Step("until")]
    private static void Until(Playthrough game, string path, float seconds = Playthrough.Patience) =>
        game.WaitUntil(() => Sight.Find(path) != null, $"{path} is there", seconds);

    /// <summary>Waits until a press would reach the object: it is there, uncovered and enabled.</summary>
    [Step("until-pressable")]
    private static void UntilPressable(Playthrough game, string path, float seconds = Playthrough.Patience) =>
        game.WaitUntil(
            () => Sight.Find(path) is { IsDestroyed: false } node && Sight.Obstacle(node) == "",
            $"{path} can be pressed",
            seconds);

    [Step("gone")]
    private static void Gone(Playthrough game, string path, float seconds = Playthrough.Patience) =>
        game.WaitUntil(() => Sight.Find(path) == null, $"{path} is gone", seconds);

    [Step("away")]
    private static void Away(Playthrough game, float seconds) => game.Away(seconds);

    [Step("tap")]
    private static void Tap(Playthrough game, string path) => game.Tap(path);

    /// <summary>Presses a control that is shown but disabled, as a player presses a grey button to see why it is grey.</summary>
    [Step("tap-grey")]
    private static void TapGrey(Playthrough game, string path) =>
        game.TapAt(game.Reach(() => Sight.Find(path), path, grey: true));

    /// <summary>Presses twice in the same place, faster than the server answers.</summary>
    [Step("double-tap")]
    private static void DoubleTap(Playthrough game, string path)
    {
        var point = game.Reach(() => Sight.Find(path), path);
        PressUnanswered(game, point, point);
    }

    /// <summary>Presses each target in turn, a frame apart, faster than the server answers the first.</summary>
    [Step("quick-taps")]
    private static void QuickTaps(Playthrough game, string first, string second)
    {
        var start = game.Reach(() => Sight.Find(first), first);
        PressUnanswered(game, start, game.Reach(() => Sight.Find(second), second));
    }

    /// <summary>Two presses whose requests the server answers only once both are done.</summary>
    private static void PressUnanswered(Playthrough game, Vector2 first, Vector2 second)
    {
        game.HoldsReplies = true;
        try
        {
            foreach (var point in new[] { first, second })
            {
                foreach (var held in new[] { true, false })
                {
                    Input.FeedPointer(point, held);
                    game.Frame();
                }
            }
        }
        finally
        {
            game.HoldsReplies = false;
        }
    }

    /// <summary>Coordinates are shares of the screen, from its bottom left corner.</summary>
    /// <summary>
    /// Presses the middle of a control that something clear covers, as a player presses what shows through the guide's cover;
    /// it fails while nothing covers it, where "tap" is the step.
    /// </summary>
    [Step("tap-under")]
    private static void TapUnder(Playthrough game, string path)
    {
        var target = Sight.Find(path) is { IsDestroyed: false } found ? found : throw new PlayFailure($"{path} is not there.");
        var point = Sight.ScreenPoint(target);
        var cover = Pointer.HitTest(point);
        if (cover == null || cover.IsWithin(target))
            throw new PlayFailure($"Nothing covers {path}: tap it.");
        game.TapAt(point);
    }

    [Step("tap-at")]
    private static void TapAt(Playthrough game, float x, float y) => game.TapAt(new Vector2(x, y) * Screen.Size);

    [Step("drag")]
    private static void Drag(Playthrough game, string from, string to)
    {
        var start = game.Reach(() => Sight.Find(from), from);
        game.Drag(
            start,
            Sight.ScreenPoint(Sight.Find(to) is { IsDestroyed: false } end ? end : throw new PlayFailure($"{to} is not there.")));
    }

    /// <summary>Drags from the middle of the screen by shares of it, and lets go at rest.</summary>
    [Step("pan")]
    private static void Pan(Playthrough game, float x, float y) =>
        game.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.5f + x, 0.5f + y));

    /// <summary>Like "pan", letting go in motion.</summary>
    [Step("flick")]
    private static void Flick(Playthrough game, float x, float y) =>
        game.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.5f + x, 0.5f + y), flick: true);

    [Step("wheel")]
    private static void Wheel(Playthrough game, int notches)
    {
        Input.FeedPointer(Screen.Size / 2, held: false);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.FeedWheel(Math.Sign(notches));
            game.Frame();
        }
    }

    [Step("key")]
    private static void Key(Playthrough game, string name)
    {
        Input.FeedKey(Enum.Parse<ConsoleKey>(name, ignoreCase: true));
        game.Frame();
    }

    /// <summary>Types characters, as a keyboard would, into the field that has the keyboard.</summary>
    [Step("type")]
    private static void Type(Playthrough game, string text)
    {
        if (TextField.Focused == null)
            throw new PlayFailure($"No field has the keyboard to type \"{text}\" into.");

        Input.FeedText(text);
        game.Frame();
    }

    /// <summary>Saves a picture when there is a window. With or without one, it fails on a text that does not fit.</summary>
    [Step("shot")]
    private static void Shot(Playthrough game, string file)
    {
        game.Window?.SaveShot(Path.Combine(game.Options.ShotFolder, Path.ChangeExtension(file, "png")));
        if (Sight.Blemishes().ToList() is [_, ..] blemishes)
            throw new PlayFailure($"Text does not fit, or holds a placeholder:\n  {string.Join("\n  ", blemishes)}");
    }

    [Step("tree")]
    private static void Tree(Playthrough game, string path = "Canvas") =>
        Print(Sight.Find(path) is { IsDestroyed: false } node ? node : throw new PlayFailure($"{path} is not there."), "");

    private static void Print(SceneObject node, string indent)
    {
        var text = node.Get<Label>() is { IsDestroyed: false } label ? $" \"{label.Text.ReplaceLineEndings("\\n")}\"" : "";
        var control = node.Get<Pressable>() is { IsDestroyed: false } pressable
            ? pressable.Interactable ? " [press]" : " [disabled]"
            : "";
        Console.WriteLine($"{indent}{node.Name}{control}{text}");
        foreach (var child in node.Children.Where(child => child.IsActive))
            Print(child, indent + "  ");
    }
}
