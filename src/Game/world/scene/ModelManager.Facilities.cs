using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

public sealed partial class ModelManager
{
    /// <summary>Whoever performs on the stage plays the facility with this relation key.</summary>
    private const string StageKey = "111";

    /// <summary>The facility id of a placed model; 0 when the region has none at its place.</summary>
    public int GetSceneAreaFacilityID(SceneObject model, string regionName)
    {
        var position = model.Require<Model>().StartPosition;
        var areaId = WorldTables.AreaId(Player.m_mapId, regionName).ToInt();
        return FindFacility(areaId, regionName, facility => facility.StartPosition[0] == position);
    }

    /// <summary>The id of an area's facility with a relation key; 0 when there is none.</summary>
    public int GetSceneAreaFacilityID(int relationID, int regionId) =>
        FindFacility(regionId, WorldTables.AreaName(regionId), facility => HasKey(facility, relationID));

    /// <summary>The item id of the unlocked facility with a relation key; 0 when there is none.</summary>
    public int GetModelItemID(int relationID) => Store.MapDetails.UnlockRegionInfo
        .SelectMany(region => FacilitiesOf(region.RegionName))
        .LastOrDefault(facility => HasKey(facility, relationID))?.ItemID ?? 0;

    /// <summary>A facility's position in the editor frame; the origin when there is no such facility.</summary>
    public Vector3 GetModelPosition(int facilityId) => Facility(facilityId)?.StartPosition[0] ?? Vector3.Zero;

    /// <summary>The model, or the preview, that stands for a facility.</summary>
    public SceneObject? GetModelBySceneAreaFacilityID(int facilityId) =>
        Facility(facilityId) is { } facility
        && EquipParent.GetAllInChildren<Model>().Find(each => IsFacility(each, facility)) is { IsDestroyed: false } model
            ? model.Owner
            : null;

    private static List<ItemDetails> FacilitiesOf(string regionName) =>
        Store.MapDetails.MapItemDetails.GetValueOrDefault(regionName) ?? [];

    private static ItemDetails? Facility(int facilityId)
    {
        var areaId = WorldTables.Tables.GetRow(SheetNames.SceneAreaFacility, facilityId).Number("regionId");
        return FacilitiesOf(WorldTables.AreaName(areaId)).ElementAtOrDefault(FacilityIds.IndexOf(facilityId, areaId));
    }

    private static int FindFacility(int areaId, string regionName, Predicate<ItemDetails> isWanted) =>
        FacilitiesOf(regionName).FindLastIndex(isWanted) is var index and >= 0 ? FacilityIds.Of(areaId, index) : 0;

    private static bool HasKey(ItemDetails facility, int key) =>
        LayoutText.RelationKey(facility.StartPosition[0]) == key.ToString();

    /// <summary>Plays the facility that a move point belongs to, for as long as the figure stays.</summary>
    internal void Interact(string regionName, string? relationID, NPCPointType use, float seconds)
    {
        var key = regionName == "stage" ? StageKey : relationID;
        if (string.IsNullOrEmpty(key))
        {
            Log.Error($"--------未找到关联ID 无法做对应特效----------regionName {regionName}");
            return;
        }

        foreach (var model in EquipParent.GetAllInChildren<Model>(includeInactive: true))
        {
            if (model.RegionName == regionName && model.RelationKey == key)
                Play(model.Owner, use, seconds);
        }
    }

    private void Play(SceneObject model, NPCPointType use, float seconds)
    {
        if (use is not (NPCPointType.SaunaPoint or NPCPointType.PlayBilliardsPoint or NPCPointType.CarCheckInPoint))
        {
            StartRoutine(MakeModelEff(model, seconds));
            return;
        }

        if (model.Find("Animator") is not { IsDestroyed: false } moving || !moving.TryGet<Animator>(out var animator))
            return;

        animator.Enabled = true;
        switch (use)
        {
            case NPCPointType.SaunaPoint:
                animator.Play("XY_guanmen", 0);
                StartRoutine(MakeModelAnimator(animator, "XY_kaimen", seconds));
                StartRoutine(MakeModelEff(model, seconds));
                break;
            case NPCPointType.PlayBilliardsPoint:
                moving.SetActive(true);
                animator.Play("XY_zhuoqiu", 0);
                StartRoutine(MakeModelAnimator(animator, "", seconds));
                break;
            default:
                // A barrier that is still moving turns back from where it is.
                animator.Play("XY_langan", animator.NormalisedTime is > 0 and < 1 ? 1 - animator.NormalisedTime : 0);
                break;
        }
    }

    /// <summary>After a while plays a state or, without one, freezes the animator.</summary>
    private static IEnumerator<Wait> MakeModelAnimator(Animator animator, string state, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (animator == null)
            yield break;

        if (state == "")
            animator.Enabled = false;
        else
            animator.Play(state, 0);
    }

    /// <summary>
    /// Shows a model's effects for a while. An effect for the interface is renamed meanwhile, so it shows only once.
    /// </summary>
    private static IEnumerator<Wait> MakeModelEff(SceneObject model, float seconds)
    {
        foreach (var child in model.Children)
        {
            if (child.Role() is "EFF")
                child.SetActive(true);
            else if (child.Role() is "UI")
                ShowOnInterface(child, seconds);
        }

        yield return Wait.Seconds(seconds);
        foreach (var child in model.Children)
        {
            if (child.Role() is "EFF")
                child.SetActive(false);
            else if (child.Role() is "UI1")
                child.Name = "UI_Eff";
        }
    }

    private static void ShowOnInterface(SceneObject effect, float seconds)
    {
        var copy = effect.Instantiate(Scene.Require("Canvas"));
        copy.SetActive(true);
        copy.Destroy(seconds);
        effect.Name = "UI1_Eff";
    }
}
