using Bathhouse.Game.Economy;
using Bathhouse.Game.World;

namespace Tutorial;

public sealed partial class TutorialManager
{
    private const float RegionSize = 20;
    private const string Storehouse = "storehouse";
    private static readonly Vector3 DefaultPos = new(158, 0, 209);

    /// <summary>
    /// The camera goes to an area, with the finger over it and the whole screen covered: the next press opens the area's page
    /// (the order board for the storehouse). The line before it stays up until the page opens.
    /// </summary>
    private sealed class RegionClickStep(TutorialManager guide) : Step(guide)
    {
        /// <summary>Whether the next press opens the area's page.</summary>
        public bool WaitsForPress { get; private set; }

        public override void Show(TutorialStep row)
        {
            // A hint about an area that does not stand yet would wait behind its cover for a page that cannot open.
            if (CurTotorialId >= FirstHintId && Player.GetRegion(row.RegionId) is not { IsBuilding: false })
            {
                Log.Info("Tutorial: no area to show:" + row.RegionId);
                Guide.Finish2();
                return;
            }

            (Guide._regionId, Guide.regionTips, Guide.m_upgradeNum) = (row.RegionId, (TipsType)row.Tips, row.Num);
            CameraController.Instance.LookRegion(Guide._regionId, showUI: false, () =>
            {
                Guide.HideFinger();
                Guide.SetMask(Vector4.Zero, showFinger: true, alpha: 0);
                if (Guide.regionTips > 0)
                    ModelManager.Instance.CreatTips(Guide._regionId, Guide.regionTips, true);
                (Guide.m_curUpgradeIndex, WaitsForPress) = (0, true);
            }, size: RegionSize);
        }

        public override bool KeepsLineUp(TutorialStep row) => true;

        public override void Clear() => WaitsForPress = false;

        /// <summary>The press opens the area's page, and the chain goes on there.</summary>
        public void Open()
        {
            WaitsForPress = false;
            Guide.PutBubbleAway();
            if (Hub == null)
                return;

            var area = Guide._regionId;
            if (area == Storehouse)
                Hub.Seam<IOrderBoard>().OrderInterfaceInit("");
            else if (Guide.CurrentStep.Type == TutorialType.Build)
                Hub.Seam<IConstructionPages>().OpenPage(area, isCanBuild: true);
            else
                Hub.Seam<IAreaPages>().GoodsPropertyInit(area, AreaPageFeature.NoTaskFacility);

            Guide.ResetMask();
            if (Guide.regionTips > 0)
                ModelManager.Instance.CreatTips(area, Guide.regionTips, false);
            Guide.ShowNextTutorial();
            Guide.Listen(AreaPageMessages);
        }
    }

    /// <summary>The camera goes to an area, lit, or to the usual place for "0"; the step ends when the camera is there.</summary>
    private sealed class LookStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row)
        {
            // An empty region has nothing to look at: the camera goes to the usual place, as for "0".
            if (row.RegionId is "0" or "")
            {
                CameraController.Instance.SetTargetPos(DefaultPos, Guide.ShowNextTutorial);
                return;
            }

            CameraController.Instance.LookRegion(row.RegionId, showUI: false, Guide.ShowNextTutorial, size: RegionSize);
            SceneHelper.Instance.SetRegionHighLight(row.RegionId, true);
        }
    }
}
