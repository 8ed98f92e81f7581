using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>What a row of "TaskReward" pays; "0" in a cell means none of that.</summary>
public readonly record struct TaskPay(int Cash, int Diamonds, string Material, int Count)
{
    // The reward slots of the task pages, in their order.
    public const int CashSlot = 0;
    public const int DiamondSlot = 1;
    public const int MaterialSlot = 2;

    public static TaskPay Of(string rewardId)
    {
        var reward = TaskFormulas.RewardOf(ExcelDataHelper.Instance.Tables, rewardId) ?? default;
        return new TaskPay(reward.Cash, reward.Diamonds, reward.HasMaterial ? $"{reward.Material}" : "", reward.Count);
    }

    public bool HasMaterial => Material != "" && Count > 0;

    /// <summary>What the reward pays, each with its name: cash, diamonds and material, leaving out what it has none of.</summary>
    public IEnumerable<(string Name, int Amount)> Money()
    {
        string[] names = ["💵 现金", "💎 钻石", "📦 材料"];
        List<(string, int)> paid = [];
        foreach (var (slot, name) in names.Index())
        {
            if (AmountIn(slot) > 0)
                paid.Add((name, AmountIn(slot)));
        }

        return paid;
    }

    /// <summary>The amount of one slot, or 0 when the reward has none of it.</summary>
    public int AmountIn(int slot) => slot switch
    {
        CashSlot => Cash,
        DiamondSlot => Diamonds,
        _ => HasMaterial ? Count : 0,
    };

    /// <summary>Shows the slots that the reward fills, each with "+" and its amount times the multiple in "Value".</summary>
    /// <param name="slots">Cash, diamonds and material, in that order; fewer are fine.</param>
    public void ShowIn(IReadOnlyList<SceneObject> slots, int multiple = 1)
    {
        foreach (var (slot, box) in slots.Index())
        {
            var amount = AmountIn(slot) * multiple;
            box.SetActive(amount > 0);
            box.Child<Label>("Value").Text = $"+{TaskNumbers.TransitionString(amount)}";
            if (slot == MaterialSlot && HasMaterial)
                box.Child<Image>("Icon").Sprite = ServiceUpManage.Instance.GetCurSprite(MaterialIcon);
        }
    }

    private string MaterialIcon => ExcelDataHelper.Instance.GetValue("MaterialFacade", Material, "icon_normal");
}
