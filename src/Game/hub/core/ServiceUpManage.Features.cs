using Bathhouse.Game.Economy;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Hub;

// The features of the map's screen, each in its own folder beside its pages.
public sealed partial class ServiceUpManage
{
    private readonly HubFeature[] features;

    public ServiceUpManage()
    {
        Routes = new HubRoutes();
        Production = new ProductionFeature(this);
        Tasks = new TasksFeature(this);
        NewcomerGift = new NewcomerGiftFeature(this);
        SignIn = new SignInFeature(this);
        Fingers = new FingersFeature(this);
        Events = new EventsFeature(this);
        MiniGameOffers = new MiniGameOffersFeature(this);
        SpeedUp = new SpeedUpFeature(this);
        Staff = new StaffFeature(this);
        features = [Production, Tasks, NewcomerGift, SignIn, Fingers, Events, MiniGameOffers, SpeedUp, Staff];
    }

    /// <summary>What the features' buttons, taps and balance changes lead to.</summary>
    public HubRoutes Routes { get; }

    /// <summary>Every feature, in the order in which the hub's moments visit them.</summary>
    public IReadOnlyList<HubFeature> Features => features;

    /// <summary>The production tab of the area page.</summary>
    public ProductionFeature Production { get; }

    /// <summary>The scene tasks, their panel and their popup.</summary>
    public TasksFeature Tasks { get; }

    public NewcomerGiftFeature NewcomerGift { get; }

    /// <summary>The seven-day sign-in.</summary>
    public SignInFeature SignIn { get; }

    /// <summary>The guide's fingers that the hub shows and hides.</summary>
    public FingersFeature Fingers { get; }

    /// <summary>The random events and their bar.</summary>
    public EventsFeature Events { get; }

    public MiniGameOffersFeature MiniGameOffers { get; }

    /// <summary>The tap-to-speed-up bubble.</summary>
    public SpeedUpFeature SpeedUp { get; }

    /// <summary>The staff pages and the talent market.</summary>
    public StaffFeature Staff { get; }
}
