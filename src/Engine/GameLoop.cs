namespace Bathhouse.Engine;

/// <summary>One frame of the game, the same under a window and without one.</summary>
public static class GameLoop
{
    private static float fixedTimeOwed;

    /// <summary>
    /// Runs one frame that lasts <paramref name="seconds"/> of real time. The host feeds <see cref="Input"/> first.
    /// </summary>
    public static void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        Scene.FinishPendingLoad();
        Pointer.Dispatch();

        RunFixedSteps();
        Callbacks.Run(Callback.Frame);
        RoutineScheduler.Advance();
        Tween.AdvanceAll();
        Animator.ReadView();
        Callbacks.Run(Callback.Motion);
        Callbacks.Run(Callback.LateFrame);

        Scene.FlushDestroyed();
        Layout.Settle();
        Preferences.Save();
    }

    /// <summary>Tells every behaviour that the application was paused or resumed.</summary>
    public static void SetPaused(bool paused) => Callbacks.Run(paused ? Callback.Pause : Callback.Resume);

    /// <summary>Tells every behaviour that the application ends, then destroys everything.</summary>
    public static void Shutdown()
    {
        Callbacks.Run(Callback.Quit);
        Reset();
    }

    /// <summary>Returns the engine to its state at process start.</summary>
    public static void Reset()
    {
        Scene.Reset();
        RoutineScheduler.Reset();
        Tween.Reset();
        Clock.Reset();
        Input.Reset();
        AudioListener.Volume = 1;
        Pointer.Reset();
        Preferences.Close();
        fixedTimeOwed = 0;
    }

    private static void RunFixedSteps()
    {
        for (fixedTimeOwed += Clock.Delta; fixedTimeOwed >= Clock.FixedDelta; fixedTimeOwed -= Clock.FixedDelta)
            Callbacks.Run(Callback.Fixed);
    }
}
