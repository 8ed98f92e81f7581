namespace Bathhouse.Game.MiniGames;

/// <summary>The banner that says a pipe level is passed; its first child is the banner itself.</summary>
public sealed class Tip : Behaviour
{
    public static Tip? Instance { get; private set; }

    public void ShowOrHide(bool isShown)
    {
        if (Owner.Children.Count > 0)
            Owner.Children[0].SetActive(isShown);
    }

    protected override void OnCreate()
    {
        Instance = this;
        ShowOrHide(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
