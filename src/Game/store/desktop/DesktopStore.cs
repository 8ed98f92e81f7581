using System.Text;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop's store: a <see cref="StoreCard"/> in place of the phone's payment. A confirmed purchase gets a token signed
/// with the data folder's key for the account that is logged in, and stays in <see cref="FileName"/> until it is finished, so
/// that a purchase that the server has not confirmed survives the end of the application. Its line is on the disk before the
/// store says that it is paid, and the file is replaced whole when one is finished, so that no kill loses a paid purchase. A
/// cancelled one is never answered.
/// </summary>
public sealed class DesktopStore : Behaviour
{
    public const string FileName = "store-purchases.txt";

    private const char Separator = '#';
    private const char LineEnd = '\n';

    private static string? Folder => EventFile.Folder;

    /// <summary>The purchases that the store has taken payment for and not yet finished, each as "product#token".</summary>
    /// <remarks>A last line without its end is one that a killed process left half written, before it took any payment.</remarks>
    public static IReadOnlyList<string> Unfinished()
    {
        if (Folder is null || !File.Exists(PathIn(Folder)))
            return [];

        var text = File.ReadAllText(PathIn(Folder));
        return text[..(text.LastIndexOf(LineEnd) + 1)].Split(LineEnd, StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0).ToList();
    }

    /// <summary>Shows the card; <paramref name="paid"/> hears "product#token" in a later frame if the player confirms.</summary>
    public void Buy(string product, float price, Action<string> paid) => StartRoutine(Buying(product, price, paid));

    /// <summary>Finishes the purchase of the token: it is not offered again.</summary>
    public static void Finish(string token)
    {
        if (Folder is null)
            return;
        var left = Unfinished().Where(purchase => purchase.Split(Separator)[^1] != token);
        var (path, draft) = (PathIn(Folder), PathIn(Folder) + ".new");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(string.Concat(left.Select(purchase => purchase + LineEnd))));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private static string PathIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>
    /// Adds the purchase's line in one write, in place of a half-written one, and waits until it is on the disk.
    /// </summary>
    /// <exception cref="IOException">It could not be kept, and nothing was paid.</exception>
    private static void Keep(string folder, string purchase)
    {
        using var file = new FileStream(PathIn(folder), FileMode.OpenOrCreate, FileAccess.ReadWrite);
        file.SetLength(WholeLength(file));
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes($"{purchase}{LineEnd}"));
        file.Flush(flushToDisk: true);
    }

    /// <summary>The length of the file's whole lines.</summary>
    private static long WholeLength(FileStream file)
    {
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return Array.LastIndexOf(bytes, (byte)LineEnd) + 1;
    }

    private IEnumerator<Wait> Buying(string product, float price, Action<string> paid)
    {
        var template = AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(StoreCard.TemplateName));
        var card = template?.Instantiate(Owner).Require<StoreCard>();
        if (card == null || Folder is null)
        {
            Log.Warning($"The store cannot sell {product} here.");
            yield break;
        }

        card.Show(ProductName(product), price);
        yield return Wait.Until(() => card.WasConfirmed is not null);
        var confirmed = card.WasConfirmed == true;
        card.Owner.Destroy();
        var purchase = confirmed ? TryKeep(Folder, product) : null;
        EventFile.Write(
            "store", !confirmed ? "cancelled" : purchase is null ? "failed" : "paid", ("product", product), ("price", price));
        if (purchase is null)
            yield break;

        yield return Wait.Frame;
        paid(purchase);
    }

    /// <returns>
    /// The purchase as "product#token", once it is on the disk; null when it could not be kept and was not paid.
    /// </returns>
    private static string? TryKeep(string folder, string product)
    {
        try
        {
            var signature = StoreReceipt.Sign(StoreReceipt.KeyOf(folder), PlayerProfile.Instance.PlayerId, product);
            var purchase = $"{product}{Separator}{signature}";
            Keep(folder, purchase);
            return purchase;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store could not keep the purchase of {product}, and took no payment: {problem.Message}");
            return null;
        }
    }

    private static string ProductName(string product) =>
        ExcelDataHelper.Instance.GetRow(PackContents.Sheet, ["productId", product]) is { } row
            ? row.Text("type") == PackContents.DiamondPack ? $"{row.Int("num")}{row.Text("des")}" : row.Text("des")
            : product;
}
