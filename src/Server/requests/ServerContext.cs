/*
 * Creates each concrete Feature subclass of the assembly by reflection and fills the request and
 * cheat tables from the attributes on its methods. The constructor sets options, tables and the
 * random source before it adds the first feature, because each one is handed this context when it
 * joins. Until Outlet is replaced, pushes report false and player changes throw.
 */
using System.Reflection;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Requests;

/// <summary>The features of one server, their handlers, and what they share.</summary>
internal sealed class ServerContext
{
    /// <summary>
    /// Without NonPublic, a marked method that is not public would be skipped with no error.
    /// </summary>
    private const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// In ordinal order of type name, which is also the order in which Each runs its hooks.
    /// </summary>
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

    /// <summary>Where features reach players outside of their requests; the dispatcher sets it.</summary>
    public IOutlet Outlet { get; set; } = new NoOutlet();

    /// <summary>The earliest second at which a feature's <see cref="Feature.Tick"/> is due.</summary>
    public long NextTick => features.Min(feature => feature.NextTick);

    /// <summary>
    /// Throws if no such feature is in the list yet, as when a joining feature asks for itself or
    /// for one later in name order.
    /// </summary>
    public T Get<T>() where T : Feature => features.OfType<T>().First();

    public void Each(Action<Feature> hook) => features.ForEach(hook);

    /// <summary>What a server without clients offers: nobody to reach.</summary>
    private sealed class NoOutlet : IOutlet
    {
        public bool Push(int playerId, IEnumerable<Line> lines) => false;

        public void Change(int playerId, Action<Player> change) =>
            throw new InvalidOperationException("Players are changed only by a running server.");

        public IReadOnlyList<Player> Everyone() => [];

        public string? Recall(string name) => null;

        public void Keep(string name, string state) { }
    }

    private void Add(Feature feature)
    {
        feature.Join(this);
        features.Add(feature);
        foreach (var method in feature.GetType().GetMethods(AnyMethod))
        {
            foreach (var handles in method.GetCustomAttributes<HandlesAttribute>())
            {
                var handler = new Handler(feature, method, handles.Once);
                // The code must come from exactly one place, the request record or the attribute;
                // neither or both throws here, at construction.
                var code = handler.Code ?? handles.Code
                    ?? throw new InvalidOperationException($"{method.Name} names no request code and takes no request.");
                if (handles.Code is not null && handler.Code is not null)
                    throw new InvalidOperationException($"{method.Name} takes a request, which names its own code.");
                Requests.Add(code, handler);
            }

            // Cheats have their own table, so a cheat may share its name with a request code.
            if (method.GetCustomAttribute<CheatAttribute>() is { } cheat)
                Cheats.Add(cheat.Name, new Handler(feature, method, once: false));
        }
    }
}
