/*
 * Exercises the hub, the HUD it holds and the objects that are hidden behind them, on a small
 * loaded map. The tests call LoadMap before they touch the hub, and put sheet rows and held areas
 * in place before that call when the map must load with them. They then drive the game through
 * messages, server lines or direct calls and let it run for frames or seconds, as closes, pop-ups
 * and hiding take effect over time. Pages go through one slot, which Open fills and a close
 * empties. A destroyed object compares equal to null while its reference remains, hence checks
 * such as page == null.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using Bathhouse.Rules.Protocol;
using Bathhouse.Tests.Game.World;
using Tindrel;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Hub;

public sealed class HubTests : SmallMapTest
{
    // What a request's answer is, for the reward that waits on it.
    private const string Answer = "answer", Refusal = "refusal";

    /// <summary>A line that nothing registers, which only answers a request.</summary>
    private const string UnheardLine = "a0fe";

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>
    /// The first close ends between 0.2 and 0.4 seconds after it starts. The second call comes in
    /// the middle with a length of 5 seconds, and must neither restart nor stretch the running
    /// close, nor run the closing callback again.
    /// </summary>
    [Fact]
    public void ACloseRunsOnceAndLeavesTheSlotReadyForTheNextPage()
    {
        LoadMap();
        var closings = 0;
        var page = Open(() => closings++);

        Hub.CloseInterfaceAnimation();
        RunSeconds(0.2f);
        Hub.CloseInterfaceAnimation(closeTime: 5);
        Assert.False(Hub.IsNullPage);
        RunSeconds(0.2f);

        Assert.True(page == null && Hub.IsNullPage);
        // The close fades the group that holds the pages, so its opacity has to be back at 1 or
        // the next page would open unseen.
        Assert.Equal((1, 1f), (closings, Hub.FunctionInterfaceTf.Require<OpacityGroup>().Alpha));
    }

    /// <summary>
    /// The second page takes the slot 0.1 seconds into the first one's close. The extra second lets
    /// that close run past its end, which must remove the first page alone and leave the shared
    /// group opaque.
    /// </summary>
    [Fact]
    public void APageThatOpensDuringACloseIsNotClosedWithIt()
    {
        LoadMap();
        var first = Open();
        Hub.CloseInterfaceAnimation();
        RunSeconds(0.1f);

        var second = Open();
        RunSeconds(1);

        Assert.True(first == null && second != null && !Hub.IsNullPage);
        Assert.Equal(1, Hub.FunctionInterfaceTf.Require<OpacityGroup>().Alpha);
    }

    [Fact]
    public void ACloseFreesTheSlotOfAPageThatIsAlreadyGone()
    {
        LoadMap();
        // Destroys the page behind the hub's back, so the close that follows finds no live page to
        // animate and still has to empty the slot.
        Open().Owner.DestroyNow();
        Hub.CloseInterfaceAnimation();
        RunSeconds(0.4f);
        Assert.True(Hub.IsNullPage);
    }

    [Fact]
    public void TheWarehouseSinksOneUnitBelowWhereItRestsAsItCloses()
    {
        LoadMap();
        Hub.Warehouse.WarehouseInterfaceInit();
        var page = Hub.Warehouse.Page!.Owner;
        // The rest height is read once the opening has had half a second to finish; a height taken
        // earlier would be that of a page still on its way.
        RunSeconds(0.5f);
        var rest = page.Position.Y;

        Hub.NextAreaOnClick();
        // Completing the tweens puts the page at its end position at once, so the height can be
        // read before the close destroys the page.
        Tween.KillAll(page, complete: true);

        Assert.Equal(rest - 1, page.Position.Y, 3);
    }

    /// <summary>Lines that come in one frame, as the wages do at a change of shift, keep clear of each other and of the star
    /// bar from their first frame to their last.</summary>
    [Fact]
    public void LinesThatComeTogetherStackWithoutCovering()
    {
        LoadMap();
        RunFrames();
        var hud = Hub.UiMainInterface;
        foreach (var area in new[] { "1", "2", "3", "4", "5" })
            Msg.IncomeOrPaySuccess.Fire(area, 10f, 0);

        // The check is repeated over eight frames because the lines move: a stack that is right in
        // the first frame could still run together later.
        for (var frame = 0; frame < 8; frame++)
        {
            RunFrames();
            var lines = hud.pictureFrameRect.Owner.Children.Where(child => child.TryGet<EverydayFinancialBalance>(out _))
                .Select(line => line.Rect.ScreenRect).ToList();
            Assert.Equal(5, lines.Count);
            Assert.DoesNotContain(lines, line => line.Overlaps(hud.starsButton.Owner.Rect.ScreenRect));
            Assert.All(lines.Skip(1).Zip(lines), pair => Assert.False(pair.First.Overlaps(pair.Second), $"frame {frame}"));
        }
    }

    /// <summary>
    /// The bubble is there after 1 second and gone after 4. The value 9 is no named state here; its
    /// empty icon name turns the sprite check off, so that case only asks that a bubble comes,
    /// stands first among the bars and goes.
    /// </summary>
    [Theory]
    [InlineData(DesiredState.ChangeTheChip, "icon_tips_hcm")]
    [InlineData(DesiredState.Leave, "icon_tips_lk")]
    [InlineData((DesiredState)9, "")]
    public void WhatAFigureWantsPopsUpOverItAndGoesAfterAboutFourSeconds(DesiredState state, string icon)
    {
        LoadMap();
        var figure = new SceneObject("Customer");
        var bars = Hub.UiMainInterface.progressBarParent.Owner;

        Msg.CurrentDesiredState.Fire(state, figure);
        RunSeconds(1);

        var bubble = Assert.Single(bars.Children, child => child.TryGet<CurrentDesiredState>(out _));
        Assert.Same(bubble, bars.Children[0]);
        var shown = bubble.Children[2].Children[0].Require<Image>().Sprite;
        Assert.True(icon.Length == 0 || shown!.Name == icon, $"shows {shown?.Name}");
        RunSeconds(3);
        Assert.True(bubble == null);
    }

    /// <summary>
    /// The request waits on 7051. A matching answer or refusal clears it, while an answer for 7074
    /// or a refusal of 7022 leaves it waiting. A map value update works the other way round: 7092
    /// clears the wait and 7051 itself does not.
    /// </summary>
    [Theory]
    [InlineData(Answer, "7051", "")]
    [InlineData(Refusal, "7051", "")]
    [InlineData(nameof(Msg.UpdateMapValue), "7092", "")]
    [InlineData(Answer, "7074", "7051")]
    [InlineData(Refusal, "7022", "7051")]
    [InlineData(nameof(Msg.UpdateMapValue), "7051", "7051")]
    public void ARewardRequestIsPendingUntilItIsAnswered(string news, string code, string pending)
    {
        LoadMap();
        Hub.SetResendSendSaveData("7051", "1", "105");
        var lines = SocketManager.Instance.Lines;
        switch (news)
        {
            // An answer carries its request's code in the line itself, so nothing is passed as
            // pending. A refusal's own line says only "null", and the refused request is known
            // from the pending code given beside it.
            case Answer: lines.Route(new ServerLine(UnheardLine, [UnheardLine, code], code), pending: null); break;
            case Refusal: lines.Route(new ServerLine(SocketMessage.Net_tips, ["a000", "NOT_ENOUGH"], "null"), code); break;
            default: Msg.UpdateMapValue.Fire(code); break;
        }

        Assert.Equal(pending, Hub.GetSendSaceData);
    }

    /// <summary>The features register the lines that they keep records of while their hub lives, and they go with it.</summary>
    [Fact]
    public void AFeaturesLinesGoWithItsHub()
    {
        LoadMap();
        var lines = SocketManager.Instance.Lines;
        string[] codes =
        [
            SocketMessage.Net_updateCardTatolData, SocketMessage.Net_updateOpenData, SocketMessage.Net_JobMarketReturn,
            SocketMessage.Net_S_Return_DelayTheOrder, SocketMessage.Net_updateSponsorReward,
            SocketMessage.Net_S_LuckyTurnTable_Data, SocketMessage.Net_updateGoldIncome,
        ];
        Assert.All(codes, code => Assert.True(lines.Handles(code), code));

        Hub.Owner.Destroy();
        // Destroy is followed by a run of frames before the lines are looked up again, so the
        // features have had their chance to unregister.
        RunFrames();
        Assert.All(codes, code => Assert.False(lines.Handles(code), code));
        // This line is still handled without the hub, which shows that the hub's end takes away
        // its features' lines and does not empty the whole table.
        Assert.True(lines.Handles(SocketMessage.Net_updateItem));
    }

    /// <summary>
    /// The lounge's record is swapped for a level 2 one after the map has loaded, with no purchase
    /// message. The scene has to learn of it from the reconnect, which raises the sofa's model from
    /// 1 to 2.
    /// </summary>
    [Fact]
    public void AReconnectRaisesWhatWasBoughtUnseen()
    {
        Hold(Lounge, 0, 1);
        LoadMap();

        Player.GetCurMapData().RegionDatas.Clear();
        Hold(Lounge, 0, 2);
        Msg.Reconnect.Fire();
        RunSeconds(2);

        Assert.Equal(2, Facility(SofaId).ModelLevel);
    }

    /// <summary>The reception counts the guests inside and three for each guest room taken, whatever the message says.</summary>
    [Fact]
    public void TheReceptionCountsThreeGuestsForEachTakenRoom()
    {
        Sheet(
            "SceneArea", "id,scene_id,area_id,area_type,showInUI,show_level,earnTime,payTime",
            "11,1,lounge,1,1,2,,", "17,1,room_a,2,0,0,,", "18,1,room_b,2,0,0,,");
        LoadMap();
        var (first, second) = (Hold(17).RegionName, Hold(18).RegionName);
        var map = Player.GetCurMapData();

        // Five guests inside and two taken rooms make 5 + 2 × 3 = 11, and one check-out leaves 5 +
        // 3 = 8. The later message that claims four used rooms must not turn that into 17, because
        // the rooms are counted from the map's own check-ins.
        Msg.UpdateInsideCustomNum.Fire(5);
        map.CheckIn(first);
        map.CheckIn(second);
        Assert.Equal(11, Guests());
        map.CheckOut(first);
        Assert.Equal(8, Guests());
        Msg.UpdateUsedRoomNum.Fire(4);
        Assert.Equal(8, Guests());

        // The label holds its count inside mark-up, so the number is cut out between the first
        // closing bracket and the next opening one. Plain text without such a tag would make the
        // index fail.
        static int Guests() => int.Parse(Hub.UiMainInterface.receptionValText.Text.Split('>')[1].Split('<')[0]);
    }

    [Fact]
    public void AFinishedTaskShowsItsBannerWithTheWinSound()
    {
        var win = new AudioClip { Samples = new short[AudioClip.SampleRate] };
        // Put in the cache under the sound's path before the map loads, so the game plays this
        // very clip and the source can be recognised by identity.
        AssetManager.Instance.pushCache(GameConfigs.GetAudioPath("ui_win_resource"), win);
        LoadMap();

        Msg.ShowTaskReward.Fire(new TTask("", 0));
        RunFrames();

        Assert.Contains(AudioMannager.Instance.Owner.GetAllInChildren<AudioSource>(), source => source.Clip == win);
        Assert.Single(Hub.FunctionInterfaceTf.GetAllInChildren<TaskFinishHint>());
    }

    /// <summary>
    /// The doubled figure over an area hides while the VIP's timer covers it, and shows again once clear of it.
    /// </summary>
    [Fact]
    public void AFigureOverTheWorldHidesWhileTheHudCoversIt()
    {
        LoadMap();
        var hud = Hub.UiMainInterface;
        _ = hud.Markers;
        Player.GetCurMapData().ADDoubleBuffData = new BuffData(BuffData.DoubleIncome, 600);
        Msg.UpdateBuffer.Fire(BuffData.DoubleIncome);
        var figure = SceneObject.Create("Figure", hud.progressBarParent.Owner);
        figure.Add(new Label { Text = "120 ×2" });
        figure.Rect.Size = new Vector2(120, 40);
        RunFrames(2);
        Assert.True(hud.bufRtTf.IsActive);

        // The same figure goes first behind the timer and then to the clear place, so the second
        // round also proves that hiding is undone.
        foreach (var (place, isShown) in new[] { (hud.bufRtTf.Rect.ScreenRect.Centre, false), (ClearPlace(), true) })
        {
            MoveOnScreen(figure, place);
            RunFrames(2);
            Assert.Equal(isShown ? 1 : 0, figure.Require<OpacityGroup>().Alpha);
        }

        Vector2 ClearPlace() => new(Screen.Width / 2f, Screen.Height * 0.55f);
    }

    /// <summary>
    /// A building site's countdown and a balloon of the 3D scene are drawn under the HUD's pills, which the map shows
    /// through: each hides while a page, or a pill of the HUD, lies over it, and shows again once it is clear.
    /// </summary>
    [Fact]
    public void TheWorldsCountdownsAndBalloonsHideWhileThePagesOrTheHudCoverThem()
    {
        // Set before LoadMap so that the map is built with the pool still under construction,
        // which gives it both a building model and a countdown.
        Hold(13).SurplusBuildTime = 60;
        LoadMap();
        var hud = Hub.UiMainInterface;
        var countdown = hud.otherHierarchyRt.Owner.Child("pool");
        var camera = Camera.Main!;
        var site = World.GetRegionBuildTypeGameObject("pool", RegionBuildType.Building)!.Child("TextPoint").Position;
        // Shifts the camera by the gap between the site and the world point now seen at the clear
        // place, which brings the site, and the countdown over it, to that place.
        camera.Owner.Position += site - camera.ScreenToWorld(ClearPlace(), 0);
        var balloon = World.CreatTips(
            camera.ScreenToWorld(ClearPlace() - new Vector2(0, 200), 40), TipsType.Play, "lounge", "1")!;
        var shy = balloon.Require<HiddenUnderHud>();
        RunFrames(2);
        Assert.Equal((1f, true), (countdown.Require<OpacityGroup>().Alpha, shy.IsShown));

        // A clear pane over the whole screen, such as the guide's cover that only catches presses, hides nothing.
        var pane = SceneObject.Create("Pane", Hub.FunctionInterfaceTf);
        // The pane's anchors run from corner to corner, so it covers both the countdown and the
        // balloon; only its zero opacity keeps them shown.
        pane.Add(new Image { Colour = Colour.Black.WithAlpha(0) });
        (pane.Rect.AnchorMin, pane.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        RunFrames(2);
        Assert.Equal((1f, true), (countdown.Require<OpacityGroup>().Alpha, shy.IsShown));
        pane.DestroyNow();

        var page = Open();
        RunSeconds(0.5f);
        Assert.Equal((0f, false), (countdown.Require<OpacityGroup>().Alpha, shy.IsShown));
        // The balloon is a 3D object without an opacity group to fade, so it is hidden by
        // switching off its renderers.
        Assert.All(balloon.GetAllInChildren<Renderer>(), part => Assert.False(part.Enabled));

        // Ends the page without waiting for the closing animation, so that it no longer covers
        // anything. The balloon then goes behind the reception's count, and the two results part:
        // the countdown shows and the balloon hides.
        Hub.FinishClosing();
        balloon.Position = camera.ScreenToWorld(hud.receptionValText.Owner.Rect.ScreenRect.Centre, 40);
        RunFrames(2);
        Assert.True(page == null);
        Assert.Equal((1f, false), (countdown.Require<OpacityGroup>().Alpha, shy.IsShown));

        static Vector2 ClearPlace() => new(Screen.Width / 2f, Screen.Height * 0.55f);
    }

    /// <summary>Moves a control so that its middle stands at this point of the screen.</summary>
    private static void MoveOnScreen(SceneObject control, Vector2 point)
    {
        var rect = control.Rect;
        var before = rect.ScreenRect.Centre;
        rect.AnchoredPosition += Vector2.One;
        var after = rect.ScreenRect.Centre;
        rect.AnchoredPosition += (point - after) / (after - before);
        AssertNear(new Vector3(point, 0), new Vector3(rect.ScreenRect.Centre, 0), 0.5f);
    }

    /// <summary>
    /// Opens the page that serves these tests as an ordinary occupant of the slot; the optional
    /// callback runs when the hub closes it.
    /// </summary>
    private static CostConfirmationPage Open(Action? closing = null) =>
        Hub.OpenPage<CostConfirmationPage>(CostConfirmationPage.TemplateName, ServiceType.multielement, closing);
}
