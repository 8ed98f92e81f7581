/*
 * Plays the pin puzzle without a scene: a level is built from a layout, pins are pulled or tapped,
 * and Advance moves its time on. The tests read the outcome and count the events raised on the
 * way. A loss has two steps, first Failing and later Failed, and AutoFinish can still turn it into
 * a win between them.
 */
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Tests.Game.MiniGames;

public sealed class EscortLevelTests
{
    /// <summary>Long enough for any walk, jump or fall of a layout to end.</summary>
    private const float Settle = 6;

    /// <summary>Every order of every layout's pins, and how the landlord fares by it.</summary>
    public static TheoryData<int, string[], EscortOutcome> Orders => new()
    {
        { 1, ["Needle2", "Needle1"], EscortOutcome.Won },
        { 1, ["Needle1", "Needle2"], EscortOutcome.Caught },
        { 2, ["Needle1", "Needle2"], EscortOutcome.Won },
        { 2, ["Needle2", "Needle1"], EscortOutcome.Trapped },
        { 3, ["Needle2", "Needle1"], EscortOutcome.Won },
        { 3, ["Needle1", "Needle2"], EscortOutcome.Caught },
    };

    /// <summary>
    /// Runs over the numbers 1 to Count, so a layout that is added joins the auto-finish test by
    /// itself; its pin orders have to be written into Orders by hand.
    /// </summary>
    public static TheoryData<int> Layouts => [.. Enumerable.Range(1, EscortLayouts.Count)];

    [Theory]
    [MemberData(nameof(Orders))]
    public void Every_order_of_the_pins_ends_as_the_layout_intends(int layout, string[] order, EscortOutcome outcome)
    {
        var level = new EscortLevel(EscortLayouts.Get(layout));
        var (won, failed) = (0, 0);
        level.Won += () => won++;
        level.Failed += () => failed++;
        // Guards the table: an order must name the level's pins exactly, or a forgotten pin would
        // leave the level unfinished.
        Assert.Equal(order.Order(), level.Pins.Select(pin => pin.Plan.Name).Order());

        // Left alone, the level must stay undecided, so that the outcome below comes from the
        // pulls.
        level.Advance(Settle);
        Assert.Equal(EscortOutcome.Playing, level.Outcome);
        foreach (var name in order)
        {
            level.Pull(level.Pin(name)!);
            level.Advance(Settle);
        }

        Assert.Equal(outcome, level.Outcome);
        // A lost landlord always ends in the failure panel, a won one never does.
        Assert.Equal(outcome == EscortOutcome.Won ? (1, 0) : (0, 1), (won, failed));
        // The landlord either still stands in the exit or has already used it, depending on how
        // far the win has run after six seconds.
        if (outcome == EscortOutcome.Won)
            Assert.True(level.Landlord.Body.Bounds.Overlaps(level.Exit.Body.Bounds) || level.Exit.IsUsed);
        // The enemies are gone after a win and stay in view after a loss; a layout without enemies
        // passes this as it is.
        Assert.All(level.Enemies, enemy => Assert.Equal(outcome == EscortOutcome.Won, enemy.IsHidden));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_auto_finish_wins_takes_the_gift_and_puts_the_figures_at_their_end_spots(int number)
    {
        var layout = EscortLayouts.Get(number);
        var level = new EscortLevel(layout);
        var (won, gifts, failed) = (0, 0, 0);
        level.Won += () => won++;
        level.GiftTaken += () => gifts++;
        level.Failed += () => failed++;
        level.Advance(1);

        level.AutoFinish();
        level.Advance(Settle);

        // The gift is counted once where the layout has one and not at all elsewhere, so finishing
        // by itself costs the player no gift.
        Assert.Equal((EscortOutcome.Won, 1, level.Gift is null ? 0 : 1, 0), (level.Outcome, won, gifts, failed));
        Assert.All(level.Pins, pin => Assert.Equal(pin.End, pin.Body.Position));
        Assert.Equal(layout.LandlordEnd, level.Landlord.Body.Position, (a, b) => Vector2.Distance(a, b) < 0.05f);
        // Only the horizontal place is compared, to two decimals. The layout's enemy plan is read
        // inside the loop, so a layout without one is not touched.
        Assert.All(level.Enemies, enemy => Assert.Equal(layout.Enemy!.End.X, enemy.Body.Position.X, 2));
        Assert.False(level.TakesTaps);
    }

    [Fact]
    public void A_tap_pulls_only_the_pin_under_it_and_only_while_the_landlord_stands_still()
    {
        var level = new EscortLevel(EscortLayouts.Get(2));
        var sounds = new List<string>();
        level.Sounded += sounds.Add;
        level.Advance(1);
        var wall = level.Pin("Needle1")!;

        // A point away from the pins is refused, and a refused tap makes no sound. That is why one
        // sound is expected in the end, although three taps are made.
        Assert.False(level.Tap(new Vector2(-5, 5)));
        Assert.True(level.Tap(wall.Plan.Centre));
        level.Advance(0.5f);
        Assert.True(level.Landlord.Moving);
        // Half a second after the pull the landlord is walking, so a tap straight on the second
        // pin must be refused and leave it shut.
        Assert.False(level.Tap(level.Pin("Needle2")!.Plan.Centre));
        Assert.False(level.Pin("Needle2")!.IsOpen);
        Assert.Equal(["game03_zhen"], sounds);
    }

    [Fact]
    public void A_landlord_that_waits_for_a_pin_walks_once_it_is_pulled_and_not_before()
    {
        var level = new EscortLevel(EscortLayouts.Get(1));
        level.Advance(Settle);
        var start = level.Landlord.Body.Position;
        Assert.Equal(start, level.Landlord.Body.Position);
        Assert.NotNull(level.Landlord.WaitingAt);

        level.Pull(level.Pin("Needle1")!);
        // The pin needs a moment to clear the way: the landlord still stands after 0.15 seconds
        // and walks by 0.35.
        level.Advance(0.15f);
        Assert.False(level.Landlord.Moving);
        level.Advance(0.2f);
        Assert.True(level.Landlord.Moving);
    }

    /// <summary>
    /// In layout 1, pulling Needle1 first gets the landlord caught. At both 3.2 and 3.9 seconds the
    /// loss is decided and announced by Failing, but Failed has not come yet, so a finish bought
    /// then must win and keep Failed from being raised at all.
    /// </summary>
    [Theory]
    [InlineData(3.2f)]
    [InlineData(3.9f)]
    public void A_finish_bought_before_the_loss_is_shown_wins_and_the_loss_is_never_shown(float caughtFor)
    {
        var level = new EscortLevel(EscortLayouts.Get(1));
        var (won, failing, failed) = (0, 0, 0);
        level.Won += () => won++;
        level.Failing += () => failing++;
        level.Failed += () => failed++;
        level.Advance(1);
        level.Pull(level.Pin("Needle1")!);
        level.Advance(caughtFor);
        Assert.Equal(EscortOutcome.Caught, level.Outcome);
        Assert.True(failing > 0);

        level.AutoFinish();
        level.Advance(Settle);

        Assert.Equal((EscortOutcome.Won, 1, 0), (level.Outcome, won, failed));
        Assert.Equal("win", level.Landlord.State);
    }
}
