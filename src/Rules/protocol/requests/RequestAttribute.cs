namespace Bathhouse.Rules.Protocol;

/// <summary>Names the code of a <see cref="ClientRequest"/>, and whether the running number leads its fields.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequestAttribute(string code) : Attribute
{
    public string Code { get; } = code;

    public bool Numbered { get; init; }
}
