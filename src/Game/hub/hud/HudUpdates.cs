using Bathhouse.Game.Sim;

namespace Bathhouse.Game.Hub;

/// <summary>
/// Passes on to the HUD what happens in the game: the map's values, its guests, the tutorial's steps, the calls for service
/// and what figures want.
/// </summary>
public sealed class HudUpdates : HubFeature
{
    /// <summary>The guests that the reception counts for each taken guest room.</summary>
    public const int GuestsPerRoom = 3;

    public HudUpdates(ServiceUpManage hub) : base(hub) => OnButton("FunctionSelect", () => Hud.ToggleFunctionColumn());

    private UiMainInterface Hud => Hub.UiMainInterface;

    public override void Started()
    {
        Msg.UpdateProfitRate.Hear(this, ShowDayEarnings);
        Msg.GetActivityShopData.Hear(this, ShowDayEarnings);
        Msg.UpdateInsideCustomNum.Hear(this, ShowGuests);
        Msg.UpdateUsedRoomNum.Hear(this, _ => ShowGuestsInRooms());
        Msg.UpdateCurrentCapacity.Hear(this, ShowCapacity);
        Msg.BuildRegion.Hear(this, (_, _, _) => ShowCapacity());
        Msg.TutorialFinish.Hear(this, ShowHudAfterTutorial);
        Msg.TutorialBuildTwice.Hear(this, AnnounceNewFunction);
        Msg.TutorialTaskTips.Hear(this, RemindOfTask);
        Msg.TutorialFirstBusArrive.Hear(this, AllowBus);
        Msg.LWaiterNoEnought.Hear(this, ExplainNoWaiter);
        Msg.CallServiceEvent.Hear(this, MarkServiceCall);
        Msg.CurrentDesiredState.Hear(this, ShowDesiredState);
    }

    public override void Reconnected() => ShowDayEarnings();

    public override void ValuesChanged(string code)
    {
        Hud.SetOxygenTextUpdate(Hub.CurOxygenVal, Hub.OxygenMaxSum);
        Hud.UrbanProsperityUpdate(isEffectInit: CurrentMap.ProsperityAddNum > 0);
    }

    public override void StrayPagesCleared()
    {
        Hud.SelectMapSetCanvas(false);
        Hud.SetLowerUiState(true);
    }

    private void ShowDayEarnings() => Hud.ShowDayEarnings();

    private void ShowGuests(int guests) => Hud.SetCurReceptionVal(guests);

    private void ShowCapacity() => Hud.SetCurReceptionMaxVal();

    /// <summary>
    /// Counts the guests in the taken rooms. The message tells the rooms that are ready for guests, which fall as guests
    /// move in, so the count is taken from the rooms themselves.
    /// </summary>
    private void ShowGuestsInRooms() => Hud.SetCurRoomPeopleSum(CurrentMap.GetUsedRoomNum() * GuestsPerRoom);

    private void AnnounceNewFunction() => Hud.OpenNewFunctionPrompt();

    private void RemindOfTask() => Hud.TaskHintBox(true, hintType: true);

    private void AllowBus() => Hud.SetAdButtonIcoIsGray(true);

    private void ExplainNoWaiter(int reason) => Hud.SetBunnyGirlStateHint(reason);

    private void ShowHudAfterTutorial()
    {
        Hud.SetTaskRedDotIcoActive(true);
        Hud.ReceptionSumUpdate();
    }

    /// <summary>A thought bubble pops up over the figure, below the bars there, and goes by itself.</summary>
    private void ShowDesiredState(DesiredState state, SceneObject figure)
    {
        var atlas = Hub.CurSpAtlas;
        if (atlas == null || figure == null)
            return;

        CurrentDesiredState.ShowDesiredState(state, figure, Hud.progressBarParent.Owner, atlas, Hub.CurCanvas);
    }

    private void MarkServiceCall(SceneObject figure, bool isCalling)
    {
        if (isCalling)
            Hud.CallServiceEnter(figure);
        else
            Hud.CallServiceRemove(figure);
    }
}
