using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.Staff;

/// <summary>
/// One place of dispatch, as the sending house sees it: free to send to, its mission under way with the cards away, the
/// reward and the time left, one to collect, another house's mission, or one of its own places, which it cannot send to.
/// </summary>
public sealed class DispatchPlaceRow : Behaviour
{
    public const string TemplateName = "DispatchPlaceItem";

    /// <summary>The first field of the mission requests, which the server does not read.</summary>

    private int place;
    private bool isAsking;

    public required Image image { get; init; }

    public required Label nameText { get; init; }

    public required Label storyText { get; init; }

    public required Label stateText { get; init; }

    /// <summary>The cards away on the mission at the place, and the reward that it brings.</summary>
    public required SceneObject missionLine { get; init; }

    public required Image[] cardIcons { get; init; }

    public required Label rewardText { get; init; }

    public required Button sendButton { get; init; }

    public required Button recallButton { get; init; }

    public required Button collectButton { get; init; }

    public required SceneObject redDot { get; init; }

    public int Place => place;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Init(int id)
    {
        place = id;
        var tables = ExcelDataHelper.Instance.Tables;
        image.Sprite = Hub.Cards.DispatchSprite(tables.GetValue("CardDispatchPlaceFacade", $"{id}", "place_image_01"));
        nameText.Text = tables.GetValue("CardDispatchPlaceFacade", $"{id}", "place_name_" + Hub.UseLanguage);
        storyText.Text = tables.GetValue("CardDispatchPlaceFacade", $"{id}", "place_decs_" + Hub.UseLanguage);
        sendButton.Clicked += () =>
        {
            if (Hub.Cards.Dispatch != null)
                Hub.Cards.OpenDispatchSetup(place, Hub.Cards.Dispatch.Sender);
        };
        recallButton.Clicked += () => Ask(new DispatchRecallRequest(place));
        collectButton.Clicked += () => Ask(new DispatchCollectRequest(place));
    }

    /// <param name="sender">The house that the page sends from.</param>
    public void Redraw(int sender)
    {
        var mission = DispatchPlaces.MissionAt(place);
        var isOwn = mission is not null && mission.SceneID == $"{sender}";
        var left = mission is null ? 0 : Math.Max(0, DispatchPlaces.SecondsLeft(mission));
        sendButton.Owner.SetActive(mission is null && DispatchPlaces.MapOf(place) != sender);
        recallButton.Owner.SetActive(isOwn && left > 0);
        collectButton.Owner.SetActive(isOwn && left <= 0);
        redDot.SetActive(isOwn && left <= 0);
        foreach (var button in new[] { sendButton, recallButton, collectButton })
            button.Interactable = !isAsking;
        stateText.Text = mission is null ? DispatchPlaces.MapOf(place) == sender ? "本店地点，由其他分店派遣" : "空闲"
            : !isOwn ? $"{DispatchPlaces.MapTitle(mission.SceneID)}派遣中"
            : left > 0 ? $"派遣中 {DispatchPlaces.Countdown(left)}"
            : "派遣完成";
        ShowMission(mission, isOwn);
    }

    /// <summary>Follows the time left, and turns a mission that ends into one to collect.</summary>
    public void Tick(int sender)
    {
        if (DispatchPlaces.MissionAt(place) is not null)
            Redraw(sender);
    }

    /// <summary>The link was made again: an answer still awaited went with the old one, and the login's records stand.</summary>
    public void Reconnected(int sender)
    {
        isAsking = false;
        Redraw(sender);
    }

    /// <summary>The cards away, and the sending house's own reward.</summary>
    private void ShowMission(DispatchData? mission, bool isOwn)
    {
        missionLine.SetActive(mission is not null);
        if (mission is null)
            return;

        foreach (var (index, icon) in cardIcons.Index())
        {
            icon.Owner.SetActive(index < mission.CardList.Count);
            if (index < mission.CardList.Count)
                icon.Sprite = Hub.GetCurSprite(CardStanding.Of(mission.CardList[index]).Picture(big: false));
        }

        rewardText.Owner.SetActive(isOwn);
        rewardText.Text = isOwn ? DispatchPlaces.RewardText(mission.RewardID) : "";
    }

    private void Ask(Request request)
    {
        if (isAsking)
            return;

        Hub.AudioButtonPlay();
        isAsking = true;
        if (SocketManager.Instance.Send(request, this, Answered, _ => Answered()) is null)
            isAsking = false;
        Hub.Cards.Refresh();
    }

    private void Answered()
    {
        isAsking = false;
        Hub.Cards.Refresh();
    }
}
