using Bathhouse.Game.Economy;
using Bathhouse.Game.World;

namespace Tutorial;

public sealed partial class TutorialManager
{
    private const float BuildPageSeconds = 0.3f;
    private const float BuildTipLift = 30;

    /// <summary>The finger on the roof tip of an area to build, over a full cover; the next press opens its build page.</summary>
    private sealed class BuildTipsStep(TutorialManager guide) : Step(guide)
    {
        private string area = "";

        /// <summary>Whether the next press opens the build page.</summary>
        public bool WaitsForPress { get; private set; }

        public override void Show(TutorialStep row)
        {
            var tip = ModelManager.Instance.GetRegionBuildTypeGameObject(row.RegionId, RegionBuildType.CanBuild);
            if (tip == null)
                tip = ModelManager.Instance.GetRegionBuildTypeGameObject(row.RegionId, RegionBuildType.CanNotBuild);
            if (tip == null)
            {
                Log.Error("Tutorial error:" + row.Id);
                Guide.Finish();
                return;
            }

            area = row.RegionId;
            PointAtTip(tip);
        }

        public override void Clear() => WaitsForPress = false;

        /// <summary>The press opens the build page, and the chain goes on there a moment later.</summary>
        public void Open()
        {
            WaitsForPress = false;
            Guide.ResetMask();
            Clock.Scale = 1;
            if (Hub != null)
                Hub.Seam<IConstructionPages>().OpenPage(area, isCanBuild: true);
            Guide.StartRoutine(Guide.NextAfter(BuildPageSeconds));
        }

        private void PointAtTip(SceneObject tip)
        {
            if (!IsFirstMap)
                return;

            Guide.m_showFingerTf = tip;
            CameraController.Instance.SetTargetPos(tip.Position, () =>
            {
                Guide.m_fingerPos = ScreenPointOf(tip) + new Vector2(0, BuildTipLift);
                Guide.PanelForm(Guide.ScreenWidth, 0, 0, 0, showFinger: true, Guide.m_fingerPos, alpha: 0, dropTarget: null);
                WaitsForPress = true;
            });
        }
    }
}
