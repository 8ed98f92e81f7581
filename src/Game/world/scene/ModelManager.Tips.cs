namespace Bathhouse.Game.World;

public sealed partial class ModelManager
{
    /// <summary>The name of every bubble's root.</summary>
    public const string TipsName = "Tips";
    private const string GameBubble = "XY_youxi";
    private const float HeightOverRegion = 4;
    private const float HeightOverFigure = 3.5f;
    private const float TipsYaw = -90;

    /// <summary>A bubble that is not placed yet; null for a kind that has none.</summary>
    public SceneObject? CreatTipsModel(TipsType tipsType)
    {
        if (BubbleOf(tipsType) is not { } shown)
            return null;

        var tips = Store.Shared(DataManager.TipsKey).Instantiate();
        tips.Name = TipsName;
        tips.Child(shown).SetActive(true);
        tips.Add(new Hub.HiddenUnderHud());
        return tips;
    }

    /// <summary>Shows a bubble over a region, unless it has one of any kind, or takes its bubble away.</summary>
    public void CreatTips(string regionName, TipsType tipsType, bool show)
    {
        if (BoxOf(regionName) is not { IsDestroyed: false } box)
            return;

        if (!show)
            RemoveTips(box);
        else if (box.Children.Count == 0)
            PlaceTips(tipsType, box, Vector3.UnitY * HeightOverRegion);
    }

    /// <summary>Shows a bubble over a figure and returns it, or takes the figure's bubble away.</summary>
    public SceneObject? CreatTips(SceneObject figure, TipsType tipsType, bool isShow)
    {
        if (isShow)
            return PlaceTips(tipsType, figure, Vector3.UnitY * HeightOverFigure);

        RemoveTips(figure);
        return null;
    }

    /// <summary>Shows a bubble that stands by itself. Its tap target is named "area|game", for the camera to read.</summary>
    public SceneObject? CreatTips(Vector3 position, TipsType tipsType, string areaName, string gameID)
    {
        if (PlaceTips(tipsType, null, position) is not { IsDestroyed: false } tips)
            return null;

        var games = tips.Child(GameBubble).Children;
        games[0].Name = $"{areaName}|{gameID}";
        if (games.ElementAtOrDefault(gameID.ToInt() - 1) is { IsDestroyed: false } game)
        {
            game.SetActive(true);
            if (game.TryGet<Agent>(out var agent))
                agent.Enabled = true;
        }

        return tips;
    }

    private static string? BubbleOf(TipsType tipsType) => tipsType switch
    {
        TipsType.Build => "XY_xiujian",
        TipsType.Play => GameBubble,
        TipsType.Hire => "XY_zhaopin",
        TipsType.Order => "XY_dingdan",
        TipsType.Bell => "XY_G_lingdang",
        _ => null,
    };

    private SceneObject? PlaceTips(TipsType tipsType, SceneObject? holder, Vector3 position)
    {
        if (CreatTipsModel(tipsType) is not { IsDestroyed: false } tips)
            return null;

        tips.SetParent(holder, keepWorld: false);
        tips.LocalPosition = position;
        tips.Rotate(0, TipsYaw, 0);
        return tips;
    }

    private static void RemoveTips(SceneObject holder)
    {
        if (holder.Find(TipsName) is { IsDestroyed: false } tips)
            tips.Destroy();
    }
}
