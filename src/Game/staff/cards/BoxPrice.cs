using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Staff;

/// <summary>What a card box costs, by its index from 0: a video, card props or diamonds, as the sheet "CardBox" prices it.</summary>
public sealed record BoxPrice(int Index, int Amount)
{
    public const int VideoBox = 0, PropsBox = 1, DiamondBox = 2;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    public int Box => Index + 1;

    /// <summary>The video box needs none while the advertising manager has free adverts left today.</summary>
    public bool IsFree => Index == VideoBox && FreeAdverts > 0;

    /// <summary>The advertising manager's free adverts left today; 0 without him.</summary>
    public static int FreeAdverts
    {
        get
        {
            var player = GlobalDataManater.Instance;
            return player.HaveManagerOf(ManagerRows.Advert) ? Math.Max(0, player.RemainFreeAdCount) : 0;
        }
    }

    public string Icon => Index switch { VideoBox => "🎬", PropsBox => "🎫", _ => "💎" };

    public string Caption => Index == VideoBox ? IsFree ? $"免费 ×{FreeAdverts}" : "🎬 看视频" : $"{Icon} {Amount}";

    /// <summary>Whether the player holds the price; a video is always at hand.</summary>
    public bool IsAffordable
    {
        get
        {
            var player = GlobalDataManater.Instance;
            return Index switch
            {
                PropsBox => player.GetCardPropNum() >= Amount,
                DiamondBox => player.DiamondNum >= Amount,
                _ => true,
            };
        }
    }

    public static BoxPrice Of(int index) => new(index, index switch
    {
        PropsBox => Tables.Int("CardBox", $"{index + 1}", "gold"),
        DiamondBox => Tables.Int("CardBox", $"{index + 1}", "zuan"),
        _ => 0,
    });
}
