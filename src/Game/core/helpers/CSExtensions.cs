/*
 * Converts enumerations to and from numbers, names and descriptions, reduces numbers to their sign
 * and writes a flat table as JSON text. The methods are stateless and mostly independent; only
 * ToJsonData relies on a helper here, Quote.
 */
using System.Collections;
using System.ComponentModel;
using System.Reflection;

namespace Bathhouse.Game.Core;

/// <summary>Conversions of enumerations, signs and flat tables.</summary>
public static class CSExtensions
{
    /// <summary>
    /// Throws OverflowException when the underlying value does not fit an int.
    /// </summary>
    public static int EnumToInt<T>(this T t) where T : struct, Enum => Convert.ToInt32(t);

    /// <summary>The declared name, or null when the value has none.</summary>
    public static string? EnumToString<T>(this T t) where T : struct, Enum => Enum.GetName(t);

    /// <summary>
    /// The number is not checked: one that is not declared gives a value for which EnumToString
    /// returns null.
    /// </summary>
    public static T IntToEnum<T>(this int index) where T : struct, Enum => (T)Enum.ToObject(typeof(T), index);

    /// <summary>
    /// Accepts a declared name, in its exact case, or a number as text, such as "3".
    /// </summary>
    public static T IntToEnum<T>(this string index) where T : struct, Enum => Enum.Parse<T>(index);

    /// <exception cref="InvalidOperationException">The text names no value.</exception>
    public static T StringToEnum<T>(string str) where T : struct, Enum
    {
        try
        {
            return Enum.Parse<T>(str);
        }
        catch (ArgumentException problem)
        {
            // The changed type matters to Json.IsBadData, which accepts InvalidOperationException
            // but not ArgumentException.
            throw new InvalidOperationException(problem.Message, problem);
        }
    }

    public static string? GetDescription(this Enum value, bool nameInstead = true)
    {
        // A value without a declared name, such as an undeclared combination of flags, has no
        // field to read an attribute from.
        if (Enum.GetName(value.GetType(), value) is not { } name)
            return null;

        var declared = value.GetType().GetField(name)?.GetCustomAttribute<DescriptionAttribute>();
        return declared?.Description ?? (nameInstead ? name : null);
    }

    /// <summary>
    /// Names that share a number yield equal values, so Distinct is needed: ToDictionary throws on
    /// a repeated key.
    /// </summary>
    public static Dictionary<int, string> EnumToDictionary(Type enumType, Func<Enum, string> getText) => enumType.IsEnum
        ? Enum.GetValues(enumType).Cast<Enum>().Distinct().ToDictionary(value => Convert.ToInt32(value), getText)
        : throw new ArgumentException("传入的参数必须是枚举类型！", nameof(enumType));

    public static int Normalize(this int mInt) => Math.Sign(mInt);

    /// <summary>
    /// Math.Sign throws on NaN, hence the 0.
    /// </summary>
    public static int Normalize(this float mFloat) => float.IsNaN(mFloat) ? 0 : Math.Sign(mFloat);

    /// <summary>
    /// An object of texts in which an empty value is one space and a backslash is a slash. A null value gives the empty text.
    /// </summary>
    public static string ToJsonData(this Hashtable hashTable)
    {
        List<string> pairs = [];
        foreach (DictionaryEntry entry in hashTable)
        {
            if (entry.Value is null)
            {
                Console.WriteLine($"ToJsonData: {entry.Key} has no value.");
                // One null value discards the pairs gathered so far.
                return "";
            }

            pairs.Add($"{Quote($"{entry.Key}")}:{Quote($"{entry.Value}" is { Length: > 0 } text ? text : " ")}");
        }

        return $"{{{string.Join(',', pairs)}}}";
    }

    public static bool IsRealizedInterface<T>(T myobj, string interfacename) =>
        myobj?.GetType().GetInterface(interfacename) is not null;

    /// <summary>
    /// Backslashes go first, or the one that escapes a quote would become a slash too: a\b"c gives
    /// a/b\"c.
    /// </summary>
    private static string Quote(string text) => $"\"{text.Replace('\\', '/').Replace("\"", "\\\"")}\"";
}
