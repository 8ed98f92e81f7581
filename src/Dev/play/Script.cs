using System.Globalization;
using System.Text.RegularExpressions;

namespace Bathhouse.Dev.Play;

/// <summary>
/// Makes a static method a step of play scripts. Its first parameter is the <see cref="Playthrough"/>; the step's words fill
/// the others, and a last parameter of type string[] takes all that are left.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class StepAttribute(string word) : Attribute
{
    public string Word => word;
}

/// <summary>A play script: one step a line, and "#" starts a comment.</summary>
internal sealed partial class Script(string path)
{
    private const string StartWord = "start";
    private const string AssetsWord = "assets";
    private const string EditorWord = "editor";

    public string Path => path;

    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);

    /// <summary>The account named by a first line such as "start full".</summary>
    public Start Start => Lines is [{ Words: [StartWord, var name, ..] }, ..]
        ? name == EditorWord ? Start.Open : Enum.Parse<Start>(name, ignoreCase: true)
        : Start.New;

    /// <summary>Whether the first line, such as "start editor 1", opens the map editor on the map in place of the game.</summary>
    public bool OpensEditor => StartWords is [_, EditorWord, ..];

    /// <summary>
    /// The map that the account starts on, named by a first line such as "start full 2"; the first unless named.
    /// </summary>
    public int Map => StartWords.Skip(2).FirstOrDefault(word => word != AssetsWord) is { } id
        ? int.Parse(id, CultureInfo.InvariantCulture)
        : 1;

    /// <summary>Whether the first line, such as "start open assets", asks for an asset server.</summary>
    public bool ServesAssets => StartWords.Skip(2).Contains(AssetsWord);

    public IEnumerable<ScriptLine> Steps => Lines.SkipWhile(line => line.Words[0] == StartWord);

    public bool TakesShots => Lines.Any(line => line.Words[0] == "shot");

    private string[] StartWords => Lines is [{ Words: [StartWord, ..] words }, ..] ? words : [];

    private List<ScriptLine> Lines { get; } =
        [.. File.ReadLines(path).Select((text, i) => new ScriptLine(i + 1, WordsOf(text))).Where(line => line.Words.Length > 0)];

    private static string[] WordsOf(string text) =>
        [.. Word().Matches(text).Select(match => match.Value).TakeWhile(word => word[0] != '#').Select(word => word.Trim('"'))];

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
