namespace Bathhouse.Rules.Protocol;

/// <summary>The bytes that one end of a connection has dealt with. Nothing is in flight when both ends agree.</summary>
public readonly record struct Traffic(long RequestBytes, long ReplyBytes);
