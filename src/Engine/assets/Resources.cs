namespace Bathhouse.Engine.Assets;

/// <summary>The application's built-in assets: those needed before any update, which no update replaces.</summary>
public static class Resources
{
    public const string FileName = "builtin";

    private static (string Path, Bundle? Bundle) opened = ("", null);

    public static T? Load<T>(string name) where T : Asset
    {
        var path = $"{Application.PackagedPath}/{FileName}";
        if (opened.Path != path)
            opened = (path, Bundle.Open(path));
        return opened.Bundle?.Load<T>(name);
    }
}
