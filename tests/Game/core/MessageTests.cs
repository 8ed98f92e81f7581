/*
 * Checks the two message systems: MsgDispatcher, which delivers to receivers in turn and logs
 * warnings, and MsgSystem, which calls delegates by event name. MessageLog stands in as the
 * receiver and records what reaches it.
 */
using Bathhouse.Game.Core;

namespace Bathhouse.Tests.Game.Core;

public sealed class MessageTests : GameTest
{
    private readonly MsgDispatcher bus = MsgDispatcher.GetInstance();

    [Theory]
    [InlineData(false, "Fire msg: msg[Msg_Tips] has been stop fire!")]
    [InlineData(true, "fire error:")]
    public void AReceiverThatConsumesOrFailsEndsOnlyThatDelivery(bool fails, string warning)
    {
        // Subscribed twice on purpose: each message must still be heard once.
        var first = new MessageLog(Msg.Tips, Msg.Tips);
        var stopper = new MessageLog(Msg.Tips) { Then = () => fails ? throw new InvalidOperationException() : true };
        var last = new MessageLog(Msg.Tips);

        bus.Fire(Msg.Tips.Id, "a");
        // With the stopper gone, the second message reaches the last receiver, and no second
        // warning may appear.
        bus.UnSubscribe(stopper);
        bus.Fire(Msg.Tips.Id, "b");

        Assert.Equal(["Msg_Tips a", "Msg_Tips b"], first.Heard);
        Assert.Equal(["Msg_Tips b"], last.Heard);
        Assert.StartsWith(warning, Assert.Single(Logged(LogLevel.Warning)));
    }

    [Fact]
    public void OnlyAMessageThatNobodyEverWantedAndThatMustBeHeardIsWarnedOf()
    {
        // The log subscribes while being constructed and is removed at once, so the id is known
        // but has no receiver.
        bus.UnSubscribe(Msg.Tips.Id, new MessageLog(Msg.Tips));

        bus.Fire(Msg.Tips.Id);
        // Differs from the real id only in case, so it counts as never subscribed.
        bus.Fire("msg_tips");
        bus.Fire(Msg.UpdateMapValue.Id, "7000");
        bus.Fire(Msg.UpdatePlayerHead.Id);
        bus.Fire(Msg.UpdateMail.Id);
        bus.Fire(Msg.FinishSubAchieve.Id, "1");
        bus.Fire(Msg.TutorialOpenRegionUI.Id);

        Assert.Equal(["Fire msg: msg has no receiver!msg_tips"], Logged(LogLevel.Warning));
    }

    [Fact]
    public void AReceiverThatJoinsDuringADeliveryGetsIt()
    {
        MessageLog? late = null;
        // The comparison gives false, so the message is not consumed and delivery goes on to the
        // newcomer.
        _ = new MessageLog(Msg.Tips) { Then = () => (late = new MessageLog(Msg.Tips)) is null };

        bus.Fire(Msg.Tips.Id);

        Assert.Single(late!.Heard);
    }

    [Fact]
    public void ClearingTheEventsKeepsThePersistentOnes()
    {
        var calls = "";
        // Kept in a variable because Remove needs the same delegate that was added.
        Bathhouse.Game.Core.Callback kept = _ => calls += "k";
        MsgSystem.Add("kept", kept);
        MsgSystem.Add("lost", _ => calls += "l");
        MsgSystem.MarkAsPersistent("kept");

        MsgSystem.Clear();
        MsgSystem.Dispatch("kept");
        MsgSystem.Dispatch("lost");
        MsgSystem.Remove("kept", kept);
        MsgSystem.Dispatch("kept");

        Assert.Equal("k", calls);
    }
}
