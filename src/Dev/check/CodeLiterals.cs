/*
 * Scans the raw IL of the methods and constructors that an assembly's types declare, and yields a
 * LiteralCall where a string load stands directly before a call, so a literal with other
 * instructions between it and the call is not found.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Bathhouse.Dev.Check;

/// <summary>Finds the names that compiled code asks the content for. Constants count too: the compiler has put them in.</summary>
internal static class CodeLiterals
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// One opcode byte and a four-byte token, for ldstr, call and callvirt alike.
    /// </summary>
    private const int InstructionLength = 5;
    private const byte StringTable = 0x70;

    public static IEnumerable<LiteralCall> In(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
        .SelectMany(In);

    private static IEnumerable<LiteralCall> In(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // Moves byte by byte without decoding, so it can stand inside an operand; hence the tests
        // of both opcodes and of the token's table byte. Both instructions, ten bytes, must fit.
        for (var at = 0; at + 2 * InstructionLength <= code.Length; at++)
        {
            var next = code[at + InstructionLength];
            if (code[at] != OpCodes.Ldstr.Value
                || code[at + 4] != StringTable
                || (next != OpCodes.Call.Value && next != OpCodes.Callvirt.Value))
                continue;

            var callee = method.Module.ResolveMethod(
                BitConverter.ToInt32(code, at + InstructionLength + 1), typeArguments, methodArguments);
            yield return new LiteralCall(
                method.DeclaringType, callee!, method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)));
        }
    }
}
