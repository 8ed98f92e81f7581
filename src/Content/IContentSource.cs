namespace Bathhouse.Content;

/// <summary>A piece of the authored game. The build finds every such class by itself and asks them in name order.</summary>
public interface IContentSource
{
    void Describe(ContentSet content);
}

/// <summary>Gathers what many sources add to one output, such as an atlas or the tables.</summary>
public interface IContentCollector
{
    /// <summary>Called after every source has been asked, to add the output to the set.</summary>
    void Finish(ContentSet content);
}
