/*
 * Checks that two offers of the event bar appear only when enough guests are counted in the crowd
 * they depend on: one guest brings no icon, and a second brings exactly one.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Sim;
using Bathhouse.Tests.Game.World;
using Tindrel;
using Tutorial;

namespace Bathhouse.Tests.Game.MiniGames;

/// <summary>The show waits for bathers in the pool, and customer-first for guests calling a waiter.</summary>
public sealed class CrowdOfferTests : SmallMapTest
{
    public static TheoryData<StatisticsNumType, int> Crowds => new()
    {
        { StatisticsNumType.BubblePool, RandomEventType.Dancer },
        { StatisticsNumType.CallService, RandomEventType.CustomerFirst },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void The_offer_comes_once_the_crowd_is_there(StatisticsNumType crowd, int kind)
    {
        Sheet("Cost", "id,numValue", "3001,3", "4003,2");
        LoadMap();
        // Puts the player past the hint stage of the delayed order before the crowd is counted.
        Player.WeakTutorialIndex = WeakTutorialType.DelayOrder + 1;
        var guests = Enumerable.Range(0, 2).Select(i => new SceneObject($"guest{i}").Add<NPCAction>()).ToArray();
        try
        {
            Commonmethod.SetCounted(crowd, guests[0], isCounted: true);
            RunSeconds(3);
            Assert.Empty(Icons(kind));

            Commonmethod.SetCounted(crowd, guests[1], isCounted: true);
            RunSeconds(2);
            Assert.Single(Icons(kind));
        }
        finally
        {
            foreach (var guest in guests)
                Commonmethod.Forget(guest);
        }
    }

    private static IEnumerable<TriggerEvent> Icons(int kind) => EventManager.Current!.Icons().Where(icon => icon.type == kind);
}
