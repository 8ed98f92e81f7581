using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>Taking staff on and letting them go, from the talent market or at the plain counter.</summary>
public sealed class Hiring : Feature
{
    /// <summary>The rows of "StaffList" that can work in an area, the plain workers first.</summary>
    internal IReadOnlyList<RowData> CastOf(AreaState area) =>
        Tables.GetRowList(SheetNames.StaffList, "staff_type", Tables.GetValue(SheetNames.SceneArea, $"{area.Id}", "staff_type"));

    /// <summary>Who comes with an area or from the counter: the first of its cast who does not work on the map yet.</summary>
    internal int PlainWorker(MapState map, AreaState area)
    {
        var cast = CastOf(area).Select(row => Cells.Int(row.id)).ToList();
        return cast.FirstOrDefault(id => !map.Employs(id), cast.FirstOrDefault());
    }

    [Handles(Once = true)]
    private Reply AtMarket(Player player, StaffMarketRequest request)
    {
        var (operation, area) = (request.Operation, AreaOnMap(player, request.Area));
        var (candidate, staffId, slot, oldId) = (request.Candidate, request.Staff, request.Slot, request.Replaced);
        Refusal.Unless(area.IsBuilt(player.Now));
        var freeAdvert = false;
        switch (operation)
        {
            case StaffOperation.Hire:
                Refusal.Unless(area.Vacancies > 0);
                SignCandidate(player.Map, area, candidate, staffId);
                Employ(player, area, staffId);
                break;
            case StaffOperation.Replace:
                Refusal.Unless(slot < area.Staff.Count && area.Staff[slot] == oldId, Refusal.NotFound);
                SignCandidate(player.Map, area, candidate, staffId);
                area.Staff[slot] = staffId;
                Announce(player, new StaffHired(area, staffId));
                break;
            case StaffOperation.AddSlot:
                Refusal.Unless(area.Staff.Count + area.Vacancies < MostStaff(area));
                freeAdvert = Get<DailyLimits>()
                    .PayForReportOrFreeAdvert(player, LimitRows.StaffPlaces, AdEventId.normalchest_click);
                area.Vacancies++;
                break;
            default:
                throw new Refusal(Refusal.Malformed);
        }

        return DailyLimits.WithDay(Confirm(player, area), player, freeAdvert);
    }

    /// <summary>
    /// The counter fills a place that the area has opened (one that it came with, one left by a dismissal or one added
    /// by a video), and no more than its tables where it counts them.
    /// </summary>
    [Handles]
    private Reply AtCounter(Player player, StaffCounterRequest request)
    {
        var (operation, area) = (request.Operation, AreaOnMap(player, request.Area));
        Refusal.Unless(area.IsBuilt(player.Now));
        switch (operation)
        {
            case StaffOperation.Hire:
                Refusal.Unless(area.Vacancies > 0 && area.Staff.Count < Tables.MostAtCounter(View(player, area)));
                player.Map.Pay(StaffFormulas.HirePrice(Tables, $"{area.Id}"));
                Employ(player, area, PlainWorker(player.Map, area));
                break;
            case StaffOperation.Dismiss:
                Refusal.Unless(area.TryReleaseNewest(), Wire.LastWorker);
                break;
            default:
                throw new Refusal(Refusal.Malformed);
        }

        return Confirm(player, area);
    }

    private static Reply Confirm(Player player, AreaState area) => Reply.With(Line.Staff(area)).Then(Line.Cash(player.Map));

    private int MostStaff(AreaState area) => StaffFormulas.MostStaff(Tables, $"{area.Id}");

    private void SignCandidate(MapState map, AreaState area, int candidate, int staffId)
    {
        Refusal.Unless(candidate < area.Candidates.Count && area.Candidates[candidate] == staffId, Refusal.NotFound);
        Refusal.Unless(!map.Employs(staffId), Refusal.Repeated);
        map.Pay(StaffFormulas.CandidatePrice(Tables, $"{staffId}"));
    }

    private void Employ(Player player, AreaState area, int staffId)
    {
        area.Staff.Add(staffId);
        area.Vacancies = Math.Max(0, area.Vacancies - 1);
        Announce(player, new StaffHired(area, staffId));
    }
}
