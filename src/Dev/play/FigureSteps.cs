using Bathhouse.Engine.Physics;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Play;

/// <summary>Steps that find a figure of the simulation, as a player would spot it on the map.</summary>
internal static class FigureSteps
{
    /// <summary>Brings the first figure of a kind into view and taps it; waits for one to be there.</summary>
    [Step("tap-figure")]
    private static void TapFigure(Playthrough game, string kind)
    {
        NPCAction? figure = null;
        game.WaitUntil(() => (figure = FigureOf(kind)) != null, $"a figure of the kind {kind} is there");
        var hasArrived = false;
        CameraController.Instance.SetTargetPos(figure!.Owner.Position, () => hasArrived = true);
        game.WaitUntil(() => hasArrived, $"the camera is at the {kind}", seconds: 5);
        var body = figure.Owner.GetInChildren<Collider>() is { IsDestroyed: false } collider ? collider.Owner : figure.Owner;
        game.Tap(body);
    }

    private static NPCAction? FigureOf(string kind) =>
        NPCManager.Figures.FirstOrDefault(figure => $"{figure.npcProperty.NewNpcType}" == kind && figure.Owner.IsActive);
}
