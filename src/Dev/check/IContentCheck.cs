namespace Bathhouse.Dev.Check;

/// <summary>One rule that the content must keep. "dev check" finds every such class by itself.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each breach, naming where it is.</summary>
    IEnumerable<string> Problems(BuiltContent content);
}
