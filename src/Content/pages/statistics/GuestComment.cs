namespace Bathhouse.Content.Pages.Statistics;

/// <summary>
/// One guest's comment: the stars of the map at which it may be shown, the area it speaks of, and photos of areas.
/// </summary>
/// <param name="Face">The avatar, 1 to 5: lad, girl, uncle, aunt, elder.</param>
internal sealed record GuestComment(int Stars, string Area, string Author, int Face, string Text, params string[] Photos)
{
    /// <summary>An area's first comment may open the feed at any star level, so complaints are tied to none.</summary>
    public const string NoArea = "";

    public const int Lad = 1;
    public const int Girl = 2;
    public const int Uncle = 3;
    public const int Aunt = 4;
    public const int Elder = 5;
}
