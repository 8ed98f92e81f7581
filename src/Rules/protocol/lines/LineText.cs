using System.Globalization;

namespace Bathhouse.Rules.Protocol;

/// <summary>How the plain fields of a line are written: numbers in the invariant form, flags as 1 or 0.</summary>
public static class LineText
{
    /// <summary>Fills a field that must be there but is never read.</summary>
    public const string Unread = "0";

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(double value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(bool flag) => flag ? "1" : "0";
}
