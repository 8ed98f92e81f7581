/*
 * Runs NullCheckAnalyzer over a small probe class compiled in memory and compares what it reports
 * with the expected text. Each case is a statement that Diagnose puts into the source template,
 * which it then compiles against the running platform's assemblies and the engine's. The
 * compilation must be free of errors before the analyzer runs. Diagnostics come back as "id:
 * message" strings, so the tests check the rule's wording as well as its id.
 */
using System.Globalization;
using Bathhouse.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Bathhouse.Tests.Analyzers;

public sealed class NullCheckAnalyzerTests
{
    /// <summary>
    /// The string is not interpolated, so the double braces are plain text until Diagnose replaces
    /// them. Run returns object?, which lets a case return a number, a string or a node.
    /// </summary>
    private const string Source = """
        using Bathhouse.Engine;
        using Bathhouse.Engine.Scenes;

        public sealed class Plain
        {
            public Plain? Next { get; set; }
            public void Touch() { }
        }

        public static class Probe
        {
            public static object? Run(SceneObject node, Behaviour? behaviour, Plain? plain, string? text)
            {
                {{body}}
                return null;
            }

            private static void Held<T>(T? held) where T : Behaviour { {{held}} }
        }
        """;

    /// <summary>
    /// A library needs no Main method, whose absence would otherwise be a compile error.
    /// </summary>
    private static readonly CSharpCompilationOptions Options =
        new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable);

    /// <summary>
    /// A statement in a method that has engine objects and plain ones at hand, and the form it must be reported as.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "node.Parent?.SetActive(false);", "?." },
        { "var found = node.Find(\"a\")?.Find(\"b\");", "?." },
        { "var parent = node.Parent ?? node;", "??" },
        { "var owner = behaviour?.Owner;", "?." },
        { "SceneObject? slot = null; slot ??= node;", "??=" },
        { "if (node.Parent is null) return 1;", "is null" },
        { "if (behaviour is not null) return 1;", "is not null" },
        { "if (node.Parent is { } parent) return parent;", "is {}" },
        { "if (node.Parent is not { }) return 1;", "is not {}" },
        { "return node.Parent switch { null => 0, _ => 1 };", "is null" },
        { "return node is { Parent: null };", "is null" },
        { "if (node.Parent == null || behaviour != null) return 1;", null },
        { "if (node.Parent is { IsDestroyed: false } parent) return parent;", null },
        { "plain?.Touch();", null },
        { "var next = plain?.Next ?? plain;", null },
        { "if (plain is null || plain is { }) return 1;", null },
        { "var shown = text ?? \"\";", null },
        { "if (text is not null) return text;", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task ReportsTheNullChecksThatBypassTheComparison(string body, string? form)
    {
        var reported = await Diagnose(body, held: "");

        // A null form expects an empty list; any other expects exactly one diagnostic, so a second
        // report for the same statement fails too.
        Assert.Equal(form == null ? [] : [Expected(form)], reported);
    }

    [Fact]
    public async Task ReportsATypeParameterHeldToAnEngineType()
    {
        // With an empty body only Held can cause a report, and there T is known as an engine type
        // only by its constraint.
        var reported = await Diagnose("", held: "held?.Destroy();");

        Assert.Equal([Expected("?.")], reported);
    }

    [Fact]
    public void TheRuleIsAnError() => Assert.Equal(DiagnosticSeverity.Error, NullCheckAnalyzer.Rule.DefaultSeverity);

    private static string Expected(string form) =>
        $"BH0001: '{form}' bypasses the destroyed-object comparison of engine objects: "
            + "compare with '== null' or '!= null' instead";

    private static async Task<string[]> Diagnose(string body, string held)
    {
        var tree = CSharpSyntaxTree.ParseText(Source.Replace("{{body}}", body).Replace("{{held}}", held));
        var compilation = CSharpCompilation.Create("Probe", [tree], References(), Options);
        // Without this check, a case with a typing mistake could pass as one that is rightly not
        // reported. Warnings, such as for an unused local, are let through.
        var errors = compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error);
        Assert.Empty(errors);

        var analyzed = compilation.WithAnalyzers([new NullCheckAnalyzer()]);
        var reported = await analyzed.GetAnalyzerDiagnosticsAsync();
        return [.. reported.Select(diagnostic => $"{diagnostic.Id}: {diagnostic.GetMessage(CultureInfo.InvariantCulture)}")];
    }

    private static MetadataReference[] References()
    {
        // The runtime host supplies this list of assembly paths as one string, joined by the
        // platform's path separator.
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        return
        [
            .. platform.Append(typeof(EngineObject).Assembly.Location).Select(path => MetadataReference.CreateFromFile(path)),
        ];
    }
}
