using Bathhouse.Dev.Play;
using Tutorial;

namespace Bathhouse.Dev.Monkey;

/// <summary>
/// A player who presses anything: random points and controls, drags, flicks, the wheel, a lost connection, a pause. Its
/// choices come from its own seed, so that a run repeats. The times it notes are of the game's calendar, pauses included.
/// </summary>
internal sealed class Monkey(Playthrough game, int seed)
{
    private const int KeptActions = 24;

    /// <summary>The longest pause of the application, in seconds.</summary>
    private const int LongestAway = 900;

    private const float LongestRest = 3;
    private const int LongestIdle = 120;
    private const int MostMashed = 4;

    private readonly Random chance = new(seed);
    private readonly Queue<string> recent = [];

    /// <summary>The last things that it did, with the game time of each.</summary>
    public IEnumerable<string> Recent => recent;

    public int Actions { get; private set; }

    /// <summary>The names of the controls that it has pressed.</summary>
    public SortedSet<string> Pressed { get; } = new(StringComparer.Ordinal);

    /// <summary>Does one random thing, and then rests a little.</summary>
    public void Act()
    {
        var (action, when) = (Draw(), (game.Now - Start).TotalSeconds);
        Remember($"{when:0.0} s: {action()}");
        if (game.Options.IsVerbose)
            Console.Error.WriteLine(recent.Last());
        game.Wait((float)chance.NextDouble() * LongestRest);
    }

    private DateTimeOffset Start { get; } = game.Now;

    private Func<string> Draw()
    {
        var table = Table;
        var roll = chance.Next(table.Sum(action => action.Weight));
        foreach (var (weight, act) in table)
        {
            if ((roll -= weight) < 0)
                return act;
        }

        return table[^1].Act;
    }

    private (int Weight, Func<string> Act)[] Table => field ??=
    [
        (35, PressControl),
        (10, FollowGuide),
        (8, Mash),
        (22, PressAnywhere),
        (10, Drag),
        (5, Flick),
        (5, Wheel),
        (2, Drop),
        (1, GoAway),
        (1, Idle),
    ];

    private void Remember(string action)
    {
        Actions++;
        recent.Enqueue(action);
        if (recent.Count > KeptActions)
            recent.Dequeue();
    }

    private Vector2 AnyPoint() => new((float)chance.NextDouble() * Screen.Width, (float)chance.NextDouble() * Screen.Height);

    /// <summary>Presses a control that a player could press now, if there is one.</summary>
    private string PressControl()
    {
        var controls = Controls.Reachable().ToList();
        if (controls.Count == 0)
            return PressAnywhere();

        var control = controls[chance.Next(controls.Count)];
        var point = Sight.ScreenPoint(control);
        game.TapAt(point);
        Pressed.Add(control.Name);
        return $"pressed {control.Path}";
    }

    /// <summary>Does what the guide shows, as a player who reads it does, if it shows something.</summary>
    private string FollowGuide()
    {
        if (Controls.Guided() is not { } point || TutorialManager.Instance is not { IsDestroyed: false } guide)
            return PressAnywhere();

        TutorialSteps.Press(game, guide, point);
        return $"followed the guide at step {guide.CurrentStep.Id}";
    }

    /// <summary>Presses controls one after another, a frame apart, as an impatient player does.</summary>
    private string Mash()
    {
        List<string> pressed = [];
        for (var press = chance.Next(MostMashed) + 2; press > 0 && Controls.Reachable().ToList() is [_, ..] controls; press--)
        {
            var control = controls[chance.Next(controls.Count)];
            foreach (var held in new[] { true, false })
            {
                Input.FeedPointer(Sight.ScreenPoint(control), held);
                game.Frame();
            }

            Pressed.Add(control.Name);
            pressed.Add(control.Name);
        }

        return $"mashed {string.Join(", ", pressed)}";
    }

    /// <summary>Leaves the game alone for a while, so that guests, cars and events come.</summary>
    private string Idle()
    {
        var seconds = chance.Next(LongestIdle);
        game.Wait(seconds);
        return $"waited {seconds} s";
    }

    private string PressAnywhere()
    {
        var point = AnyPoint();
        game.TapAt(point);
        return $"pressed {point.X:0},{point.Y:0}";
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        game.Drag(from, to);
        return $"dragged {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}";
    }

    private string Flick()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        game.Drag(from, to, flick: true);
        return $"flicked {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}";
    }

    private string Wheel()
    {
        var notches = chance.Next(-4, 5);
        Input.FeedPointer(AnyPoint(), held: false);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.FeedWheel(Math.Sign(notches));
            game.Frame();
        }

        return $"turned the wheel by {notches}";
    }

    private string Drop()
    {
        game.Session.Link.Drop();
        return "dropped the connection";
    }

    private string GoAway()
    {
        var seconds = chance.Next(1, LongestAway);
        game.Away(seconds);
        return $"went away for {seconds} s";
    }
}
