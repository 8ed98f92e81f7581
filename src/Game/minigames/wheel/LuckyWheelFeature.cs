using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>The lucky wheel, which the HUD's wheel button opens once the guided start is over, one window at a time.</summary>
public sealed class LuckyWheelFeature : HubFeature, ILuckyWheel
{
    public const string ButtonName = "LuckyWheelButton";

    /// <summary>The kind of a watched video's answer that grants the wheel a spin; the other is the double income's.</summary>
    private const string WheelVideo = "1";

    public LuckyWheelFeature(ServiceUpManage hub) : base(hub) => OnButton(ButtonName, Open);

    /// <summary>The open wheel, or null.</summary>
    public LuckyTurnTable? Window { get; private set; }

    public override void Started()
    {
        Link.Lines.On(SocketMessage.Net_S_LuckyTurnTable_Data, this, line => Forward(0, line.Fields[2]));
        Link.Lines.On(SocketMessage.Net_S_LuckyTurnTable_WatchVideo, this, line =>
        {
            if (line.Fields[2] == WheelVideo)
                Forward(1, line.Fields[3]);
        });
        Link.Lines.On(SocketMessage.Net_S_LuckyTurnTable_Reward, this, line => Forward(2, line.Fields[2]));
        Msg.TutorialFinish.Hear(this, ShowButton);
    }

    public override void MapLoaded()
    {
        if (!TutorialManager.IsTutorial)
            ShowButton();
    }

    public void Open()
    {
        if (Window != null)
            return;

        Hub.AudioPlay(isOpen: true);
        Window = Hub.Create<LuckyTurnTable>(LuckyTurnTable.TemplateName);
        Window.Owner.Name = LuckyTurnTable.TemplateName;
        var button = Array.Find(Hub.UiMainInterface.Buttons, each => each.Owner.Name == ButtonName);
        if (button != null)
            Window.Origin = button.Owner.Rect.WorldCentre;
    }

    private void ShowButton() => Hub.UiMainInterface.turntableRt.Owner.SetActive(true);

    /// <param name="kind">0 the day's numbers, 1 a video's spin granted, 2 the slot drawn.</param>
    private void Forward(int kind, string text)
    {
        if (Window == null)
            return;

        switch (kind)
        {
            case 0: Window.TurnTableDataInit(text); break;
            case 1: Window.WatchVideoEnd(text); break;
            default: Window.TurnTableReward(int.TryParse(text, out var slot) ? slot : 0); break;
        }
    }
}
