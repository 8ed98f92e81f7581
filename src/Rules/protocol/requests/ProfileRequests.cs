namespace Bathhouse.Rules.Protocol;

/// <summary>Marks a mail read.</summary>
[Request(SocketMessage.Net_ReadMail)]
public sealed record MailReadRequest(int Mail) : ClientRequest;

/// <summary>Claims a mail's reward.</summary>
[Request(SocketMessage.Net_AcceptMail)]
public sealed record MailClaimRequest(int Mail) : ClientRequest;

/// <summary>Claims every reward of the mailbox that is still due.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_AcceptAllMail)]
public sealed record MailClaimAllRequest(string Unused = " ") : ClientRequest;

/// <summary>Deletes every finished mail.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_DeleteAllMail)]
public sealed record MailDeleteFinishedRequest(string Unused = " ") : ClientRequest;

/// <summary>Puts a row of "Head" as the player's portrait.</summary>
[Request(SocketMessage.Net_changePlayerHead)]
public sealed record PortraitRequest(int Head) : ClientRequest;

/// <summary>Tells of a share, whose first of the day pays diamonds.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_share)]
public sealed record ShareRequest(string Unused = " ") : ClientRequest;
