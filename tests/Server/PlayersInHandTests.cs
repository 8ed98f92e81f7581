/*
 * Checks that PlayersInHand keeps a request's own edits apart from changes a tick makes meanwhile,
 * by editing two stored players of 1000 gold inside one commit and loading their balances back
 * from the store.
 */
using Bathhouse.Server.Requests;
using Bathhouse.Server.Saves;
using Bathhouse.Server.State;
using Microsoft.Extensions.Time.Testing;

namespace Bathhouse.Tests.Server;

public sealed class PlayersInHandTests : IDisposable
{
    private const int Requester = 1, Other = 2, Gold = 1000;

    private readonly TempFolder folder = new();
    private readonly SaveStore store;
    private readonly PlayersInHand hand;

    public PlayersInHandTests()
    {
        store = new SaveStore(folder.Path, flushToDisk: false);
        hand = new PlayersInHand(store, new FakeTimeProvider());
        store.Add("requester", NewPlayer(Requester));
        store.Add("other", NewPlayer(Other));
    }

    public void Dispose()
    {
        store.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(true, Gold - 5 + 100)]
    [InlineData(false, Gold + 100)]
    public void A_tick_inside_a_request_changes_its_own_player_and_outlives_a_dropped_request(bool kept, int saved)
    {
        store.InOneCommit(() =>
        {
            var player = hand.TakeRequester(Requester);
            player.Gold -= 5;
            hand.Change(Requester, ticked => ticked.Gold += 100);
            // Both changes must add up to 1002 although this player made no request, so the second
            // has to build on the first.
            hand.Change(Other, other => other.Gold++);
            hand.Change(Other, other => other.Gold++);
            Assert.Equal(Gold - 5 + 100, player.Gold);
            // Kept, the requester is saved with 1000 - 5 + 100 = 1095; dropped, the 5 comes back
            // and the tick's 100 stays, which gives 1100.
            hand.Save(keepRequest: kept);
        });

        Assert.Equal(saved, store.Load(Requester).Gold);
        Assert.Equal(Gold + 2, store.Load(Other).Gold);
    }

    private static Player NewPlayer(int id) =>
        new() { Id = id, Name = $"{id}", Gold = Gold, MapId = 1, Maps = { new MapState { Id = 1 } } };
}
