using System.Diagnostics;
using Bathhouse.Desktop;
using Bathhouse.Desktop.Graphics;
using Bathhouse.Dev.Play;
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Dev.Bench;

/// <summary>Times the frames of a full house: its logic alone, its drawing, and the drawing of an empty screen.</summary>
internal sealed class FrameBench(Playthrough game)
{
    /// <summary>Seconds of game time in which the house should fill up.</summary>
    private const float LongestWarmUp = 900;

    /// <summary>Seconds of game time for which a full house plays before it is measured.</summary>
    private const float SettlingSeconds = 300;

    /// <summary>Seconds of game time that a full house keeps for the measure.</summary>
    private const float MeasuredSeconds = 120;

    private const int DrawnFrames = 150;
    private const int UnmeasuredFrames = 60;
    private const int HoursPerDay = 24;
    private const float SecondsPerHour = 60 * GlobalDataManater.MinuteInterval;

    private readonly Samples figures = new();
    private long logicBytes;
    private long drawingBytes;

    /// <summary>Milliseconds of each frame without drawing.</summary>
    public Samples Logic { get; } = new();

    /// <summary>Milliseconds of each picture of the running game.</summary>
    public Samples Drawing { get; } = new();

    /// <summary>Milliseconds of each picture of an empty screen.</summary>
    public Samples EmptyDrawing { get; } = new();

    /// <summary>The most draw calls and triangles of one picture.</summary>
    public DrawCounts MostDrawn { get; private set; }

    /// <summary>The game's hour of the picture with the most triangles.</summary>
    public int BusiestHour { get; private set; }

    /// <summary>Whether the house took in as many guests as its areas admit.</summary>
    public bool WasFull { get; private set; }

    public int Figures => (int)Math.Round(figures.Mean);

    /// <summary>Bytes that the game's thread allocates in one frame, its picture included.</summary>
    public long BytesPerFrame => LogicBytesPerFrame + DrawingBytesPerFrame;

    public long LogicBytesPerFrame => logicBytes / Math.Max(1, Logic.Count);

    public long DrawingBytesPerFrame => drawingBytes / Math.Max(1, Drawing.Count);

    private static bool IsFull => NPCManager.CurSceneCustomNum >= Commonmethod.GetMaxReceptionCustomNum();

    /// <summary>Plays until the house is full, or another crowd has come, or as long as it takes to fill it.</summary>
    public void Fill(Func<bool>? hasCome = null) => WasFull = game.TryWaitUntil(hasCome ?? (() => IsFull), LongestWarmUp);

    /// <summary>
    /// Plays a while longer, since the runtime compiles the code that runs most a second time, better, at first.
    /// </summary>
    public void Settle() => game.Wait(SettlingSeconds);

    /// <summary>Collections of the youngest generation while the logic was measured.</summary>
    public int Collections { get; private set; }

    /// <summary>Times the game's own work in each frame; the wait for the server's lines in lock step is left out.</summary>
    public void MeasureLogic()
    {
        var (collections, started, before) = (GC.CollectionCount(0), 0L, 0L);
        game.FrameStarting += Start;
        game.FrameEnded += Stop;
        try
        {
            game.Wait(MeasuredSeconds);
        }
        finally
        {
            game.FrameStarting -= Start;
            game.FrameEnded -= Stop;
        }

        Collections = GC.CollectionCount(0) - collections;

        void Start() => (started, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        void Stop()
        {
            Logic.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            logicBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            figures.Add(NPCManager.Figures.Count);
        }
    }

    /// <summary>When it is set, it samples what the drawing allocates.</summary>
    public AllocationSampler? Sampler { get; init; }

    /// <summary>Draws a while before it measures, since the first pictures merge the scenery and make room.</summary>
    public void MeasureDrawing(GameWindow window)
    {
        for (var frame = 0; frame < UnmeasuredFrames; frame++)
        {
            game.Frame();
            window.Draw();
        }

        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            game.Frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Sampler?.IsListening = true;
            Drawing.Add(Milliseconds.Of(window.Draw));
            Sampler?.IsListening = false;
            drawingBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Takes a picture every hour of a game day, for the most draw calls and triangles by day, by dusk and by night.
    /// </summary>
    public void CountDrawingOverADay(GameWindow window)
    {
        for (var hour = 0; hour < HoursPerDay; hour++)
        {
            game.Wait(SecondsPerHour);
            window.Draw();
            if (window.Counts.Triangles > MostDrawn.Triangles)
                BusiestHour = GlobalDataManater.Instance.m_curHour;
            MostDrawn = new DrawCounts(
                Math.Max(MostDrawn.Calls, window.Counts.Calls), Math.Max(MostDrawn.Triangles, window.Counts.Triangles));
        }
    }

    /// <summary>Draws with every object of the scene put away, and puts them back.</summary>
    public void MeasureEmptyDrawing(GameWindow window)
    {
        var shown = Scene.Roots.Where(root => root.ActiveSelf).ToList();
        shown.ForEach(root => root.SetActive(false));
        for (var frame = 0; frame < DrawnFrames; frame++)
            EmptyDrawing.Add(Milliseconds.Of(window.Draw));
        shown.ForEach(root => root.SetActive(true));
    }
}
