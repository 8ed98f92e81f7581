namespace Bathhouse.Game.Economy;

/// <summary>The guide's finger over a facility's slot of the area page.</summary>
public interface ISlotFinger
{
    /// <summary>Points the guide's finger at the slot, after a moment.</summary>
    void GoodsAcitveTs(SceneObject control);
}
