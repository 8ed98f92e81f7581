using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Bathhouse.Engine.Scenes;

/// <summary>
/// Copies a type's authored fields from an original into its copy, through a method compiled once for the type. Values that
/// every copy shares (numbers, plain structures, text and assets) move as they stand; the rest go through the copy's map.
/// </summary>
internal static class FieldCopier
{
    /// <summary>
    /// Sets the fields of <paramref name="copy"/> from <paramref name="original"/>; a boxed structure changes in place.
    /// </summary>
    public delegate void Copy(object original, object copy, SubtreeCopy map);

    private static readonly ConcurrentDictionary<Type, Copy> Compiled = new();

    private static readonly MethodInfo MapMethod =
        typeof(SubtreeCopy).GetMethod(nameof(SubtreeCopy.Map), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static readonly MethodInfo TypeFromHandle = typeof(Type).GetMethod(nameof(Type.GetTypeFromHandle))!;

    public static Copy For(Type type) => Compiled.GetOrAdd(type, Compile);

    private static Copy Compile(Type type)
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(SubtreeCopy)], typeof(FieldCopier).Module,
            skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in SavedState.FieldsOf(type))
            EmitField(il, type, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Copy>();
    }

    /// <summary><c>copy.field = original.field</c>, mapped unless the value is shared.</summary>
    private static void EmitField(ILGenerator il, Type type, FieldInfo field)
    {
        var slot = field.FieldType;
        var isMapped = !IsShared(slot);
        EmitHolder(il, OpCodes.Ldarg_1, type);
        if (isMapped)
            il.Emit(OpCodes.Ldarg_2);
        EmitHolder(il, OpCodes.Ldarg_0, type);
        il.Emit(OpCodes.Ldfld, field);
        if (isMapped)
        {
            if (slot.IsValueType)
                il.Emit(OpCodes.Box, slot);
            il.Emit(OpCodes.Ldtoken, slot);
            il.Emit(OpCodes.Call, TypeFromHandle);
            il.Emit(OpCodes.Call, MapMethod);
            il.Emit(OpCodes.Unbox_Any, slot);
        }

        il.Emit(OpCodes.Stfld, field);
    }

    /// <summary>
    /// The argument as the type that declares the fields: a reference, or the address of a boxed structure's value.
    /// </summary>
    private static void EmitHolder(ILGenerator il, OpCode argument, Type type)
    {
        il.Emit(argument);
        il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
    }

    /// <summary>Whether every value that a field of this type can hold is one that the map gives back unchanged.</summary>
    private static bool IsShared(Type slot) =>
        slot == typeof(string)
        || slot.IsAssignableTo(typeof(Asset))
        || (Nullable.GetUnderlyingType(slot) ?? slot) is { IsValueType: true } value && PlainData.Is(value);
}
