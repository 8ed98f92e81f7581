using Bathhouse.Game.Boot;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Sim;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Core;

/// <summary>Every message that <see cref="MsgDispatcher"/> carries, with the arguments that it carries.</summary>
public static class Msg
{
    /// <summary>The code of what happened, and what comes with it.</summary>
    public static readonly Message<AIActionEventType, AIActionEventDetail> AIActionEvent = new("Msg_AIActionEvent");

    /// <summary>The reason of the video that was watched to its end.</summary>
    public static readonly Message<AdEventId> AdDoneCallback = new("Msg_AdDoneCallback");

    /// <summary>The server's count of horn calls, or the seconds of boost left.</summary>
    public static readonly Message<string> AddGuestsByClick = new("Msg_AddGuestsByClick");

    /// <summary>The seconds that the game was paused for.</summary>
    public static readonly Message<float> AppPauseTime = new("Msg_AppPauseTime");

    /// <summary>How many left each area, by its row, while the player was away.</summary>
    public static readonly Message<Dictionary<string, int>> AutoDismissal = new("Msg_autoDismissal");

    public static readonly Message AutomaticService = new("Msg_automaticService");

    /// <summary>The area's row, how many it has built (1), and the area's name.</summary>
    public static readonly Message<string, int, string> BuildRegion = new("Msg_BuildRegion");

    /// <summary>1 when the day staff are at least half of the most, else 0.</summary>
    public static readonly Message<int> BunnyGirlState = new("Msg_BunnyGirlState");

    public static readonly Message BusinessmanLeave = new("Msg_BusinessmanLeave");

    /// <summary>The figure, and whether it is calling for service.</summary>
    public static readonly Message<SceneObject, bool> CallServiceEvent = new("Msg_CallServiceEvent");

    /// <summary>1, the cable car's facility id, and the names of those who rode it.</summary>
    public static readonly Message<int, int, string> CanEnterOrLeaveVehicle = new("Msg_CanEnterOrLeaveVehicle");

    /// <summary>The area whose points were rebuilt.</summary>
    public static readonly Message<string> ChangePointEvent = new("Msg_ChangePointEvent");

    /// <summary>The map to go to.</summary>
    public static readonly Message<string> ChangeScene = new("Msg_changeScene");

    public static readonly Message CheckUpdateFinish = new("Msg_CheckUpdateFinish");

    public static readonly Message ClamOfflineReward = new("Msg_ClamOfflineReward");

    /// <summary>Whether the connection was made.</summary>
    public static readonly Message<bool> Connection = new("Msg_Connection");

    /// <summary>The figure, the bar's seconds, how the area earns, the area's row, and the bar's condition (-1 claims).</summary>
    public static readonly Message<SceneObject, float, RegionEarnType, string, int> CreateEventProgressBar =
        new("CreateEventProgressBar");

    /// <summary>What a figure wants or feels, and the figure, for a thought bubble over it.</summary>
    public static readonly Message<DesiredState, SceneObject> CurrentDesiredState = new("Msg_CurrentDesiredState");

    /// <summary>The shift that begins.</summary>
    public static readonly Message<WorkType> DayNightChange = new("Msg_DayNightChange");

    /// <summary>The buff's step (0 video, 1 data), and the server's field.</summary>
    public static readonly Message<int, string> DoubleBuff = new("Msg_DoubleBuff");

    /// <summary>Whether the tables were among the files.</summary>
    public static readonly Message<bool> DownloadFinish = new("Msg_DownloadFinish");

    /// <summary>The caption, and how far the download has come; none while unpacking.</summary>
    public static readonly Message<string, DownloadProgress?> DownloadProgress = new("Msg_DownloadProgress");

    public static readonly Message DreamHouseArrive = new("Msg_DreamHouseArrive");

    public static readonly Message DreamHouseUpdateNeedle = new("Msg_DreamHouseUpdateNeedle");

    /// <summary>The area's name, its day staff, its night staff and its vacancies.</summary>
    public static readonly Message<string, int, int, int> EmploySuccess = new("Msg_employSuccess");

    public static readonly Message FinishAchieveGroup = new("Msg_FinishAchieveGroup");

    /// <summary>The achievement's id.</summary>
    public static readonly Message<string> FinishSubAchieve = new("Msg_FinishSubAchieve");

    public static readonly Message FinishSubAchieveReward = new("Msg_FinishSubAchieveReward");

    public static readonly Message GameRandomEvent = new("Msg_GameRandomEvent");

