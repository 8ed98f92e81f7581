using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Bathhouse.Tests.Protocol;

/// <summary>
/// Reads the game's and the server's sources: a row of "Cost", a sheet or a rule's number that both read is named in Rules,
/// not written on each side, where one of them could change without the other.
/// </summary>
public sealed partial class RulesWrittenOnceTests
{
    private const string CostSheet = "Cost";

    /// <summary>The classes of Rules that name rows of "Cost".</summary>
    private static readonly HashSet<string> CostRowClasses = ["CostRows", "MarketRows"];
    private const long SmallNumber = 10, LargeNumber = 10_000;

    /// <summary>The reads of the tables whose first argument is a sheet's name.</summary>
    private static readonly HashSet<string> TableReads =
        ["GetTable", "Rows", "Row", "GetRow", "GetRowList", "GetValue", "GetValueWithKeyValue", "GetExcelValue", "Int", "Float"];

    /// <summary>Words that say what kind of number a constant is, not which rule it holds.</summary>
    private static readonly HashSet<string> KindWords =
        ["A", "An", "Of", "Per", "The", "In", "To", "By", "At", "Row", "Rows", "Id", "Max", "Min", "Most", "Least", "Count",
            "Index", "Seconds", "Minutes", "Days"];

    /// <summary>
    /// A game's and a server's constant of the same value whose names meet, and why they are not one rule; an entry that no
    /// longer meets fails too, so that the list only holds what the sources still have.
    /// </summary>
    private static readonly HashSet<(string Game, string Server)> OwnRules =
    [
        ("AdManager.DeviceIdDigits", "Secret.Digits"), // a device's id, and the key of a save: neither is the other's length
        ("ModelManager.ShortestModelTable", "OfflineEarnings.ShortestAbsenceCost"), // the scene's model slots, a Cost row
        ("ProductionInterface.TopRowEnd", "Player.ForcedChainEnd"), // the belt's top row, a tutorial index
    ];

    private static readonly Lazy<(Source Game, Source Server, Source Rules)> Trees = new(() =>
        (new Source(Folder("Game")), new Source(Folder("Server")), new Source(Folder("Rules"))));

    [Fact]
    public void NoRowOfCostIsWrittenByBothSidesOrBesideItsNameInRules()
    {
        var (game, server, rules) = Trees.Value;
        var named = rules.Constants.Where(constant => CostRowClasses.Contains(constant.Type)).Select(constant => constant.Value)
            .ToHashSet();
        var gameRows = game.CostRows();
        var serverRows = server.CostRows();

        var twice = gameRows.Keys.Intersect(serverRows.Keys)
            .Select(row => $"Cost {row}: {gameRows[row].First()} and {serverRows[row].First()}");
        var besideRules = gameRows.Concat(serverRows).Where(row => named.Contains(row.Key))
            .Select(row => $"Cost {row.Key}: {row.Value.First()}, named in Rules");
        Report(twice.Concat(besideRules));
    }

    [Fact]
    public void NoRuleNumberIsDeclaredOnBothSides()
    {
        var (game, server, _) = Trees.Value;
        var meetings = (from mine in game.Constants
                        join theirs in server.Constants on mine.Value equals theirs.Value
                        where Meet(mine, theirs)
                        select (Pair: (mine.Place, theirs.Place), Value: mine.Value)).Distinct().ToList();
        var repeats = meetings.Where(meeting => !OwnRules.Contains(meeting.Pair))
            .Select(meeting => $"{meeting.Pair.Item1} and {meeting.Pair.Item2} = {meeting.Value}");
        var stale = OwnRules.Except(meetings.Select(meeting => meeting.Pair))
            .Select(pair => $"{pair} no longer meet: take it off the list");
        Report(repeats.Concat(stale));
    }

