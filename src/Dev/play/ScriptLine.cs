/*
 * Turns a script line into a call: the first word picks a method marked with StepAttribute, and
 * the remaining words are converted to its parameter types.
 */
using System.Reflection;

namespace Bathhouse.Dev.Play;

/// <summary>One line of a script, cut into words. Double quotes keep spaces inside a word.</summary>
internal sealed record ScriptLine(int Number, string[] Words)
{
    /// <summary>
    /// Keyed by step word across the whole assembly; two methods with the same word make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Steps = typeof(Script).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(StepAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<StepAttribute>()!.Word);

    public void Run(Playthrough game)
    {
        if (!Steps.TryGetValue(Words[0], out var step))
            throw new PlayFailure($"There is no such step. There are: {string.Join(", ", Steps.Keys.Order())}.");

        // Unwrapped, a step's PlayFailure reaches ScriptRun.TryStep as itself, which then prints
        // only its message.
        step.Invoke(
            null, BindingFlags.DoNotWrapExceptions, null, [game, .. Arguments(step.GetParameters()[1..], Words[1..])], null);
    }

    public override string ToString() => string.Join(' ', Words);

    private static IEnumerable<object?> Arguments(ParameterInfo[] parameters, string[] words)
    {
        var takesRest = parameters is [.., var last] && last.ParameterType == typeof(string[]);
        // For "until", with a path and optional seconds, one or two words pass, while none or
        // three fail. A string[] parameter is not optional, so it needs at least one word.
        if ((words.Length > parameters.Length && !takesRest)
            || words.Length < parameters.Count(parameter => !parameter.IsOptional))
            throw new PlayFailure($"The step takes: {string.Join(' ', parameters.Select(parameter => parameter.Name))}.");

        return parameters.Select((parameter, i) =>
            parameter.ParameterType == typeof(string[]) ? words[i..]
            : i < words.Length ? Convert.ChangeType(words[i], parameter.ParameterType)
            : parameter.DefaultValue);
    }
}
