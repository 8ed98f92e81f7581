using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>A debug shortcut to the workers who bring tips, which otherwise takes luck at the talent market.</summary>
public sealed class TipCheats : Feature
{
    /// <summary>Puts the first gifted worker of its cast, who works nowhere on the map yet, in the area's first post.</summary>
    [Cheat("Gifted")]
    private Reply Gifted(Player player, AreaState area)
    {
        var trade = Tables.GetValue(SheetNames.SceneArea, $"{area.Id}", "staff_type");
        var tipped = Tables.GetRow(SheetNames.XiyuTipsEvent, ["scene_id", $"{player.MapId}", "employee_type", trade])?
            .Text("employee_id").Split('&').Select(id => Cells.Int(id)) ?? [];
        var gifted = tipped.FirstOrDefault(id => id > 0 && !player.Map.Employs(id));
        Refusal.Unless(gifted > 0 && area.Staff.Count > 0, Refusal.NotFound);

        area.Staff[0] = gifted;
        return Reply.With(Line.Staff(area));
    }
}
