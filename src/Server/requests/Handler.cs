using System.Reflection;

namespace Bathhouse.Server.Requests;

/// <summary>
/// A feature's method, with a reader for each of its fields: the fields of the <see cref="ClientRequest"/> that it takes, or,
/// for a cheat, one parameter each.
/// </summary>
internal sealed class Handler
{
    private readonly Feature feature;
    private readonly MethodInfo method;
    private readonly Fields.Reader[] readers;
    private readonly RequestShape? request;

    public Handler(Feature feature, MethodInfo method, bool once)
    {
        var types = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        if (method.ReturnType != typeof(Reply) || types.FirstOrDefault() != typeof(Player))
            throw new InvalidOperationException($"{feature}.{method.Name} must take a Player first and return a Reply.");

        (this.feature, this.method, Once) = (feature, method, once);
        if (types is [_, var record] && record.IsSubclassOf(typeof(ClientRequest)))
        {
            request = RequestShape.Of(record);
            var fields = request.Parameters.Select(parameter => Fields.ReaderFor(parameter.ParameterType));
            readers = request.IsNumbered ? [Fields.ReaderFor(typeof(int)), .. fields] : [.. fields];
        }
        else
        {
            readers = Array.ConvertAll(types[1..], Fields.ReaderFor);
        }
    }

    public bool Once { get; }

    /// <summary>The code of the request that the method takes; null for a method of plain parameters.</summary>
    public string? Code => request?.Code;

    public int FieldCount => readers.Length;

    /// <summary>How many fields come before the record's own: the running number, which says nothing here.</summary>
    private static int SerialFields(RequestShape request) => request.IsNumbered ? 1 : 0;

    public Reply Run(Player player, string[] fields)
    {
        object[] values = [.. readers.Zip(fields, (read, field) => read(player, field))];
        object[] arguments = request is null ? [player, .. values] : [player, request.Make(values[SerialFields(request)..])];
        return method.Invoke(feature, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Reply
            ?? throw new InvalidOperationException($"{method.Name} gave no reply.");
    }
}
