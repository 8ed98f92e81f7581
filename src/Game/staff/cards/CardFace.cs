using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A card laid out like the album's, in the look of one star: the frame of that star, the picture, the name and level, and
/// the three lines, lit up to the lines that the star unlocks.
/// </summary>
public sealed class CardFace : Behaviour
{
    private const string FrameStem = "kp_frame_01_dakapaidikuang0";
    private const string LitBackStem = "kp_frame_02_yijihuoshuxingdikuang0";
    private const string UnlitBackStem = "kp_frame_02_weijihuoshuxingdikuang0";

    /// <summary>The look of a card that is not held yet: its frame, its backs and the digit of its icons.</summary>
    private const int UnheldLook = 4, UnheldIconDigit = 5;

    /// <summary>By the star shown, from 1: the digits that end the icons of lines 2 and 3.</summary>
    private static readonly int[][] IconDigits = [[2, 2], [1, 3], [1, 1]];

    /// <summary>The ink of a card that is not held yet, all its texts alike.</summary>
    private const string UnheldInk = "#5A595D";

    /// <summary>By the star shown, from 1: the colours of the three lines' names.</summary>
    private static readonly string[][] NameInks =
        [["#0CBA10", "#14237f", "#14237f"], ["#0CBA10", "#FD6A2A", "#3f1286"], ["#0CBA10", "#FD6A2A", "#14237F"]];

    /// <summary>By the star shown, from 1: the colours of the three lines' values; an empty one is the plain ink.</summary>
    private static readonly string[][] ValueInks = [["", "#14237f", "#14237f"], ["", "", "#3f1286"], ["", "", ""]];

    public required Image frame { get; init; }

    public required Image picture { get; init; }

    public required Label nameText { get; init; }

    public required Label levelText { get; init; }

    public required Label starText { get; init; }

    public required Image[] lineBacks { get; init; }

    public required Image[] lineIcons { get; init; }

    public required Label[] lineNames { get; init; }

    public required Label[] lineValues { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>
    /// Shows the card as the player holds it: in its star's look, each line's name and value in the colours of that star, or
    /// all grey and at level 1 before it is active. The lines that its star has not unlocked show their values at level 1.
    /// </summary>
    public void Show(CardStanding card)
    {
        if (card.IsActive)
        {
            Draw(card, card.Star, card.Level, unlitLevel: 1);
            return;
        }

        Draw(card, star: 1, level: 1, unlitLevel: 1);
        levelText.Text = "";
        frame.Sprite = Hub.GetCurSprite(FrameStem + UnheldLook);
        foreach (var line in card.Lines.Take(lineBacks.Length))
        {
            var index = line.Index - 1;
            lineBacks[index].Sprite = Hub.GetCurSprite(LitBackStem + UnheldLook);
            lineIcons[index].Sprite = Hub.GetCurSprite(line.IconStem + UnheldIconDigit);
            lineNames[index].Text = Inked(UnheldInk, line.Label);
            lineValues[index].Text = Inked(UnheldInk, line.ValueAt(1));
        }
    }

    /// <summary>
    /// Shows the card in the look of <paramref name="star"/>, with every line's value at <paramref name="level"/>.
    /// </summary>
    /// <remarks>The lines that the star has not unlocked show the same level, to compare the stars by.</remarks>
    public void Show(CardStanding card, int star, int level) => Draw(card, star, level, level);

    /// <summary>
    /// Shows the card as it stands after a rise, in its star's look: a line that its star has not unlocked says which star
    /// unlocks it, so that nothing reads as gained before it is.
    /// </summary>
    public void ShowRisen(CardStanding card) => Draw(card, card.Star, card.Level, unlitLevel: null);

    /// <summary>
    /// Draws the card; a line that the star has not unlocked shows its value at <paramref name="unlitLevel"/>, or the star that
    /// unlocks it.
    /// </summary>
    private void Draw(CardStanding card, int star, int level, int? unlitLevel)
    {
        var shown = Math.Clamp(star, 1, IconDigits.Length);
        frame.Sprite = Hub.GetCurSprite(FrameStem + shown);
        picture.Sprite = Hub.GetCurSprite(card.Picture(big: true));
        nameText.Text = card.Name;
        levelText.Text = $"Lv.{level}";
        starText.Text = new string('★', shown) + new string('☆', Rules.Formulas.CardProgress.TopStar - shown);
        foreach (var line in card.Lines.Take(lineBacks.Length))
            ShowLine(line, shown, level, unlitLevel);
    }

    private void ShowLine(CardStanding.CardLine line, int star, int level, int? unlitLevel)
    {
        var index = line.Index - 1;
        var isLit = line.UnlockStar <= star;
        lineBacks[index].Sprite = Hub.GetCurSprite(isLit ? LitBackStem + star : UnlitBackStem + Math.Min(star, 2));
        lineIcons[index].Sprite = Hub.GetCurSprite(index == 0 ? line.IconStem : line.IconStem + IconDigits[star - 1][index - 1]);
        lineNames[index].Text = Inked(NameInks[star - 1][index], line.Label);
        lineValues[index].Text = Inked(ValueInks[star - 1][index], isLit ? line.ValueAt(Math.Max(1, level))
            : unlitLevel is { } unlit ? line.ValueAt(Math.Max(1, unlit))
            : $"{line.UnlockStar}星解锁");
        lineBacks[index].Grey = !isLit;
        lineIcons[index].Grey = !isLit;
    }

    /// <summary>A text in a colour; with none, in the label's own ink.</summary>
    private static string Inked(string colour, string text) => colour.Length == 0 ? text : $"<color={colour}>{text}</color>";
}
