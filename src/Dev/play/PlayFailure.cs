namespace Bathhouse.Dev.Play;

/// <summary>What went wrong in a scripted run, in words for the script's author.</summary>
internal sealed class PlayFailure(string message) : Exception(message);
