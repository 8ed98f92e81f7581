using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Staff;

/// <summary>What a card box costs: a video, card props or diamonds, as the sheet "CardBox" prices it.</summary>
public sealed record BoxPrice(CardBoxKind Box, int Amount)
{
    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    /// <summary>The video box needs none while the advertising manager has free adverts left today.</summary>
    public bool IsFree => Box == CardBoxKind.Video && FreeAdverts > 0;

    /// <summary>Whether buying the box starts a video, which the box is claimed after.</summary>
    public bool NeedsVideo => Box == CardBoxKind.Video && !IsFree;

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
        Math.Max(0, Tables.Cost(CostRows.VideoBoxesADay) - TodayRecords.Instance.VideoBoxesToday.Value);

    /// <summary>What the video box's button says once today's video boxes are all opened.</summary>
    public const string NoneLeftToday = "今日已领完";

    public string Icon => Box switch { CardBoxKind.Video => "🎬", CardBoxKind.CardProps => "🎫", _ => "💎" };

    public string Caption => Box switch
    {
        CardBoxKind.Video when VideoBoxesLeft == 0 => NoneLeftToday,
        CardBoxKind.Video => IsFree ? $"免费 ×{FreeAdverts}" : "🎬 看视频",
        _ => $"{Icon} {Amount}",
    };

    /// <summary>Whether the player holds the price; a video is at hand while today pays more video boxes.</summary>
    public bool IsAffordable => Box switch
    {
        CardBoxKind.CardProps => CardRecords.Instance.Props.Value >= Amount,
        CardBoxKind.Diamonds => Wallet.Instance.Diamonds.Value >= Amount,
        _ => VideoBoxesLeft > 0,
    };

    public static BoxPrice Of(CardBoxKind box) => new(box, box switch
    {
        CardBoxKind.CardProps => Tables.Int(SheetNames.CardBox, $"{(int)box}", "gold"),
        CardBoxKind.Diamonds => Tables.Int(SheetNames.CardBox, $"{(int)box}", "zuan"),
        _ => 0,
    });

    /// <summary>The box at a place of the shop's list, from 0, which lists them in the order of their rows.</summary>
    public static CardBoxKind At(int place) => (CardBoxKind)(place + 1);
}