    public static readonly Message GetActivityShopData = new("Msg_GetActivityShopData");

    public static readonly Message GetTaskAward = new("Msg_GetTaskAward");

    /// <summary>The area's row, the amount, and the index of the request that earned it.</summary>
    public static readonly Message<string, float, int> ImmediaIncomeSuccess = new("Msg_immediaIncomeSuccess");

    /// <summary>The area's row ("-1" for the roulette), the amount, and its kind (1 income).</summary>
    public static readonly Message<string, float, int> IncomeOrPaySuccess = new("Msg_incomeOrPaySuccess");

    /// <summary>The point, the point's object, and the seconds of the stay.</summary>
    public static readonly Message<PointRecord, SceneObject, float> InteractWithModel = new("Msg_InteractWithModel");

    /// <summary>Why no waiter serves: 1 while automatic service is bought, else 0.</summary>
    public static readonly Message<int> LWaiterNoEnought = new("Msg_LWaiterNoEnought");

    /// <summary>The figure's registry number.</summary>
    public static readonly Message<int> LeaveSceneEvent = new("Msg_LeaveSceneEvent");

    public static readonly Message LingerGuestLeave = new("Msg_LingerGuestLeave");

    /// <summary>The map's name.</summary>
    public static readonly Message<string> LoadingMapFinish = new("Msg_LoadingMapFinish");

    /// <summary>How many of the preloaded files are done, and how many there are.</summary>
    public static readonly Message<int, int> LoadingProgress = new("Msg_LoadingProgress");

    /// <summary>Whether the login succeeded.</summary>
    public static readonly Message<bool> Login = new("Msg_Login");

    public static readonly Message MakeVehicleWorking = new("Msg_MakeVehicleWorking");

    /// <summary>The masseuse, and the sauna room.</summary>
    public static readonly Message<ActionBase, string> MassageFinish = new("Msg_MassageFinish");

    /// <summary>The mixed bath room, and who arrived in it.</summary>
    public static readonly Message<string, ActionBase> MixRoomArriveEvent = new("Msg_MixRoomArriveEvent");

    /// <summary>Who arrived, and the partner who answers.</summary>
    public static readonly Message<ActionBase, ActionBase> MixRoomArriveResponEvent = new("Msg_MixRoomArriveResponEvent");

    /// <summary>The facility's item id, its level (0 when it is taken away), and the area's name.</summary>
    public static readonly Message<string, int, string> ModelUpgrade = new("Msg_ModelUpgrade");

    /// <summary>The name of who gets into the cable car.</summary>
    public static readonly Message<string> MoveToVehicle = new("Msg_MoveToVehicle");

    /// <summary>The state (0 on offer, 1 taken), the cash, the start and the diamonds.</summary>
    public static readonly Message<int, int, int, int> NewComerGiftBag = new("Msg_NewComerGiftBag");

    /// <summary>The server's field.</summary>
    public static readonly Message<string> NewDailyLogIn = new("Msg_NewDailyLogIn");

    public static readonly Message OrderCustomLeave = new("Msg_OrderCustomLeave");

    public static readonly Message Performance = new("Msg_Performance");

    /// <summary>The figure that waited too long, and the area of its queue.</summary>
    public static readonly Message<ActionBase, string> QueueOverTimeEvent = new("Msg_QueueOverTimeEvent");

    /// <summary>The order customer's role.</summary>
    public static readonly Message<string> ReafreshOrderCustomer = new("Msg_ReafreshOrderCustomer");

    public static readonly Message Reconnect = new("Msg_Reconnect");

    /// <summary>The area's name, and whether it is open.</summary>
    public static readonly Message<string, bool> RegionOpenState = new("Msg_RegionOpenState");

    /// <summary>The area's name, the staff slot, and the new member's role.</summary>
    public static readonly Message<string, int, string> ReplaceModelEvent = new("Msg_ReplaceModelEvent");

    /// <summary>The customer, and the sauna room.</summary>
    public static readonly Message<ActionBase, string> RequestMassage = new("Msg_RequestMassage");

    /// <summary>The service, the customer, and the waiter who is asked.</summary>
    public static readonly Message<NewServiceType, ActionBase, ActionBase> RequestService = new("Msg_RequestService");

    /// <summary>The area's name, and the customer who may be tapped.</summary>
    public static readonly Message<string, SceneObject> RequestSpeedUpByClickEvent = new("RequestSpeedUpByClickEvent");

