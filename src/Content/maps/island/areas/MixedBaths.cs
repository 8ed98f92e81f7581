/*
 * Gives MixedBathRow the values for four lagoon baths that share one set of facilities, one room
 * shape and one decoration. Only title, colour, floor, rank and unlocking differ from bath to
 * bath. The ranks 4, 6, 8 and 10 alternate with the 5, 7, 9 and 11 of SaunaRooms.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.IslandModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>Four lagoon baths in walled gardens behind the bath walk, each shared by a man and a woman.</summary>
internal static class MixedBaths
{
    /// <summary>
    /// Four plots 11 wide, counted from x 52, end at x 96, which is where SaunaRooms starts its
    /// row, so a wider or a fifth bath needs the saunas moved. The room function copies the room it
    /// is given using "with", which leaves each bath its own floor and accent.
    /// </summary>
    public static IEnumerable<Area> Plans => MixedBathRow.Plans(new(
        FirstId: 304, Corner: new(52, 79, 11, 14),
        room => room with { North = WallHeight.Tall, Thatched = true, Doors = [new(South, 1, 3.5f)] },
        [
            new("椰林泻湖池", 0x2FA7A0, new(Laying.Flagstones, 0xEADBB8, 0xDCC9A0), Rank: 4),
            new("鸡蛋花池", 0xE0A33A, new(Laying.Flagstones, 0xF0E2C4, 0xE2D0AA), Rank: 6, new(Stars: 1, Seconds: 30)),
            new("兰花池", 0xB05FC8, new(Laying.Flagstones, 0xE6DACE, 0xD6C6B6), Rank: 8, new(Stars: 2, Seconds: 60)),
            new("金象池", 0xD4A62A, new(Laying.Flagstones, 0xEDE0BE, 0xDCCB9E), Rank: 10, new(Stars: 4, Seconds: 120)),
        ],
        "泻湖鸳鸯池", "一男一女结伴而来，泡在碧绿的池水里，听着海浪声。", "🌴",
        [
            new("泻湖池", "碧绿的池水配椰影，泡得越久越舒坦。", LagoonPool, new Spot(4.8f, 7.2f, StartLevel: 1)),
            new("柚木躺床", "泡够了，就上来躺一躺。", Daybeds, new Spot(7.4f, 11.9f, StartLevel: 1)),
            new("凉亭茶座", "坐在凉亭里，喝一杯冰镇香茅茶。", TeaSala, new Spot(2.4f, 11.7f)),
            new("足浴池", "并排坐在池边，把脚泡进温水里。", FootSoak, new Spot(9.7f, 6.6f, West)),
            new("石象喷泉", "长鼻子一扬，喷出一道清泉。", Elephant, new Spot(9.6f, 2.1f, West)),
        ],
        _ => s => s.Body.Put(at => at.FlowerBush(Tropics.Frangipani, 0.8f), (10.2f, 0, 12.9f))
            .Put(at => at.BroadLeaves(0.8f), (0.8f, 0, 7))
            .Put(at => at.Slippers(Coral), (4.2f, 0.05f, 1.2f), 160)));
}
