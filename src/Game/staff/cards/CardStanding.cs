using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Staff;

/// <summary>
/// Where one card stands for the player, from the tables and the server's records: its level and star, the fragments held,
/// and what it needs next. A card without a record stands at level 0 and star 1.
/// </summary>
public sealed record CardStanding(int Id, int Level, int Star, int Held)
{
    private const string Front = "CardFront";

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    public bool IsActive => Level > 0;

    /// <summary>The rarity: 1 epic, 2 legendary, 3 rare, 4 ordinary.</summary>
    public int Color => Tables.Int(SheetNames.Card, $"{Id}", "color");

    /// <summary>The gallery's group, from 1.</summary>
    public int Quality => Tables.Int(Front, $"{Id}", "card_quality");

    public string Name => Tables.GetValue(Front, $"{Id}", "name_" + Language);

    public string Story => Tables.GetValue(Front, $"{Id}", "dec_" + Language);

    /// <summary>Whether the card stands at the top level of its star, and must be promoted to rise.</summary>
    public bool AtStarTop => IsActive && Level >= CardProgress.MostLevel(Tables, Id, Star);

    /// <summary>Whether nothing more can raise it.</summary>
    public bool IsFinished => AtStarTop && Star >= CardProgress.TopStar;

    /// <summary>
    /// The fragments that activate the card or raise it a level; <see cref="CardProgress.Never"/> when it cannot.
    /// </summary>
    public int LevelNeed => AtStarTop ? CardProgress.Never : CardProgress.LevelNeed(Tables, Id, Math.Max(1, Level));

    /// <summary>The fragments that promote it; <see cref="CardProgress.Never"/> unless it is at the top of its star.</summary>
    public int PromotionNeed => AtStarTop ? CardProgress.PromotionNeed(Tables, Id, Star) : CardProgress.Never;

    /// <summary>What the fragment bar counts towards: the promotion at the top of a star, else the next level.</summary>
    public int Need => AtStarTop ? PromotionNeed : LevelNeed;

    public bool CanLevel => LevelNeed > 0 && Held >= LevelNeed;

    public bool CanPromote => PromotionNeed > 0 && Held >= PromotionNeed;

    /// <summary>The share of the need that is held, 0 to 1; full when nothing more is needed.</summary>
    public float Filled => Need > 0 ? Math.Min(1, (float)Held / Need) : 1;

    /// <summary>"(held/need)", or the held count alone when nothing more is needed.</summary>
    public string CountText => Need > 0 ? $"{Held}/{Need}" : $"{Held}";

    public string Picture(bool big) => $"card_{(big ? "big" : "small")}_{Id}{(IsActive || Held > 0 ? "" : "_grey")}";

    /// <summary>The card's three lines, in order of the stars that unlock them.</summary>
    public IEnumerable<CardLine> Lines =>
        CardProgress.Lines(Tables, Id).Select((row, index) => new CardLine(this, row, index + 1));

    private static string Language => ServiceUpManage.Instance.UseLanguage;

    /// <summary>The standing that the player's records give the card now.</summary>
    public static CardStanding Of(int card)
    {
        var record = CardRecords.Instance.Cards?.FirstOrDefault(held => held.Text("i") == $"{card}");
        var held = CardRecords.Instance.Count(Tables.GetValue(SheetNames.Card, $"{card}", "itemid"));
        return record is null
            ? new CardStanding(card, 0, 1, held)
            : new CardStanding(card, record.Text("l").ToInt(), Math.Max(1, record.Text("s").ToInt()), held);
    }

    /// <summary>Every card of the sheet, in its order.</summary>
    public static IEnumerable<CardStanding> All() =>
        Tables.Rows(SheetNames.Card).Select(row => Of(row.Int("id")));

    /// <summary>
    /// The cards of the album, in its order: the rows of "CardFront" whose <c>code_id</c> is their place in the sheet, from 1.
    /// A row that names another place has no slot.
    /// </summary>
    public static IEnumerable<CardStanding> Album() =>
        Tables.Rows(Front).Where((row, index) => row.Int("code_id") == index + 1).Select(row => Of(row.Int("id")));

    /// <summary>One effect line of a card, as the album shows it.</summary>
    public sealed record CardLine(CardStanding Card, RowData Row, int Index)
    {
        /// <summary>A share of this much is one per cent, on the maps; mission shares are in whole per cents.</summary>
        private const float HundredthsOfPerCent = 100;

        private const string SharePercent = "2";

        /// <summary>The icon of a line that counts time; a value of it that is no share is in seconds.</summary>
        private const string TimeIcon = "kp_icon_03_shijian";

        private const string SecondsSuffix = " s";

        public int UnlockStar => Row.Int("star");

        public bool IsUnlocked => Card.IsActive && Card.Star >= UnlockStar;

        public string Icon => IconStem + "1";

        /// <summary>The icon's name without the digit of its look.</summary>
        public string IconStem => Tables.GetValue(Front, $"{Card.Id}", $"attributes_icon_0{Index}");

        public string Label => Description.Split('#')[0];

        /// <summary>Whether the line counts time, by its icon.</summary>
        public bool IsTime => IconStem.Contains(TimeIcon, StringComparison.Ordinal);

        public string Area => Tables.GetValue(Front, $"{Card.Id}", $"effect_area_0{Index}");

        public string AreaIcon => Tables.GetValue(Front, $"{Card.Id}", $"area_icon_0{Index}");

        /// <summary>
        /// Whether the line has a value row for the level; a page shows the current value where the next has none.
        /// </summary>
        public bool HasValueAt(int level) => CardProgress.ValueRow(Tables, Row, level) is not null;

        /// <summary>The value at a level, with its prefix and unit.</summary>
        public string ValueAt(int level)
        {
            var number = CardProgress.LineValue(Tables, Row, level);
            var isMission = Row.Int("type") == CardProgress.DispatchLine;
            var sheet = isMission ? "DispatchEffect" : "SceneEffect";
            var isShare = Tables.GetValue(sheet, Row.Text("effect_list"), "param").Split('#')[0] == SharePercent;
            var shown = isShare && !isMission ? number / HundredthsOfPerCent : number;
            return $"{Prefix}{shown:0.##}{(isShare ? "%" : IsTime ? SecondsSuffix : "")}";
        }

        private string Prefix => Description.Split('#') is [_, var prefix, ..] ? prefix.Replace("\n", "").Replace("\r", "") : "";

        private string Description => Tables.GetValue(Front, $"{Card.Id}", $"des_attributes_{Language}_0{Index}");
    }
}
