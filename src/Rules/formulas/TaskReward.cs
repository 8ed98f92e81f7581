namespace Bathhouse.Rules.Formulas;

/// <summary>What a task pays: cash, diamonds, and a count of one material; 0 in a cell is none of it.</summary>
public readonly record struct TaskReward(int Cash, int Diamonds, int Material, int Count)
{
    public bool HasMaterial => Material > 0 && Count > 0;
}
