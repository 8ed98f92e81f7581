namespace Bathhouse.Game.Economy;

/// <summary>The rules of withdrawals, over the exchange page until its button closes them.</summary>
public sealed class WithdrawalRulesHint : Behaviour
{
    public const string TemplateName = "withdrawalRulesHint";

    public required Button escButton { get; init; }

    protected override void OnStart() => escButton.Clicked += () =>
    {
        Hub.ServiceUpManage.Instance.AudioButtonPlay();
        Owner.Destroy();
    };
}
