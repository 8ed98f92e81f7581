using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Tutorial;

public sealed partial class TutorialManager
{
    private const float ProduceAlpha = 0.9f;
    private const int FirstFinishedChild = 7;
    private const int ProductsToCollect = 2;
    private const float CollectedSeconds = 0.5f;
    private const string Restaurant = "restaurant";

    /// <summary>
    /// The finger drags a recipe of the production tab onto the line's first free place, the page darkened around it; the
    /// server's answer to the drop ends it, and a drop whose answer never comes brings the pointer back.
    /// </summary>
    private sealed class ProduceStep(TutorialManager guide) : Step(guide)
    {
        private bool isAwaitingAnswer;

        /// <summary>The wait for the answer to the last drop; a new drop replaces it: an old wait never points.</summary>
        private Routine? answerWait;

        public override void Show(TutorialStep row) => PointAtRecipe();

        public override void Clear() => isAwaitingAnswer = false;

        /// <summary>The drag's stages: picked up, let go (placed or not), and the answer to the drop.</summary>
        public void Dragged(int stage, bool isPlaced)
        {
            switch (stage, isPlaced)
            {
                case (0, _): Guide.SetMask(0, 0, 0, 0, showFinger: false, alpha: 0); break;
                case (1, false): PointAtRecipe(); break;
                case (1, true):
                    Guide.ResetMask();
                    answerWait?.Stop();
                    answerWait = Guide.StartRoutine(AwaitAnswer());
                    break;
                case (3, _):
                    Guide.StopListening(Msg.TutorialDragItem);
                    isAwaitingAnswer = false;
                    Guide.ShowNextTutorial();
                    break;
            }
        }

        private void PointAtRecipe()
        {
            if (GuideWidgets.ProductionArea == null || GuideWidgets.DropTarget is not { IsDestroyed: false } dropTarget)
            {
                Log.Error("Tutorial Exception:could not found dragTarget!!!");
                return;
            }

            var recipe = Guide.CurrentStep.Num;
            Guide.PointAtChild(GuideWidgets.RecipeList, nameof(GuideWidgets.RecipeList), recipe, ProduceAlpha, dropTarget);
            Guide.Listen(Msg.TutorialDragItem);
        }

        private IEnumerator<Wait> AwaitAnswer()
        {
            isAwaitingAnswer = true;
            do
                yield return Wait.RealSeconds(1);
            while (LoadingHubWindow.Instance.IsShowing);

            if (!isAwaitingAnswer || Guide.CurrentKind != this)
                yield break;

            isAwaitingAnswer = false;
            PointAtRecipe();
        }
    }

    /// <summary>Once the restaurant has finished both dishes, the finger points at the tray; collecting ends it.</summary>
    private sealed class CollectStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row) => Guide.StartRoutine(AwaitProducts());

        /// <summary>A dish was collected: the chain goes on a moment later.</summary>
        public void Collected()
        {
            Clock.Scale = 1;
            Guide.ResetMask();
            Guide.StartRoutine(Guide.NextAfterReal(CollectedSeconds));
        }

        private IEnumerator<Wait> AwaitProducts()
        {
            Clock.Scale = 1;
            while (Player.GetRegion(Restaurant) is not { } restaurant || restaurant.ProduceFinishNum() < ProductsToCollect)
                yield return Wait.RealSeconds(1);

            Clock.Scale = 1;
            Guide.PointAtChild(GuideWidgets.FinishedTray, nameof(GuideWidgets.FinishedTray), FirstFinishedChild);
            Guide.Listen(Msg.TutorialGainProduce);
        }
    }
}
