namespace Bathhouse.Game.Economy;

/// <summary>One good that the order on display asks for; a tap opens its details.</summary>
public sealed class OrderItem : Behaviour
{
    public const string TemplateName = "orderItem";

    public required Button button { get; init; }

    public required Image ico { get; init; }

    public required Label countText { get; init; }

    public string goodId { get; set; } = "";

    public Action<string>? createAction { get; set; }

    protected override void OnStart() => button.Clicked += () => createAction?.Invoke(goodId);
}
