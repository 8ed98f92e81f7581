/*
 * Looks up the engine object type once per compilation and, where it exists, gives it to a Checks
 * instance whose callbacks run on five kinds of operation. Each callback picks out the static type
 * of the value under test and the form to name in the message. Both go to ReportIfEngine, which
 * asks IsEngineObject and, on a match, reports Rule at the operation's syntax. The type symbol is
 * all that the callbacks share, and nothing reassigns it.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Bathhouse.Analyzers;

/// <summary>
/// Reports the null checks that look past the engine's own comparison: a destroyed engine object equals null only
/// through <c>==</c> and <c>!=</c>, so <c>?.</c>, <c>??</c>, <c>??=</c>, <c>is null</c> and <c>is {}</c> treat it as alive.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NullCheckAnalyzer : DiagnosticAnalyzer
{
    public const string RuleId = "BH0001";

    /// <summary>
    /// Must match the type's full metadata name: if the type is moved or renamed without this, the
    /// lookup finds nothing and the analyzer falls silent instead of failing.
    /// </summary>
    private const string EngineObjectName = "Bathhouse.Engine.EngineObject";

    /// <summary>
    /// The {0} in the message is the form that a callback passes to ReportIfEngine, such as "?.".
    /// </summary>
    public static readonly DiagnosticDescriptor Rule = new(
        RuleId,
        "Null check that bypasses the destroyed-object comparison",
        "'{0}' bypasses the destroyed-object comparison of engine objects: compare with '== null' or '!= null' instead",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A destroyed engine object compares equal to null only through its == and != operators.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Lets callbacks run in parallel, so Checks must not gain mutable state without
        // synchronising it.
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // The symbol belongs to this compilation, so it is looked up anew for each one; a null
            // result registers no callbacks.
            if (start.Compilation.GetTypeByMetadataName(EngineObjectName) is { } engineObject)
                new Checks(engineObject).Register(start);
        });
    }

    /// <summary>The checks of one compilation, which know its engine object type.</summary>
    private sealed class Checks(INamedTypeSymbol engineObject)
    {
        public void Register(CompilationStartAnalysisContext start)
        {
            start.RegisterOperationAction(OnConditionalAccess, OperationKind.ConditionalAccess);
            start.RegisterOperationAction(OnCoalesce, OperationKind.Coalesce);
            start.RegisterOperationAction(OnCoalesceAssignment, OperationKind.CoalesceAssignment);
            start.RegisterOperationAction(OnConstantPattern, OperationKind.ConstantPattern);
            start.RegisterOperationAction(OnRecursivePattern, OperationKind.RecursivePattern);
        }

        private void OnConditionalAccess(OperationAnalysisContext context)
        {
            var access = (IConditionalAccessOperation)context.Operation;
            // Takes the receiver's type, left of the operator, and not the type of the whole
            // expression: in a?.Count the type of a decides.
            ReportIfEngine(context, access.Operation.Type, "?.");
        }

        private void OnCoalesce(OperationAnalysisContext context)
        {
            var coalesce = (ICoalesceOperation)context.Operation;
            ReportIfEngine(context, coalesce.Value.Type, "??");
        }

        private void OnCoalesceAssignment(OperationAnalysisContext context)
        {
            var assignment = (ICoalesceAssignmentOperation)context.Operation;
            ReportIfEngine(context, assignment.Target.Type, "??=");
        }

        private void OnConstantPattern(OperationAnalysisContext context)
        {
            var pattern = (IConstantPatternOperation)context.Operation;
            // HasValue is tested too because a value that is not constant also has a null Value; a
            // pattern such as "is 5" stops here.
            if (pattern.Value.ConstantValue is { HasValue: true, Value: null })
                ReportIfEngine(context, pattern.InputType, IsNegated(pattern) ? "is not null" : "is null");
        }

        /// <summary>An empty property pattern, <c>{ }</c>, tests nothing but that the reference is set.</summary>
        private void OnRecursivePattern(OperationAnalysisContext context)
        {
            var pattern = (IRecursivePatternOperation)context.Operation;
            // Also matches "is { } x", as naming a variable adds no subpattern; "is { Name: null
            // }" has one and passes.
            if (pattern.DeconstructionSubpatterns.IsEmpty && pattern.PropertySubpatterns.IsEmpty)
                ReportIfEngine(context, pattern.InputType, IsNegated(pattern) ? "is not {}" : "is {}");
        }

        /// <summary>
        /// In "is not null" the constant pattern is the operand of the negation, so its direct
        /// parent tells the two forms apart.
        /// </summary>
        private static bool IsNegated(IPatternOperation pattern) => pattern.Parent is INegatedPatternOperation;

        private void ReportIfEngine(OperationAnalysisContext context, ITypeSymbol? type, string form)
        {
            if (IsEngineObject(type))
                context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), form));
        }

        /// <summary>Whether the type is the engine object, derives from it, or is a type parameter held to it.</summary>
        private bool IsEngineObject(ITypeSymbol? type)
        {
            // A type parameter has no base type to walk, so its constraints are searched instead;
            // the recursion also follows T : U where U is held to the engine object.
            if (type is ITypeParameterSymbol parameter)
                return parameter.ConstraintTypes.Any(IsEngineObject);

            // Starts at the type itself, so the engine object matches as well as its descendants;
            // a null type or an interface ends in false.
            for (var current = type; current != null; current = current.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(current.OriginalDefinition, engineObject))
                    return true;
            }
            return false;
        }
    }
}
