/*
 * Builds one cast of workers per trade and writes their figures, names, hire rows and talents,
 * then one tip row for the trade. StarsOfCast fixes the size and stars of every cast, while
 * Talents sets prices, weights and talents from the area. The name dealer and the talent ids are
 * shared by all casts, so the order of areas and places decides who gets which name and talent
 * number.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps;
using Bathhouse.Content.Maps.Town;
using Bathhouse.Game.Sim;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Staff;

/// <summary>Everyone who can be hired, with figures and talents. Saves know them by id: only ever append to a cast.</summary>
public sealed class StaffCast : IContentSource
{
    /// <summary>The plain workers lead each cast: areas open with them. There is one for each of five numbered rooms.</summary>
    private static readonly int[] StarsOfCast = [1, 1, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 5];

    public void Describe(ContentSet content)
    {
        var names = new StaffNames();
        var talentIds = new Dictionary<Talent, int>();
        // Areas with the same trade share one cast, and the first of them in the plan sets its
        // ids, prices and talents.
        foreach (var area in TownMap.Plan.Areas.Where(area => area.Staff is not null).DistinctBy(area => area.Staff!.Trade))
        {
            var trade = area.Staff!.Trade.Kind;
            var role = Roles.Of(Enum.Parse<NewNPCType>(trade));
            List<int> tipped = [];
            foreach (var (place, stars) in StarsOfCast.Index())
            {
                // Place 0 of area 3 becomes 301 and place 13 becomes 314. The variant below counts
                // from the first place with the same stars, so place 7 is variant 2 of the
                // two-star workers; equal stars must therefore stand together.
                var id = area.Id * 100 + place + 1;
                var talents = Talents.Of(area, stars, variant: place - Array.IndexOf(StarsOfCast, stars));
                // Only four and five stars bring tips, so area 3 collects 312, 313 and 314.
                if (talents.Any(talent => talent.Type == StaffAttributeType.StaffTips))
                    tipped.Add(id);

                content.StaffFigure(id, role);
                content.Message($"staff_{id}", names.Next(role.Person.Sex));
                content.Sheet("StaffList").Add(new
                {
                    id,
                    name = $"staff_{id}",
                    staff_type = trade,
                    star_lv = stars,
                    employ_price = Talents.Price(area, stars),
                    attributes_ids = talents.Select(talent => IdOf(content, talent, talentIds)).ToArray(),
                    draw_weight = Talents.DrawWeight(stars),
                });
            }

            content.Sheet("XiyuTipsEvent").Add(new
            {
                scene_id = TownMap.Plan.Id,
                employee_type = trade,
                employee_id = string.Join('&', tipped),
                stock_dater = Talents.SecondsBetweenTips,
            });
        }
    }

    /// <summary>The talent's row, which is added at its first use.</summary>
    private static int IdOf(ContentSet content, Talent talent, Dictionary<Talent, int> ids)
    {
        if (ids.TryGetValue(talent, out var id))
            return id;

        // The count is read before the entry is added, so ids start at 1. Talents are records and
        // compare by value, so equal ones share a row even across trades.
        id = ids[talent] = ids.Count + 1;
        content.Message($"talent_{id}", talent.Title, talent.Effect);
        content.Sheet("StaffAttributes").Add(new { id, @string = $"talent_{id}", type = talent.Type, number = talent.Number });
        return id;
    }
}
