using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

// What the hub answers for on tasks; the work is in the features of src/Game/guidance.
public sealed partial class ServiceUpManage
{
    /// <inheritdoc cref="TasksFeature.showAwardList"/>
    public List<List<object>> showAwardList { get => Tasks.showAwardList; set => Tasks.showAwardList = value; }

    /// <inheritdoc cref="TasksFeature.MainTaskMessageInterfaceInit"/>
    public void MainTaskMessageInterfaceInit(TTask task) => Tasks.MainTaskMessageInterfaceInit(task);

    public void TaskManagementInit() => Tasks.TaskManagementInit();

    public void EscTaskManagement(bool withSound) => Tasks.EscTaskManagement(withSound);

    /// <inheritdoc cref="TasksFeature.GetSuccessOpen"/>
    public void GetSuccessOpen() => Tasks.GetSuccessOpen();

    /// <inheritdoc cref="NewcomerGiftFeature.CountGiftTimeDown"/>
    public void NewComerGiftBagUpdate() => NewcomerGift.CountGiftTimeDown();
}
