namespace Bathhouse.Game.Economy;

/// <summary>The page that offers an area's construction.</summary>
public interface IConstructionPages
{
    /// <summary>Opens the build page of an area, or the page of its construction under way.</summary>
    void OpenPage(string areaName, bool isCanBuild);
}
