using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;

namespace Bathhouse.Dev.Check;

/// <summary>
/// No text sheet names a text twice, since a lookup finds only the first; and every area's title, under its map's own key,
/// is the one that its area row gives, so that no map shows another's texts.
/// </summary>
internal sealed class TextKeyCheck : IContentCheck
{
    private static readonly string[] TextSheets = [LocalizationManager.MessageSheet, LocalizationManager.InterfaceSheet];

    public IEnumerable<string> Problems(BuiltContent content) => Twice(content).Concat(Areas(content));

    private static IEnumerable<string> Twice(BuiltContent content) =>
        from sheet in TextSheets
        from named in content.Tables.Rows(sheet).GroupBy(row => row.GetValue("name") ?? "", StringComparer.Ordinal)
        where named.Count() > 1
        select $"{sheet}: the text \"{named.Key}\" is defined {named.Count()} times, as " +
            string.Join(" and ", named.Select(row => $"\"{row.GetValue(LocalizationManager.LANGUAGE_CHINESE)}\""));

    private static IEnumerable<string> Areas(BuiltContent content)
    {
        var texts = content.Tables.Rows(LocalizationManager.MessageSheet)
            .DistinctBy(row => row.GetValue("name"))
            .ToDictionary(row => row.GetValue("name") ?? "", row => row.GetValue(LocalizationManager.LANGUAGE_CHINESE) ?? "");
        foreach (var area in content.Tables.Rows("SceneArea"))
        {
            var key = AreaTexts.Key(area.GetValue("scene_id") ?? "", area.GetValue("area_id") ?? "");
            if (!texts.TryGetValue(key, out var title))
                yield return $"{area}, area_id: there is no text \"{key}\"";
            else if (title != area.GetValue("des"))
                yield return
                    $"{area}, area_id: the text \"{key}\" reads \"{title}\", where the area row has \"{area.GetValue("des")}\"";
        }
    }
}
