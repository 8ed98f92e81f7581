using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Tutorial;

public sealed partial class TutorialManager
{
    private const float SpawnSeconds = 0.5f;
    private const string Guest = "101";
    private const string GuestSex = "1";
    private const string GuestAge = "0";

    /// <summary>
    /// The camera follows the scripted figure until one of its action rows reports; a step of this kind that sends its figure
    /// nowhere waits for a building to end instead, and keeps the line said about the building up meanwhile.
    /// </summary>
    private sealed class FollowStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row) => Guide.Follow(row, WaitsForConstruction(row));

        public override bool KeepsLineUp(TutorialStep row) => WaitsForConstruction(row);

        private static bool WaitsForConstruction(TutorialStep row) => row.SendAIEvent == "";
    }

    /// <summary>A scripted guest walks in at a point of the map ("area#point#action row"), and the camera follows him.</summary>
    private sealed class SpawnGuestStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row) => Guide.StartRoutine(Spawn(row));

        private IEnumerator<Wait> Spawn(TutorialStep row)
        {
            yield return Wait.Seconds(SpawnSeconds);
            var parts = row.RegionId.Split('#');
            var point = parts.Length == 3 ? PointManager.GetMovePointTran(parts[0], (NPCPointType)Cells.Int(parts[1])) : null;
            var action = parts.Length == 3 ? ActionRow.Find(parts[2]) : null;
            var guest = point != null && action != null
                ? NPCManager.NewEntrance(NewNPCType.customer, point, action, new Role(GuestAge, GuestSex, Guest))
                : null;
            if (guest == null)
            {
                Log.Error("Tutorial create custom data error!!!");
                Guide.Finish();
                yield break;
            }

            Guide.m_customTf = guest.Owner;
            Guide.Follow(row, waitsForConstruction: false);
        }
    }

    /// <summary>A scripted car drives in ("kind#route"), and the camera follows it.</summary>
    private sealed class SpawnCarStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row) => Guide.StartRoutine(Spawn(row));

        private IEnumerator<Wait> Spawn(TutorialStep row)
        {
            yield return Wait.Seconds(SpawnSeconds);
            var parts = row.RegionId.Split('#');
            var car = parts.Length == 2 && AIFactory.Instance != null ? AIFactory.Instance.CreateNPC(parts[0], parts[1]) : null;
            if (car == null)
            {
                Log.Error("Tutorial create car data error!!!");
                Guide.Finish();
                yield break;
            }

            Guide.m_customTf = car;
            Guide.Follow(row, waitsForConstruction: false);
        }
    }
}
