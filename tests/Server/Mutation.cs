/*
 * Damages protocol lines at random by replacing short stretches with awkward scraps, drawing on
 * the caller's Random so that a seed repeats the damage.
 */
namespace Bathhouse.Tests.Server;

/// <summary>Small random damage to a line.</summary>
internal static class Mutation
{
    private static readonly string[] Scraps =
    [
        "", "0", "1", "2", "-1", "\r", "\n", " ", "#", "||", "{", "}", "[]", "\"", ",",
        "null", "2147483647", "1e40", "NaN", "浴", "\0",
    ];

    public static string Of(string line, Random random)
    {
        // Makes zero to three changes, so a line can come back untouched.
        for (var changes = random.Next(4); changes > 0; changes--)
        {
            var start = random.Next(line.Length + 1);
            // Cuts zero to two characters, or in one case of ten up to the whole rest of the line.
            var end = Math.Min(line.Length, start + random.Next(random.Next(10) == 0 ? line.Length + 1 : 3));
            line = line[..start] + Scraps[random.Next(Scraps.Length)] + line[end..];
        }

        return line;
    }
}
