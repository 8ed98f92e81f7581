using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

/// <summary>The screen's small effects: confetti, sparkles, glints and bobbing, made from the effect templates.</summary>
public sealed class ScreenEffects(ServiceUpManage hub)
{
    private const string Ribbon = "EFF_caidai";

    /// <summary>The ribbon is made in world units; on the canvas, one of them is this long.</summary>
    private const float RibbonCanvasScale = 600;

    private static AssetManager Assets => AssetManager.Instance;

    /// <summary>Bobs an object to a local height and back, for ever.</summary>
    public static Tween PingPong(SceneObject target, float y) => target.MoveLocalToY(y, 0.5f).Loop(yoyo: true);

    public static Tween PunchScale(SceneObject target, float punch, float duration, int vibrato, float elasticity, int loops) =>
        target.PunchScale(new Vector3(punch), duration, vibrato, elasticity).Loop(loops);

    /// <summary>Throws confetti over an area, or over the middle of the screen.</summary>
    public void ThrowConfetti(bool isScene, string areaName)
    {
        var ribbon = TakeOntoCanvas(Ribbon, hub.CurCanvas.Owner.Position);
        ribbon.LocalScale = new Vector3(isScene ? 6 : RibbonCanvasScale);
        if (isScene)
        {
            ribbon.SetParent(ModelManager.Instance.Owner, keepWorld: false);
            ribbon.Position = ModelManager.Instance.GetRegionCentreByName(areaName) + Vector3.UnitY;
        }

        RecycleAfter(5, ribbon);
    }

    public void StarBurst(SceneObject parent) => Assets.Create("EFF_shengxing", parent).Destroy(1);

    /// <summary>A glint on a bar; the position is measured from the parent's middle.</summary>
    public void Glint(SceneObject parent, Vector2 position) =>
        Assets.Create("UiFlourishAnim", parent).Rect.AnchoredPosition = position;

    public SceneObject VipGlow(SceneObject parent) => Assets.Create("EFF_VIP", parent);

    /// <summary>Sparkles on an offer of diamonds (type 0); a list's mask cuts them off like the offer itself.</summary>
    /// <returns>The sparkles, or null for a kind that has none.</returns>
    public SceneObject? ShopSparkles(int propType, SceneObject parent, bool isMany) =>
        propType == 0 ? Assets.Create(isMany ? "EFF_zuanshi_xingguang02" : "EFF_zuanshi_xingguang01", parent) : null;

    /// <summary>Of the random events only the sponsor's, index 0, has an effect.</summary>
    public void RandomEventGlow(int index, Vector3 position, SceneObject parent)
    {
        if (index == 0)
            Assets.Create("EFF_zanzhushang", parent).LocalPosition = position;
    }

    public void FallingChips(SceneObject parent)
    {
        var chips = Assets.Create("EFF_choumaluoru", parent);
        chips.LocalPosition = new Vector3(0, 0, 2);
        chips.Destroy(1.5f);
    }

    /// <summary>Takes a pooled copy of the template onto the canvas, at a world position.</summary>
    public SceneObject TakeOntoCanvas(string template, Vector3 place)
    {
        var taken = hub.TakePooled(template);
        taken.SetParent(hub.CurCanvas.Owner, keepWorld: false);
        (taken.Position, taken.LocalScale) = (place, Vector3.One);
        return taken;
    }

    /// <summary>Gives a pooled copy back after a while.</summary>
    public void RecycleAfter(float seconds, SceneObject pooled) =>
        hub.After(seconds, () => ObjectPoolManager.Instance.Recycle(pooled));
}
