using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Bathhouse.Dev.Play;

/// <summary>
/// Makes a static method a key for "expect", "await" and "remember". Its first parameter is the <see cref="Playthrough"/>;
/// a second one takes what follows a colon, as in "text:Title". Keys without one are also printed by "print".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ReadingAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>The steps that check the game's state.</summary>
internal static class Readings
{
    /// <summary>Pixels by which a rectangle may stand over its parent's edge and still count as inside it.</summary>
    private const float Slack = 1;

    private static readonly SortedDictionary<string, MethodInfo> Readers = new(typeof(Readings).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ReadingAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<ReadingAttribute>()!.Key));

    public static Dictionary<string, string> Remembered { get; set; } = [];

    /// <summary>
    /// The value may also be a key or a remembered name, perhaps with another term: "before-50", "before-price".
    /// </summary>
    [Step("expect")]
    private static void Expect(Playthrough game, string key, string comparison, string value) =>
        Await(game, key, comparison, value, seconds: 0);

    [Step("await")]
    private static void Await(Playthrough game, string key, string comparison, string value, float seconds = Playthrough.Patience)
    {
        if (!game.TryWaitUntil(() => Holds(Read(game, key), comparison, Evaluate(game, value)), seconds))
            throw new PlayFailure($"{key} is \"{Read(game, key)}\", which is not {comparison} \"{Evaluate(game, value)}\".");
    }

    [Step("remember")]
    private static void Remember(Playthrough game, string name, string key) => Remembered[name] = Read(game, key);

    /// <summary>
    /// Prints every key that needs no argument; one with nothing to read, as a fixture's figure not placed, says why.
    /// </summary>
    [Step("print")]
    private static void Print(Playthrough game) => Console.WriteLine(JsonSerializer.Serialize(Readers
        .Where(reader => reader.Value.GetParameters().Length == 1)
        .ToDictionary(reader => reader.Key, reader => ReadOrNone(reader.Value, game))));

    /// <summary>A reading, or "none" where what it reads is not there, such as a test figure that no fixture placed.</summary>
    private static object? ReadOrNone(MethodInfo reader, Playthrough game)
    {
        try
        {
            return reader.Invoke(null, [game]);
        }
        catch (TargetInvocationException problem) when (problem.InnerException is PlayFailure)
        {
            return "none";
        }
    }

    [Reading("text")]
    private static string Text(Playthrough game, string path) => Sight.Find(path) is { IsDestroyed: false } node
        ? Sight.TextOf(node)
        : "";

    /// <summary>The text of the label at the path as the game wrote it, with its colour and size marks.</summary>
    [Reading("markup")]
    private static string Markup(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node && node.Get<Label>() is var label && label != null ? label.Text : "";

    /// <summary>How far the slider at the path stands, from 0 to 1; 0 when there is none.</summary>
    [Reading("slider")]
    private static float SliderValue(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node && node.Get<Slider>() is var slider && slider != null
            ? slider.Fraction
            : 0;

    /// <summary>How far a list that scrolls up and down shows: 1 at its top, 0 at its end; -1 when there is none.</summary>
    [Reading("scrolled")]
    private static float Scrolled(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node && node.Get<ScrollView>() is var scroll && scroll != null
            ? MathF.Round(scroll.Fraction.Y, 2)
            : -1;

    /// <summary>How large an object is drawn against its own size, across: 0 while it is not out yet.</summary>
    [Reading("scale")]
    private static float Scale(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node ? MathF.Round(node.LocalScale.X, 2) : 0;

    /// <summary>
    /// How opaque the object at the path is drawn, from 0 to 1: the product of the groups' alphas on and above it.
    /// </summary>
    [Reading("opacity")]
    private static float Opacity(Playthrough game, string path)
    {
        var alpha = 1f;
        for (var node = Sight.Find(path); node != null; node = node.Parent)
        {
            foreach (var group in node.Behaviours.OfType<OpacityGroup>())
                alpha *= group.IsRunning ? group.Alpha : 1;
        }

        return MathF.Round(alpha, 2);
    }

    /// <summary>
    /// "yes" while the rectangle at the path lies inside its parent's on the screen, as a text inside its bubble.
    /// </summary>
    [Reading("within")]
    private static string Within(Playthrough game, string path)
    {
        var node = Sight.Find(path);
        if (node == null || node.Parent == null)
            return "no";

        var (inner, outer) = (node.Rect.ScreenRect, node.Parent.Rect.ScreenRect);
        return inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.X + inner.Width <= outer.X + outer.Width + Slack
            && inner.Y + inner.Height <= outer.Y + outer.Height + Slack
            ? "yes"
            : "no";
    }

    /// <summary>
    /// "yes" while the middle of the rectangle at the first path stands over the second's, left to right, as a bubble's tail
    /// over what it points at: "over:InformationPage/Tail@Content/localProducts[0]".
    /// </summary>
    [Reading("over")]
    private static string Over(Playthrough game, string paths)
    {
        if (Pair(paths) is not (var pointer, var target))
            return "no";

        var (middle, under) = (pointer.Rect.ScreenRect.Centre.X, target.Rect.ScreenRect);
        return middle >= under.X && middle <= under.X + under.Width ? "yes" : "no";
    }

    /// <summary>
    /// "yes" while the rectangles at the two paths share no part of the screen: "apart:GetMaterialTips/BG@Banner".
    /// </summary>
    [Reading("apart")]
    private static string Apart(Playthrough game, string paths)
    {
        if (Pair(paths) is not (var one, var other))
            return "no";

        var (a, b) = (one.Rect.ScreenRect, other.Rect.ScreenRect);
        return a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y ? "yes" : "no";
    }

    /// <summary>The two live objects named by "PATH@OTHER", or null when either is missing.</summary>
    private static (SceneObject, SceneObject)? Pair(string paths)
    {
        var parts = paths.Split('@', 2);
        return parts.Length == 2 && Sight.Find(parts[0]) is { IsDestroyed: false } one
            && Sight.Find(parts[1]) is { IsDestroyed: false } other
            ? (one, other)
            : null;
    }

    /// <summary>How full the image at the path is drawn, from 0 to 1; 0 when there is none.</summary>
    [Reading("fill")]
    private static float FillAmount(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node && node.Get<Image>() is var image && image != null ? image.FillAmount : 0;

    /// <summary>The name of the sprite that the image at the path shows; "" when it shows none.</summary>
    [Reading("sprite")]
    private static string SpriteName(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node
            && node.Get<Image>() is var image && image != null && image.Sprite is { } sprite
            ? sprite.Name
            : "";

    /// <summary>"yes" while the image at the path is drawn in grey, as a disabled picture is.</summary>
    [Reading("grey")]
    private static string Grey(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node && node.Get<Image>() is { Grey: true } ? "yes" : "no";

    [Reading("children")]
    private static int Children(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node ? node.Children.Count(child => child.IsActive) : 0;

    /// <summary>"yes" while the object at the path is drawn: it is active and no group above it is faded out.</summary>
    [Reading("drawn")]
    private static string Drawn(Playthrough game, string path)
    {
        for (var node = Sight.Find(path); node != null; node = node.Parent)
        {
            if (!node.IsActive)
                return "no";
            foreach (var group in node.Behaviours.OfType<OpacityGroup>())
            {
                if (group.IsRunning && group.Alpha <= 0)
                    return "no";
            }

            if (node.Parent == null)
                return "yes";
        }

        return "no";
    }

    /// <summary>Whether the control at the path would take a press: "True" or "False".</summary>
    [Reading("pressable")]
    private static bool IsPressable(Playthrough game, string path) =>
        Sight.Find(path) is { IsDestroyed: false } node && node.Get<Pressable>() is { Interactable: true };

    [Reading("scene")]
    private static string SceneName(Playthrough game) => Scene.Name;

    private static string Read(Playthrough game, string key) =>
        TryRead(game, key) ?? throw new PlayFailure($"There is no key {key}. There are: {string.Join(", ", Readers.Keys)}.");

    private static string? TryRead(Playthrough game, string key)
    {
        var parts = key.Split(':', 2);
        return Readers.TryGetValue(parts[0], out var reader) && reader.GetParameters().Length == parts.Length
            ? $"{reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. parts[1..]], null)}"
            : Remembered.GetValueOrDefault(key);
    }

    private static string Evaluate(Playthrough game, string value)
    {
        var sign = value.LastIndexOfAny(['+', '-']);
        return sign > 0 && Number(TryRead(game, value[..sign])) is { } number && Term(value[(sign + 1)..]) is { } amount
            ? $"{(value[sign] == '+' ? number + amount : number - amount)}"
            : TryRead(game, value) ?? value;

        double? Term(string text) => Number(TryRead(game, text) ?? text);
    }

    private static bool Holds(string actual, string comparison, string wanted)
    {
        var order = Number(actual) is { } a && Number(wanted) is { } b ? a.CompareTo(b) : string.CompareOrdinal(actual, wanted);
        return comparison switch
        {
            "==" or "=" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            "has" => actual.Contains(wanted, StringComparison.Ordinal),
            _ => throw new PlayFailure($"{comparison} is none of ==, !=, <, <=, >, >=, has."),
        };
    }

    private static double? Number(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
