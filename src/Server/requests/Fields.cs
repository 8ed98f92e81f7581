/*
 * Handler asks ReaderFor for one reader per field when it is built, then runs those readers on
 * each request's fields. A parameter type without a reader thus fails at construction, while a bad
 * field throws a Refusal before the handler's method is invoked.
 */
using System.Globalization;

namespace Bathhouse.Server.Requests;

/// <summary>Turns a request's fields into a handler's arguments, and refuses those that do not fit.</summary>
internal static class Fields
{
    public delegate object Reader(Player player, string field);

    /// <summary>
    /// Map and area ids are parsed first, so "x" is Malformed, while a well-formed id that the
    /// player lacks is NotFound.
    /// </summary>
    public static Reader ReaderFor(Type type) => type switch
    {
        _ when type == typeof(string) => (_, field) => field,
        _ when type == typeof(int) => (_, field) => Count(field),
        _ when type == typeof(float) => (_, field) => Amount(field),
        _ when type == typeof(bool) => (_, field) => field is "0" or "1" ? field == "1" : throw new Refusal(Refusal.Malformed),
        _ when type == typeof(MapState) => (player, field) => player.FindMap(Count(field)) ?? throw new Refusal(Refusal.NotFound),
        _ when type == typeof(AreaState) =>
            (player, field) => player.Map.FindArea(Count(field)) ?? throw new Refusal(Refusal.NotFound),
        { IsEnum: true } => (_, field) => Choice(type, field),
        _ => throw new InvalidOperationException($"A request's field cannot be read as {type.Name}."),
    };

    /// <summary>Digits only, so never negative.</summary>
    private static int Count(string field) =>
        int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : throw new Refusal(Refusal.Malformed);

    /// <summary>
    /// Takes "1.5" but no sign, exponent or spaces. The finite check is needed because too large a
    /// number parses as infinity.
    /// </summary>
    private static float Amount(string field) =>
        float.TryParse(field, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
        && float.IsFinite(amount)
            ? amount
            : throw new Refusal(Refusal.Malformed);

    /// <summary>
    /// Enums come as numbers, not names, and a number without a declared member is refused.
    /// </summary>
    private static object Choice(Type type, string field) =>
        Enum.ToObject(type, Count(field)) is var choice && Enum.IsDefined(type, choice)
            ? choice
            : throw new Refusal(Refusal.Malformed);
}
