/*
 * Describes the four mixed baths as one row and leaves MixedBathRow.Plans to turn it into areas.
 * Size, doors, descriptions and facilities are shared; title, accent colour, floor, rank and
 * unlocking terms come from the list of four.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.HotSpringModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>Four open-air baths behind wooden fences, each shared by a man and a woman.</summary>
internal static class MixedBaths
{
    /// <summary>
    /// Id 204 is already the women's changing room and the men's saunas begin at 209, so 205 to 208
    /// are left for these baths. The first bath states no unlocking terms, while the later ones ask
    /// for 1, 2 and 4 stars. The tea bench has no start level, which is why a guest's route checks
    /// for a free seat. The last argument takes a bath's number and returns its decorator, so the
    /// number can vary the rock.
    /// </summary>
    public static IEnumerable<Area> Plans => MixedBathRow.Plans(new(
        FirstId: 204, Corner: new(65, 37, 11, 14, SnowMap.Terrace),
        room => room with { Timbered = true, Doors = [new(North, 1, 3.5f)] },
        [
            new("雪见露天汤", 0x4F8FB8, new(Laying.Flagstones, 0xC9CED6, 0xB5BBC6), Rank: 3),
            new("竹林露天汤", 0x4E9A68, new(Laying.Flagstones, 0xCBD3C4, 0xB6C1AE), Rank: 5, new(Stars: 1, Seconds: 30)),
            new("红叶露天汤", 0xC8583E, new(Laying.Flagstones, 0xD9CABE, 0xC8B6A6), Rank: 7, new(Stars: 2, Seconds: 60)),
            new("星空露天汤", 0x4B4F9C, new(Laying.Flagstones, 0xC4C4D8, 0xAEAEC7), Rank: 9, new(Stars: 4, Seconds: 120)),
        ],
        "露天混浴", "一男一女结伴而来，泡在热汤里看雪花飘落。", "♨️",
        [
            new("露天温泉", "热汤配飞雪，泡得越久越舒坦。", OpenAirBath, new Spot(5.8f, 7.2f, StartLevel: 1)),
            new("休憩躺床", "泡热了，就上来躺一躺。", SnowLoungers, new Spot(8.4f, 2.2f, StartLevel: 1)),
            new("暖桌茶座", "泡完汤，围着暖桌喝杯热茶。", TeaBench, new Spot(2.5f, 2.4f)),
            new("雪见灯笼", "雪夜里的一盏暖光。", SnowLantern, new Spot(10, 8.4f)),
            new("雪人", "两位客人一起堆的雪人。", Snowman, new Spot(9.8f, 12.2f, SouthWest)),
        ],
        number =>
            s => s.Body.Put(at => at.Rock(0.8f, number).Ball(SnowWhite, (0, 0.6f, 0), (0.7f, 0.2f, 0.6f), 6), (10.2f, 0, 5.4f))
            .Put(at => at.SnowyPine(DarkLeaf), (6, 0, 12.9f), scale: 0.6f)
            .Put(at => at.Slippers(Coral), (2.6f, 0.05f, 12.6f), 160)));
}
