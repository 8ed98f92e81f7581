/*
 * Maps each type of tutorial row to the step object that shows it, so the guide can run a row
 * without knowing its class. The table is built on the first read of Kinds and kept, and later
 * lookups return the same objects. State held in a step, such as the count of bet fields pointed
 * at, therefore outlives a single Show.
 */
namespace Tutorial;

// The kinds of step, by the type of their rows.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Passed as the X of the pointer's offset at the event icon; Y stays 0.
    /// </summary>
    private const float EventIconShift = 20;

    /// <summary>
    /// Null until Kinds is first read.
    /// </summary>
    private Dictionary<TutorialType, Step>? kinds;

    /// <summary>The guide's kind of step for each type of row; a type that has none shows nothing.</summary>
    private Dictionary<TutorialType, Step> Kinds => kinds ??= MakeKinds();

    /// <summary>The kind of the step on screen.</summary>
    private Step? CurrentKind => KindOf(CurrentStep);

    /// <summary>
    /// Gives null for a type without an entry, so callers must allow for no step.
    /// </summary>
    private Step? KindOf(TutorialStep row) => Kinds.GetValueOrDefault(row.Type);

    /// <summary>The one kind of step of a class.</summary>
    private T Kind<T>() where T : Step => Kinds.Values.OfType<T>().First();

    /// <summary>
    /// The targets are lambdas that run in Show, so the table can be built before the pages with
    /// those controls exist.
    /// </summary>
    private Dictionary<TutorialType, Step> MakeKinds()
    {
        // One object serves two row types below; it sets no EndsOn, so showing it adds no
        // listener.
        var eventChoice = new PointerStep(this, () => GuideWidgets.EventRightButton);
        // Child 0 is the first entry of the goods list.
        var firstGood = new PointerStep(this, () => GuideWidgets.OrderGoods, nameof(GuideWidgets.OrderGoods), 0)
        {
            ClockScale = 1,
            EndsOn = Msg.TutorialOpenUI,
        };
        // Kind<T> takes the first match, so it suits only classes with one object here, not
        // EndStep or PointerStep. A ClockScale of 0 is still applied, since only null leaves the
        // clock alone.
        return new()
        {
            [TutorialType.None] = new EndStep(this, isHint: false),
            [TutorialType.Dialog] = new DialogStep(this),
            [TutorialType.NewCustom] = new SpawnGuestStep(this),
            [TutorialType.Follow] = new FollowStep(this),
            [TutorialType.ShowRegionClick] = new RegionClickStep(this),
            [TutorialType.ShowBuildTips] = new BuildTipsStep(this),
            [TutorialType.Upgrade] = new UpgradeStep(this),
            [TutorialType.ShowRegion] = new LookStep(this),
            [TutorialType.Employ] = new EmployStep(this),
            [TutorialType.Server] = new EndStep(this, isHint: true),
            [TutorialType.Rouletter] = new RouletteEntranceStep(this),
            [TutorialType.SelectChip] = new ChipStep(this),
            [TutorialType.Betting] = new BetStep(this),
            [TutorialType.CloseRouletter] = new PointerStep(this, () => GuideWidgets.RouletteClose) { ClockScale = 0 },
            [TutorialType.Produce] = new ProduceStep(this),
            [TutorialType.GainProduce] = new CollectStep(this),
            [TutorialType.SendOrder] =
                new PointerStep(this, () => GuideWidgets.SendButton) { ClockScale = 1, EndsOn = Msg.TutorialCloseUI },
            [TutorialType.Build] = new PointerStep(this, () => GuideWidgets.BuildButton) { EndsOn = Msg.TutorialCloseUI },
            [TutorialType.CreateCar] = new SpawnCarStep(this),
            [TutorialType.ShowOrderMenu] =
                new PointerStep(this, () => GuideWidgets.TrucksButton) { ClockScale = 1, EndsOn = Msg.TutorialOpenUI },
            [TutorialType.ShowOrderItem] = firstGood,
            [TutorialType.ShowOrderGoto] =
                new PointerStep(this, () => GuideWidgets.ProduceForOrder) { ClockScale = 1, EndsOn = Msg.TutorialCloseUI },
            [TutorialType.ShowSponsorBtn] = new PointerStep(this, () => GuideWidgets.EventIcon, new Vector2(EventIconShift, 0)),
            [TutorialType.ShowSponsorRewardBtn] = eventChoice,
            [TutorialType.ShowDancerBtn] = eventChoice,
            [TutorialType.ShowDanceDiamondBtn] = new PointerStep(this, () => GuideWidgets.DancerRewardButton),
            [TutorialType.ShowCardMenu] =
                new PointerStep(this, () => GuideWidgets.CardButton) { ClosesPage = true, EndsOn = Msg.TutorialOpenCardPage },
            [TutorialType.ShowCardPieceBtn] =
                new PointerStep(this, () => GuideWidgets.CardShopButton) { EndsOn = Msg.TutorialOpenCardShop },
            [TutorialType.ShowCardBoxBtn] = new PointerStep(this, () => GuideWidgets.CardBoxBuyButton) { EndsOnPress = true },
        };
    }
}