    [Fact]
    public void NoSheetIsNamedByTwoProjectsOrBesideItsNameInRules()
    {
        var (game, server, rules) = Trees.Value;
        var sheets = GameTest.RealTables.Sheets.Select(sheet => sheet.filename).ToHashSet();
        var named = rules.TextConstants.Where(constant => constant.IsPublic && sheets.Contains(constant.Text))
            .Select(constant => constant.Text).ToHashSet();
        var inRules = rules.SheetNames(sheets, withConstants: false);
        var hidden = rules.TextConstants.Where(constant => !constant.IsPublic && sheets.Contains(constant.Text));
        foreach (var (text, _, file) in hidden)
            inRules.TryAdd(text, [file]);

        var written = new[] { ("Game", game.SheetNames(sheets)), ("Server", server.SheetNames(sheets)), ("Rules", inRules) };

        var twice = written
            .SelectMany(side => side.Item2.Select(sheet => (Sheet: sheet.Key, Place: $"{side.Item1}/{sheet.Value[0]}")))
            .GroupBy(sheet => sheet.Sheet).Where(sheet => sheet.Count() > 1)
            .Select(sheet => $"{sheet.Key}: {string.Join(" and ", sheet.Select(place => place.Place))}");
        var besideRules = written.Take(2).SelectMany(side => side.Item2.Where(sheet => named.Contains(sheet.Key))
            .Select(sheet => $"{sheet.Key}: {side.Item1}/{sheet.Value[0]}, named in Rules"));
        Report(twice.Concat(besideRules));
    }

