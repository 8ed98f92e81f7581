using System.Diagnostics.CodeAnalysis;

namespace Bathhouse.Server.Requests;

/// <summary>Ends a request with "a000" and one word. Whatever the request had changed so far is dropped.</summary>
public sealed class Refusal(string word) : Exception(word)
{
    public const string Malformed = "BAD_REQUEST";
    public const string Unknown = "UNKNOWN_REQUEST";
    public const string NotLoggedIn = "NOT_LOGGED_IN";
    public const string LoginFailed = Wire.LoginFailed;
    public const string TooManyAccounts = Wire.TooManyAccounts;
    public const string NotFound = Wire.NotFound;
    public const string NotAllowed = "NOT_ALLOWED";
    public const string Repeated = Wire.Repeated;
    public const string NoCash = "NOT_ENOUGH_CASH";
    public const string NoDiamonds = "NOT_ENOUGH_DIAMONDS";
    public const string NoStock = "NOT_ENOUGH_STOCK";
    public const string NoItems = "NOT_ENOUGH_ITEMS";
    public const string NoStars = "NOT_ENOUGH_STARS";
    public const string NoOxygen = "NOT_ENOUGH_OXYGEN";
    public const string Fault = "SERVER_ERROR";

    // The task's words, which the client also reacts to.
    public const string TaskNotFinished = Wire.TaskNotFinished;
    public const string TaskClaimed = Wire.TaskClaimed;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string word = NotAllowed)
    {
        if (!allowed)
            throw new Refusal(word);
    }
}
