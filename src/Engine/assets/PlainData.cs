/*
 * Decides which types travel as raw memory, and exposes that memory to the reader and writer,
 * which both rely on the same answer from Is.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bathhouse.Engine.Assets;

/// <summary>Numbers, enumerations and structures of them: values that are copied and stored as their bytes.</summary>
internal static class PlainData
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool Is(Type type) => Known.GetOrAdd(type, static type =>
        type.IsPrimitive
        || type.IsEnum
        || (type.IsValueType
            && Nullable.GetUnderlyingType(type) is null
            && SavedState.FieldsOf(type).All(field => Is(field.FieldType))));

    public static int SizeOf(Type type) => RuntimeHelpers.SizeOf(type.TypeHandle);

    /// <summary>
    /// This is a view, not a copy: GraphReader fills an array by reading into it. Three shorts span
    /// six bytes.
    /// </summary>
    public static Span<byte> BytesOf(Array array) => MemoryMarshal.CreateSpan(
        ref MemoryMarshal.GetArrayDataReference(array), array.Length * SizeOf(array.GetType().GetElementType()!));
}
