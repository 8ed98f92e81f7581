/*
 * Checks when the gold reserve of a map changes: a login sets it from the map's cg value, or to 0
 * without one.
 */
using Bathhouse.Tests.Game.Core;
using Field = Bathhouse.Rules.Protocol.LoginField;

namespace Bathhouse.Tests.Game.Economy;

public sealed class GoldReserveStateTests : StateTest
{
    [Fact]
    public void The_reserve_comes_with_the_map_and_its_values_where_they_carry_it_and_stays_where_they_do_not()
    {
        LogIn((Field.Maps, $"[{Map.Replace("\"s\":1,", "\"s\":1,\"cg\":9,")}]"));
        Assert.Equal(9, Here.ChestGold.Value);

        // Five cells carry no reserve, so 9 stays; a sixth cell, as below, replaces it with 12.
        State.UpdateMapValue(["a020", "0000", "1", "130", "2"]);
        Assert.Equal((9, 130f), (Here.ChestGold.Value, Here.Cash.Value));

        State.UpdateMapValue(["a020", "0000", "1", "30", "5", "12"]);
        Assert.Equal((12, 5), (Here.ChestGold.Value, Here.StarNum));

        LogIn();
        Assert.Equal(0, Here.ChestGold.Value);
    }
}
