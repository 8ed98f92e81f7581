/*
 * Looks handlers up in two steps, name then field count, so that Find can refuse an unanswered
 * name as Unknown and a known name with the wrong number of fields as Malformed.
 */
namespace Bathhouse.Server.Requests;

/// <summary>Handlers by code or cheat name, whatever its case, and by number of fields.</summary>
internal sealed class HandlerTable
{
    private readonly Dictionary<string, Dictionary<int, Handler>> handlers = new(StringComparer.OrdinalIgnoreCase);

    public void Add(string name, Handler handler)
    {
        handlers.TryAdd(name, []);
        // Handlers may share a name while their field counts differ; an equal count stops the
        // start.
        if (!handlers[name].TryAdd(handler.FieldCount, handler))
            throw new InvalidOperationException($"Two handlers take {name} with {handler.FieldCount} fields.");
    }

    public Handler Find(string name, int fieldCount) =>
        (handlers.GetValueOrDefault(name) ?? throw new Refusal(Refusal.Unknown)).GetValueOrDefault(fieldCount)
        ?? throw new Refusal(Refusal.Malformed);
}
