using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>A new account's starting state, and the presets that skip ahead from it.</summary>
public sealed class NewAccounts : Feature
{
    private const string StartingDiamondsCost = "1";
    private const int FullCash = 1_000_000;
    private const int FullDiamonds = 1000;

    internal void Start(Player player)
    {
        player.MapId = MapTravel.FirstMap;
        player.Diamonds = Tables.Cost(StartingDiamondsCost);
        Get<MapTravel>().Open(player, MapTravel.FirstMap);
    }

    internal void Apply(Player player, AccountPreset preset, int mapId)
    {
        if (mapId != MapTravel.FirstMap)
            Arrive(player, mapId);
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

    /// <summary>
    /// Opens the map as a player who has won every star of the maps before it: each of those holds a whole house, built,
    /// staffed and at top level, so that a visit back finds the house that its stars tell of.
    /// </summary>
    private void Arrive(Player player, int mapId)
    {
        player.Values[PlayerValueKey.TutorialIndex] = Player.TutorialDone;
        for (var id = MapTravel.FirstMap + 1; id <= mapId; id++)
        {
            if (Tables.IsPlayableMap(id))
                Get<MapTravel>().Open(player, id);
        }

        foreach (var map in player.Maps.Where(map => map.Id != mapId))
        {
            Get<AreaOpening>().Complete(player, map);
            map.Stars = MapFormulas.StarsPerMap;
        }

        player.MapId = mapId;
    }
}
