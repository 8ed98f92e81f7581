namespace Bathhouse.Game.MiniGames;

/// <summary>The landlord or an enemy of a running escort level: how it walks, jumps, falls and attacks.</summary>
public sealed class EscortRole(string name, PlaneBody body, bool isPlayer)
{
    public const float WalkSpeed = 3;
    public const float JumpSpeed = 2;
    public const float JumpDrift = 1.5f;

    public string Name { get; } = name;

    public PlaneBody Body { get; } = body;

    public bool IsPlayer { get; } = isPlayer;

    public bool IsDead { get; set; }

    public bool IsHidden { get; set; }

    public bool Moving { get; set; }

    public bool Jumping { get; set; }

    public bool Dropping { get; set; }

    public bool Attacking { get; set; }

    /// <summary>The animation that the role plays: idle, walk, jump, drop, attack, dead or win.</summary>
    public string State { get; set; } = "idle";

    /// <summary>1 when it faces right, −1 when left.</summary>
    public int Facing { get; set; } = 1;

    public float MoveDistance { get; set; }

    public float MoveDirection { get; set; }

    public float Walked { get; set; }

    public float CurrentJumpSpeed { get; set; }

    /// <summary>The pins whose pulling sets this enemy on the landlord.</summary>
    public string[] Pins { get; init; } = [];

    /// <summary>The zones whose entering by the landlord sets this enemy on him.</summary>
    public string[] Zones { get; init; } = [];

    /// <summary>The zone that the landlord waits at for its pins.</summary>
    public EscortZonePlan? WaitingAt { get; set; }

    public void SetAnimate(string state)
    {
        if (!IsDead || state == "dead" || state == "attack")
            State = state;
    }

    /// <summary>One frame of a walk; true when it has come to its end.</summary>
    public bool WalkOn(float seconds)
    {
        var step = WalkSpeed * seconds;
        Walked += step;
        Body.Position += new Vector2(MoveDirection * step, 0);
        return Walked >= MoveDistance;
    }

    /// <summary>One frame of a jump's flight.</summary>
    public void FlyOn(float seconds)
    {
        Body.Position += new Vector2(MoveDirection * JumpDrift, CurrentJumpSpeed) * seconds;
        CurrentJumpSpeed += PlaneWorld.Gravity * seconds;
    }
}
