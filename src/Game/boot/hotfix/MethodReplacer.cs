using System.Reflection;
using System.Reflection.Emit;
using HarmonyLib;

namespace Bathhouse.Game.Boot;

/// <summary>Gives methods of the running game new bodies, for the rest of the process.</summary>
internal static class MethodReplacer
{
    public const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<MethodBase, MethodInfo> Replacements = [];

    /// <exception cref="MissingMethodException">The game has no method that fits the replacement.</exception>
    public static void Install(MethodInfo replacement, ReplacesAttribute mark)
    {
        var original = mark.Type.GetMethods(AnyStatic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .FirstOrDefault(method =>
                method.Name == mark.Method && SignatureOf(method).SequenceEqual(SignatureOf(replacement)))
            ?? throw new MissingMethodException(mark.Type.Name, mark.Method);

        Replacements[original] = replacement;
        new Harmony(nameof(HotManager)).Patch(original, transpiler: new HarmonyMethod(CallReplacement));
    }

    private static IEnumerable<Type?> SignatureOf(MethodInfo method) => method.GetParameters()
        .Select(parameter => parameter.ParameterType)
        .Prepend(method.IsStatic ? null : method.DeclaringType)
        .Append(method.ReturnType)
        .Where(type => type is not null);

    /// <summary>The new body: pass every argument on.</summary>
    private static IEnumerable<CodeInstruction> CallReplacement(IEnumerable<CodeInstruction> instructions, MethodBase original) =>
    [
        .. Replacements[original].GetParameters().Select(parameter => CodeInstruction.LoadArgument(parameter.Position)),
        new CodeInstruction(OpCodes.Call, Replacements[original]),
        new CodeInstruction(OpCodes.Ret),
    ];
}
