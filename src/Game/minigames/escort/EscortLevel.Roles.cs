/*
 * Turns contacts reported by the physics world, and pulled pins, into walks, jumps, falls, attacks
 * and the level's outcome. ContactBegan lands a figure on a solid body or passes it to Entered,
 * which hands zones to OnTrigger and settles items itself; Pull calls PinPulled once a pin counts
 * as open. These methods mostly set flags and distances on the roles, while Act, run in each
 * unpaused step, does the moving and calls StopMove when a walk is complete. Delays go through
 * After, whose timers run even while the level is paused.
 */
namespace Bathhouse.Game.MiniGames;

// What the figures do: their contacts, walks, jumps, falls, attacks and ends.
public sealed partial class EscortLevel
{
    /// <summary>
    /// PlaneWorld passes a solid body second, so testing b is enough to tell a landing from an
    /// entry.
    /// </summary>
    private void ContactBegan(PlaneBody a, PlaneBody b)
    {
        if (b.IsSolid)
        {
            if (RoleOf(a) is { } role)
                Land(role);
            else if (ItemOf(a) is { } item)
                (item.Body.UsesGravity, item.Body.Velocity) = (false, Vector2.Zero);
            return;
        }

        if (RoleOf(a) is { } first)
            Entered(first, b);
        else if (RoleOf(b) is { } second)
            Entered(second, a);
    }

    private void ContactEnded(PlaneBody a, PlaneBody b)
    {
        // Only losing touch with a pin can start a fall here; walking off a wall does not.
        if (!pins.Exists(pin => pin.Body == b))
            return;

        // Another wall or pin may still touch the figure, so the loss of one pin is not enough to
        // drop it.
        if (RoleOf(a) is { IsDead: false, Attacking: false, Jumping: false, Dropping: false } role && !IsStanding(a))
        {
            (role.Dropping, role.Body.UsesGravity) = (true, true);
            role.SetAnimate("drop");
        }
        else if (ItemOf(a) is { Kind: EscortItemKind.Trap } item && !IsStanding(a))
        {
            item.Body.UsesGravity = true;
        }
    }

    /// <summary>Whether the body still rests on a wall or a pin.</summary>
    private bool IsStanding(PlaneBody body) =>
        world.Bodies.Any(other => other.IsSolid && other.IsEnabled && PlaneWorld.AreTouching(body, other));

    private EscortRole? RoleOf(PlaneBody body) =>
        body == Landlord.Body ? Landlord : enemies.Find(enemy => enemy.Body == body);

    private EscortItem? ItemOf(PlaneBody body) => items.Find(item => item.Body == body);

    private void Land(EscortRole role)
    {
        // A jump starts at speed 2 and loses 9.8 a second, so it rises for about 0.2 seconds, and
        // a contact that begins in that time does not end it.
        if (!(role.Jumping || role.Dropping) || role.Attacking || role.CurrentJumpSpeed > 0)
            return;

        (role.Body.UsesGravity, role.Body.Velocity) = (false, Vector2.Zero);
        (role.Jumping, role.Dropping) = (false, false);
        role.SetAnimate("idle");
    }

    /// <summary>A living figure has come into a zone or an item.</summary>
    private void Entered(EscortRole role, PlaneBody other)
    {
        if (role.IsDead)
            return;

        if (other.Tag is EscortZonePlan zone && role.IsPlayer)
        {
            OnTrigger(zone);
            return;
        }

        switch (ItemOf(other))
        {
            case { Kind: EscortItemKind.Trap }:
                Dead(role);
                break;
            case { Kind: EscortItemKind.Gift, IsUsed: false } gift when role.IsPlayer:
                TakeGift(gift);
                break;
            case { Kind: EscortItemKind.Exit } when role.IsPlayer:
                Win();
                break;
        }
    }

    private void OnTrigger(EscortZonePlan zone)
    {
        // Enemies come first: Attack marks the landlord dead, and Act then does not carry out a
        // walk ordered below.
        foreach (var enemy in enemies.Where(enemy => !enemy.IsDead && enemy.Zones.Contains(zone.Name)))
            Attack(enemy);
        switch (zone.Action)
        {
            case TriggerAction.MoveLeft or TriggerAction.MoveRight when AllOpen(zone.Pins):
                Move(Landlord, zone.Action, zone.Distance);
                break;
            case TriggerAction.MoveLeft or TriggerAction.MoveRight:
                // Some pin is still shut, so the zone is kept for PinPulled to try again.
                Landlord.WaitingAt = zone;
                break;
            case TriggerAction.JumpLeft or TriggerAction.JumpRight:
                Jump(zone.Action);
                break;
        }
    }

    /// <summary>
    /// An empty list gives true, and a name that matches no pin counts as open.
    /// </summary>
    private bool AllOpen(string[] names) => names.All(name => Pin(name) is not { IsOpen: false });

