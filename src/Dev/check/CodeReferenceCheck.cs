/*
 * Compares the string literals that CodeLiterals finds in three assemblies with the built content.
 * Problems gathers the column names and scene objects once, then asks Lack about each call. Lack
 * tells from the callee's type and name what kind of thing the text stands for, and gives that
 * kind if the content lacks it.
 */
using System.Reflection;
using Bathhouse.Game.Core;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Check;

/// <summary>Every sheet, column, text, sprite, sound, template and object path that the code names is in the content.</summary>
internal sealed class CodeReferenceCheck : IContentCheck
{
    public IEnumerable<string> Problems(BuiltContent content)
    {
        // The columns of all sheets go into one set, since a literal call does not show which
        // sheet its row came from; a name passes if any sheet has it.
        var columns = content.Tables.Sheets.SelectMany(sheet => sheet.Columns).ToHashSet();
        var objects = content.Trees.SelectMany(tree => tree.Subtree()).ToList();
        string[] assemblies = ["Bathhouse.Game", "Bathhouse.Rules", "Bathhouse.Server"];
        // Null from Lack means either that the thing exists or that the call asks for nothing
        // checked here.
        return
            from call in assemblies.Select(Assembly.Load).SelectMany(CodeLiterals.In)
            let lack = Lack(call)
            where lack is not null && call.Text != ""
            select $"{call.Caller.FullName}: there is no {lack} \"{call.Text}\"";

        // The first arm that matches decides. The type is compared where the method name alone
        // would not do: Text on RowData names a column, but on LocalizationManager a row of the
        // interface sheet. A child path with "(Clone)" passes without a lookup.
        string? Lack(LiteralCall call) => (call.Callee.DeclaringType?.Name, call.Callee.Name, call.Text) switch
        {
            (_, "GetUIPath" or "TemplateNamed", var name) => Unless(content.Template(name) != null, "template"),
            (_, "GetAudioPath", var name) => Unless(content.HasSound(name), "sound"),
            (_, "GetMaterialPath", var name) => Unless(content.Load<Material>($"materials/{name}") is not null, "material"),
            (_, "GetSpriteAtlasPath", var name) => Unless(content.Load<SpriteAtlas>($"atlas/{name}") is not null, "atlas"),
            (_, "GetSprite" or "GetCurSprite", var name) =>
                Unless(Atlases(content).Any(atlas => atlas.Regions.ContainsKey(name)), "sprite"),
            (_, "Rows" or "GetTable", var name) => Unless(content.Tables.GetTable(name) is not null, "sheet"),
            (nameof(RowData) or nameof(GameTables) or "ExcelDataHelper",
                "Text" or "Int" or "Long" or "Float" or "GetValue",
                var name) =>
                Unless(columns.Contains(name), "column"),
            (nameof(LocalizationManager), nameof(LocalizationManager.Text), _) or (_, "GetLanguageContent", _) =>
                Unless(content.HasRow(LocalizationManager.InterfaceSheet, "name", call.Text), "text"),
            (nameof(LocalizationManager), nameof(LocalizationManager.Message), var name) =>
                Unless(content.HasRow(LocalizationManager.MessageSheet, "name", name), "text"),
            (nameof(SceneObject), nameof(SceneObject.Child), var path) =>
                Unless(path.Contains("(Clone)") || objects.Exists(node => node.Find(path) != null), "object path"),
            _ => null,
        };
    }

    private static IEnumerable<SpriteAtlas> Atlases(BuiltContent content) =>
        content.Bundles.Values.SelectMany(assets => assets).OfType<SpriteAtlas>();

    private static string? Unless(bool exists, string kind) => exists ? null : kind;
}
