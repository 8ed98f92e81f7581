/*
 * Puts the HUD's counters, hire hints, effects, reward fly-ins and map selection within reach of
 * any holder of the hub. The two tween helpers are static and need no hub instance; the rest go
 * through features that the hub holds.
 */
namespace Bathhouse.Game.Hub;

// What the hub answers for on the HUD's counters and hints, the effects, the fly-ins and the map selection; the work is in
// the classes of src/Game/hub/hud, effects and maps.
public sealed partial class ServiceUpManage
{
    /// <inheritdoc cref="HudCounters.BuildRatio"/>
    public float BuildRatio => Counters.BuildRatio;

    /// <inheritdoc cref="HudCounters.BuffSecondTime"/>
    public int BuffSecondTime => Counters.BuffSecondTime;

    /// <inheritdoc cref="HudCounters.IsTimeRun"/>
    public bool IsTimeRun => Counters.IsTimeRun;

    /// <inheritdoc cref="MapSelection.ActivityMapId"/>
    public int GetActivitySceneId => Maps.ActivityMapId;

    public static Tween MyPingPong(SceneObject target, float y) => ScreenEffects.PingPong(target, y);

    public static Tween DOPunchScale(SceneObject target, float punch, float duration, int vibrato, float elasticity, int loops) =>
        ScreenEffects.PunchScale(target, punch, duration, vibrato, elasticity, loops);

    /// <summary>
    /// Every kind but Diamonds rolls the cash. With 500 shown and 200 held back, the counter reads
    /// 600 after a quarter of a second, and the held sum is released at half a second.
    /// </summary>
    public void AddEarningsSumText(RewardKind kind) => Counters.RollUp(kind);

    public void GetEarningsBuff() => Counters.StartBuffs();

    /// <summary>
    /// Returns no answer despite its name: it works out BuildRatio again from whether the
    /// construction manager is owned.
    /// </summary>
    public void BufIsExist() => Counters.ReadBuildRatio();

    /// <summary>
    /// HudCounters.Frame already takes this step, so another call in the same frame adds
    /// Clock.Delta twice and shortens the roll.
    /// </summary>
    public void ValueRollEffect() => Counters.AdvanceRolls();

    /// <summary>
    /// Carries the fraction over: 0.9 s plus a 0.3 s frame takes one second off and keeps 0.2.
    /// </summary>
    public void EarningsBuffUpdate() => Counters.CountBuffDown();

    /// <summary>
    /// Stores a new record when the area has none, so even a query leaves an entry behind.
    /// </summary>
    public LoadMapAreaHiringStatus MapAreaHiringStatus(string areaName, bool isOpenHire) => Hints.StatusOf(areaName, isOpenHire);

    public void IsAppearStaffRecruitmentHint() => Hints.ShowWhereShort();

    public void UiFlourishEffectAnimInit(SceneObject parent, Vector2 position) => Effects.Glint(parent, position);

    public SceneObject VipButtonEffectInit(SceneObject parent) => Effects.VipGlow(parent);

    public SceneObject? ShopPropEffectInit(int propType, SceneObject parent, bool isMany) => Effects.ShopSparkles(propType, parent, isMany);

    public void SetRandomEventEffectInit(int index, Vector3 position, SceneObject parent) => Effects.RandomEventGlow(index, position, parent);

    public void EffChoumaluoruInit(SceneObject parent) => Effects.FallingChips(parent);

    public void DiamondOrGreenBackEffectInit(RewardKind kind, Vector3 start = default) => FlyIns.ToCounter(kind, start);

    public void DiamondOrGreenBackEffectInit(RewardKind kind, Vector3 start, Vector3 end) => FlyIns.FlyIn(kind, start, end);

    public void GoldEffectInit(bool isReserveGold) => FlyIns.Gold(isReserveGold);

    public void HaveReservesGoldEffectInit(Vector3 end) => FlyIns.FlyIn(RewardKind.Gold, Vector3.Zero, end);

    public void UiSelectMapInit() => Maps.Open();
}
