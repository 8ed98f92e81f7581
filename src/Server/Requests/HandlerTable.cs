/*
 * Finds the feature method that answers a request and calls it with typed arguments. Handlers are
 * filed by name and field count; a found handler turns the text fields into arguments through its
 * readers, then invokes the method by reflection.
 */
using System.Reflection;

namespace Bathhouse.Server.Requests;

/// <summary>Handlers by code or cheat name, whatever its case, and by number of fields.</summary>
internal sealed class HandlerTable
{
    private readonly Dictionary<string, Dictionary<int, Handler>> handlers = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Handlers may share a name if their field counts differ.
    /// </summary>
    public void Add(string name, Handler handler)
    {
        handlers.TryAdd(name, []);
        if (!handlers[name].TryAdd(handler.FieldCount, handler))
            throw new InvalidOperationException($"Two handlers take {name} with {handler.FieldCount} fields.");
    }

    /// <summary>
    /// An unfiled name is refused as Unknown, a known name with another field count as Malformed.
    /// </summary>
    public Handler Find(string name, int fieldCount) =>
        (handlers.GetValueOrDefault(name) ?? throw new Refusal(Refusal.Unknown)).GetValueOrDefault(fieldCount)
        ?? throw new Refusal(Refusal.Malformed);
}

/// <summary>A feature's method, with a reader for each of its fields.</summary>
internal sealed class Handler
{
    private readonly Feature feature;
    private readonly MethodInfo method;
    private readonly Fields.Reader[] readers;

    public Handler(Feature feature, MethodInfo method, bool once)
    {
        var types = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        if (method.ReturnType != typeof(Reply) || types.FirstOrDefault() != typeof(Player))
            throw new InvalidOperationException($"{feature}.{method.Name} must take a Player first and return a Reply.");

        (this.feature, this.method, Once) = (feature, method, once);
        // The leading Player is no field: a method taking (Player, bool, int) has a FieldCount of
        // 2.
        readers = Array.ConvertAll(types[1..], Fields.ReaderFor);
    }

    public bool Once { get; }

    public int FieldCount => readers.Length;

    public Reply Run(Player player, string[] fields)
    {
        // Zip stops at the shorter side, so the caller must pass exactly FieldCount fields.
        object[] arguments = [player, .. readers.Zip(fields, (read, field) => read(player, field))];
        // Without DoNotWrapExceptions, a Refusal would arrive inside a TargetInvocationException.
        return method.Invoke(feature, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Reply
            ?? throw new InvalidOperationException($"{method.Name} gave no reply.");
    }
}
