namespace Bathhouse.Dev.Play;

/// <summary>The mouse's other buttons and the keys that are held rather than pressed: Ctrl, Shift and letters.</summary>
internal static class MouseSteps
{
    private const int DragFrames = 10;

    /// <summary>"with ctrl tap-model Desk", "with shift drag-model Desk 2 0": holds the keys down through another step.</summary>
    [Step("with")]
    private static void With(Playthrough game, string keys, string[] step)
    {
        if (step.Length == 0)
            throw new PlayFailure("\"with\" takes keys and a step to take while they are held.");

        Input.FeedModifiers(HeldKeys(keys));
        try
        {
            new ScriptLine(0, step).Run(game);
        }
        finally
        {
            Input.FeedModifiers(Modifiers.None);
            game.Frame();
        }
    }

    /// <summary>Holds a key down for some frames, as for W, A, S and D, which act in every frame that they are down.</summary>
    [Step("hold-key")]
    private static void HoldKey(Playthrough game, string name, int frames)
    {
        Input.FeedHeld(secondaryButton: false, Enum.Parse<ConsoleKey>(name, ignoreCase: true));
        for (var frame = 0; frame < frames; frame++)
            game.Frame();
        Input.FeedHeld(secondaryButton: false);
        game.Frame();
    }

    /// <summary>
    /// Drags with the right button from the middle of the screen by shares of the screen, as "pan" does with the left.
    /// </summary>
    [Step("right-drag")]
    private static void RightDrag(Playthrough game, float x, float y)
    {
        var (from, to) = (Screen.Size / 2, Screen.Size * new Vector2(0.5f + x, 0.5f + y));
        Input.FeedPointer(from, held: false);
        Input.FeedHeld(secondaryButton: true);
        game.Frame();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, (float)frame / DragFrames), held: false);
            game.Frame();
        }

        Input.FeedHeld(secondaryButton: false);
        game.Frame();
    }

    /// <summary>Clicks the middle button in the middle of the screen.</summary>
    [Step("middle-click")]
    private static void MiddleClick(Playthrough game)
    {
        Input.FeedPointer(Screen.Size / 2, held: false);
        Input.FeedModifiers(Modifiers.MiddleButton);
        game.Frame();
        Input.FeedModifiers(Modifiers.None);
        game.Frame();
    }

    private static Modifiers HeldKeys(string keys) =>
        keys.Split('+').Aggregate(Modifiers.None, (held, key) => held | key.ToLowerInvariant() switch
        {
            "ctrl" => Modifiers.Ctrl,
            "shift" => Modifiers.Shift,
            _ => throw new PlayFailure($"\"with\" holds ctrl, shift or ctrl+shift, not {key}."),
        });
}
