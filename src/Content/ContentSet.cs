namespace Bathhouse.Content;

/// <summary>
/// Everything that the content build makes, by path. Sources hand in functions, which run later and in parallel: they must
/// not share objects that they change.
/// </summary>
public sealed class ContentSet
{
    private readonly SortedDictionary<string, List<Func<Asset>>> bundles = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Func<byte[]>> files = new(StringComparer.Ordinal);
    private readonly List<Func<Asset>> builtIn = [];
    private readonly List<IContentCollector> collectors = [];

    /// <summary>The assets of each bundle, by its lower-case path below the bundle root.</summary>
    public IReadOnlyDictionary<string, List<Func<Asset>>> Bundles => bundles;

    public IReadOnlyDictionary<string, Func<byte[]>> Files => files;

    public IReadOnlyList<Func<Asset>> BuiltInAssets => builtIn;

    /// <summary>Asks every source of the game.</summary>
    public static ContentSet Describe()
    {
        var content = new ContentSet();
        var sources = typeof(ContentSet).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentSource)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var source in sources)
            ((IContentSource)Activator.CreateInstance(source)!).Describe(content);

        for (var i = 0; i < content.collectors.Count; i++)
            content.collectors[i].Finish(content);
        return content;
    }

    /// <summary>A bundle such as "audios/ui_button_click" with one asset, which is named like the file.</summary>
    public void Add(string path, Func<Asset> make)
    {
        if (!bundles.TryAdd(path.ToLowerInvariant(), [Naming(Path.GetFileName(path), make)]))
            throw new InvalidOperationException($"Two sources make {path}.");
    }

    /// <summary>A further asset in a bundle that <see cref="Add"/> has begun.</summary>
    public void AddTo(string path, string name, Func<Asset> make) => bundles[path.ToLowerInvariant()].Add(Naming(name, make));

    /// <summary>A template in "prefabs": a page, widget, figure part or effect. Its root keeps its own name.</summary>
    public void Template(string name, Func<Node> make) => Add($"prefabs/{name}", () => new Template { Root = make() });

    /// <summary>An asset for <see cref="Resources"/>.</summary>
    public void BuiltIn(string name, Func<Asset> make) => builtIn.Add(Naming(name, make));

    /// <summary>A plain file beside the bundle root, for the server or the tools.</summary>
    public void File(string path, Func<byte[]> make) => files.Add(path, make);

    /// <summary>The set's one collector of a kind.</summary>
    public T Collector<T>() where T : IContentCollector, new()
    {
        if (!collectors.OfType<T>().Any())
            collectors.Add(new T());
        return collectors.OfType<T>().Single();
    }

    private static Func<Asset> Naming(string name, Func<Asset> make) => () =>
    {
        var asset = make();
        asset.Name = name;
        return asset;
    };
}
