namespace Bathhouse.Server;

/// <summary>How far along a new account starts.</summary>
public enum AccountPreset
{
    New,

    /// <summary>The tutorial is done.</summary>
    Open,

    /// <summary>The tutorial is done, and every area is built, staffed and at top level.</summary>
    Full,
}
