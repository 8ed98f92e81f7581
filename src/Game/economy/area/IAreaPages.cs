namespace Bathhouse.Game.Economy;

/// <summary>The area page as other features reach it: the one that is open, and the ways to open it.</summary>
public interface IAreaPages
{
    /// <summary>The open area page, or null.</summary>
    GoodsProperty? Page { get; }

    /// <summary>Opens the page of an area, turning the camera to it.</summary>
    void GoodsPropertyInit(
        string regionName, int taskFacility = AreaPageFeature.NoTaskFacility, float moveTime = AreaPageFeature.CloseUpSeconds,
        bool taskBuys = false);

    /// <summary>Goes to the power room, opening its page now or once the camera is there.</summary>
    void GoToPowerRoom(bool isDelayedOpen);
}
