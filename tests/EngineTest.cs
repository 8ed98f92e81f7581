/*
 * Base of the engine's tests: it resets the game loop before and after each test, seeds Chance
 * with a fixed number so that random draws repeat, and collects the lines written to Log until
 * Dispose.
 */
namespace Bathhouse.Tests;

/// <summary>A test that starts with an empty scene and sees what was logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.05f;

    private readonly List<(LogLevel Level, string Text)> logged = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Chance.Seed(1);
        Log.Written += Record;
    }

    protected string[] Errors => Logged(LogLevel.Error);

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame(FrameSeconds);
    }

    /// <summary>
    /// Rounds to whole frames: 0.8 seconds at 0.05 each is 16 frames.
    /// </summary>
    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    protected string[] Logged(LogLevel level)
    {
        // The lock lets another thread log while the test reads.
        lock (logged)
            return [.. logged.Where(line => line.Level == level).Select(line => line.Text)];
    }

    private void Record(LogLevel level, string text)
    {
        lock (logged)
            logged.Add((level, text));
    }
}
