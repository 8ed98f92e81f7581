using Xunit.Abstractions;
using Xunit.Sdk;

namespace Bathhouse.Tests;

/// <summary>
/// Puts the test classes into collections, which run side by side. The engine's scene and the game's managers are
/// process-wide, so every class that may touch them shares one collection and takes turns in it; the server's tests, each
/// with its own server, and those of the rules and the analyzers, which touch neither, have a collection each. A class that
/// names its collection keeps it.
/// </summary>
public sealed class SceneCollections(ITestAssembly assembly, IMessageSink messages) : IXunitTestCollectionFactory
{
    /// <summary>The namespaces of the tests that share no state with other tests.</summary>
    private static readonly string[] OwnStateNamespaces =
        ["Bathhouse.Tests.Server", "Bathhouse.Tests.Protocol", "Bathhouse.Tests.Analyzers"];

    private readonly CollectionPerClassTestCollectionFactory byClass = new(assembly, messages);
    private readonly CollectionPerAssemblyTestCollectionFactory scene = new(assembly, messages);

    public string DisplayName => "the scene's, or the class's own";

    public ITestCollection Get(ITypeInfo testClass) =>
        testClass.GetCustomAttributes(typeof(CollectionAttribute)).Any() || HasOwnState(testClass.Name)
            ? byClass.Get(testClass)
            : scene.Get(testClass);

    private static bool HasOwnState(string className) =>
        OwnStateNamespaces.Any(space => className.StartsWith(space + ".", StringComparison.Ordinal));
}
