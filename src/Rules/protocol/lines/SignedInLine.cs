namespace Bathhouse.Rules.Protocol;

/// <summary>The day's sign-in taken (a08e). It follows the gain, and its one field is never read.</summary>
public sealed record SignedInLine
{
    public string[] Fields() => [LineText.Unread];
}
