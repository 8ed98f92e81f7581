namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// What the sender of a request does with its answer. The steps are skipped once the sender has been destroyed, so a page
/// that closed before its answer came hears nothing.
/// </summary>
internal sealed class Awaiting(Behaviour sender, Action? replied, Action<string>? refused)
{
    /// <summary>The request was answered: a line that echoes it has been applied.</summary>
    public void Reply()
    {
        if (sender != null && replied is not null)
            replied();
    }

    /// <summary>The server refused the request with this word.</summary>
    public void Refuse(string word)
    {
        if (sender != null && refused is not null)
            refused(word);
    }
}
