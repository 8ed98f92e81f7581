/*
 * Fills one ranking row from a server entry. UILimitGambleRank creates the row, calls Fill once
 * and destroys it at the next refresh, so nothing here resets old values. The prize text and
 * portrait come from that page's static helpers, which its own-entry panel uses too.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Activity;

/// <summary>One row of the ranking: crowns and white numbers for the first three, the rest in blue.</summary>
public sealed class UILimitGambleRankGrid : Behaviour
{
    public const string TemplateName = "UILimitGambleRankGrid";
    public const string TopFrame = "hddc_frame_02_paihangbang01";
    public const string OtherFrame = "hddc_frame_02_paiming02";

    /// <summary>
    /// The last rank with a crown. The rank is also the final digit of the crown sprite's name, so
    /// a higher limit needs more sprites.
    /// </summary>
    private const int Crowned = 3;

    public required Image rankBg { get; init; }

    public required Image CrownImg { get; init; }

    public required Label RankTxt { get; init; }

    public required Image PlayerHeadImg { get; init; }

    public required Label PlayerNameTxt { get; init; }

    public required Label CoinTxt { get; init; }

    public required Label DiamonTxt { get; init; }

    public int GridID { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>The colour of a rank's number, and its crown; none below the third.</summary>
    public static (string Colour, string? Crown) LookOf(int rank) =>
        rank is >= 1 and <= Crowned ? ("#FFFFFF", $"hddc_icon_01_huangguan0{rank}") : ("#5FE1FF", null);

    public void Fill(CasinoRankEntry entry, int number)
    {
        GridID = number;
        // Goes by the entry's rank, not by the row's number. Rank 2 gives white and the crown
        // ending in 02; rank 4, or a rank below 1, gives blue and null.
        var (colour, crown) = LookOf(entry.Rank);
        CrownImg.Owner.SetActive(crown is not null);
        if (crown is not null && Hub.GetCurSprite(crown) is { } crownSprite)
            CrownImg.Sprite = crownSprite;
        // A missing sprite leaves the template's own picture in place.
        if (Hub.GetCurSprite(crown is null ? OtherFrame : TopFrame) is { } frame)
            rankBg.Sprite = frame;
        RankTxt.Text = $"<color={colour}>{entry.Rank}</color>";
        PlayerNameTxt.Text = entry.Name;
        CoinTxt.Text = UiMainInterface.FormatAmount(entry.Income);
        DiamonTxt.Text = UILimitGambleRank.PrizeText(entry.Rank);
        if (UILimitGambleRank.Portrait(entry.Head) is { } portrait)
            PlayerHeadImg.Sprite = portrait;
    }
}
