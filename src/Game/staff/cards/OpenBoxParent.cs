using System.Text.Json.Nodes;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The box reveal panel: the cards fly in from the box one after another, grow, turn from their back to their face and
/// settle in their places; then the panel closes itself, and the shop with it unless the box was the casino's chest. It
/// makes the box and its effects itself when the scene has none.
/// </summary>
public sealed class OpenBoxParent : Behaviour
{
    public const string TemplateName = "OpenBoxParent";

    /// <summary>The box and its effects, which the reveal hides and sends off.</summary>
    public const string EffectsName = "Ccool", BoxName = "UI_lihe(Clone)", BoxEffectName = "EFF_baoxiang(Clone)",
        TrailName = "EFF_kapai_tuowei(Clone)";

    /// <summary>The casino activity's chest, whose reveal leaves the shop open.</summary>
    public const string CasinoChest = "706e";

    private const float CardPause = 0.5f, EndPerCard = 0.6f, EndPause = 1, FlySeconds = 0.5f, SmallScale = 0.1f;
    private const float GrowSeconds = 0.25f, TurnSeconds = 0.1f, SettleSeconds = 0.15f, TrailSeconds = 1;

    private static readonly Vector3 FlyFrom = new(539, -353, 0), TrailAside = new(100, 0, 0), TrailStart = new(0, 8, 0),
        TrailEnd = new(5, 0, 0);

    private readonly List<(string Item, int Count)> StageData = [];

    private string msg = "";

    public required Button BackBtn { get; init; }

    public required SceneObject ItemParent { get; init; }

    public required Image Icon { get; init; }

    public required SceneObject NumBG { get; init; }

    public required Label Num { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Fills the panel at once, one card per kind.</summary>
    /// <param name="cards">The cards: fragment item to count.</param>
    public void SetItemView(string cards)
    {
        var index = 0;
        foreach (var (item, count) in Read(cards))
            Hub.Create<OpenBoxItem>(OpenBoxItem.TemplateName, ItemParent).SetItemView(item, count, index++);
    }

    /// <summary>Runs the reveal of a box's cards.</summary>
    /// <param name="cards">The cards: fragment item to count, in the order to show them.</param>
    /// <param name="unused">Kept for the openers that pass the box.</param>
    /// <param name="code">The request that opened the box.</param>
    public void SetItemView(string cards, SceneObject? unused, string code)
    {
        StageData.AddRange(Read(cards));
        msg = code;
        Log.Info($"mms=============111111==={code}");
        StartRoutine(Reveal(Effects()));
    }

    public void BackOnClick() => Owner.Destroy();

    protected override void OnStart()
    {
        BackBtn.Clicked += BackOnClick;
        BackBtn.Interactable = false;
    }

    private static List<(string Item, int Count)> Read(string cards) =>
        Json.Parse(cards) is JsonObject counts ? [.. counts.Select(pair => (pair.Key, pair.Value.Text().ToInt()))] : [];

    /// <summary>The box and its effects: the scene's, or a set of its own.</summary>
    private static SceneObject Effects()
    {
        var found = Scene.Find(EffectsName);
        if (found != null)
            return found;

        var made = AssetManager.Instance.Create(EffectsName, Hub.FunctionInterfaceTf);
        made.Name = EffectsName;
        return made;
    }

    private IEnumerator<Wait> Reveal(SceneObject effects)
    {
        var places = new BoxRevealPlaces(StageData.Count);
        var flying = ItemParent.Parent != null && ItemParent.Parent.Parent != null ? ItemParent.Parent.Parent : Owner;
        var waited = 0f;
        for (var k = 1; k <= StageData.Count; k++)
        {
            yield return Wait.RealSeconds(CardPause * k - waited);
            waited = CardPause * k;
            var (item, count) = StageData[k - 1];
            if (k == StageData.Count)
                HideBox(effects);
            Fly(flying, places.Next(), item, count, k - 1);
        }

        yield return Wait.RealSeconds(Math.Max(0, StageData.Count * EndPerCard + EndPause - waited));
        End(effects);
    }

    private static void HideBox(SceneObject effects)
    {
        effects.Child(BoxName).SetActive(false);
        effects.Child(BoxEffectName).SetActive(false);
        effects.Child(TrailName).LocalPosition = TrailAside;
    }

    private static void Fly(SceneObject parent, Vector2 place, string item, int count, int index)
    {
        var card = Hub.Create<OpenBoxItem>(OpenBoxItem.TemplateName, parent);
        var self = card.Owner;
        self.LocalPosition = FlyFrom;
        Hub.AudioPlay("uiCard_fly");
        card.SetItemView(item, count, index);
        self.LocalScale = new Vector3(SmallScale);
        self.MoveLocalTo(new Vector3(place, 0), FlySeconds);
        new Sequence(self)
            .Append(self.ScaleTo(Vector3.One, GrowSeconds))
            .Append(self.ScaleTo(new Vector3(-1, 1, 1), TurnSeconds))
            .AppendCallback(() => self.Child(OpenBoxItem.BackName).Destroy())
            .Append(self.ScaleTo(Vector3.One, SettleSeconds));
    }

    private void End(SceneObject effects)
    {
        Owner.Destroy();
        Hub.AudioPlay("uiCard_get");
        if (msg != CasinoChest)
            Hub.Cards.CloseShop();
        var trail = effects.Child(TrailName);
        trail.LocalPosition = TrailStart;
        trail.MoveLocalTo(TrailEnd, TrailSeconds);
        effects.Destroy(TrailSeconds);
    }
}
