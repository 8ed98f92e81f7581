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

    /// <summary>Whether buying the box starts a video, which the box is claimed after.</summary>
    public bool NeedsVideo => Index == VideoBox && !IsFree;

    /// <summary>The advertising manager's free adverts left today; 0 without him.</summary>
    public static int FreeAdverts
    {
        get
        {
            var player = GlobalDataManater.Instance;
            return OwnedManagers.Instance.Has(ManagerRows.Advert) ? Math.Max(0, TodayRecords.Instance.RemainFreeAdCount) : 0;
        }
    }

    /// <summary>The video boxes that today still pays, as the day's counters tell.</summary>
    public static int VideoBoxesLeft =>
        Math.Max(0, Tables.Cost(CostRows.VideoBoxesADay) - TodayRecords.Instance.VideoBoxesToday);

    /// <summary>What the video box's button says once today's video boxes are all opened.</summary>
    public const string NoneLeftToday = "今日已领完";

    public string Icon => Index switch { VideoBox => "🎬", PropsBox => "🎫", _ => "💎" };

    public string Caption => Index switch
    {
        VideoBox when VideoBoxesLeft == 0 => NoneLeftToday,
        VideoBox => IsFree ? $"免费 ×{FreeAdverts}" : "🎬 看视频",
        _ => $"{Icon} {Amount}",
    };

    /// <summary>Whether the player holds the price; a video is at hand while today pays more video boxes.</summary>
    public bool IsAffordable => Index switch
    {
        PropsBox => CardRecords.Instance.Props.Value >= Amount,
        DiamondBox => Wallet.Instance.Diamonds.Value >= Amount,
        _ => VideoBoxesLeft > 0,
    };

    public static BoxPrice Of(int index) => new(index, index switch
    {
        PropsBox => Tables.Int(SheetNames.CardBox, $"{index + 1}", "gold"),
        DiamondBox => Tables.Int(SheetNames.CardBox, $"{index + 1}", "zuan"),
        _ => 0,
    });
}
