namespace Bathhouse.Server.Requests;

/// <summary>
/// Marks the method of a <see cref="Feature"/> that answers a request. It returns a <see cref="Reply"/> and takes the
/// <see cref="Player"/>, then the <see cref="ClientRequest"/> whose code it answers; a request without a record names its
/// code here and takes one parameter per field, of a type that <see cref="Fields"/> checks. Methods that share a code
/// differ in their number of fields.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class HandlesAttribute : Attribute
{
    /// <summary>For a method that takes a request record, which names its code.</summary>
    public HandlesAttribute() { }

    public HandlesAttribute(string code) => Code = code;

    public string? Code { get; }

    /// <summary>For a claim that the client repeats after a reconnect, when the state cannot tell that it was granted.</summary>
    public bool Once { get; init; }
}

/// <summary>Like <see cref="HandlesAttribute"/>, for the debug command "Name||field||field". Names ignore case.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
