namespace Tutorial;

/// <summary>The hints that follow the forced tutorial, in the order they are given.</summary>
public enum WeakTutorialType
{
    None,
    Task,
    LoginReward,
    DancerEvent,
    BuyDiamondItem,
    BusEvent,
    FrontEmploy,
    LoungeEmploy,
    LoungeUpgrade,
    NoBarrier,
    Parking,
    SmallGame,
    ClickAIEvent,
    DelayOrder,
    Finish,
}
