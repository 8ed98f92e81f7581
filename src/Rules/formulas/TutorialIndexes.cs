namespace Bathhouse.Rules.Formulas;

/// <summary>The tutorial indexes (the player value <c>TutorialIndex</c>) that both ends act on.</summary>
public static class TutorialIndexes
{
    /// <summary>From this index on, nothing of the tutorial is scripted any more.</summary>
    public const int Done = 4;
}
