using System.Reflection;

namespace Bathhouse.Dev.Check;

/// <summary>A call whose last argument is a fixed text.</summary>
internal readonly record struct LiteralCall(Type Caller, MethodBase Callee, string Text);
