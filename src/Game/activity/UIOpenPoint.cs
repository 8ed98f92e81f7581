namespace Bathhouse.Game.Activity;

/// <summary>
/// One point of the HUD's chest bar in the casino: lit once the income reaches its chest, with the bar to the next.
/// </summary>
public sealed class UIOpenPoint : Behaviour
{
    public const string TemplateName = "UIOpenPoint";

    public required SceneObject PointBgImg { get; init; }

    public required SceneObject pointImg { get; init; }

    public required SceneObject ProcessBgImg { get; init; }

    public required SceneObject processImg { get; init; }

    public int gridId { get; private set; } = -1;

    public int taskCount { get; private set; }

    public int targetNum { get; private set; } = -1;

    public int nextNum { get; private set; } = -1;

    public float finalProcessValue { get; private set; }

    /// <summary>Shows the point; the first values that it is given stay its own for the life of the HUD.</summary>
    public void RefreshProcessStage(int number, int target, int next, int count)
    {
        gridId = gridId == -1 ? number : gridId;
        taskCount = taskCount == 0 ? count : taskCount;
        targetNum = targetNum == -1 ? target : targetNum;
        nextNum = nextNum == -1 ? next : nextNum;
        var income = CasinoActivity.Income;
        var isLast = gridId == taskCount;
        ProcessBgImg.SetActive(!isLast);
        processImg.SetActive(!isLast);
        pointImg.SetActive(target != 0 && income >= targetNum);
        PointBgImg.SetActive(target != 0);
        if (isLast)
            return;

        finalProcessValue = UILimitGambleTaskGrid.Fill(income, targetNum, nextNum);
        processImg.LocalScale = processImg.LocalScale with { X = finalProcessValue };
    }
}
