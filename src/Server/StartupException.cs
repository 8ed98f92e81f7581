namespace Bathhouse.Server;

/// <summary>The game cannot start, for a reason that its one-line message gives to the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
