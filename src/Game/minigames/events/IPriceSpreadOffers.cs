namespace Bathhouse.Game.MiniGames;

/// <summary>The offer to make up what a build or an upgrade lacks.</summary>
public interface IPriceSpreadOffers
{
    /// <summary>Opens the offer over <paramref name="parent"/> for the area and item.</summary>
    void PriceSpreadPageInit(SceneObject parent, MakeUpKind makeUpDifferenceType, string areaId, string itemId);
}
