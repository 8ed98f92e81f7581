using Bathhouse.Game.Store;

namespace Bathhouse.Tests.Game.Store;

/// <summary>The desktop store's file of purchases, which holds what is paid until the server has credited it.</summary>
public sealed class DesktopStoreTests : GameTest
{
    private const string Product = "diamond_pack";

    private readonly TempFolder folder = new();

    public DesktopStoreTests() => EventFile.Folder = folder.Path;

    private string Receipts => folder[DesktopStore.FileName];

    public override void Dispose()
    {
        EventFile.Kept = null;
        base.Dispose();
        EventFile.Folder = null;
        folder.Dispose();
    }

    [Fact]
    public void A_purchase_is_on_the_disk_whole_before_it_counts_as_paid_and_a_half_written_line_is_none()
    {
        // A kill in the middle of an earlier purchase left half its line, before that one was paid.
        File.WriteAllText(Receipts, $"{Product}#half-a-tok");
        Assert.Empty(DesktopStore.Unfinished());
        string? onDiskWhenPaid = null;
        EventFile.Kept = line => onDiskWhenPaid ??= line.Contains("\"paid\"") ? File.ReadAllText(Receipts) : null;

        var purchase = Buy();
        Assert.Equal($"{purchase}\n", onDiskWhenPaid);
        Assert.Equal([purchase], DesktopStore.Unfinished());

        var second = Buy();
        DesktopStore.Finish(purchase.Split('#')[^1]);
        Assert.Equal([second], DesktopStore.Unfinished());
        Assert.Equal($"{second}\n", File.ReadAllText(Receipts));
        Assert.False(File.Exists(Receipts + ".new"));
    }

    /// <summary>Pays for the product in the store's window.</summary>
    /// <returns>What the store answered.</returns>
    private string Buy()
    {
        List<string> paid = [];
        var store = SceneObject.Create("Store").Add<DesktopStore>();
        store.Buy(Product, 6, paid.Add);
        RunFrames();
        store.Owner.GetInChildren<StoreCard>()!.Confirm.Click();
        RunFrames(3);
        store.Owner.Destroy();
        return Assert.Single(paid);
    }
}
