/*
 * Decides by reflection which fields of a type are authored state, and makes blank instances to
 * receive them. FieldsOf climbs the base types through its own cache, so subclasses share their
 * base's result. Answers are kept per type, and the cached array itself is handed out, so a caller
 * that altered it would change the answer for later callers.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Bathhouse.Engine;

/// <summary>Finds the fields that hold a type's authored state; see <see cref="SavedAttribute"/>.</summary>
public static class SavedState
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, bool> SavedClasses = new();
    private static readonly ConcurrentDictionary<Type, Func<object>> Factories = new();

    /// <summary>Every field of a structure; the authored fields of a class, its base's first.</summary>
    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, Collect);

    public static bool IsSavedClass(Type type) =>
        SavedClasses.GetOrAdd(type, static type => type.IsDefined(typeof(SavedAttribute), inherit: true));

    /// <summary>A blank instance of a saved class, ready to receive its fields.</summary>
    internal static object Create(Type type) => Factories.GetOrAdd(type, FactoryOf)();

    /// <summary>Calls the parameterless constructor, public or not, through a method compiled once for the type.</summary>
    private static Func<object> FactoryOf(Type type)
    {
        // Structures, open generics, abstract classes and classes without a parameterless
        // constructor go to Activator, which throws for the unbuildable ones when the factory is
        // called, not when it is cached.
        var constructor = type.IsValueType || type.IsAbstract || type.ContainsGenericParameters
            ? null
            : type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (constructor is null)
            return () => Activator.CreateInstance(type, nonPublic: true)!;

        var method = new DynamicMethod(
            $"New{type.Name}", typeof(object), Type.EmptyTypes, typeof(SavedState).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    /// <summary>
    /// Reflection promises no order of fields, so sorting by metadata token keeps the result
    /// steady.
    /// </summary>
    private static FieldInfo[] Collect(Type type) =>
    [
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        .. type.GetFields(Declared).Where(field => type.IsValueType || IsAuthored(field)).OrderBy(field => field.MetadataToken),
    ];

    /// <summary>
    /// The order of checks matters: the Saved mark wins even on a delegate or read-only field,
    /// which later checks turn away.
    /// </summary>
    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(SavedAttribute)))
            return true;
        if (field.IsDefined(typeof(UnsavedAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsPublic)
            return !field.IsInitOnly;

        // Unsaved written on a property is not found on its backing field, so the property is
        // asked too.
        return PropertyBackedBy(field) is { SetMethod.IsPublic: true } property && !property.IsDefined(typeof(UnsavedAttribute));
    }

    /// <summary>
    /// From &lt;Speed&gt;k__BackingField the slice 1..6 gives Speed; a field named otherwise gives
    /// null.
    /// </summary>
    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
