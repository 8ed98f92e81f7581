using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Orders;

public sealed partial class OrderPage
{
    private const int TruckSlots = 3;
    private const float TrackHeight = 360;

    /// <summary>
    /// The trucks stand just left of the column of event icons at the right edge (124 wide, their middle 96 from the edge),
    /// which grows down past them when many events wait; the left edge is the newcomer gift's.
    /// </summary>
    private const float RightOfTrucks = 176;

    /// <summary>The HUD's panel of the trucks on the road: a track per truck, along which its icon travels home.</summary>
    private static Node Trucks()
    {
        var lanes = Enumerable.Range(0, TruckSlots).Select(Lane).ToList();
        return Kit.Box(
                TruckSchedule.TemplateName,
                Kit.Plate(
                        "TruckScheduleRt",
                        Kit.Label("Title", "送货", TextStyle.Heading).FontSize(30),
                        Kit.Row("Lanes", lanes.Select(lane => lane.Node)).Gap(40))
                    .AsColumn()
                    .Gap(12)
                    .Pad(sides: 30, top: 20)
                    .Pressable()
                    .At(Align.Right)
                    .Bind(out Button background)
                    .As(out var panel))
            .Size(400, TrackHeight + 130)
            .At(Align.Right, -RightOfTrucks, 60)
            .With(new TruckSchedule
            {
                truckScheduleRt = panel,
                truckRt = [.. lanes.Select(lane => lane.Truck)],
                truckProgressBarRt = [.. lanes.Select(lane => lane.Bar)],
                truckDistanceTex = [.. lanes.Select(lane => lane.Distance)],
                progressBg = background,
            });
    }

    /// <summary>A truck's track, which is its bar: the truck rides down it as the bar fills.</summary>
    private static (Node Node, UiRect Truck, Image Bar, Label Distance) Lane(int index)
    {
        var node = Kit.Bar($"Lane{index}", Tone.Teal)
            .Size(24, TrackHeight)
            .Bind("Fill", out Image bar)
            .Set(track => track.Child("Fill").Require<Image>().Fill = FillMode.Downward)
            .Add(Kit.Icon("Truck", "🚚", 72)
                .Add(Kit.Box("Label", Kit.Tag("Distance", "", Tone.Amber).Bind("Text", out Label distance)).Size(10)
                    .At(Align.Left, -60, 0))
                .CentredAt(Align.Centre, 0, 181.9f)
                .Bind(out UiRect truck));
        return (node, truck, bar, distance);
    }
}
