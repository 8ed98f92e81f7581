namespace Bathhouse.Game.Core;

/// <summary>Tolerant readers of table cells and server fields: bad text gives 0.</summary>
public static class ExtensionString
{
    public static int ToInt(this string? str) => Cells.Int(str);

    public static long ToLong(this string? str) => Cells.Long(str);

    public static float ToFloat(this string? str) => Cells.Float(str);

    public static bool ToBool01(this string? str) => str.ToInt() == 1;

    /// <summary>Tells "true" from "false" by their length.</summary>
    public static bool ToBoolTrueOrFalse(this string? str) => str is { Length: 4 };

    public static bool ToBoolNotZero(this string? str) => str != "0";

    /// <summary>Splits what lies between the first and the last character, as in "[a,b]".</summary>
    public static string[] ToStrArray(this string? str, char item) => str is { Length: >= 3 } ? str[1..^1].Split(item) : [];

    public static string[] ToStrArray2(this string? str, char item) => str?.Split(item) ?? [];

    public static Vector3 ToVector3Array(this string? str, char item)
    {
        if (str.ToStrArray2(item) is [var a, var b, var c]
            && Cells.TryFloat(a, out var x) && Cells.TryFloat(b, out var y) && Cells.TryFloat(c, out var z))
            return new Vector3(x, y, z);

        Log.Error("the vector3 is not meaning -- qx");
        return Vector3.Zero;
    }

    /// <summary>The three numbers are components, not angles; w is 1.</summary>
    public static Quaternion ToQuaternion(this string? str, char item) => new(str.ToVector3Array(item), 1);

    /// <summary>Reads "(x,y)", "(x,y,z)" or "(x,y,z,w)".</summary>
    public static Vector4 ToVector(this string? str) => Array.ConvertAll(str.ToStrArray(','), ToFloat) switch
    {
        [var x, var y] => new Vector4(x, y, 0, 0),
        [var x, var y, var z] => new Vector4(x, y, z, 0),
        [var x, var y, var z, var w] => new Vector4(x, y, z, w),
        _ => Vector4.Zero,
    };

    public static void AddClone<T>(this List<T> list, T t) => list.Add(t);

    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T StringToEnum<T>(this string name) where T : struct, Enum => Enum.Parse<T>(name);
}
