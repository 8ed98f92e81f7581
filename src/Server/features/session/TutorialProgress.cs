namespace Bathhouse.Server.Features;

/// <summary>The forced tutorial's progress: the client names the mark it has passed, and the mark is kept as it is.</summary>
public sealed class TutorialProgress : Feature
{
    /// <summary>The client's idea of the old mark is not checked: its last report is always the end.</summary>
    [Handles]
    private static Reply Save(Player player, TutorialSaveRequest request)
    {
        var mark = request.Mark;
        player.Values[PlayerValueKey.TutorialIndex] = Math.Max(mark, 0);
        return Reply.With(Line.Value(player, PlayerValueKey.TutorialIndex));
    }
}
