using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// One card out of a box: face down until an envelope has flown to it and opened, then the card's picture, name and the
/// fragments gained.
/// </summary>
public sealed class RevealedCard : Behaviour
{
    private const float PopScale = 1.25f, GlowScale = 0.7f;

    /// <summary>How much the envelope swells while it opens, and how often it does in a second.</summary>
    private const float OpeningScale = 1.12f, OpeningBeat = 0.18f;

    /// <summary>The ink of a card's name by its rarity, from 1: epic, legendary, rare, ordinary.</summary>
    private static readonly string[] NameInks = ["#EA275A", "#FC720C", "#757C8D", "#757C8D"];

    /// <summary>The envelope, which the page takes off to fly it here.</summary>
    public required SceneObject letter { get; init; }

    /// <summary>The light of the envelope opening.</summary>
    public required SceneObject opening { get; init; }

    /// <summary>The glow behind the card once it is out.</summary>
    public required SceneObject glow { get; init; }

    public required SceneObject card { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required Label countText { get; init; }

    /// <param name="item">The fragment item of the card.</param>
    public void Init(string item, string count)
    {
        var row = ExcelDataHelper.Instance.Tables.GetRow(SheetNames.Card, "itemid", item);
        var standing = CardStanding.Of(row?.Int("id") ?? 0);
        picture.Sprite = ServiceUpManage.Instance.GetCurSprite($"card_big_{standing.Id}");
        nameText.Text = NameInks.ElementAtOrDefault(standing.Color - 1) is { } ink
            ? $"<color={ink}>{standing.Name}</color>"
            : standing.Name;
        countText.Text = $"+{count}";
        card.LocalScale = Vector3.Zero;
        letter.SetActive(false);
    }

    /// <summary>Sends the envelope from <paramref name="start"/> to the card's place.</summary>
    public void SendLetter(SceneObject start, float seconds)
    {
        var place = Owner.Rect.WorldCentre;
        letter.SetParent(start, keepWorld: false);
        letter.LocalPosition = Vector3.Zero;
        letter.SetActive(true);
        letter.MoveTo(place, seconds);
    }

    /// <summary>The envelope, arrived, starts to open.</summary>
    public void OpenLetter()
    {
        opening.SetActive(true);
        Tween.KillAll(letter);
        letter.ScaleTo(OpeningScale, OpeningBeat).Loop(yoyo: true);
    }

    /// <summary>The glow lights behind the card, about to come out.</summary>
    public void Glow()
    {
        glow.LocalScale = new Vector3(GlowScale);
        glow.SetActive(true);
    }

    /// <summary>The ceremony was cut short: the card is simply there, without its envelope or its glow.</summary>
    public void Skip()
    {
        Open(0);
        glow.SetActive(false);
    }

    /// <summary>The card pops out of its envelope over this time, or is simply there for 0.</summary>
    public void Open(float seconds)
    {
        Tween.KillAll(letter);
        letter.SetActive(false);
        opening.SetActive(false);
        Tween.KillAll(card);
        card.LocalScale = seconds > 0 ? new Vector3(PopScale) : Vector3.One;
        if (seconds > 0)
            card.ScaleTo(Vector3.One, seconds);
    }
}