    /// <summary>The customer whose massage starts.</summary>
    public static readonly Message<ActionBase?> RequestStartMassage = new("Msg_RequestStartMassage");

    /// <summary>The member of staff who takes over.</summary>
    public static readonly Message<ActionBase?> RequestToShift = new("Msg_RequestToShift");

    /// <summary>The figure whose tap was answered.</summary>
    public static readonly Message<SceneObject?> ResponsorSpeedUpByClickEvent = new("ResponsorSpeedUpByClickEvent");

    public static readonly Message SceneTaskUpdate = new("Msg_SceneTaskUpdate");

    /// <summary>Whether a room is dirty.</summary>
    public static readonly Message<bool> ShowCleanEvent = new("Msg_ShowCleanEvent");

    /// <summary>The megabytes to fetch.</summary>
    public static readonly Message<float> ShowDownloadSize = new("Msg_ShowDownloadSize");

    /// <summary>The caption.</summary>
    public static readonly Message<string> ShowLoadingContent = new("Msg_ShowLoadingContent");

    /// <summary>Whether skipping the night is offered.</summary>
    public static readonly Message<bool> ShowSkipNightEvent = new("Msg_ShowSkipNightEvent");

    /// <summary>The task that was finished.</summary>
    public static readonly Message<TTask> ShowTaskReward = new("Msg_ShowTaskReward");

    public static readonly Message ShowUnpackTips = new("Msg_ShowUnpackTips");

    public static readonly Message SkipNight = new("Msg_SkipNight");

    /// <summary>The mini-game, its level and its reward.</summary>
    public static readonly Message<int, int, int> SmallGame = new("Msg_SmallGame");

    /// <summary>The request's code, and the hints or reward.</summary>
    public static readonly Message<int, int> SmallGameRepairPipesGameHint = new("Msg_SmallGame_RepairPipesGame_Hint");

    /// <summary>The name of the special member of staff.</summary>
    public static readonly Message<string> SpecialEmploy = new("Msg_SpecialEmploy");

    /// <summary>
    /// The reward (or the missing amount), how many times the dancers came (none for a sponsor's reward), and a show's bonus.
    /// </summary>
    public static readonly Message StartClean = new("Msg_StartClean");

    public static readonly Message StartGame = new("Msg_StartGame");

    public static readonly Message TaskRewardError = new("Msg_TaskRewardError");

    /// <summary>The task whose reward was shown, if any.</summary>
    public static readonly Message<TTask?> TaskRewardFinish = new("Msg_TaskRewardFinish");

    public static readonly Message TempIncomeSuccess = new("Msg_tempIncomeSuccess");

    /// <summary>The text.</summary>
    public static readonly Message<string> Tips = new("Msg_Tips");

    public static readonly Message TutorialBuildTwice = new("Msg_TutorialBuildTwice");

    public static readonly Message TutorialCallServer = new("Msg_TutorialCallServer");

    public static readonly Message TutorialClickBuildBtn = new("Msg_TutorialClickBuildBtn");

    public static readonly Message TutorialClickEmployBtn = new("Msg_TutorialClickEmployBtn");

    public static readonly Message TutorialClickStaffeBtn = new("Msg_TutorialClickStaffeBtn");

    public static readonly Message TutorialClickUpgradeBtn = new("Msg_TutorialClickUpgradeBtn");

    public static readonly Message TutorialCloseBuildUI = new("Msg_TutorialCloseBuildUI");

    public static readonly Message TutorialCloseUI = new("Msg_TutorialCloseUI");

    /// <summary>The drag's stage (0, 1 or 3), and at stage 1 whether the product was placed.</summary>
    public static readonly Message<int, bool> TutorialDragItem = new("Msg_TutorialDragItem");

    public static readonly Message TutorialFinish = new("Msg_TutorialFinish");

    public static readonly Message TutorialFinish2 = new("Msg_TutorialFinish2");

    public static readonly Message TutorialFirstBusArrive = new("Msg_TutorialFirstBusArrive");

    public static readonly Message TutorialFirstCarCustom = new("Msg_TutorialFirstCarCustom");

    public static readonly Message TutorialFirstCustom = new("Msg_TutorialFirstCustom");

    public static readonly Message TutorialFirstCustomArriveChip = new("Msg_TutorialFirstCustomArriveChip");

    public static readonly Message TutorialFirstCustomBorn = new("Msg_TutorialFirstCustomBorn");

    public static readonly Message TutorialFirstCustomStartPlay = new("Msg_TutorialFirstCustomStartPlay");

