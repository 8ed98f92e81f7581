namespace Bathhouse.Game.Core;

/// <summary>Updates of the lists that mirror the server's records.</summary>
public static class ListExtensions
{
    /// <summary>Replaces the first entry that matches, or else appends.</summary>
    /// <returns>Whether it appended.</returns>
    public static bool Put<T>(this List<T> list, T item, Predicate<T> match)
    {
        var position = list.FindIndex(match);
        if (position < 0)
            list.Add(item);
        else
            list[position] = item;
        return position < 0;
    }

    /// <summary>Gives a list new contents, and leaves it as it was when reading them fails.</summary>
    public static void Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        var fresh = items.ToArray();
        list.Clear();
        list.AddRange(fresh);
    }
}
