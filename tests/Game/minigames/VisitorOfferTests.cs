/*
 * Follows a sponsor's or VIP's offer from arrival to departure on a small loaded map. A test fires
 * the arrival message, lets time run, then looks at the icons in the EventManager and at the leave
 * messages recorded since Open. Open has to come first, because it loads the map and subscribes
 * the test to those messages.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Sim;
using Bathhouse.Tests.Game.World;
using Tindrel;
using Tutorial;

namespace Bathhouse.Tests.Game.MiniGames;

/// <summary>A sponsor or a VIP whom nobody hears must not wait for good: his row and his car wait for the answer.</summary>
public sealed class VisitorOfferTests : SmallMapTest
{
    public static TheoryData<int, AIActionEventType, AIActionEventType> Visitors => new()
    {
        { RandomEventType.Sponsor, AIActionEventType.SponsorArrive, AIActionEventType.SponsorLeave },
        { RandomEventType.Vip, AIActionEventType.VIPCarArrive, AIActionEventType.VIPCarLeave },
    };

    [Theory]
    [MemberData(nameof(Visitors))]
    public void An_unanswered_visitor_goes_once_his_offer_lapses(int kind, AIActionEventType arrives, AIActionEventType leaves)
    {
        var events = Open();
        Msg.AIActionEvent.Fire(arrives, new(new SceneObject("visitor")));
        // Stops five seconds short of the limit; the six seconds run further down then carry the
        // offer one second past it.
        RunSeconds(TriggerEvent.OfferSeconds - 5);
        Assert.DoesNotContain(Heard(Msg.AIActionEvent), args => IsCode(args, leaves));
        Assert.Single(Icons(events, kind));

        RunSeconds(6);

        // Single also guards against the visitor being sent away twice.
        Assert.Single(Heard(Msg.AIActionEvent), args => IsCode(args, leaves));
        Assert.Empty(Icons(events, kind));
        Assert.Equal(0, events.IconCount);
    }

    [Theory]
    [MemberData(nameof(Visitors))]
    public void A_visitor_whom_the_full_bar_has_no_room_for_is_sent_away(
        int kind, AIActionEventType arrives, AIActionEventType leaves)
    {
        var events = Open();
        // Fills the bar to its limit with icons of another kind, so the visitor's icon finds no
        // room.
        for (var i = 0; i < EventManager.Max_Sum; i++)
            events.CreatTriggerEvent(RandomEventType.SkipNight);

        Msg.AIActionEvent.Fire(arrives, new(new SceneObject("visitor")));
        RunSeconds(2);

        Assert.Single(Heard(Msg.AIActionEvent), args => IsCode(args, leaves));
        Assert.Empty(Icons(events, kind));
    }

    [Fact]
    public void An_offer_does_not_lapse_while_the_guide_runs()
    {
        var events = Open();
        // Set before the arrival, so the guide is already running for the offer's whole life.
        TutorialManager.IsTutorial = true;
        Msg.AIActionEvent.Fire(AIActionEventType.SponsorArrive, new(new SceneObject("sponsor")));
        RunSeconds(TriggerEvent.OfferSeconds + 5);

        Assert.Single(Icons(events, RandomEventType.Sponsor));
    }

    /// <summary>
    /// Compares the whole first word of the recorded arguments, so a code whose name merely begins
    /// like another is not taken for it.
    /// </summary>
    private static bool IsCode(string args, AIActionEventType code) => args.Split(' ')[0] == $"{code}";

    private static IEnumerable<TriggerEvent> Icons(EventManager events, int kind) =>
        events.Icons().Where(icon => icon.type == kind);

    private EventManager Open()
    {
        LoadMap();
        // Messages sent while the map loads come before this subscription and are not counted.
        MsgDispatcher.GetInstance().Subscribe(this, Msg.AIActionEvent.Id);
        return EventManager.Current!;
    }
}
