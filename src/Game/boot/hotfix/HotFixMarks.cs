namespace Bathhouse.Game.Boot;

/// <summary>
/// Marks a static method of a hot-fix module as the new body of a method of the game. It takes the same parameters, after the
/// object if the method has one.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReplacesAttribute(Type type, string method) : Attribute
{
    public Type Type => type;

    public string Method => method;
}

/// <summary>Marks a type of a hot-fix module whose static "Init" is called once the replacements are in place.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoInitAttribute : Attribute;
