using System.Reflection;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Requests;

/// <summary>The features of one server, their handlers, and what they share.</summary>
internal sealed class ServerContext
{
    private const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<Feature> features = [];

    public ServerContext(ServerOptions options, GameTables tables)
    {
        (Options, Tables) = (options, tables);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();

        var types = typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract);
        foreach (var type in types.OrderBy(type => type.Name, StringComparer.Ordinal))
            Add((Feature)Activator.CreateInstance(type)!);
    }

    public ServerOptions Options { get; }

    public GameTables Tables { get; }

    public Random Random { get; }

    public HandlerTable Requests { get; } = new();

    public HandlerTable Cheats { get; } = new();

    public T Get<T>() where T : Feature => features.OfType<T>().First();

    public void Each(Action<Feature> hook) => features.ForEach(hook);

    private void Add(Feature feature)
    {
        feature.Join(this);
        features.Add(feature);
        foreach (var method in feature.GetType().GetMethods(AnyMethod))
        {
            foreach (var handles in method.GetCustomAttributes<HandlesAttribute>())
                Requests.Add(handles.Code, new Handler(feature, method, handles.Once));

            if (method.GetCustomAttribute<CheatAttribute>() is { } cheat)
                Cheats.Add(cheat.Name, new Handler(feature, method, once: false));
        }
    }
}
