using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.Staff;

/// <summary>One place of dispatch: free to send to, a mission under way with its time left, or one to collect.</summary>
public sealed class DispatchPlaceRow : Behaviour
{
    public const string TemplateName = "DispatchPlaceItem";

    /// <summary>The first field of the mission requests, which the server does not read.</summary>
    private const string Unused = "0";

    private int place;
    private bool isAsking;

    public required Image image { get; init; }

    public required Label nameText { get; init; }

    public required Label storyText { get; init; }

    public required Label stateText { get; init; }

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
        sendButton.Clicked += () => Hub.Cards.OpenDispatchSetup(place);
        recallButton.Clicked += () => Ask(SocketMessage.Net_RecallDispatch);
        collectButton.Clicked += () => Ask(SocketMessage.Net_ReceiveDispatch);
        Redraw();
    }

    public void Redraw()
    {
        var mission = DispatchPlaces.MissionAt(place);
        var left = mission is null ? 0 : DispatchPlaces.SecondsLeft(mission);
        sendButton.Owner.SetActive(mission is null);
        recallButton.Owner.SetActive(mission is not null && left > 0);
        collectButton.Owner.SetActive(mission is not null && left <= 0);
        redDot.SetActive(mission is not null && left <= 0);
        foreach (var button in new[] { sendButton, recallButton, collectButton })
            button.Interactable = !isAsking;
        stateText.Text = mission is null ? "空闲"
            : left > 0 ? $"派遣中 {TimeSpan.FromSeconds(left):hh\\:mm\\:ss}"
            : "派遣完成";
    }

    /// <summary>Follows the time left, and turns a mission that ends into one to collect.</summary>
    public void Tick()
    {
        if (DispatchPlaces.MissionAt(place) is not null)
            Redraw();
    }

    private void Ask(string code)
    {
        if (isAsking)
            return;

        Hub.AudioButtonPlay();
        isAsking = true;
        if (SocketManager.Instance.Send(Request.Plain(code, Unused, $"{place}"), this, Answered, _ => Answered()) is null)
            isAsking = false;
        Redraw();
    }

    /// <summary>The link was made again: an answer still awaited went with the old one, and the login's records stand.</summary>
    public void Reconnected()
    {
        isAsking = false;
        Redraw();
    }

    private void Answered()
    {
        isAsking = false;
        Hub.Cards.Refresh();
    }
}
