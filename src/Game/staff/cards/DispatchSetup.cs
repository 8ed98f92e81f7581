using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.Staff;

/// <summary>
/// Sends two cards to a place: the choice of the cards, those that add to a mission first and those away last, and of the
/// mission among the place's.
/// </summary>
public sealed class DispatchSetup : Behaviour
{
    public const string TemplateName = "DispatchSetup";
    public const string CardTemplate = "DispatchCardItem";

    private readonly List<DispatchCardChoice> chosen = [];
    private string[] rewards = [];
    private int place, sender, option;
    private bool isAsking;

    public required Button closeButton { get; init; }

    public required Label placeText { get; init; }

    public required SceneObject cardList { get; init; }

    public required Label bonusText { get; init; }

    public required Button[] optionButtons { get; init; }

    public required Label[] optionTexts { get; init; }

    public required SceneObject[] optionMarks { get; init; }

    public required Button confirmButton { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <param name="id">The place.</param>
    /// <param name="from">The house that sends the cards.</param>
    public void Init(int id, int from)
    {
        (place, sender) = (id, from);
        var tables = ExcelDataHelper.Instance.Tables;
        placeText.Text = tables.GetValue("CardDispatchPlaceFacade", $"{id}", "place_name_" + Hub.UseLanguage);
        rewards = tables.GetValue(DispatchRows.PlaceSheet, $"{id}", "reward_list")
            .Split('#', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, button) in optionButtons.Index())
        {
            button.Owner.SetActive(index < rewards.Length);
            if (index < rewards.Length)
                optionTexts[index].Text = DispatchPlaces.RewardText(rewards[index]);
            button.Clicked += () => Choose(index);
        }

        foreach (var (card, bonus, isAway) in DispatchPlaces.Choices())
            Hub.Create<DispatchCardChoice>(CardTemplate, cardList).Init(card, bonus, isAway, Toggle);
        Choose(0);
    }

    protected override void OnStart()
    {
        closeButton.Clicked += Close;
        confirmButton.Clicked += Confirm;
    }

    private void Toggle(DispatchCardChoice card)
    {
        Hub.AudioButtonPlay();
        if (!chosen.Remove(card))
        {
            // A third card waits until one of the two is taken back.
            if (chosen.Count == 2)
                return;

            chosen.Add(card);
        }

        card.Show(chosen.Contains(card));
        Redraw();
    }

    private void Choose(int index)
    {
        option = index;
        foreach (var (mark, at) in optionMarks.Select((mark, at) => (mark, at)))
            mark.SetActive(at == index);
        Redraw();
    }

    /// <summary>The tip of a start with fewer than two cards chosen; nothing is sent.</summary>
    private const string TooFewCards = "派遣卡牌数量不足";

    private void Redraw()
    {
        var tables = ExcelDataHelper.Instance.Tables;
        var bonus = chosen.Sum(choice => CardStanding.Of(choice.CardId) is var card
            ? CardProgress.MissionBonus(tables, card.Id, card.Level, card.Star) : 0);
        bonusText.Text = $"已选 {chosen.Count}/2 张，现金奖励 +{bonus:0.##}%";
        confirmButton.Interactable = !isAsking && option < rewards.Length;
    }

    private void Confirm()
    {
        if (isAsking)
            return;

        if (chosen.Count != 2)
        {
            Log.Info(TooFewCards);
            Msg.Tips.Fire(TooFewCards);
            return;
        }

        Hub.AudioButtonPlay();
        isAsking = true;
        var request = new DispatchRequest(sender, place, rewards[option].ToInt(), chosen[0].CardId, chosen[1].CardId);
        if (SocketManager.Instance.Send(request, this, Sent, _ => Refused()) is null)
            isAsking = false;
        Redraw();
    }

    /// <summary>
    /// The link was made again: an answer still awaited went with the old one. A mission that the login shows at the place
    /// was sent; otherwise the choice may be confirmed again.
    /// </summary>
    public void Reconnected()
    {
        if (!isAsking)
            return;

        if (DispatchPlaces.MissionAt(place) is not null)
            Sent();
        else
            Refused();
    }

    private void Sent()
    {
        Hub.Cards.Refresh();
        Owner.Destroy();
    }

    private void Refused()
    {
        isAsking = false;
        Redraw();
    }

    private void Close()
    {
        Hub.AudioButtonPlay();
        Owner.Destroy();
    }
}
