namespace Bathhouse.Game.Core;

/// <summary>
/// The texts that the player sees: a column for each language in the text sheets, of which the game uses the Chinese.
/// </summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public const string LANGUAGE_ENGLISH = "English";
    public const string LANGUAGE_CHINESE = "Chinese";
    public const string LANGUAGE_JAPANESE = "JP";
    public const string LANGUAGE_FRENCH = "FR";
    public const string LANGUAGE_GERMAN = "GE";
    public const string LANGUAGE_ITALY = "IT";
    public const string LANGUAGE_KOREA = "KR";
    public const string LANGUAGE_RUSSIA = "RU";
    public const string LANGUAGE_SPANISH = "SP";
    public const string LANGUAGE_VIETNAMESE = "Vietnamese";

    public const string InterfaceSheet = "UILanguage";
    public const string MessageSheet = "Launguage";

    public string LanguageName => LANGUAGE_CHINESE;

    public SystemLanguage language { get; private set; } = SystemLanguage.Chinese;

    /// <summary>The language of the player's locale, such as "fr_FR.UTF-8".</summary>
    private static SystemLanguage DeviceLanguage => Environment.GetEnvironmentVariable("LANG")?.Split('_', '.')[0] switch
    {
        "zh" => SystemLanguage.Chinese,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        _ => SystemLanguage.English,
    };

    /// <summary>An interface text by name; empty when there is none.</summary>
    public static string Text(string name) => Instance.GetExcelValue(InterfaceSheet, "name", name);

    /// <summary>A text of the message sheet by name; empty when there is none.</summary>
    public static string Message(string name) => Instance.GetExcelValue(MessageSheet, "name", name);

    /// <summary>The suffix of a language's files.</summary>
    public static string GetLanguageAB(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => LANGUAGE_CHINESE,
        SystemLanguage.French => LANGUAGE_FRENCH,
        SystemLanguage.German => LANGUAGE_GERMAN,
        SystemLanguage.Italian => LANGUAGE_ITALY,
        SystemLanguage.Japanese => LANGUAGE_JAPANESE,
        SystemLanguage.Korean => LANGUAGE_KOREA,
        SystemLanguage.Russian => LANGUAGE_RUSSIA,
        SystemLanguage.Spanish => LANGUAGE_SPANISH,
        _ => LANGUAGE_ENGLISH,
    };

    /// <param name="prefix">What the column's name has before the language, such as "desc_".</param>
    public string GetExcelValue(string sheet, string key, string? value, string prefix = "") =>
        ExcelDataHelper.Instance.GetRow(sheet, key, value)?.Text(prefix + LanguageName) ?? "";

    /// <summary>A built-in text file in the device's language, else in its plain form.</summary>
    public string ReadText(string file) =>
        (Resources.Load<DataAsset>($"Localization/{file}_{GetLanguageAB(DeviceLanguage)}")
            ?? Resources.Load<DataAsset>($"Localization/{file}"))?.Text ?? "";

    public void SetLanguage(SystemLanguage value) => language = value;
}
