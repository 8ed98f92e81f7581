namespace Bathhouse.Game.Core;

/// <summary>
/// Runs routines for plain classes. A scene change destroys it with all that runs on it; the next use makes another.
/// </summary>
public sealed class CoroutineManager : Behaviour
{
    private static CoroutineManager? _singleton;

    public static CoroutineManager Instance =>
        _singleton != null ? _singleton : _singleton = SceneObject.Create(nameof(CoroutineManager)).Add<CoroutineManager>();

    /// <summary>Wraps a routine without starting it.</summary>
    public static TaskState CreateTask(IEnumerator<Wait>? coroutine)
    {
        _ = Instance;
        return new TaskState(coroutine);
    }

    /// <summary>A routine that can be paused, resumed and stopped, and that reports its end.</summary>
    public sealed class TaskState(IEnumerator<Wait>? coroutine)
    {
        private bool stopped;

        /// <param name="manual">True when the task was stopped, false when its routine ran out.</param>
        public delegate void FinishedHandler(bool manual);

        public event FinishedHandler? Finished;

        public bool Running { get; private set; }

        public bool Paused { get; private set; }

        public void Start()
        {
            Running = true;
            Instance.StartRoutine(Run());
        }

        public void Stop() => (stopped, Running) = (true, false);

        public void Pause() => Paused = true;

        public void Unpause() => Paused = false;

        private IEnumerator<Wait> Run()
        {
            yield return Wait.Frame;
            while (Running)
            {
                if (Paused)
                    yield return Wait.Frame;
                else if (coroutine?.MoveNext() ?? false)
                    yield return coroutine.Current;
                else
                    Running = false;
            }

            Finished?.Invoke(stopped);
        }
    }
}
