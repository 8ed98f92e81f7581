namespace Bathhouse.Game.Sim;

/// <summary>What a figure wants or feels, as <c>CurrentDesiredState</c> shows it.</summary>
public enum DesiredState
{
    NotHappy,
    Happy,
    Hungry,
    WantToGamble,
    ChangeTheChip,
    DrinkCoffee,
    Angry,
    GoToVipRoom,
    Leave,
}
