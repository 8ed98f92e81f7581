namespace Bathhouse.Game.Core;

/// <summary>Who the player is, as the login tells it: the account, the ids, the name and the portrait.</summary>
public sealed class PlayerProfile : Singleton<PlayerProfile>
{
    public string UserId { get; private set; } = "";

    /// <summary>The only key to the player's save.</summary>
    public string Account { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string PlayerId { get; private set; } = "";

    /// <summary>The row of "Head" chosen, as the server keeps it; empty before the first choice.</summary>
    public string PortraitId { get; private set; } = "";

    /// <summary>The portrait to show: the first one until one is chosen.</summary>
    public string ShownPortrait => PortraitId.Length > 0 ? PortraitId : "0";

    /// <summary>The player that a login names. The account goes to disk at once; a login by token names none.</summary>
    public void Read(LoginLine reply)
    {
        (UserId, Account, Name, PlayerId) = (reply.Guid, reply.Account, reply.Name, reply.PlayerId);
        if (Account.Length > 0)
            Preferences.SetPrecious(PreferenceKeys.Account, Account);
    }

    /// <summary>A new portrait, which <c>Msg.UpdatePlayerHead</c> tells.</summary>
    public void SetPortrait(string id)
    {
        PortraitId = id;
        Msg.UpdatePlayerHead.Fire();
    }
}
