using System.Net;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Requests;

/// <summary>
/// Paces the new accounts of each address: a minute's allowance at once, and one more each time that its share of a minute
/// has passed on the server's clock. It is asked before any work on the save, so that a flood of new accounts refused costs
/// the players who are in nothing.
/// </summary>
internal sealed class AccountPace(TimeProvider time, int perMinute)
{
    private const double Minute = TimeUnits.SecondsAMinute;

    /// <summary>Past this many addresses, those whose allowance is whole again are forgotten.</summary>
    private const int MostAddresses = 4096;

    private readonly Dictionary<IPAddress, Allowance> allowances = [];
    private readonly Lock gate = new();

    /// <summary>Whether the address may make a new account now.</summary>
    public bool HasRoom(IPAddress address)
    {
        lock (gate)
            return perMinute <= 0
                || !allowances.TryGetValue(address, out var allowance)
                || allowance.At(time.GetUtcNow(), perMinute) >= 1;
    }

    /// <summary>
    /// Takes one new account of the address's allowance; false once it is used up. Without a limit, always true.
    /// </summary>
    public bool TryTake(IPAddress address)
    {
        if (perMinute <= 0)
            return true;

        lock (gate)
        {
            var now = time.GetUtcNow();
            var left = allowances.TryGetValue(address, out var allowance) ? allowance.At(now, perMinute) : perMinute;
            if (left < 1)
                return false;

            if (allowances.Count >= MostAddresses)
                Forget(now);
            allowances[address] = new Allowance(left - 1, now);
            return true;
        }
    }

    private void Forget(DateTimeOffset now)
    {
        foreach (var (address, allowance) in allowances.Where(pair => pair.Value.At(now, perMinute) >= perMinute).ToList())
            allowances.Remove(address, out _);
    }

    /// <summary>What an address had left at a moment.</summary>
    private readonly record struct Allowance(double Left, DateTimeOffset Since)
    {
        public double At(DateTimeOffset now, int perMinute) =>
            Math.Min(perMinute, Left + Math.Max(0, (now - Since).TotalSeconds) * perMinute / Minute);
    }
}
