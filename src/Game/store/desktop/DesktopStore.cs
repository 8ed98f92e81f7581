using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop's store: a <see cref="StoreCard"/> in place of the phone's payment. A confirmed purchase gets a token signed
/// with the data folder's key for the account that is logged in, and stays in <see cref="FileName"/> until it is finished, so that a purchase that the server
/// has not confirmed survives the end of the application. A cancelled one is never answered.
/// </summary>
public sealed class DesktopStore : Behaviour
{
    public const string FileName = "store-purchases.txt";

    private const char Separator = '#';

    private static string? Folder => EventFile.Folder;

    /// <summary>The purchases that the store has taken payment for and not yet finished, each as "product#token".</summary>
    public static IReadOnlyList<string> Unfinished() =>
        Folder is null || !File.Exists(Path.Combine(Folder, FileName)) ? [] : File.ReadAllLines(Path.Combine(Folder, FileName));

    /// <summary>Shows the card; <paramref name="paid"/> hears "product#token" in a later frame if the player confirms.</summary>
    public void Buy(string product, float price, Action<string> paid) => StartRoutine(Buying(product, price, paid));

    /// <summary>Finishes the purchase of the token: it is not offered again.</summary>
    public static void Finish(string token)
    {
        if (Folder is null)
            return;
        var left = Unfinished().Where(purchase => purchase.Split(Separator)[^1] != token).ToList();
        File.WriteAllLines(Path.Combine(Folder, FileName), left);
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
        EventFile.Write("store", confirmed ? "paid" : "cancelled", ("product", product), ("price", price));
        if (!confirmed)
            yield break;

        var purchase = $"{product}{Separator}{StoreReceipt.Sign(StoreReceipt.KeyOf(Folder), GlobalDataManater.Instance.PlayerId, product)}";
        File.AppendAllLines(Path.Combine(Folder, FileName), [purchase]);
        yield return Wait.Frame;
        paid(purchase);
    }

    private static string ProductName(string product) =>
        ExcelDataHelper.Instance.GetRow(PackContents.Sheet, ["productId", product]) is { } row
            ? row.Text("type") == PackContents.DiamondPack ? $"{row.Int("num")}{row.Text("des")}" : row.Text("des")
            : product;
}
