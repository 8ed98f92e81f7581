/*
 * Turns an object graph into a stream that GraphReader can replay. WriteValue picks the form by
 * the declared type: bare bytes for plain data, otherwise a null flag followed by the content or
 * by an object's number. WriteReference queues each object on first sight, and Write empties the
 * queue until nothing new turns up. The numbers run through one stream, so an instance serves a
 * single Write.
 */
using System.Collections;

namespace Bathhouse.Engine.Assets;

/// <summary>
/// Writes assets and all the authored state that they reach. An object is numbered where it is first referred to and its
/// fields follow later, in that order, so that cycles and long chains need no recursion.
/// </summary>
internal sealed class GraphWriter(BinaryWriter output, Action<object>? stored)
{
    /// <summary>
    /// Compared by identity, so two distinct objects that count as equal are still two after
    /// loading.
    /// </summary>
    private readonly Dictionary<object, int> numbers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> typeNumbers = [];
    /// <summary>
    /// First in, first out keeps the fields in the order of the numbers, by which the reader
    /// assigns them.
    /// </summary>
    private readonly Queue<object> unwritten = [];

    /// <summary>The names and types of a class's fields; a reader refuses a class whose shape has changed.</summary>
    public static string ShapeOf(Type type) =>
        string.Join(',', SavedState.FieldsOf(type).Select(field => $"{field.Name}:{field.FieldType.Name}"));

    public void Write(Asset[] assets)
    {
        WriteValue(typeof(Asset[]), assets);
        while (unwritten.TryDequeue(out var next))
            WriteFields(next);
    }

    private void WriteFields(object holder)
    {
        // This must precede the loop, which reads the fields that the call brings up to date.
        if (holder is IStoredForm form)
            form.BeforeStoring();
        foreach (var field in SavedState.FieldsOf(holder.GetType()))
        {
            try
            {
                WriteValue(field.FieldType, field.GetValue(holder));
            }
            catch (NotSupportedException problem)
            {
                // The changed exception type passes through the outer calls uncaught, so the
                // message names the innermost field.
                throw new InvalidOperationException($"{holder.GetType().Name}.{field.Name}: {problem.Message}");
            }
        }
    }

    private void WriteValue(Type type, object? value)
    {
        if (PlainData.Is(type))
        {
            var single = Array.CreateInstance(type, 1);
            single.SetValue(value, 0);
            output.Write(PlainData.BytesOf(single));
            return;
        }

        output.Write(value is not null);
        switch (value)
        {
            case null: break;
            // A boxed nullable looks like its bare value, so only the declared type tells them
            // apart. An int? of 5 becomes a flag and four bytes; null is the flag alone.
            case ValueType when Nullable.GetUnderlyingType(type) is { } underlying: WriteValue(underlying, value); break;
            case ValueType when type.IsValueType: WriteFields(value); break;
            case string text when type == typeof(string): output.Write(text); break;
            case Array array when type.IsSZArray: WriteArray(type.GetElementType()!, array); break;
            case IList list when IsGeneric(type, typeof(List<>)): WriteItems(type.GenericTypeArguments[0], list); break;
            case IDictionary map when IsGeneric(type, typeof(Dictionary<,>)): WriteMap(type.GenericTypeArguments, map); break;
            default: WriteReference(value); break;
        }
    }

    public static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private void WriteArray(Type element, Array array)
    {
        if (!PlainData.Is(element))
        {
            WriteItems(element, array);
            return;
        }

        output.Write7BitEncodedInt(array.Length);
        output.Write(PlainData.BytesOf(array));
    }

    /// <summary>
    /// A List of plain numbers comes through here one by one, yet yields the same bytes as
    /// WriteArray's single block, which is how the reader takes it.
    /// </summary>
    private void WriteItems(Type element, ICollection items)
    {
        output.Write7BitEncodedInt(items.Count);
        foreach (var item in items)
            WriteValue(element, item);
    }

    private void WriteMap(Type[] types, IDictionary map)
    {
        WriteItems(types[0], map.Keys);
        WriteItems(types[1], map.Values);
    }

    private void WriteReference(object value)
    {
        // The runtime type is recorded, not the declared one, so a field of a base class gets its
        // subclass back.
        var type = value.GetType();
        if (!SavedState.IsSavedClass(type))
            throw new NotSupportedException($"a {type.Name} cannot be stored; mark the member [Unsaved] or the class [Saved].");

        if (!WriteNumber(numbers, value))
            return;

        unwritten.Enqueue(value);
        stored?.Invoke(value);
        if (WriteNumber(typeNumbers, type))
        {
            output.Write($"{type.FullName}, {type.Assembly.GetName().Name}");
            output.Write(ShapeOf(type));
        }
    }

    /// <returns>Whether the number is new.</returns>
    private bool WriteNumber<T>(Dictionary<T, int> known, T key) where T : notnull
    {
        // The count before adding is the next free number, so a new key is recognisable to the
        // reader without a flag: A, B, A gives 0, 1, 0.
        var isNew = known.TryAdd(key, known.Count);
        output.Write7BitEncodedInt(known[key]);
        return isNew;
    }
}
