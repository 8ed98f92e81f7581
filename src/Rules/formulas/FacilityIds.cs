namespace Bathhouse.Rules.Formulas;

/// <summary>How the facilities of an area are numbered: the area's id times a hundred, plus the facility's index in it.</summary>
public static class FacilityIds
{
    private const int IdsPerArea = 100;

    public static int Of(int areaId, int index) => areaId * IdsPerArea + index;

    public static int IndexOf(int facilityId, int areaId) => facilityId - areaId * IdsPerArea;

    public static int AreaOf(int facilityId) => facilityId / IdsPerArea;
}
