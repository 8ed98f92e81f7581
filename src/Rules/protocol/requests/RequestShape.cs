using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The fields of a kind of <see cref="ClientRequest"/>: the parameters of its constructor, in order. A number is written in
/// the invariant form, a flag as 1 or 0, a choice of an enum by its number, and text as it stands.
/// </summary>
public sealed class RequestShape
{
    private static readonly ConcurrentDictionary<Type, RequestShape> Shapes = new();

    private readonly PropertyInfo[] properties;

    private RequestShape(Type type)
    {
        var named = type.GetCustomAttribute<RequestAttribute>()
            ?? throw new InvalidOperationException($"{type.Name} names no request code.");
        (Code, IsNumbered) = (named.Code, named.Numbered);
        Constructor = type.GetConstructors().Where(constructor => IsPrimary(type, constructor))
                .MaxBy(constructor => constructor.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor of its properties.");
        var parameters = Constructor.GetParameters();
        Parameters = parameters;
        properties = Array.ConvertAll(parameters, parameter => type.GetProperty(parameter.Name!)!);
    }

    public string Code { get; }

    public bool IsNumbered { get; }

    /// <summary>The constructor that takes every field, in order.</summary>
    public ConstructorInfo Constructor { get; }

    public IReadOnlyList<ParameterInfo> Parameters { get; }

    /// <summary>How many fields the request has on the connection, with the running number if it takes one.</summary>
    public int FieldCount => (IsNumbered ? 1 : 0) + Parameters.Count;

    /// <exception cref="InvalidOperationException">The type is not a request with a code.</exception>
    public static RequestShape Of(Type type) => Shapes.GetOrAdd(type, kind => new RequestShape(kind));

    public string[] Write(ClientRequest request) => Array.ConvertAll(properties, property => Text(property.GetValue(request)));

    /// <summary>Makes the request from values of its parameters' types.</summary>
    public ClientRequest Make(object[] values) => (ClientRequest)Constructor.Invoke(values);

    /// <summary>Whether each parameter is a property of the same name and type, as in a record's primary constructor.</summary>
    private static bool IsPrimary(Type type, ConstructorInfo constructor) => constructor.GetParameters()
        .All(parameter => type.GetProperty(parameter.Name!)?.PropertyType == parameter.ParameterType);

    private static string Text(object? value) => value switch
    {
        string text => text,
        bool flag => LineText.Of(flag),
        Enum choice => Convert.ToInt32(choice, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => throw new InvalidOperationException($"A request's field cannot be {value?.GetType().Name ?? "null"}."),
    };
}
