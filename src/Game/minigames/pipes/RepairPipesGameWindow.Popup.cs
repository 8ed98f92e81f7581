/*
 * Runs the popup on a timeline of about one second: 0.2 s to slide up and grow, 0.6 s to stay, 0.2
 * s to rise to PopEndY, then a reset. Hinting is true throughout and marks the popup as busy.
 */
namespace Bathhouse.Game.MiniGames;

// The small popup that says a help cannot be paid for.
public sealed partial class RepairPipesGameWindow
{
    private const float PopSeconds = 0.2f;
    private const float StaySeconds = 0.6f;
    private const float PopStartY = -200;
    private const float PopEndY = 100;

    /// <summary>Whether the popup is on screen.</summary>
    public bool Hinting { get; private set; }

    private void ShowNotEnough(string message)
    {
        // A message that comes while one is up is dropped, so two runs never move the same object
        // or hide it early.
        if (Hinting)
            return;

        Hinting = true;
        NotEnoughDollar.Children[0].Require<Label>().Text = message;
        NotEnoughDollar.SetActive(true);
        NotEnoughDollar.LocalPosition = new Vector3(0, PopStartY, 0);
        NotEnoughDollar.LocalScale = new Vector3(0.3f);
        NotEnoughDollar.MoveLocalToY(0, PopSeconds);
        NotEnoughDollar.ScaleTo(1.5f, PopSeconds);
        After(PopSeconds + StaySeconds, () => NotEnoughDollar.MoveLocalToY(PopEndY, PopSeconds).OnComplete(() =>
        {
            (NotEnoughDollar.LocalScale, NotEnoughDollar.LocalPosition) = (new Vector3(1.5f, 1.5f, 1), Vector3.Zero);
            NotEnoughDollar.SetActive(false);
            Hinting = false;
        }));
    }
}
