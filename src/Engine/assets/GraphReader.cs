/*
 * Rebuilds an object graph by taking each value in the order in which GraphWriter put it into the
 * stream. Read fetches the root array, for which ReadReference creates objects still empty and
 * lists them by number; it then fills the listed objects one after another, which can list more.
 * No marker shows where a value ends, so a change here needs its counterpart in the writer.
 */
using System.Collections;

namespace Bathhouse.Engine.Assets;

/// <summary>Reads what <see cref="GraphWriter"/> wrote. It makes only the game's own saved classes, and runs no setter.</summary>
internal sealed class GraphReader(BinaryReader input)
{
    private const string OwnAssemblies = "Bathhouse.";

    private readonly List<object> objects = [];
    private readonly List<Type> types = [];

    public Asset[] Read()
    {
        try
        {
            var assets = (Asset[]?)ReadValue(typeof(Asset[])) ?? [];
            // Filling one object can append others, so the count is checked afresh on every pass.
            // This order matches the writer's queue.
            for (var i = 0; i < objects.Count; i++)
                ReadFields(objects[i]);
            return assets;
        }
        catch (Exception problem) when (problem is not InvalidDataException)
        {
            throw new InvalidDataException($"its content is malformed ({problem.Message})", problem);
        }
    }

    /// <summary>
    /// A structure comes in boxed; SetValue changes that box, which is returned for the caller to
    /// store.
    /// </summary>
    private object ReadFields(object holder)
    {
        foreach (var field in SavedState.FieldsOf(holder.GetType()))
            field.SetValue(holder, ReadValue(field.FieldType));
        return holder;
    }

    private object? ReadValue(Type type)
    {
        if (PlainData.Is(type))
            return ReadPlain(type, 1).GetValue(0);
        if (!input.ReadBoolean())
            return null;
        if (type.IsValueType)
            return Nullable.GetUnderlyingType(type) is { } underlying
                ? ReadValue(underlying)
                : ReadFields(SavedState.Create(type));
        if (type == typeof(string))
            return input.ReadString();
        if (type.IsSZArray)
            return ReadItems(type.GetElementType()!);
        if (GraphWriter.IsGeneric(type, typeof(List<>)))
            return Activator.CreateInstance(type, ReadItems(type.GenericTypeArguments[0]));
        return GraphWriter.IsGeneric(type, typeof(Dictionary<,>)) ? ReadMap(type) : ReadReference();
    }

    private Array ReadPlain(Type element, int count)
    {
        var array = Array.CreateInstance(element, count);
        input.BaseStream.ReadExactly(PlainData.BytesOf(array));
        return array;
    }

    private Array ReadItems(Type element)
    {
        var count = input.Read7BitEncodedInt();
        if (PlainData.Is(element))
            return ReadPlain(element, count);

        var items = Array.CreateInstance(element, count);
        for (var i = 0; i < count; i++)
            items.SetValue(ReadValue(element), i);
        return items;
    }

    private IDictionary ReadMap(Type type)
    {
        // The keys come before the values, paired by position. A key that occurs twice makes Add
        // throw, which Read reports as malformed content.
        var (keys, values) = (ReadItems(type.GenericTypeArguments[0]), ReadItems(type.GenericTypeArguments[1]));
        var map = (IDictionary)SavedState.Create(type);
        for (var i = 0; i < keys.Length; i++)
            map.Add(keys.GetValue(i)!, values.GetValue(i));
        return map;
    }

    private object ReadReference()
    {
        // A number equal to the count announces a new object: 0, 1, 0 creates two and returns the
        // first again. A higher one fails in the indexer.
        var number = input.Read7BitEncodedInt();
        if (number == objects.Count)
            objects.Add(SavedState.Create(ReadType()));
        return objects[number];
    }

    private Type ReadType()
    {
        var number = input.Read7BitEncodedInt();
        if (number == types.Count)
            types.Add(Resolve(input.ReadString(), input.ReadString()));
        return types[number];
    }

    private static Type Resolve(string name, string shape)
    {
        // The assembly's name is checked before Type.GetType runs, so a type from elsewhere is
        // refused without being looked up.
        var isOwn = name.Split(", ") is [_, var assembly] && assembly.StartsWith(OwnAssemblies, StringComparison.Ordinal);
        return isOwn && Type.GetType(name) is { } type && SavedState.IsSavedClass(type) && GraphWriter.ShapeOf(type) == shape
            ? type
            : throw new InvalidDataException($"it was built for another version of {name}");
    }
}
