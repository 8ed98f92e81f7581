namespace Bathhouse.Game.Economy;

/// <summary>An amount of the withdrawal tab, and the gold it takes; one of them is chosen at a time.</summary>
public sealed class WithdrawalItem : Behaviour
{
    public const string TemplateName = "withdrawalItem";

    public required Label valueText { get; init; }

    public required Label goldValText { get; init; }

    public required Button itemButton { get; init; }

    /// <summary>The mark of the chosen amount.</summary>
    public required SceneObject selectIcoRtTf { get; init; }

    public int index { get; set; }

    public Action<int>? selectAction { get; set; }

    /// <summary>An amount in yuan, as the store's prices are.</summary>
    public void SetValueText(string value) => valueText.Text = "¥" + value;

    public void SetGoldValText(int gold) => goldValText.Text = $"{gold:#,0}";

    public void SetSelected(bool selected) => selectIcoRtTf.SetActive(selected);

    protected override void OnStart()
    {
        itemButton.Clicked += Select;

        // The first amount is chosen from the start.
        SetSelected(index == 0);
        if (index == 0)
            selectAction?.Invoke(index);
    }

    private void Select()
    {
        SetSelected(true);
        selectAction?.Invoke(index);
    }
}
