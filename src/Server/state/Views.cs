using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.State;

/// <summary>A map as the shared formulas see it. It follows changes to the state.</summary>
internal sealed class MapView(GameTables tables, MapState map, int now) : IMapView
{
    public string MapId => $"{map.Id}";

    public IEnumerable<IAreaView> Areas => map.Areas.Select(area => new AreaView(tables, area, now));
}

/// <summary>An area as the shared formulas see it. It follows changes to the state.</summary>
internal sealed class AreaView(GameTables tables, AreaState area, int now) : IAreaView
{
    public string AreaId => $"{area.Id}";

    public bool IsBuilding => !area.IsBuilt(now);

    public int DayStaff => area.Staff.Count;

    public IEnumerable<int> StaffIds => area.Staff;

    public IEnumerable<FacilityLevel> Facilities =>
        from facility in tables.GetRowList(SheetNames.SceneAreaFacility, "regionId", AreaId)
        let level = area.Levels.ElementAtOrDefault(facility.Int("index"))
        where level > 0
        select new FacilityLevel(facility.Text("itemId"), level);
}
