/*
 * Copies a scene object with everything beneath it. Make creates blank copies of the objects and
 * behaviours, then fills their fields, while Map decides whether a value is shared, swapped for
 * its copy or copied in turn. The table of copies joins the two steps: references inside the
 * subtree find their new counterparts there.
 */
using System.Collections;

namespace Bathhouse.Engine.Scenes;

/// <summary>One copy of a subtree. Assets, and objects outside the subtree, are shared with the original.</summary>
internal sealed class SubtreeCopy(SceneObject root)
{
    /// <summary>
    /// Keyed by reference, so equal but distinct objects get separate copies. Map also enters
    /// saved-class objects here before filling them, which keeps them shared between fields and
    /// ends cycles.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Make()
    {
        List<EngineObject> originals = [];
        foreach (var node in root.Subtree())
        {
            originals.Add(node);
            originals.AddRange(node.Behaviours);
        }

        copies.EnsureCapacity(originals.Count);

        // All copies exist before any is filled, as a field may point to an object later in the
        // list.
        foreach (var original in originals)
            copies[original] = SavedState.Create(original.GetType());
        foreach (var original in originals)
            CopyFields(original, copies[original]);
        return (SceneObject)copies[root];
    }

    private object CopyFields(object original, object copy)
    {
        // A struct comes in as both arguments, the same box, so its fields are mapped in place.
        FieldCopier.For(original.GetType())(original, copy, this);
        return copy;
    }

    /// <param name="slot">The type of the field that holds the value, if known.</param>
    internal object? Map(object? value, Type? slot = null) => value switch
    {
        null or string or Asset => value,
        ValueType => PlainData.Is(value.GetType()) ? value : CopyFields(value, value),
        _ when copies.TryGetValue(value, out var copy) => copy,
        EngineObject => value,
        Array array => MapArray(array),
        IList { IsReadOnly: true } list => MapReadOnlyList(list, slot),
        IList list => MapList(list),
        IDictionary map => MapDictionary(map),
        _ when SavedState.IsSavedClass(value.GetType()) => CopyFields(value, copies[value] = SavedState.Create(value.GetType())),
        _ => value,
    };

    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.Rank > 1 || PlainData.Is(array.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Map(array.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// What a collection expression makes for a read-only list cannot be rebuilt, so a list that points into the subtree
    /// becomes an array where its field allows one. Other read-only lists are shared.
    /// </summary>
    private IList MapReadOnlyList(IList list, Type? slot)
    {
        var items = list.GetType().GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IReadOnlyList<>))
            ?.GetGenericArguments()[0];
        // The field must accept an array: one typed IReadOnlyList does, one typed List does not.
        // Items of other collections are mapped without a slot, so read-only lists among them stay
        // shared.
        if (items is null || PlainData.Is(items) || slot is null || !slot.IsAssignableFrom(items.MakeArrayType()))
            return list;

        var copy = Array.CreateInstance(items, list.Count);
        var isChanged = false;
        for (var i = 0; i < list.Count; i++)
        {
            copy.SetValue(Map(list[i]), i);
            // Items of a struct type are boxed anew on each read, so they count as changed even
            // when equal.
            isChanged |= !ReferenceEquals(copy.GetValue(i), list[i]);
        }

        return isChanged ? copy : list;
    }

    private IList MapList(IList list)
    {
        var copy = (IList)SavedState.Create(list.GetType());
        foreach (var item in list)
            copy.Add(Map(item));
        return copy;
    }

    private IDictionary MapDictionary(IDictionary map)
    {
        var copy = (IDictionary)SavedState.Create(map.GetType());
        // Keys are mapped too, so an entry keyed by an object in the subtree is keyed by its copy.
        foreach (DictionaryEntry entry in map)
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        return copy;
    }
}
