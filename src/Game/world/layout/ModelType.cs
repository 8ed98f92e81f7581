namespace Bathhouse.Game.World;

/// <summary>Column <c>type</c> of sheet "Model".</summary>
public enum ModelType
{
    Null,
    Interactive,
    Ornament,
    Basic,
    Table,
    Chair,
}
