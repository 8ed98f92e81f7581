namespace Bathhouse.Content.Maps.Routes;

/// <summary>The face of a guest who asks for taps.</summary>
public enum TapFace
{
    Dissatisfied = 1,
    Doubtful,
    Pained,
    Cold,
}
