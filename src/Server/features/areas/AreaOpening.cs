using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>What an area has when the player first holds it, and when it lacks nothing.</summary>
public sealed class AreaOpening : Feature
{
    private const int StartsLocked = 1;

    /// <summary>The area as it starts, on no map and without its staff yet.</summary>
    internal AreaState Plan(int areaId)
    {
        var numbers = Tables.GetRow(SheetNames.SceneAreaNumber, areaId);
        var area = new AreaState { Id = areaId, Vacancies = numbers?.Int("start_vacancy") ?? 0 };
        AddNewFacilities(area);
        return area;
    }

    internal void Add(Player player, MapState map, AreaState area)
    {
        map.Areas.Add(area);
        FillStaff(map, area, Tables.Int(SheetNames.SceneAreaNumber, $"{area.Id}", "start_staff"));
        Get<Prosperity>().RaiseStars(player, map);
        Announce(player, new AreaOpened(map, area));
    }

    internal void OpenStartingAreas(Player player, MapState map)
    {
        var opened = AreaIds(map).Where(id => Tables.Int(SheetNames.SceneAreaNumber, $"{id}", "open_type") != StartsLocked);
        foreach (var areaId in opened)
            Add(player, map, Plan(areaId));
    }

    /// <summary>Builds every area, fills its staff and takes its facilities to their top level.</summary>
    internal void Complete(Player player, MapState map)
    {
        foreach (var areaId in AreaIds(map).Where(id => map.FindArea(id) is null))
            Add(player, map, Plan(areaId));

        foreach (var area in map.Areas)
        {
            (area.BuildEnd, area.Vacancies) = (0, 0);
            FillStaff(map, area, StaffFormulas.MostStaff(Tables, $"{area.Id}"));
            foreach (var (index, facility) in Facilities(area.Id).Index())
            {
                while (Prices.OfLevel(Tables, facility.Text("itemId"), area.Levels[index] + 1) is not null)
                    area.Levels[index]++;
            }
        }

        Get<Prosperity>().RaiseStars(player, map);
    }

    /// <summary>A release may add facilities to an area that a save already holds.</summary>
    public override void OnLogin(Player player)
    {
        foreach (var area in player.Maps.SelectMany(map => map.Areas))
            AddNewFacilities(area);
    }

    private IEnumerable<int> AreaIds(MapState map) =>
        Tables.GetRowList(SheetNames.SceneArea, "scene_id", $"{map.Id}").Select(row => Cells.Int(row.id));

    private IEnumerable<RowData> Facilities(int areaId) =>
        Tables.GetRowList(SheetNames.SceneAreaFacility, "regionId", $"{areaId}").OrderBy(facility => facility.Int("index"));

    private void AddNewFacilities(AreaState area) =>
        area.Levels.AddRange(Facilities(area.Id).Skip(area.Levels.Count).Select(facility => facility.Int("start_lv")));

    private void FillStaff(MapState map, AreaState area, int count)
    {
        while (area.Staff.Count < count)
            area.Staff.Add(Get<Hiring>().PlainWorker(map, area));
    }
}
