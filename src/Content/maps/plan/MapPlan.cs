using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The one description of a map, from which its layout, scene, models, icons, grid and table rows are all made.
/// </summary>
public sealed class MapPlan
{
    public required int Id { get; init; }

    public required string Title { get; init; }

    public required string Description { get; init; }

    public required string Emoji { get; init; }

    /// <summary>Its place in the list of maps, from 0.</summary>
    public int Order { get; init; }

    /// <summary>The stars that the map before it must have.</summary>
    public int StarsToOpen { get; init; }

    public required int StartCash { get; init; }

    /// <summary>From no star to five.</summary>
    public required IReadOnlyList<Star> Stars { get; init; }

    public required IReadOnlyList<Area> Areas { get; init; }

    /// <summary>Where figures and vehicles may go besides the rooms' floors. A later way lies over an earlier one.</summary>
    public required IReadOnlyList<Way> Ways { get; init; }

    /// <summary>The levels of the land, lowest first; rays find the ground on them.</summary>
    public required IReadOnlyList<Plot> Land { get; init; }

    /// <summary>Draws the land and all that stands on it outside the house, in the layout's frame.</summary>
    public required Action<Sketch> Outdoors { get; init; }

    /// <summary>Draws the ways between the rooms, which are lit at night like the rooms.</summary>
    public required Action<Sketch> Corridors { get; init; }

    /// <summary>What the middle of the view can reach at the usual zoom.</summary>
    public required Plot Reach { get; init; }

    /// <summary>The picture behind the scene between two maps, on the way here; the title's garden when not given.</summary>
    public Func<Node>? Arrival { get; init; }

    /// <summary>The ground point that the camera starts on.</summary>
    public required Vector3 Opening { get; init; }

    public string Key => Id.ToString();

    /// <summary>Added to a position of the layout's frame to give the scene's.</summary>
    public Vector3 ToScene => -ModelConfig.MapShift(Key);

    public IEnumerable<Chain> Chains => Areas.SelectMany(area => area.Chains);

    public IEnumerable<Placement> Placements => Areas.SelectMany(area => area.Placements);
}