    /// <summary>The service bubble.</summary>
    public static readonly Message<SceneObject> TutorialFirstServer = new("Msg_TutorialFirstServer");

    public static readonly Message TutorialFrontDeskEmploy = new("Msg_TutorialFrontDeskEmploy");

    public static readonly Message TutorialGainProduce = new("Msg_TutorialGainProduce");

    public static readonly Message TutorialNextStep = new("Msg_TutorialNextStep");

    public static readonly Message TutorialOpenBuildUI = new("Msg_TutorialOpenBuildUI");

    public static readonly Message TutorialOpenCardPage = new("Msg_TutorialOpenCardPage");

    public static readonly Message TutorialOpenCardShop = new("Msg_TutorialOpenCardShop");

    public static readonly Message TutorialOpenRegionUI = new("Msg_TutorialOpenRegionUI");

    public static readonly Message TutorialOpenUI = new("Msg_TutorialOpenUI");

    public static readonly Message TutorialRouletteBet = new("Msg_TutorialRouletteBet");

    public static readonly Message TutorialRouletteChip = new("Msg_TutorialRouletteChip");

    public static readonly Message TutorialRouletteClose = new("Msg_TutorialRouletteClose");

    public static readonly Message TutorialRouletteFinish = new("Msg_TutorialRouletteFinish");

    public static readonly Message TutorialRouletteStart = new("Msg_TutorialRouletteStart");

    public static readonly Message TutorialSelectItem = new("Msg_TutorialSelectItem");

    public static readonly Message TutorialServerTimeup = new("Msg_TutorialServerTimeup");

    public static readonly Message TutorialShowServerIcon = new("Msg_TutorialShowServerIcon");

    public static readonly Message TutorialStartCard = new("Msg_TutorialStartCard");

    public static readonly Message TutorialStartOxygen = new("Msg_TutorialStartOxygen");

    public static readonly Message TutorialStartServer = new("Msg_TutorialStartServer");

    public static readonly Message TutorialTaskTips = new("Msg_TutorialTaskTips");

    /// <summary>The kind of hint, and the guide's hint id (empty for the login reward).</summary>
    public static readonly Message<WeakTutorialType, string> TutorialWeak = new("Msg_TutorialWeak");

    /// <summary>The area's name, and the seconds left to build it.</summary>
    public static readonly Message<string, double> UnlockRegionSuccess = new("Msg_unlockRegionSuccess");

    public static readonly Message UnpackFinish = new("msg_UnpackFinish");

    public static readonly Message UpdateAchieveData = new("Msg_UpdateAchieveData");

    /// <summary>The buff's id.</summary>
    public static readonly Message<string> UpdateBuffer = new("Msg_UpdateBuffer");

    public static readonly Message UpdateCurrentCapacity = new("Msg_UpdateCurrentCapacity");

    /// <summary>The area's name, its day staff, its night staff, and the shift now.</summary>
    public static readonly Message<string, int, int, WorkType> UpdateEmployNum = new("Msg_updateEmployNum");

    /// <summary>How many customers are inside.</summary>
    public static readonly Message<int> UpdateInsideCustomNum = new("Msg_UpdateInsideCustomNum");

    public static readonly Message UpdateMail = new("Msg_UpdateMail");

    /// <summary>The request that changed the balances, or empty.</summary>
    public static readonly Message<string> UpdateMapValue = new("Msg_updateMapValue");

    public static readonly Message UpdateParkNum = new("Msg_UpdateParkNum");

    public static readonly Message UpdatePlayerHead = new("Msg_UpdatePlayerHead");

    public static readonly Message UpdateProfitRate = new("Msg_UpdateProfitRate");

    /// <summary>The area whose car queue moved.</summary>
    public static readonly Message<string> UpdateQueue = new("Msg_UpdateQueue");

    public static readonly Message UpdateServerTime = new("Msg_UpdateServerTime");

    /// <summary>The kind of condition, its item, and the amount.</summary>
    public static readonly Message<ConditionType, string, int> UpdateTask = new("Msg_UpdateTask");

    public static readonly Message UpdateTotalRoomNum = new("Msg_UpdateTotalRoomNum");

    /// <summary>How many rooms are ready.</summary>
    public static readonly Message<int> UpdateUsedRoomNum = new("Msg_UpdateUsedRoomNum");

    /// <summary>The area's name, and the facility at its new level.</summary>
    public static readonly Message<string, ItemData> UpgradeSuccess = new("Msg_upgradeSuccess");
}
