using Bathhouse.Content.Figures;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>Something that staff are seen doing.</summary>
public sealed record Job(string Pose, Prop? Prop = null, string? Effect = null)
{
    public Route Do(Route route, int seconds) => route.Stay(seconds, Pose).Holding(Prop).Showing(Effect);
}