    private void PinPulled()
    {
        if (Landlord.WaitingAt is { } zone && AllOpen(zone.Pins))
        {
            // Cleared so that a later pull does not start the same walk again.
            Landlord.WaitingAt = null;
            Move(Landlord, zone.Action, zone.Distance);
        }

        // AllOpen is true for an empty list, so without the length test an enemy with no pins
        // would attack at any pull.
        foreach (var enemy in enemies.Where(enemy =>
            !enemy.IsDead && !enemy.Dropping && enemy.Pins.Length > 0 && AllOpen(enemy.Pins)))
            Attack(enemy);
    }

    /// <summary>
    /// The distance counts grid cells of 3 units: 2 cells make 6 units, about two seconds at walk
    /// speed 3.
    /// </summary>
    private void Move(EscortRole role, TriggerAction action, float distance)
    {
        (role.MoveDistance, role.MoveDirection, role.Walked) =
            (distance * GridWidth, action == TriggerAction.MoveLeft ? -1 : 1, 0);
        StartWalk(role);
    }

    /// <summary>A walk begins a moment after it is asked for, and not before a jump in the air has landed.</summary>
    private void StartWalk(EscortRole role) => After(WalkDelay, () =>
    {
        if (role.Jumping)
        {
            // Asks again every WalkDelay until Land clears Jumping.
            StartWalk(role);
            return;
        }

        role.Facing = (int)role.MoveDirection;
        role.SetAnimate("walk");
        role.Moving = true;
    });

    private void StopMove(EscortRole role)
    {
        role.Moving = false;
        role.SetAnimate("idle");
        // For an attacking enemy, the end of the walk is the moment of the strike.
        if (role.Attacking && !role.IsPlayer)
            Strike(role);
    }

    private void Jump(TriggerAction action)
    {
        // Act tries Moving before Jumping, so a walk left on would keep the jump from flying.
        StopMove(Landlord);
        Landlord.SetAnimate("jump");
        Landlord.CurrentJumpSpeed = EscortRole.JumpSpeed;
        Landlord.MoveDirection = action == TriggerAction.JumpLeft ? -1 : 1;
        Landlord.Facing = (int)Landlord.MoveDirection;
        After(JumpDelay, () => Landlord.Jumping = true);
    }

    /// <summary>An enemy goes for the landlord, who is lost from this moment.</summary>
    private void Attack(EscortRole enemy)
    {
        if (enemy.Attacking)
            return;

        enemy.Attacking = true;
        // A sensor is not pushed out of solid bodies, so walls and pins do not hold up the
        // approach.
        enemy.Body.IsSensor = true;
        var across = Landlord.Body.Position.X - enemy.Body.Position.X;
        (enemy.Walked, enemy.MoveDirection) = (0, Math.Sign(across) is 0 ? 1 : Math.Sign(across));
        // With the enemy at x 8 and the landlord at 2, across is −6 and the enemy walks 4.8 left,
        // to 3.2. Closer than StrikeReach the distance is negative, and the walk ends after one
        // frame.
        enemy.MoveDistance = Math.Abs(across) - StrikeReach;
        Landlord.IsDead = true;
        // The first loss names the outcome; a later enemy or trap does not overwrite it.
        if (Outcome == EscortOutcome.Playing)
            Outcome = EscortOutcome.Caught;
        Failing?.Invoke();
        StartWalk(enemy);
    }

    private void Strike(EscortRole enemy)
    {
        enemy.SetAnimate("attack");
        if (!HasWon)
            Fail();
    }

    private void Dead(EscortRole role)
    {
        role.IsDead = true;
        if (role.IsPlayer)
        {
            // Caught in a trap, the landlord is lost just as when an enemy has him.
            if (Outcome == EscortOutcome.Playing)
                Outcome = EscortOutcome.Trapped;
            Fail();
            return;
        }

        Sounded?.Invoke("game03-zhangaiwuyundao");
        role.SetAnimate("dead");
        After(EnemyHideDelay, () => (role.IsHidden, role.Body.IsEnabled) = (true, false));
    }

    private void Fail()
    {
        // The flag stays set, so the sequence below runs once even if several strikes ask for it.
        if (isFailing || HasWon)
            return;

        isFailing = true;
        Failing?.Invoke();
        // Two delays of 0.5 seconds follow each other: the cry and the dead animation, then
        // Failed.
        After(FailDelay, () =>
        {
            // A bought finish may still come first, and then the landlord is not lost after all.
            if (HasWon)
                return;

            Sounded?.Invoke("game03_man_oh");
            Landlord.SetAnimate("dead");
            After(FailDelay, () =>
            {
                if (!HasWon)
                    Failed?.Invoke();
            });
        });
    }

    private void TakeGift(EscortItem gift)
    {
        (gift.IsUsed, gift.Body.IsEnabled) = (true, false);
        Sounded?.Invoke("game03_huodelihe");
        GiftTaken?.Invoke();
    }

    private void Win()
    {
        // AutoFinish clears IsDead before it calls this, which lets a bought win through.
        if (HasWon || Landlord.IsDead)
            return;

        Sounded?.Invoke("game03_chenggong");
        Exit.IsUsed = true;
        Landlord.Moving = false;
        // Set before Won is raised, so its listeners already see HasWon as true.
        Outcome = EscortOutcome.Won;
        Landlord.SetAnimate("win");
        Won?.Invoke();
    }
}
