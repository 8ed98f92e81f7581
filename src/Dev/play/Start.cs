namespace Bathhouse.Dev.Play;

/// <summary>The account that a scripted run begins with.</summary>
internal enum Start
{
    /// <summary>A new account.</summary>
    New,

    /// <summary>The tutorial and the hints are behind it.</summary>
    Open,

    /// <summary>Also every area is built, staffed and at top level.</summary>
    Full,
}
