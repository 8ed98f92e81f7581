namespace Bathhouse.Engine.Interface;

/// <summary>How an object of the interface takes part in finding what a press reaches.</summary>
[Flags]
internal enum PressRole
{
    /// <summary>It takes no press itself, and what is below it may.</summary>
    None = 0,

    /// <summary>A graphic of it takes presses.</summary>
    Takes = 1,

    /// <summary>A mask: what is below it is pressed only inside its rectangle.</summary>
    Clips = 2,

    /// <summary>A group or canvas that takes no presses: nothing below it is pressed.</summary>
    Deaf = 4,
}
