/*
 * Builds the hot-stone room directly as an Area, with its plot, walls, staff, facilities and
 * standing points in one initializer. Guests' routes bring them here to lie down and perhaps wait
 * for a massage, and the VIP's visit ends on the same stones.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.HotSpringModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The hot-stone room: guests lie on warm volcanic stones while the masseuses work.</summary>
internal static class RockBath
{
    /// <summary>
    /// Two masseuses with two guests each cover the four guests admitted, and there is one staff
    /// point for each masseuse, so these numbers should change together. The queue point at z -0.9
    /// lies outside the south wall, in line with the door that runs from 1 to 3.5. The rug is 11
    /// long and centred on x 8.4, so it ends at 13.9, just within the plot's width of 14.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 217,
        Name = "rock_bath",
        Title = "岩盘浴",
        Description = "躺在温热的火山石上出一身透汗，再来一套按摩。",
        Emoji = "🪨",
        Kind = AreaKind.Service,
        Rank = 7,
        Unlock = new(Stars: 2, Seconds: 60),
        Plot = new(65, 65, 14, 12, SnowMap.Terrace),
        Room = new(new(Laying.Flagstones, 0x5E5B66, 0x4E4B57), 0xB5643A)
        {
            North = WallHeight.Tall,
            Timbered = true,
            Doors = [new(South, 1, 3.5f)],
        },
        Staff = new(Trade.Masseuse, Most: 2, GuestsEach: 2),
        Admits = 4,
        Facilities =
        [
            new("岩盘床", "火山石的热气，一直暖到骨头里。", StoneBed, new(5.2f, 7.6f, StartLevel: 1), new(9, 7.6f), new(12.6f, 7.6f)),
            new("石炉", "炉里的石头烧得通红。", SaunaModels.Stove, new Spot(2, 10.4f, StartLevel: 1)),
            new("围炉", "出了汗，围着炉火喝口热茶。", Hearth, new Spot(9, 2.6f)),
            new("雪见灯笼", "透过窗子就能看见外面的雪。", SnowLantern, new Spot(1.4f, 1.6f)),
            new("沉香炉", "一缕清香，安神好眠。", LoungeModels.Censer, new Spot(13, 1.4f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(2.3f, -0.9f, North)),
            new(StaffPoint, new(4.6f, 4.6f, SouthWest), new(6.6f, 4.6f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.6f, 5.6f, East)),
        ],
        Decor = s => s.Body.Put(at => at.Rug(Colour.Hex(0xB5643A), Cream, 11, 1.4f), (8.4f, 0, 5.3f)),
    };
}
