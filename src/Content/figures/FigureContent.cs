/*
 * Registers the templates for heads, outfits, props, vehicles, effects and signs, and the rows
 * that name them. `Describe` writes the role rows first, then hands each part to `Pool`, which
 * adds a template and its "NewNPCInfos" row under one name. Bubble pictures are added as materials
 * instead, without such a row.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Figures;

/// <summary>Adds every part of a figure or vehicle as a pooled template, with the sheets that name them.</summary>
public sealed class FigureContent : IContentSource
{
    /// <summary>
    /// Stands in the sex and age columns of parts that are not tied to a kind of person.
    /// </summary>
    private static readonly Person Anyone = new(Sex.Any, Age.Any);

    public void Describe(ContentSet content)
    {
        RoleRows.Describe(content);
        DescribePeople(content);
        DescribeSigns(content);
        foreach (var prop in Props.All)
        {
            Pool(content, "item", prop.Name, prop.Build);
            content.Sheet("XiyuAIProp")
                .Add(new { id = prop.Id, age = Anyone.Age, sex = Anyone.Sex, model_name = prop.Name, animate_name = "" });
        }

        foreach (var vehicle in Vehicles.All)
        {
            Pool(content, "car", vehicle.Name, vehicle.Build);
            content.Sheet("HotelAIVehicle").Add(new { id = vehicle.Type, role_type = vehicle.Type, model_name = vehicle.Name });
        }
    }

    private static void DescribePeople(ContentSet content)
    {
        foreach (var head in Heads.All)
            Pool(content, "human", head.Name, head.Build, "head", head.Person);

        // Outfits worn by the roles that take a tap. The template belongs to the outfit, so
        // another role in the same outfit gets the collider too.
        var tappable = Roles.All.Where(role => role.Kind == NewNPCType.dingdan).Select(role => role.Look.Outfit).ToList();
        var outfits = Roles.All.SelectMany(role => role.Looks).Select(look => look.Outfit)
            .Concat(Costumes.All.SelectMany(costume => costume.Outfits));
        // Roles and costumes can share an outfit; without `Distinct` its name would be pooled
        // again.
        foreach (var outfit in outfits.Distinct())
        {
            Func<Node> make = tappable.Contains(outfit) ? () => Tappable(outfit) : outfit.Build;
            Pool(content, "human", outfit.Name, make, "body", outfit.Person);
        }

        Pool(content, "item", Define.shadowName, Rig.Shadow);
    }

    private static void DescribeSigns(ContentSet content)
    {
        // The outer call only supplies names. The lambda calls `All` again, so each make returns a
        // fresh node: index 2, for example, is the foam.
        foreach (var (index, effect) in Effects.All().Index())
            Pool(content, "eff", effect.Object.Name, () => Effects.All()[index]);

        Pool(content, "bubble", Define.BubbleFrameStr, Bubbles.Plain);
        Pool(content, "bubble", Define.ServiceFrameStr, Bubbles.ServiceCall);
        Pool(content, "tip", Define.TipAward.meicaoStr, Bubbles.StaffTip);
        foreach (var picture in Bubbles.Pictures.Keys)
            content.Add($"materials/{picture}", () => Bubbles.MaterialOf(picture));
    }

    private static void Pool(
        ContentSet content, string type, string name, Func<Node> make, string kind = "", Person? person = null)
    {
        // Without a person, both columns fall back to `Anyone`.
        var (sex, age) = person ?? Anyone;
        content.Template(name, make);
        content.Sheet("NewNPCInfos").Add(new { des = name, name, type, kind, sex, age });
    }

    /// <summary>
    /// The box is 2 high around y = 1, so it reaches from the floor to 2.
    /// </summary>
    private static Node Tappable(Outfit outfit) =>
        outfit.Build().With(new BoxCollider { Centre = Vector3.UnitY, Size = new Vector3(1.3f, 2, 1.3f) }).OnLayer(Layers.Water);
}
