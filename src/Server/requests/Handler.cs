using System.Reflection;

namespace Bathhouse.Server.Requests;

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
        readers = Array.ConvertAll(types[1..], Fields.ReaderFor);
    }

    public bool Once { get; }

    public int FieldCount => readers.Length;

    public Reply Run(Player player, string[] fields)
    {
        object[] arguments = [player, .. readers.Zip(fields, (read, field) => read(player, field))];
        return method.Invoke(feature, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Reply
            ?? throw new InvalidOperationException($"{method.Name} gave no reply.");
    }
}
