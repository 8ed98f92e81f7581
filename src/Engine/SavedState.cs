using System.Collections.Concurrent;
using System.Reflection;

namespace Bathhouse.Engine;

/// <summary>Finds the fields that hold a type's authored state; see <see cref="SavedAttribute"/>.</summary>
public static class SavedState
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, bool> SavedClasses = new();

    /// <summary>Every field of a structure; the authored fields of a class, its base's first.</summary>
    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, Collect);

    public static bool IsSavedClass(Type type) =>
        SavedClasses.GetOrAdd(type, static type => type.IsDefined(typeof(SavedAttribute), inherit: true));

    /// <summary>A blank instance of a saved class, ready to receive its fields.</summary>
    internal static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static FieldInfo[] Collect(Type type) =>
    [
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        .. type.GetFields(Declared).Where(field => type.IsValueType || IsAuthored(field)).OrderBy(field => field.MetadataToken),
    ];

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(SavedAttribute)))
            return true;
        if (field.IsDefined(typeof(UnsavedAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsPublic)
            return !field.IsInitOnly;

        return PropertyBackedBy(field) is { SetMethod.IsPublic: true } property && !property.IsDefined(typeof(UnsavedAttribute));
    }

    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
