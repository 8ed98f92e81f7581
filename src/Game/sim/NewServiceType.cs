namespace Bathhouse.Game.Sim;

/// <summary>What a lounge guest calls for: drinks, ear cleaning or a foot massage.</summary>
public enum NewServiceType
{
    none = 0,
    jiushui = 1,
    caier = 2,
    anmo = 3,
}
