using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

public sealed partial class ServiceUpManage
{
    private const string Ribbon = "EFF_caidai";

    /// <summary>The ribbon is made in world units; on the canvas, one of them is this long.</summary>
    private const float RibbonCanvasScale = 600;

    /// <summary>Bobs an object to a local height and back, for ever.</summary>
    public static Tween MyPingPong(SceneObject target, float y) => target.MoveLocalToY(y, 0.5f).Loop(yoyo: true);

    public static Tween DOPunchScale(SceneObject target, float punch, float duration, int vibrato, float elasticity, int loops) =>
        target.PunchScale(new Vector3(punch), duration, vibrato, elasticity).Loop(loops);

    /// <summary>Throws confetti over an area, or over the middle of the screen.</summary>
    public void EffCaidaiInit(bool isScene, string areaName)
    {
        var ribbon = TakeOntoCanvas(Ribbon, CurCanvas.Owner.Position);
        ribbon.LocalScale = new Vector3(isScene ? 6 : RibbonCanvasScale);
        if (isScene)
        {
            ribbon.SetParent(ModelManager.Instance.Owner, keepWorld: false);
            ribbon.Position = ModelManager.Instance.GetRegionCentreByName(areaName) + Vector3.UnitY;
        }

        RecycleAfter(5, ribbon);
    }

    public void AddStarSumEffect(SceneObject parent) => AssetManager.Instance.Create("EFF_shengxing", parent).Destroy(1);

    /// <summary>A glint on a bar; the position is measured from the parent's middle.</summary>
    public void UiFlourishEffectAnimInit(SceneObject parent, Vector2 position) =>
        AssetManager.Instance.Create("UiFlourishAnim", parent).Rect.AnchoredPosition = position;

    public SceneObject VipButtonEffectInit(SceneObject parent) => AssetManager.Instance.Create("EFF_VIP", parent);

    /// <summary>Sparkles on an offer of diamonds (type 0); a list's mask cuts them off like the offer itself.</summary>
    public void ShopPropEffectInit(int propType, SceneObject parent, bool isMany)
    {
        if (propType == 0)
            AssetManager.Instance.Create(isMany ? "EFF_zuanshi_xingguang02" : "EFF_zuanshi_xingguang01", parent);
    }

    /// <summary>Of the random events only the sponsor's, index 0, has an effect.</summary>
    public void SetRandomEventEffectInit(int index, Vector3 position, SceneObject parent)
    {
        if (index == 0)
            AssetManager.Instance.Create("EFF_zanzhushang", parent).LocalPosition = position;
    }

    public void EffChoumaluoruInit(SceneObject parent)
    {
        var chips = AssetManager.Instance.Create("EFF_choumaluoru", parent);
        chips.LocalPosition = new Vector3(0, 0, 2);
        chips.Destroy(1.5f);
    }

    private SceneObject TakeOntoCanvas(string template, Vector3 place)
    {
        var taken = TakePooled(template);
        taken.SetParent(CurCanvas.Owner, keepWorld: false);
        (taken.Position, taken.LocalScale) = (place, Vector3.One);
        return taken;
    }

    private void RecycleAfter(float seconds, SceneObject pooled) =>
        After(seconds, () => ObjectPoolManager.Instance.Recycle(pooled));
}
