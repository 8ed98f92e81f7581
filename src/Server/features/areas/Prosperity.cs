using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>What a map's facilities add up to: its stars and its spare oxygen.</summary>
public sealed class Prosperity : Feature
{
    /// <summary>The spare oxygen of the player's current map; below 0 when more is used than supplied.</summary>
    public int FreeOxygen(Player player) => FreeOxygen(player, player.Map);

    /// <summary>The spare oxygen of a map of the player's; below 0 when more is used than supplied.</summary>
    public int FreeOxygen(Player player, MapState map)
    {
        var totals = Tables.Totals(View(player, map));
        return totals.OxygenSupply - totals.OxygenUse;
    }

    /// <summary>Gives the map the stars that its prosperity has earned. A star is never taken back.</summary>
    internal void RaiseStars(Player player, MapState map)
    {
        var prosperity = Tables.Totals(View(player, map)).Prosperity;
        var earned = StarLevel.Earned(Tables, $"{map.Id}", prosperity);
        if (earned <= map.Stars)
            return;

        map.Stars = earned;
        Announce(player, new StarsRaised(map));
    }
}
