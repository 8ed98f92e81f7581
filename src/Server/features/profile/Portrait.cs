using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>The player's portrait: a row of "Head", which the settings page shows and the picker changes.</summary>
public sealed class Portrait : Feature
{
    public const string Sheet = SheetNames.Head;

    [Handles]
    private Reply Change(Player player, PortraitRequest request)
    {
        var head = request.Head;
        Refusal.Unless(Tables.GetRow(Sheet, head) is not null, Refusal.NotFound);
        player.Values[PlayerValueKey.Avatar] = head;
        return Reply.With(Line.Value(player, PlayerValueKey.Avatar));
    }
}
