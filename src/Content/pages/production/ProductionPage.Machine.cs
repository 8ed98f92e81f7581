/*
 * Builds the moving machine of the production page and the recipe chooser. Machine lays out the
 * cooker, belts, lightning, gears, clamp and countdown, calling Belt once for each conveyor, and
 * Choice builds two tabs with a scrolling list each. Both return nodes for the page to place and
 * give the parts that move or change through out parameters. Most positions come from FirstX,
 * Pitch and the row heights, so they follow the queue's layout, but the gears stand at fixed
 * coordinates and must be moved by hand.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Production;

public sealed partial class ProductionPage
{
    /// <summary>
    /// Also the measure for slat density: 14 slats on 560 is one for every 40, and Belt keeps that
    /// spacing on other lengths.
    /// </summary>
    private const float BeltLength = 560;
    private const float BottomBeltLength = 400;
    private const int Slats = 14;

    /// <summary>The countdown of the running item and its speed-up.</summary>
    private sealed record Timer(Label Time, Button Button, Label Price);

    /// <summary>The machine at the head of the queue, the belts under the rows, the clamp between them and its gears.</summary>
    private static IEnumerable<Node> Machine(
        out UiRect clamp, out SceneObject[] gears, out Armature[] armatures, out Armature sparks, out Timer timer)
    {
        // The pistons stand at -40 and 40 from the middle, 30 above the body's top. They are a
        // list because the body's children and the armature's Parts must be the same nodes.
        var pistons = Enumerable.Range(0, 2)
            .Select(i => Kit.Icon($"Piston{i}", MachineArt.Piston, 56).At(Align.Top, -40 + 80 * i, 30)).ToList();
        var body = Kit.Surface("Machine", MachineArt.Body)
            .Add(pistons)
            .Size(230, 290)
            .CentredAt(Align.Centre, FirstX, TopRowY + 20)
            .Untouchable()
            .With(new Armature
            {
                Parts = [.. pistons.Select(piston => piston.Object)],
                Motion = ArmatureMotion.Press,
                Speed = 1.6f,
            }, out var press);
        var bolts =
            Enumerable.Range(0, 3).Select(i => Kit.Icon($"Bolt{i}", "⚡", 54).CentredAt(Align.Centre, -80 + 80 * i, 0)).ToList();
        // Starts inactive, and its armature goes out as sparks, apart from the others, so the
        // flicker can be handled on its own.
        var lightning = Kit.Box("EffShanDian", bolts).Size(240, 70).CentredAt(Align.Centre, FirstX, TopRowY + 190)
            .With(new Armature { Parts = [.. bolts.Select(bolt => bolt.Object)], Motion = ArmatureMotion.Flicker }, out sparks)
            .Inactive();
        var top = Belt("TopConveyor", FirstX + 1.5f * Pitch + 40, TopRowY - 86, BeltLength, out var topBelt);
        var bottom = Belt("BottomConveyor", FirstX + 2 * Pitch + 20, BottomRowY - 86, BottomBeltLength, out var bottomBelt);
        var gearNodes = new[]
        {
            Kit.Icon("BigGear", MachineArt.Gear, 120).CentredAt(Align.Centre, 400, 250),
            Kit.Icon("SmallGear0", MachineArt.Gear, 70).CentredAt(Align.Centre, 420, 160),
            Kit.Icon("SmallGear1", MachineArt.Gear, 70).CentredAt(Align.Centre, 340, 330),
        };
        // The big gear is at index 0, the small ones at 1 and 2.
        gears = [.. gearNodes.Select(gear => gear.Object)];
        // The order is press, top belt, bottom belt; callers can tell them apart only by index.
        armatures = [press, topBelt, bottomBelt];
        var countdown =
            Kit.Chip("Countdown", Kit.Amount("Time", "⏱️", "00:00:00", TextStyle.Heading).Bind("Value", out Label time))
            .AsRow().Pad(sides: 20, top: 10).CentredAt(Align.Centre, FirstX, TopRowY - 170);
        var hurry = Kit.Button("AtOnceComplete", "💎", "", Tone.Teal).Size(200, 96).CentredAt(Align.Centre, FirstX, TopRowY - 270)
            .Bind(out Button button).Bind("Face/Text", out Label price).Inactive();
        timer = new Timer(time, button, price);
        return
        [
            top, bottom, body, lightning,
            Kit.Icon("ClampIco", MachineArt.Clamp, 90).Size(90, 150).At(Align.Top, FirstX + 3 * Pitch, -6)
                .Bind(out clamp),
            .. gearNodes, countdown, hurry,
        ];
    }

    /// <summary>A belt whose slats slide while it runs.</summary>
    private static Node Belt(string name, float x, float y, float length, out Armature armature)
    {
        // Scales the slats with the length and cuts off any fraction: 560 gives 14, and 400 gives
        // 400 / 560 * 14 = 10. A length under 40 gives a belt without slats.
        var count = (int)(length / BeltLength * Slats);
        // Each slat stands in the middle of its share of the belt. At 560 with 14 slats the share
        // is 40, so they run from -260 to 260.
        var slats = Enumerable.Range(0, count)
            .Select(i =>
                Kit.Icon($"Slat{i}", MachineArt.Slat, 28).CentredAt(Align.Centre, -length / 2 + length / count * (i + 0.5f), 0))
            .ToList();
        return Kit.Surface(name, MachineArt.Belt, Kit.Box("Slats", slats).Fill().Clipped())
            .Size(length + 40, 44)
            .CentredAt(Align.Centre, x, y)
            .Untouchable()
            .With(new Armature
            {
                Parts = [.. slats.Select(slat => slat.Object)],
                Motion = ArmatureMotion.Belt,
                Speed = -120,
                Span = length,
            }, out armature);
    }

    /// <summary>"ChoiceArea": the basic and the advanced recipes, each in a list that scrolls sideways.</summary>
    private static Node Choice(
        out SceneObject[] lists, out Button[] tabs, out Label[] texts, out Image[] icons, out SceneObject[] contents,
        out ScrollView[] scrolls)
    {
        // The order sets the index used in all the out arrays: 0 is basic, 1 is advanced.
        var kinds =
            new[] { ("PrimaryCommodity", "primaryView", "初级产品", "🥢"), ("AdvancedCommodity", "advancedView", "高级产品", "🍱") };
        // The arrays must exist before the loop, which binds straight into their elements. It is a
        // loop and not a Select because a lambda may not use out parameters.
        var (listNodes, tabNodes) = (new List<Node>(), new List<Node>());
        (tabs, texts, icons, contents, scrolls) =
            (new Button[2], new Label[2], new Image[2], new SceneObject[2], new ScrollView[2]);
        foreach (var (i, (list, view, caption, emoji)) in kinds.Index())
        {
            tabNodes.Add(Kit.Button($"Tab{i}", emoji, caption, i == 0 ? Tone.Amber : Tone.Cream).Size(300, 96)
                .Bind(out tabs[i]).Bind("Face/Text", out texts[i]).Bind("Face/Icon", out icons[i]));
            // Both lists take the same place at the card's bottom, so they are meant to be shown
            // one at a time through lists.
            listNodes.Add(Kit.Box(list, Kit.ScrollRow(view).Fill().Bind(out scrolls[i]).As("Viewport/Content", out contents[i]))
                .Size(Width - 40, 220).At(Align.Bottom, 0, 12));
        }

        lists = [.. listNodes.Select(node => node.Object)];
        return Kit.Card("ChoiceArea", Kit.Row("Tabs", tabNodes).Gap(20).At(Align.Top, 0, -12))
            .Add(listNodes)
            .Size(Width, ChoiceHeight);
    }
}
