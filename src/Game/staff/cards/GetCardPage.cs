using System.Text.Json.Nodes;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The opening of a card box: the cards that came out lie face down; after a pause an envelope flies to each, and the
/// envelopes open one after another, each card popping out of its own. A tap shows them all at once; the next closes the
/// shop, and the cards go up in a burst that flies to the HUD's card button.
/// </summary>
public sealed class GetCardPage : Behaviour
{
    public const string TemplateName = "GetCardPage";
    public const string CardTemplate = "GetCardItem";

    /// <summary>The pause with the cards laid out face down, before the first envelope flies.</summary>
    private const float FirstPause = 2.5f;

    /// <summary>An envelope's flight, and the time before the next sets off.</summary>
    private const float FlySeconds = 0.4f, LetterGap = 0.3f;

    /// <summary>An envelope opens this long, its card's glow lights this long before it pops, and pops this long.</summary>
    private const float OpeningSeconds = 1.45f, GlowSeconds = 0.1f, PopSeconds = 0.3f;

    private const float BurstSeconds = 0.5f, FlightSeconds = 1, LastPause = 0.1f;

    private readonly List<RevealedCard> cards = [];

    private bool isInAnim = true;

    public required SceneObject cardContent { get; init; }

    /// <summary>Where the envelopes set off from, and fly under.</summary>
    public required SceneObject letterParent { get; init; }

    public required SceneObject quickenTips { get; init; }

    public required SceneObject closeTips { get; init; }

    public required Button quickenMask { get; init; }

    /// <summary>What the page hides when it closes: the dim, the cards and the tips.</summary>
    public required SceneObject[] shownParts { get; init; }

    public required SceneObject burst { get; init; }

    private bool isClosing;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <param name="contents">The box's fragments: item id to the number received, in the order to show them.</param>
    public void DoGetCardAnim(string contents)
    {
        Log.Info($"--- {contents}");
        if (Json.Parse(contents) is not JsonObject fragments)
            return;

        foreach (var (item, count) in fragments)
        {
            var card = Hub.Create<RevealedCard>(CardTemplate, cardContent);
            card.Init(item, count.Text());
            cards.Add(card);
        }

        StartRoutine(Ceremony());
    }

    protected override void OnStart()
    {
        quickenMask.Clicked += QuickenOrCloseGetCardPage;
        closeTips.SetActive(false);
    }

    private IEnumerator<Wait> Ceremony()
    {
        yield return Wait.Seconds(FirstPause);
        foreach (var card in cards)
        {
            card.SendLetter(letterParent, FlySeconds);
            AudioMannager.Instance.PlaySound("card_letter_fly");
            yield return Wait.Seconds(LetterGap);
        }

        foreach (var card in cards)
        {
            card.OpenLetter();
            yield return Wait.Seconds(OpeningSeconds);
            AudioMannager.Instance.PlaySound("card_out");
            card.Glow();
            yield return Wait.Seconds(GlowSeconds);
            card.Open(PopSeconds);
        }

        Finish();
    }

    private void QuickenOrCloseGetCardPage()
    {
        if (!isInAnim)
        {
            if (!isClosing)
                StartRoutine(Close());
            return;
        }

        StopAllRoutines();
        foreach (var card in cards)
            card.Skip();
        letterParent.Destroy();
        Finish();
    }

    private void Finish()
    {
        isInAnim = false;
        quickenTips.SetActive(false);
        closeTips.SetActive(true);
    }

    private IEnumerator<Wait> Close()
    {
        isClosing = true;
        Hub.AudioButtonPlay();
        Hub.Cards.CloseShop();
        foreach (var part in shownParts)
            part.SetActive(false);
        quickenMask.Owner.SetActive(false);
        burst.SetActive(true);
        yield return Wait.RealSeconds(BurstSeconds);
        var target = Hub.UiMainInterface.CardButton;
        if (target.IsActive)
            burst.MoveTo(target.Rect.WorldCentre, FlightSeconds);
        yield return Wait.RealSeconds(FlightSeconds);
        Hub.Cards.Refresh();
        yield return Wait.RealSeconds(LastPause);
        Owner.Destroy();
    }
}
