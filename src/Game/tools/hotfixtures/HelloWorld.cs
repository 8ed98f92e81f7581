using Bathhouse.Game.Boot;

namespace Bathhouse.Game.Tools.HotFixtures;

/// <summary>
/// Tries out the hot-fix module: once an update has been fetched it starts the module, if none runs yet, and shows the
/// lines that its members report. A module that replaces them changes the lines.
/// </summary>
public sealed class HelloWorld : Behaviour
{
    public List<string> onTexts { get; } = [];

    /// <summary>Shows <see cref="onTexts"/>, one a line.</summary>
    public Label? linesText { get; set; }

    public static int GetValue => 2222;

    public void StartInit()
    {
        if (GameSettings.Current.HotFixKey is { Length: > 0 } key)
        {
            Log.Info("dll");
            Log.Info("pdb");
            HotManager.Instance.Init(key);
        }

        TestFunc();
        Add($"{nameof(HelloWorld)} Start");
        TestX("Start");
        TestX(1, 1111L);
        TestX(2, "1111");
        TestX();
    }

    public static void TestFunc() => Log.Info("TestFunc");

    public static void TestField() => Log.Info("TestField");

    public static void Test(ref int first, out int second) => (first, second) = (100, 200);

    public void TestX(string text) => Add($"TestX(string:{text})");

    public void TestX(int number, long other) => Add($"TestX(int:{number},long:{other})");

    public void TestX(int number, string text) => Add($"TestX(int:{number},string:{text})");

    public void TestX() => Add("TestX()");

    public static int TestInt() => 0;

    public static void TestXX(long a, long b, long c, long d, string e, string f, string g, string h) { }

    public static void TestNo() { }

    protected override void OnCreate() => Msg.DownloadFinish.Hear(this, _ => StartInit());

    protected override void OnEnable() => Add($"{nameof(HelloWorld)} OnEnable");

    protected override void OnDisable() => Add($"{nameof(HelloWorld)} OnDisable");

    protected override void OnDestroy() => MsgDispatcher.GetInstance().UnSubscribe(this);

    private void Add(string line)
    {
        onTexts.Add(line);
        if (linesText != null)
            linesText.Text = string.Join('\n', onTexts);
    }

    /// <summary>A nested type for a module to reach.</summary>
    public sealed class TestNeast1
    {
        public int value;
    }

    /// <summary>A nested type for a module to reach.</summary>
    public sealed class TestNeast2
    {
        public int value;
    }
}
