using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Activity;

/// <summary>
/// One chest of the chain: locked below its target, shaking once the income reaches it, and settled with its mark once the
/// server lists it claimed. A tap claims it; a long press shows what it holds. The first only marks where the chain starts.
/// </summary>
public sealed class UILimitGambleTaskGrid : Behaviour
{
    public const string TemplateName = "UILimitGambleTaskGrid";
    public const string PressName = "TaskGridIsClickBtn";
    public const string ReachedStar = "main_icon_02_jianglidachengxingxing01";
    public const string UnreachedStar = "main_icon_02_jianglidachengxingxing02";
    public const string EmptySegment = "main_progress_01_huodongjianglijindutiao01";
    public const string FullSegment = "main_progress_01_huodongjianglijindutiao02";
    public const string Shake = "IconShake";

    private int nextNum;
    private int maxGridNum;

    public required Image awardBgImg { get; init; }

    /// <summary>The reward's picture, which shakes while it can be claimed.</summary>
    public required Image awardImg { get; init; }

    public required SceneObject rightBgImg { get; init; }

    /// <summary>The bar to the next chest, whose horizontal scale is its fill.</summary>
    public required Image rightImg { get; init; }

    public required SceneObject pointBgImg { get; init; }

    public required Image pointImg { get; init; }

    public required Label targetTxt { get; init; }

    /// <summary>The chest's tappable area, which tells a tap from a long press.</summary>
    public required UILongPressEvent isClickBtn { get; init; }

    /// <summary>The claimed mark.</summary>
    public required SceneObject isGet { get; init; }

    /// <summary>Its place in the chain, from 1.</summary>
    public int gridID { get; private set; }

    public int targetNum { get; private set; }

    /// <summary>Claimed, and no longer changing.</summary>
    public bool isOpen { get; private set; }

    public float finalProcessValue { get; private set; }

    public RowData Row { get; private set; } = new();

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private bool IsLast => gridID == maxGridNum;

    private Animator Shaker => awardImg.Owner.Require<Animator>();

    /// <summary>How much of the bar to the next chest the income fills: nothing at the target, all of it past the next.</summary>
    public static float Fill(int income, int target, int next)
    {
        if (income <= target)
            return 0;
        return income > next ? 1 : Math.Min(1, (float)(income - target) / (next - target));
    }

    public void Fill(int number, int count, RowData row, int next)
    {
        (gridID, maxGridNum, Row, nextNum) = (number, count, row, next);
        targetNum = row.Int("progress");
        targetTxt.Text = $"{targetNum}";
        var picture = CasinoChest.Of(row).Picture;
        var sprite = picture.Length > 0 ? Hub.GetCurSprite(picture) : null;
        if (sprite is not null)
            awardImg.Sprite = sprite;
        else if (picture.Length > 0)
            Log.Info($"Error! current Sprite Not Exist in Atlas: {picture}");
        awardImg.Owner.SetActive(sprite is not null);
        awardBgImg.Owner.SetActive(sprite is not null);
        pointBgImg.SetActive(targetNum != 0);
        rightBgImg.SetActive(targetNum != 0 && !IsLast);
        if (targetNum == 0)
            pointImg.Owner.SetActive(false);
        Refresh();
    }

    public void Refresh()
    {
        var income = CasinoActivity.Income;
        var isClaimed = CasinoActivity.IsClaimed(gridID);
        if (!isOpen)
        {
            var isReached = income >= targetNum;
            pointImg.Sprite = Hub.GetCurSprite(isReached ? ReachedStar : UnreachedStar);
            rightImg.Sprite = Hub.GetCurSprite(isReached ? FullSegment : EmptySegment);
            if (!isReached || isClaimed)
                StopShaking();
            else if (gridID != 1)
                Shaker.Play(Shake);
            isOpen = isReached && isClaimed;
        }

        if (!IsLast)
        {
            finalProcessValue = Fill(income, targetNum, nextNum);
            rightImg.Owner.LocalScale = rightImg.Owner.LocalScale with { X = finalProcessValue };
        }

        isGet.SetActive(isClaimed);
    }

    public void GetAwardBtnClick()
    {
        if (gridID != 1)
            Hub.Casino.Claim(this);
    }

    public void ShowAwardInfo()
    {
        if (gridID != 1)
            Hub.Casino.ShowContents(this);
    }

    private void StopShaking()
    {
        Shaker.Play(UILongPressEvent.Still);
        awardImg.Owner.LocalRotation = Quaternion.Identity;
    }
}
