namespace Bathhouse.Game.Economy;

/// <summary>One material of a recipe: its icon and the amount needed.</summary>
public sealed class MaterialItem : Behaviour
{
    public const string TemplateName = "materialItem";

    public required Image ico { get; init; }

    public required Label needCount { get; init; }

    public void SetData(Sprite? icoSprite, string count)
    {
        ico.Sprite = icoSprite;
        needCount.Text = "×" + count;
    }
}
