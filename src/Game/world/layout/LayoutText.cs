using System.Globalization;

namespace Bathhouse.Game.World;

/// <summary>The number texts of a layout file, and the relation key that ties move points to their model.</summary>
public static class LayoutText
{
    private const string SevenDigits = "G7";

    /// <summary>Rounded to two decimals, halves to even.</summary>
    public static string Position(Vector3 position) => Join("R", Round(position.X), Round(position.Y), Round(position.Z));

    /// <summary>Reads back to the very same position, by which models are recognised.</summary>
    public static string ExactPosition(Vector3 position) => Join("R", position.X, position.Y, position.Z);

    public static string Rotation(Quaternion rotation) => Join(SevenDigits, rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static string Scale(Vector3 scale) => Join(SevenDigits, scale.X, scale.Y, scale.Z);

    /// <exception cref="FormatException">The text does not begin with three numbers.</exception>
    public static Vector3 ParseVector(string? text) => new(Numbers(text, 3));

    /// <summary>Reads one or more positions joined by "|".</summary>
    public static List<Vector3> ParsePositions(string? text) => [.. (text ?? "").Split('|').Select(ParseVector)];

    /// <exception cref="FormatException">The text does not begin with four numbers.</exception>
    public static Quaternion ParseRotation(string? text) => new Vector4(Numbers(text, 4)).AsQuaternion();

    /// <summary>The whole parts of an editor-frame position run together: (12.7, 0, -3.2) gives "120-3".</summary>
    public static string RelationKey(Vector3 position) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)position.X}{(int)position.Y}{(int)position.Z}");

    private static float Round(float value) => (float)Math.Round((double)value, 2, MidpointRounding.ToEven);

    private static string Join(string format, params float[] numbers) =>
        string.Join(',', numbers.Select(number => number == 0 ? "0" : number.ToString(format, CultureInfo.InvariantCulture)));

    private static float[] Numbers(string? text, int count)
    {
        var parts = (text ?? "").Split(',');
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (i >= parts.Length
                || !float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])
                || !float.IsFinite(numbers[i]))
                throw new FormatException($"\"{text}\" is not {count} numbers.");
        }

        return numbers;
    }
}
