namespace Bathhouse.Rules.Protocol;

/// <summary>How a recipe that is dropped on the production line is to be made, as the request carries it.</summary>
public enum ProductionMode
{
    /// <summary>At the end of the line.</summary>
    Append = 1,

    /// <summary>In the waiting slot, while the line is full.</summary>
    Wait = 2,

    /// <summary>The tutorial's recipe.</summary>
    Tutorial = 3,
}
