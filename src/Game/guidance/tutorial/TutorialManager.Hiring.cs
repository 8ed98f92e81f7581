using Bathhouse.Game.Staff;

namespace Tutorial;

// Hiring in the forced chain goes by way of the talent market, which opens over the area page.
public sealed partial class TutorialManager
{
    /// <summary>The market whose candidate, or whose close button, the finger shows.</summary>
    private TalentMarketPage? shownMarket;

    private bool isClosingMarket;

    private static TalentMarketPage? OpenMarket =>
        Scene.FindAll<TalentMarketPage>().Find(market => market != null && market.Owner.IsActive);

    /// <summary>Once the hire button has opened the market, the finger moves on to the first candidate it can pay for.</summary>
    private void WatchMarket()
    {
        if (!IsTutorial || CurrentKind is not EmployStep)
            return;

        if (isClosingMarket)
        {
            if (OpenMarket == null)
            {
                isClosingMarket = false;
                ShowCloseFinger();
            }

            return;
        }

        if (m_curEmployIndex != 1 || TutorialStep.Ends(m_nextTutorialId) || OpenMarket is not { IsDestroyed: false } market
            || market == shownMarket)
            return;

        var candidate = market.Owner.GetAllInChildren<TalentMarketItem>().Find(item => item.hireButton.Interactable);
        if (candidate == null)
            return;

        shownMarket = market;
        PointAt(candidate.hireButton.Owner);
    }

    /// <summary>The close pointer of a hire: first the market, if it is still open.</summary>
    private bool PointAtOpenMarket()
    {
        if (OpenMarket is not { IsDestroyed: false } market)
            return false;

        (isClosingMarket, shownMarket) = (true, null);
        PointAt(market.closeButton.Owner);
        return true;
    }
}
