using Bathhouse.Content.Build;
using Bathhouse.Desktop;
using Bathhouse.Desktop.Text;

namespace Bathhouse.Dev.Gallery;

/// <summary>What a sheet sets its scene up and takes its pictures with.</summary>
internal sealed class Studio : IDisposable
{
    private const float FrameSeconds = 1f / 60;
    private const float CameraDistance = 195;

    private static readonly Quaternion GameView = Rotations.Euler(30.93f, 45, 0);

    private readonly Dictionary<string, Bundle?> bundles = [];
    private readonly GameWindow window;
    private readonly string folder;

    public Studio(string folder, PixelSize size)
    {
        (this.folder, window) = (folder, GameWindow.OpenFixed(size));
        ITextMeasurer.Current = Fonts.System;
        Log.Written += Report;
        SpriteAtlas.Requested += AnswerAtlas;
    }

    /// <summary>The one map whose pictures are wanted; null for all of them.</summary>
    public int? Map { get; init; }

    /// <summary>Whether an error was logged.</summary>
    public bool HasFailed { get; private set; }

    public void Shoot(ISheet sheet)
    {
        Clear();
        Log.Guard(() => sheet.Shoot(this));
    }

    /// <summary>Empties the scene.</summary>
    public void Clear()
    {
        GameLoop.Reset();
        Chance.Seed(1);
    }

    /// <summary>Puts a copy of an authored object, or of a template's root, into the scene under its own name.</summary>
    public SceneObject Show(SceneObject authored, SceneObject? parent = null)
    {
        var copy = authored.Instantiate(parent);
        copy.Name = authored.Name;
        return copy;
    }

    /// <summary>The first asset of a type in a built bundle, such as "prefabs/tips".</summary>
    public T Load<T>(string bundlePath) where T : Asset
    {
        var path = $"{Application.PackagedPath}/{ContentBuild.BundleRoot}/{bundlePath.ToLowerInvariant()}";
        var bundle = bundles.TryGetValue(path, out var open) ? open : bundles[path] = Bundle.Open(path);
        return bundle?.Assets.OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{bundlePath} holds no {typeof(T).Name}.");
    }

    /// <summary>Aims the main camera, made if there is none, at a point from the game's angle.</summary>
    /// <param name="point">What comes to the middle of the picture.</param>
    /// <param name="size">Half the view's height in world units; the game starts at 20.</param>
    public Camera LookAt(Vector3 point, float size)
    {
        var camera =
            Camera.Main is { IsDestroyed: false } main
                ? main
                : SceneObject.Create("Camera").Add(new Camera { Background = Colour.Hex(0x8FCB6B) });
        camera.Size = size;
        camera.Owner.Rotation = GameView;
        camera.Owner.Position = point - camera.Owner.Forward * CameraDistance;
        return camera;
    }

    /// <summary>Lets time pass, without drawing.</summary>
    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            GameLoop.RunFrame(FrameSeconds);
    }

    /// <summary>Runs one more frame and saves it as NAME.png.</summary>
    public void Shot(string name)
    {
        GameLoop.RunFrame(FrameSeconds);
        var path = Path.Combine(folder, name + ".png");
        window.SaveShot(path);
        Console.WriteLine($"{path}: {window.Counts.Calls} draw calls, {window.Counts.Triangles} triangles");
    }

    public void Dispose()
    {
        GameLoop.Reset();
        SpriteAtlas.Requested -= AnswerAtlas;
        Log.Written -= Report;
        window.Dispose();
    }

    private void AnswerAtlas(string name, Action<SpriteAtlas> answer) => answer(Load<SpriteAtlas>($"atlas/{name}"));

    private void Report(LogLevel level, string text)
    {
        HasFailed |= level == LogLevel.Error;
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");
    }
}
