using System.Reflection;

namespace Bathhouse.Game.Hub;

/// <summary>The hub's methods that are marked with one kind of <see cref="RouteAttribute"/>, by their keys.</summary>
internal sealed class RouteTable<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, Route[]> routes;

    public RouteTable(Type kind) => routes = (
            from method in typeof(ServiceUpManage).GetMethods(
                BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            from mark in method.GetCustomAttributes(kind).Cast<RouteAttribute>()
            from key in mark.Keys
            orderby mark.Order, method.MetadataToken
            group new Route(method) by (TKey)key)
        .ToDictionary(methods => methods.Key, methods => methods.ToArray());

    public ICollection<TKey> Keys => routes.Keys;

    /// <returns>Whether a method ran and did not decline.</returns>
    public bool Run(ServiceUpManage hub, TKey key, params object[] args)
    {
        var isDealtWith = false;
        foreach (var route in routes.GetValueOrDefault(key) ?? [])
        {
            var answer = route.Run(hub, args);
            if (answer is true)
                return true;
            isDealtWith |= answer is null;
        }

        return isDealtWith;
    }

    private sealed class Route(MethodInfo method)
    {
        private readonly MethodInvoker invoker = MethodInvoker.Create(method);
        private readonly int arity = method.GetParameters().Length;
        private readonly bool takesAll = method.GetParameters() is [var only] && only.ParameterType == typeof(object[]);

        /// <returns>The method's answer, if it gives one; false when there are too few arguments to call it.</returns>
        public object? Run(ServiceUpManage hub, object[] args)
        {
            if (takesAll)
                return invoker.Invoke(hub, (object)args);
            if (args.Length >= arity)
                return invoker.Invoke(hub, new Span<object?>(args, 0, arity));

            Log.Warning($"{method.Name} needs {arity} arguments and got {args.Length}.");
            return false;
        }
    }
}
