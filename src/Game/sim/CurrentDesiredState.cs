namespace Bathhouse.Game.Sim;

/// <summary>A thought bubble on the screen that pops up over a figure, follows it, and goes after about four seconds.</summary>
public sealed class CurrentDesiredState : Behaviour
{
    public const string FrameSprite = "icon_frame_tips_dk";

    private const float HeightAboveFigure = 2.2f;
    private const float PopSeconds = 0.3f;
    private const float ShownSeconds = 3;

    private Canvas? canvas;
    private SceneObject? curRoleTf;

    /// <summary>The icon of each <see cref="DesiredState"/>.</summary>
    public static IReadOnlyList<string> Icons { get; } =
    [
        "icon_tips_bkx", "icon_tips_dy", "icon_tips_cf", "icon_tips_dp", "icon_tips_hcm", "icon_tips_hj", "icon_tips_qf",
        "icon_tips_myvipf", "icon_tips_lk",
    ];

    private SceneObject SmallPuff => Owner.Children[0];

    private SceneObject LargePuff => Owner.Children[1];

    private SceneObject Frame => Owner.Children[2];

    /// <summary>
    /// Pops a bubble of the state up over a figure. It is made under <paramref name="parent"/>, below the bars there,
    /// and goes by itself.
    /// </summary>
    public static CurrentDesiredState ShowDesiredState(
        DesiredState state, SceneObject figure, SceneObject parent, SpriteAtlas atlas, Canvas canvas)
    {
        var bubble = AssetManager.Instance.Create(nameof(CurrentDesiredState), parent).Require<CurrentDesiredState>();
        bubble.SetStateInit(state, figure, atlas, canvas);
        return bubble;
    }

    /// <summary>Starts the bubble. An unknown state keeps the template's icon.</summary>
    public void SetStateInit(DesiredState state, SceneObject figure, SpriteAtlas atlas, Canvas onCanvas)
    {
        var icon = Frame.Children[0].Require<Image>();
        Frame.Require<Image>().Sprite = atlas.GetSprite(FrameSprite);
        if (Icons.ElementAtOrDefault((int)state) is { } name)
            icon.Sprite = atlas.GetSprite(name);
        icon.SetNativeSize();

        (canvas, curRoleTf) = (onCanvas, figure);
        CountProgressBarPosition();
        Owner.MoveToFirst();
        Frame.SetActive(false);
        StartRoutine(Pop());
    }

    public void Exit() => Owner.ScaleTo(1, 1).OnComplete(StartDel);

    public void StartDel() => Owner.Destroy();

    protected override void OnCreate()
    {
        SmallPuff.SetActive(false);
        LargePuff.SetActive(false);
    }

    protected override void OnFrame() => CountProgressBarPosition();

    private void CountProgressBarPosition()
    {
        if (canvas != null && curRoleTf != null)
            Owner.Rect.AnchoredPosition = canvas.SceneToCanvas(curRoleTf.Position + Vector3.UnitY * HeightAboveFigure);
    }

    private IEnumerator<Wait> Pop()
    {
        foreach (var (puff, scale) in new[] { (SmallPuff, 0.2f), (LargePuff, 0.4f) })
        {
            puff.SetActive(true);
            puff.ScaleTo(scale, PopSeconds);
            yield return Wait.Seconds(PopSeconds);
        }

        Frame.SetActive(true);
        yield return Wait.Seconds(PopSeconds);

        foreach (var part in Owner.Children)
            part.PunchScale(new Vector3(0.2f, 0.2f, 0), 1, vibrato: 6);
        yield return Wait.Seconds(ShownSeconds);

        StartDel();
    }
}
