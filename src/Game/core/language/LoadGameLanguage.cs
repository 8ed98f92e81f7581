namespace Bathhouse.Game.Core;

/// <summary>Fills a page's label with its interface text when the object is created.</summary>
public sealed class LoadGameLanguage : Behaviour
{
    /// <summary>What is translated. A picture is authored in Chinese, the game's one language, and so stays as it is.</summary>
    public enum LoadLanguage
    {
        Text,
        Ico,
    }

    public LoadLanguage curType { get; set; }

    public Label? useText { get; set; }

    public Image? useImage { get; set; }

    /// <summary>The text's name; empty for the name of the object.</summary>
    public string loadLanguageName { get; set; } = "";

    /// <summary>Whether a backslash and an "n" in the text make a line break.</summary>
    public bool isLineFeed { get; set; }

    /// <summary>Whether to do nothing at creation.</summary>
    public bool isNoProcessing { get; set; }

    /// <summary>The text as it was loaded.</summary>
    public string LoadStr { get; private set; } = "";

    /// <summary>Shows another text, without forgetting the loaded one.</summary>
    public void SetChangeLanguage(string name) => Show(LocalizationManager.Text(name));

    /// <summary>Shows the loaded text with every "|" replaced.</summary>
    public void Replace(string addString) => Show(LoadStr.Replace("|", addString));

    /// <summary>Loads and shows the text, unless that has been done.</summary>
    public void RegainGetting()
    {
        if (LoadStr.Length == 0)
            Show(LoadStr = LocalizationManager.Text(loadLanguageName));
    }

    protected override void OnCreate()
    {
        if (isNoProcessing)
            return;

        if (loadLanguageName.Length == 0)
            loadLanguageName = Owner.Name;
        if (curType != LoadLanguage.Text || LoadStr.Length > 0)
            return;

        LoadStr = LocalizationManager.Text(loadLanguageName);
        Show(isLineFeed ? LoadStr.Replace("\\n", "\n") : LoadStr);
    }

    private void Show(string text)
    {
        if (useText != null)
            useText.Text = text;
    }
}
