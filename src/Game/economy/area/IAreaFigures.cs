using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>An area's figures worked out afresh from its facilities' levels.</summary>
public interface IAreaFigures
{
    /// <summary>Works the area's figures out again, and returns them.</summary>
    AreaEmployeeAttribute RecountArea(string areaName);
}
