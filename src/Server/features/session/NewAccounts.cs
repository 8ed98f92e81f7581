namespace Bathhouse.Server.Features;

/// <summary>A new account's starting state, and the presets that skip ahead from it.</summary>
public sealed class NewAccounts : Feature
{
    private const int FirstMap = 1;
    private const string StartingDiamondsCost = "1";
    private const int FullCash = 1_000_000;
    private const int FullDiamonds = 1000;

    internal void Start(Player player)
    {
        player.MapId = FirstMap;
        player.Diamonds = Tables.Cost(StartingDiamondsCost);
        Get<MapTravel>().Open(player, FirstMap);
    }

    internal void Apply(Player player, AccountPreset preset)
    {
        if (preset == AccountPreset.New)
            return;

        player.Values[PlayerValueKey.TutorialIndex] = Player.TutorialDone;
        if (preset == AccountPreset.Full)
        {
            Get<AreaOpening>().Complete(player, player.Map);
            (player.Map.Cash, player.Diamonds) = (FullCash, FullDiamonds);
        }

        Announce(player, new PresetApplied(preset));
    }
}
