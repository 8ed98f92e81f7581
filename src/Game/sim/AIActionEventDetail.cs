namespace Bathhouse.Game.Sim;

/// <summary>
/// What comes with an <see cref="AIActionEventType"/> in <see cref="Msg.AIActionEvent"/>. Each code fills the parts that it
/// needs and leaves the others empty.
/// </summary>
/// <param name="Figure">The vehicle or figure that reports, or that the code is meant for.</param>
/// <param name="Point">The point that a vehicle stands on, or the kerb that a guest gets back into the car at.</param>
/// <param name="Number">A truck's number, or how many tourists a bus brings.</param>
/// <param name="Text">The role of who gets off a car, or the list "sex&amp;row#sex&amp;row" of who gets off a bus or car.</param>
/// <param name="ActionId">The first action row of who gets off a car.</param>
public readonly record struct AIActionEventDetail(
    SceneObject? Figure = null, PointRecord? Point = null, int? Number = null, string Text = "", string ActionId = "");
