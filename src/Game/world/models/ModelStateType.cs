namespace Bathhouse.Game.World.Models;

/// <summary>How a model stands in the scene.</summary>
public enum ModelStateType
{
    Null,
    Select,
    Equip,
}
