using Bathhouse.Game.Staff;

namespace Bathhouse.Tests.Game.Staff;

/// <summary>Which cards the album holds, and how their lines read.</summary>
public sealed class CardAlbumTests : GameTest
{
    [Fact]
    public void The_album_holds_the_rows_whose_place_is_their_own_in_the_sheets_order()
    {
        Sheet("CardFront", "id,code_id", "7,1", "3,2", "9,5", "4,4", "8,");

        Assert.Equal([7, 3, 4], CardStanding.Album().Select(card => card.Id));
    }
}
