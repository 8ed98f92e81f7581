using Bathhouse.Game.World;

namespace Bathhouse.Game.Sim;

/// <summary>An unseen place that a figure or vehicle can go to. A reservation always names its holder.</summary>
public sealed class PointRecord : Behaviour
{
    public string regionName { get; init; } = "";
    public NPCPointType pointType { get; init; }

    /// <summary>The key of the facility that the point belongs to; the points of one billiard table share it.</summary>
    public string relationID { get; init; } = "";

    /// <summary>The figure or vehicle that has reserved the point.</summary>
    public Behaviour? Holder { get; private set; }

    /// <summary>Whether the point is taken.</summary>
    public bool useing => Holder != null;

    /// <summary>Reserves the point unless someone else has.</summary>
    public void Take(Behaviour taker)
    {
        if (!useing)
            Holder = taker;
    }

    /// <summary>Frees the point if <paramref name="holder"/> is who reserved it.</summary>
    public void Release(Behaviour holder)
    {
        if (ReferenceEquals(Holder, holder))
            Holder = null;
    }
}
