namespace Bathhouse.Game.Staff;

/// <summary>One rarity of the album: its caption over a grid of its cards.</summary>
public sealed class CardSection : Behaviour
{
    public required Label caption { get; init; }

    public required SceneObject grid { get; init; }
}
