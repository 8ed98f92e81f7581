namespace Bathhouse.Content.Maps;

/// <summary>Makes the container of a map's facility models: one child for each look of each facility.</summary>
internal static class FacilityTemplates
{
    public static Node Of(MapPlan map) =>
        new($"itemperfabs{map.Id}", map.Chains.SelectMany(chain => chain.Looks.Select(look => Of(chain, look))));

    private static Node Of(Chain chain, Look look)
    {
        var sketch = chain.Draw(look);
        var model = sketch.ToNode(chain.ModelName(look)).Add(sketch.Points.Select(Marker));
        if (chain.Facility.Origin is not { } origin)
            return model;

        // The root stands at the fixed origin, and the effects must stay its direct children.
        var spot = chain.Facility.Spots.Single();
        var offset = Vector3.Transform(spot.On(chain.Area.Plot) - origin, Quaternion.Inverse(spot.Rotation));
        var root = new Node(chain.ModelName(look), model.Named("Body").Move(offset));
        foreach (var part in sketch.Parts)
            root.Add(part.Move(part.Object.LocalPosition + offset));
        return root;
    }

    /// <summary>The game reads the point's type from the name, which has no closing bracket.</summary>
    private static Node Marker(MovePoint point) =>
        new Node($"AddPoint({(int)point.Type}").Move(point.Position).Set(marker => marker.LocalRotation = point.Rotation);
}
