namespace Bathhouse.Engine.Rendering;

/// <summary>What a light does to the picture.</summary>
public enum LightKind
{
    /// <summary>Shines along its object's forward axis and casts shadows; the shade's colour follows from its colour.</summary>
    Sun,

    /// <summary>Adds its colour evenly to the indoor layers; see <see cref="Light.LayerMask"/>.</summary>
    Fill,
}

/// <summary>A light without a place: it reaches the whole scene.</summary>
public sealed class Light : Behaviour
{
    private static readonly List<Light> RunningList = [];

    public static IReadOnlyList<Light> Running => RunningList;

    public LightKind Kind { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The layers that a fill light reaches.</summary>
    public int LayerMask { get; set; } = ~0;

    protected override void OnEnable() => RunningList.Add(this);

    protected override void OnDisable() => RunningList.Remove(this);
}
