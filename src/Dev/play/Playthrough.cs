using Bathhouse.Desktop;
using Bathhouse.Rules.Tables;
using Microsoft.Extensions.Time.Testing;

namespace Bathhouse.Dev.Play;

/// <summary>
/// The real game and its server on a virtual clock, with a hand on the pointer. A logged error, a swallowed exception or a
/// look-up in a row that was never found fails the frame in which it happens.
/// </summary>
internal sealed partial class Playthrough : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    /// <summary>Seconds of game time after which a wait for something gives up.</summary>
    public const float Patience = 120;

    private readonly FakeTimeProvider time;
    private readonly Queue<string> recentLog = [];
    private string? fault;

    public Playthrough(PlayOptions options)
    {
        Options = options;
        time = new FakeTimeProvider(options.StartTime);
        Log.Written += OnLogged;
        Log.Swallowed += OnSwallowed;
        TableLog.MissedInNamelessRow += OnNamelessLookup;
        Chance.Seed(options.Seed);
        Routine.BlockOnTasks = true;
        Screen.Resize(options.Size.Width, options.Size.Height);
        Window = options.HasWindow ? GameWindow.OpenFixed(options.Size) : null;
        Assets = options.ServesAssets
            ? new PacedAssetServer($"{Application.PackagedPath}/{Tindrel.Asset.GameConfigs.CurPlatformName}")
            : null;
        if (Assets is not null)
            FrameStarting += Assets.NextFrame;
        Session = new GameSession(new SessionOptions
        {
            AssetServer = Assets?.Address,
            DataPath = options.DataPath,
            IsDebug = true,
            Time = time,
            Seed = options.Seed,
            Preset = (Server.AccountPreset)options.Start,
            PresetMap = options.Map,
            EditedMap = options.OpensEditor ? options.Map : null,
            LockStep = true,
        });
        // A player who reaches a later map has left the guide and the hints behind on the first.
        if (options.Start != Start.New || options.Map != 1)
            SeasonedPlayer.SetPreferences();
    }

    /// <summary>Raised before every frame, once the server's lines are in and the clock has moved on.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    /// <summary>An error that holds one of these texts fails nothing.</summary>
    public List<string> AllowedErrors { get; } = [];

    public PlayOptions Options { get; }

    public GameSession Session { get; }

    public GameWindow? Window { get; }

    /// <summary>The asset server of a run that takes its content from one.</summary>
    public PacedAssetServer? Assets { get; }

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>The last lines of the game's log, to show with a failure.</summary>
    public string LogTail
    {
        get
        {
            lock (recentLog)
                return string.Join('\n', recentLog);
        }
    }

    /// <summary>While true, the server's lines wait outside the game, as they would on a slow connection.</summary>
    public bool HoldsReplies { get; set; }

    public void Frame()
    {
        if (!HoldsReplies)
            Session.Link.Settle();
        time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        FrameStarting?.Invoke();
        GameLoop.RunFrame(FrameSeconds);
        if (Interlocked.Exchange(ref fault, null) is { } problem)
            throw new PlayFailure(problem);
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until a condition holds, and says whether it came to hold.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Frame();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayFailure($"Gave up after {seconds} s of waiting until {what}.");
    }

    /// <summary>Pauses the application while the calendar goes on.</summary>
    public void Away(float seconds)
    {
        GameLoop.SetPaused(true);
        Session.Link.Settle();
        time.Advance(TimeSpan.FromSeconds(seconds));
        Clock.Skip(seconds);
        GameLoop.SetPaused(false);
        Frame();
    }

    /// <summary>Whether the game ends as if killed, once disposed.</summary>
    public bool IsKilled { get; set; }

    public void Dispose()
    {
        if (IsKilled)
            Session.Abandon();
        else
            Session.Dispose();
        Assets?.Dispose();
        Window?.Dispose();
        Log.Written -= OnLogged;
        Log.Swallowed -= OnSwallowed;
        TableLog.MissedInNamelessRow -= OnNamelessLookup;
    }

    private void OnSwallowed(Exception exception) => fault ??= $"Swallowed: {exception}";

    private void OnNamelessLookup(string key) =>
        fault ??= $"Looked up \"{key}\" in a row that was not found: {Environment.StackTrace}";

    private void OnLogged(LogLevel level, string text)
    {
        const int KeptLines = 12, KeptLength = 240;
        if (level == LogLevel.Error && !AllowedErrors.Exists(text.Contains))
            fault ??= $"Logged error: {text}";
        if (Options.IsVerbose)
            Console.Error.WriteLine($"[{Clock.RealTime:0.00}] {text}");

        lock (recentLog)
        {
            recentLog.Enqueue($"  [{Clock.RealTime:0.00}] {text[..Math.Min(text.Length, KeptLength)].ReplaceLineEndings(" ")}");
            if (recentLog.Count > KeptLines)
                recentLog.Dequeue();
        }
    }
}
