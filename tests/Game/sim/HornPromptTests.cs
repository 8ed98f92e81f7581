/*
 * Checks which open prompts react when an answer to the horn's boost arrives. Each test loads the
 * small map with the horn present, opens a prompt, fires the answer and gives it a second to take
 * effect. The horn's own prompt has to close, while a sponsor's prompt must stay and keep waiting
 * for its reward.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Sim;
using Bathhouse.Tests.Game.World;
using Tindrel;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Sim;

public sealed class HornPromptTests : SmallMapTest
{
    private const string BoostAnswer = "100000";

    /// <summary>
    /// These prices are written before a test loads the map.
    /// </summary>
    public HornPromptTests() =>
        Sheet("Cost", "id,numValue", "3301,10", "3302,5", "3304,600", "3305,1800", "3306,60", "3307,3", "4009,20", "4010,10");

    [Fact]
    public void A_boost_answer_closes_the_horns_prompt()
    {
        var events = OpenWithHorn(out var horn);
        // Sets the count just short of 100, so the single click below opens the horn king's
        // prompt.
        HornRecords.Instance.HornClickCount = 99;
        horn.ClickHornButton();
        var prompt = events.promptDialogBoxScr!;
        Assert.Equal(RandomEventType.HornKing, prompt.curType);

        Msg.AddGuestsByClick.Fire(BoostAnswer);
        RunSeconds(1);

        // The reference is still held, so this null check asks whether the prompt was destroyed.
        Assert.True(prompt == null);
    }

    [Fact]
    public void A_boost_answer_leaves_another_kinds_prompt_open()
    {
        // The horn is not used here but must exist, so that it could react to the answer and
        // wrongly close the sponsor's prompt.
        var events = OpenWithHorn(out _);
        var sponsor = events.OpenPrompt(RandomEventType.Sponsor, events.Owner.Parent!);

        Msg.AddGuestsByClick.Fire(BoostAnswer);
        RunSeconds(1);

        Assert.True(sponsor != null);
        Assert.True(sponsor.IsAwaitingReward);
    }

    private EventManager OpenWithHorn(out AddGuestsByClick horn)
    {
        LoadMap();
        var canvas = Scene.Find("Canvas")!;
        // Takes the horn that the map already shows and creates one only if it is missing or
        // destroyed; a second horn would hear the same answer.
        horn = canvas.Find(AddGuestsByClick.TemplateName) is { IsDestroyed: false } shown
            && shown.Get<AddGuestsByClick>() is { IsDestroyed: false } existing
            ? existing
            : AssetManager.Instance.Create(AddGuestsByClick.TemplateName, canvas).Require<AddGuestsByClick>();
        // One frame lets a newly created horn start before it is clicked.
        RunFrames(1);
        return EventManager.Current!;
    }
}