    private static void Report(IEnumerable<string> repeats)
    {
        var found = repeats.Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0, $"Name these once in Rules:\n{string.Join('\n', found)}");
    }

    /// <summary>
    /// Whether two constants of the same value look like one rule: a large number by itself, a middling one when their names
    /// share a word, a small one, which many counts and kinds share, only when their names end in the same word.
    /// </summary>
    private static bool Meet(Constant mine, Constant theirs)
    {
        var value = long.Parse(mine.Value);
        var (ours, others) = (Words(mine.Name), Words(theirs.Name));
        return value >= LargeNumber
            || (value >= SmallNumber
                ? ours.Intersect(others).Any()
                : ours.Count > 0 && others.Count > 0 && ours[^1] == others[^1]);
    }

    private static List<string> Words(string name) =>
        [.. PascalWord().Matches(name).Select(word => word.Value).Where(word => !KindWords.Contains(word))];

    private static string Folder(string project)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "src", "Rules")))
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("src/Rules"), "src", project);
    }

    [GeneratedRegex("[A-Z][a-z]+|[A-Z]+(?![a-z])|[a-z]+|[0-9]+")]
    private static partial Regex PascalWord();

    /// <summary>A constant of a number or a number's text, with its type's name and the number it comes to.</summary>
    private sealed record Constant(string Type, string Name, string Value, string File)
    {
        public string Place => $"{Type}.{Name}";
    }

    /// <summary>The parsed files of one project.</summary>
    private sealed class Source
    {
        private readonly List<(string File, SyntaxNode Root)> files;

        public Source(string folder)
        {
            files = [.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                .Select(file => (Path.GetRelativePath(folder, file), Parse(file)))];
            Constants = [.. files.SelectMany(file => ConstantsIn(file.File, file.Root))];
            TextConstants = [.. from file in files
                                from field in file.Root.DescendantNodes().OfType<FieldDeclarationSyntax>()
                                where field.Modifiers.Any(SyntaxKind.ConstKeyword)
                                from variable in field.Declaration.Variables
                                where variable.Initializer?.Value is LiteralExpressionSyntax { Token.Value: string }
                                select (((LiteralExpressionSyntax)variable.Initializer!.Value).Token.ValueText,
                                    field.Modifiers.Any(SyntaxKind.PublicKeyword), file.File)];
        }

        public IReadOnlyList<Constant> Constants { get; }

        private static SyntaxNode Parse(string file) => CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot();

        /// <summary>The texts that the project's constants hold, whether others can read them, and where.</summary>
        public IReadOnlyList<(string Text, bool IsPublic, string File)> TextConstants { get; }

        /// <summary>The rows of "Cost" that the project reads, each with where it reads it.</summary>
        public Dictionary<string, List<string>> CostRows()
        {
            var rows = new Dictionary<string, List<string>>();
            foreach (var (file, root) in files)
            {
                foreach (var call in root.DescendantNodes().OfType<InvocationExpressionSyntax>())
                {
                    if (RowArgument(call) is not { } argument)
                        continue;
                    foreach (var row in RowsOf(argument, file))
                    {
                        var line = call.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                        rows.TryAdd(row, []);
                        rows[row].Add($"{file}:{line}");
                    }
                }
            }

            return rows;
        }

        /// <summary>
        /// The sheets that the project names by their text, each with where: the first argument of a read of the tables, and
        /// unless told not to, a constant whose name ends in "Sheet".
        /// </summary>
        public Dictionary<string, List<string>> SheetNames(IReadOnlySet<string> sheets, bool withConstants = true)
        {
            var names = new Dictionary<string, List<string>>();
            foreach (var (file, root) in files)
            {
                var texts = root.DescendantNodes().OfType<InvocationExpressionSyntax>()
                    .Where(call => TableReads.Contains(NameOf(call))
                        && call.ArgumentList.Arguments.Count >= (NameOf(call) is "GetTable" or "Rows" ? 1 : 2))
                    .Select(call => call.ArgumentList.Arguments[0].Expression)
                    .Concat(root.DescendantNodes().OfType<VariableDeclaratorSyntax>()
                        .Where(variable => withConstants && variable.Identifier.Text.EndsWith("Sheet", StringComparison.Ordinal))
                        .Select(variable => variable.Initializer?.Value))
                    .OfType<LiteralExpressionSyntax>()
                    .Where(literal => literal.Token.Value is string text && sheets.Contains(text));
                foreach (var literal in texts)
                {
                    var line = literal.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    names.TryAdd(literal.Token.ValueText, []);
                    names[literal.Token.ValueText].Add($"{file}:{line}");
                }
            }

            return names;
        }

        private static string NameOf(InvocationExpressionSyntax call) => call.Expression switch
        {
            MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
            IdentifierNameSyntax identifier => identifier.Identifier.Text,
            _ => "",
        };

        /// <summary>
        /// The argument that names a row of "Cost": the first of <c>Cost(row)</c>, the second of <c>X("Cost", row, …)</c>.
        /// </summary>
        private static ExpressionSyntax? RowArgument(InvocationExpressionSyntax call)
        {
            var arguments = call.ArgumentList.Arguments;
            var name = NameOf(call);
            if (name is "Cost" or "CostFloat" && arguments.Count == 1)
                return arguments[0].Expression;
            return arguments.Count >= 2 && IsCostSheet(arguments[0].Expression) ? arguments[1].Expression : null;
        }

        private static bool IsCostSheet(ExpressionSyntax expression) =>
            expression is LiteralExpressionSyntax { Token.ValueText: CostSheet }
            || expression is MemberAccessExpressionSyntax
            {
                Expression: IdentifierNameSyntax { Identifier.Text: "CostRows" }, Name.Identifier.Text: "Sheet",
            };

        /// <summary>The rows that an argument names when it is written here: a literal, or a constant of this project.</summary>
        private IEnumerable<string> RowsOf(ExpressionSyntax argument, string file)
        {
            if (Number(argument) is { } literal)
            {
                yield return literal;
                yield break;
            }

            var (type, name) = argument switch
            {
                IdentifierNameSyntax identifier => ((string?)null, identifier.Identifier.Text),
                MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax owner } member =>
                    (owner.Identifier.Text, member.Name.Identifier.Text),
                _ => (null, ""),
            };
            var named = Constants.Where(constant => constant.Name == name && (type is null || constant.Type == type)).ToList();
            var inFile = named.Where(constant => constant.File == file).ToList();
            var matches = type is null && inFile.Count > 0 ? inFile : named;
            foreach (var constant in matches)
                yield return constant.Value;
        }

        private static IEnumerable<Constant> ConstantsIn(string file, SyntaxNode root) =>
            from field in root.DescendantNodes().OfType<FieldDeclarationSyntax>()
            where field.Modifiers.Any(SyntaxKind.ConstKeyword)
            let type = field.Parent is BaseTypeDeclarationSyntax owner ? owner.Identifier.Text : ""
            from variable in field.Declaration.Variables
            let value = variable.Initializer is { } initial ? Number(initial.Value) : null
            where value is not null
            select new Constant(type, variable.Identifier.Text, value, file);

        /// <summary>
        /// The number that an expression of literals comes to: a number, a number's text, or their product or sum.
        /// </summary>
        private static string? Number(ExpressionSyntax expression) => expression switch
        {
            LiteralExpressionSyntax { Token.Value: string text } when long.TryParse(text, out var number) => $"{number}",
            LiteralExpressionSyntax { Token.Value: int or long } literal => $"{literal.Token.Value}",
            ParenthesizedExpressionSyntax inner => Number(inner.Expression),
            BinaryExpressionSyntax binary when Number(binary.Left) is { } left && Number(binary.Right) is { } right =>
                binary.Kind() switch
                {
                    SyntaxKind.MultiplyExpression => $"{long.Parse(left) * long.Parse(right)}",
                    SyntaxKind.AddExpression => $"{long.Parse(left) + long.Parse(right)}",
                    _ => null,
                },
            _ => null,
        };
    }
}
