namespace Bathhouse.Rules.Protocol;

/// <summary>Asks for the double-income window's numbers.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_C_DoubleBuff_Data)]
public sealed record DoubleIncomeStateRequest(string Unused = LineText.Unread) : ClientRequest;

/// <summary>Claims what a watched video gives: the double-income window's seconds, or a spin of the lucky wheel.</summary>
/// <param name="Kind"><see cref="Wheel"/> or <see cref="DoubleIncome"/>.</param>
[Request(SocketMessage.Net_C_LuckyTurnTable_WatchVideo)]
public sealed record VideoWatchRequest(int Kind) : ClientRequest
{
    /// <summary>A spin of the lucky wheel.</summary>
    public const int Wheel = 1;

    /// <summary>Seconds of double income.</summary>
    public const int DoubleIncome = 2;
}

/// <summary>Asks for the lucky wheel's numbers.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_C_LuckyTurnTable_Data)]
public sealed record WheelStateRequest(string Unused = LineText.Unread) : ClientRequest;

/// <summary>Spins the lucky wheel with a spin that the player holds.</summary>
/// <param name="Spin">Always <see cref="OneSpin"/>.</param>
[Request(SocketMessage.Net_C_LuckyTurnTable_Reward)]
public sealed record WheelSpinRequest(string Spin = WheelSpinRequest.OneSpin) : ClientRequest
{
    public const string OneSpin = "0";
}
