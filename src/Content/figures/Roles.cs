using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Figures;

/// <summary>A kind of figure that a spawning row can ask for. It prints as its <c>role_type</c>.</summary>
/// <param name="Looks">What it can look like; all are of one sex and age.</param>
public sealed record Role(int Type, NewNPCType Kind, params Look[] Looks)
{
    public Person Person => Looks[0].Outfit.Person;

    /// <summary>The first look: the one for a portrait.</summary>
    public Look Look => Looks[0];

    public override string ToString() => $"{Type}";
}

/// <summary>Every role of a person; <see cref="Vehicles"/> has the rest.</summary>
public static class Roles
{
    public static Role YoungMan { get; } = Guest(101, Person.YoungMan);

    public static Role OldMan { get; } = Guest(102, Person.OldMan);

    public static Role YoungWoman { get; } = Guest(103, Person.YoungWoman);

    public static Role OldWoman { get; } = Guest(104, Person.OldWoman);

    public static Role Sponsor { get; } = new(110, NewNPCType.sponsor, new Look(Heads.Tycoon, Outfits.Sponsor));

    /// <summary>The game dresses him as any old man: give his rows <see cref="Costumes.Vip"/>.</summary>
    public static Role Vip { get; } = new(111, NewNPCType.customer, OldMan.Look);

    public static Role HornWoman { get; } = new(113, NewNPCType.customer, YoungWoman.Look);

    public static Role HornMan { get; } = new(115, NewNPCType.customer, YoungMan.Look);

    public static Role Clerk { get; } = Staff(120, NewNPCType.FD_waiter, Uniforms.Clerk);

    public static Role LockerMan { get; } = Staff(121, NewNPCType.LR_waiter, Uniforms.LockerMan);

    public static Role LockerWoman { get; } = Staff(122, NewNPCType.LR_Waitress, Uniforms.LockerWoman);

    public static Role LoungeWaitress { get; } = Staff(123, NewNPCType.L_Waitress, Uniforms.LoungeWaitress);

    public static Role BilliardWaitress { get; } = Staff(124, NewNPCType.BR_Waitress, Uniforms.BilliardWaitress);

    public static Role Masseuse { get; } = Staff(125, NewNPCType.Masseuse, Uniforms.Masseuse);

    public static Role Chef { get; } = Staff(126, NewNPCType.chef, Uniforms.Chef);

    public static Role Bartender { get; } = Staff(127, NewNPCType.bartender, Uniforms.Bartender);

    public static Role Dancer { get; } = Staff(128, NewNPCType.dancer, Uniforms.Dancer);

    public static Role Lifeguard { get; } = Staff(129, NewNPCType.lifesaver, Uniforms.Lifeguard);

    // The game tells managers apart, and order customers, by sex and age alone.
    public static Role HouseManager { get; } = One(130, NewNPCType.manager, "granny", Uniforms.HouseManager);

    /// <summary>General manager 1.</summary>
    public static Role BuildingManager { get; } = One(131, NewNPCType.manager, "parted", Uniforms.BuildingManager);

    /// <summary>General manager 2.</summary>
    public static Role AdvertisingManager { get; } = One(132, NewNPCType.manager, "long", Uniforms.AdvertisingManager);

    /// <summary>General manager 3.</summary>
    public static Role OfflineManager { get; } = One(133, NewNPCType.manager, "moustache", Uniforms.OfflineManager);

    public static Role Merchant { get; } = One(1058, NewNPCType.dingdan, "sage", Outfits.Merchant);

    public static Role Buyer { get; } = One(1059, NewNPCType.dingdan, "plaits", Outfits.Buyer);

    public static Role Courier { get; } = One(1060, NewNPCType.dingdan, "scholar", Outfits.Courier);

    public static IReadOnlyList<Role> All { get; } =
    [
        YoungMan, OldMan, YoungWoman, OldWoman, Sponsor, Vip, HornWoman, HornMan, Clerk, LockerMan, LockerWoman, LoungeWaitress,
        BilliardWaitress, Masseuse, Chef, Bartender, Dancer, Lifeguard, HouseManager, BuildingManager, AdvertisingManager,
        OfflineManager, Merchant, Buyer, Courier,
    ];

    /// <summary>The one role of a trade, for hired staff.</summary>
    public static Role Of(NewNPCType trade) => All.Single(role => role.Kind == trade);

    private static Role Guest(int type, Person person) =>
        new(type, NewNPCType.customer, [.. Outfits.StreetOf(person).SelectMany(LooksIn)]);

    private static Role Staff(int type, NewNPCType kind, Outfit uniform) => new(type, kind, [.. LooksIn(uniform)]);

    private static Role One(int type, NewNPCType kind, string head, Outfit outfit) =>
        new(type, kind, new Look(Heads.Named(head), outfit));

    private static IEnumerable<Look> LooksIn(Outfit outfit) =>
        Heads.Of(outfit.Person).Where(head => !(head.IsTall && outfit.Hat is not null)).Select(head => new Look(head, outfit));
}
