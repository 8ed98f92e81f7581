/*
 * Walks a fixed list of sheet columns and tests each name in their cells against the thing that it
 * should point to. Each entry of References pairs a column with a Target, which knows how to look
 * a name up and what to call it in the message. To cover another column, add an entry; Problems
 * needs no change.
 */
using Bathhouse.Game.Core;

namespace Bathhouse.Dev.Check;

/// <summary>Every cell that names a row, a text, a sprite, a sound or a template names one that exists.</summary>
internal sealed class TableReferenceCheck : IContentCheck
{
    /// <summary>
    /// These targets must stay above References: static fields are set in the order of the text,
    /// and the array would otherwise take nulls.
    /// </summary>
    private static readonly Target Message = Row(LocalizationManager.MessageSheet, "name");
    private static readonly Target Pooled = Row("NewNPCInfos", "name");
    private static readonly Target Sound = new("sound", (content, name) => content.HasSound(name));
    private static readonly Target Template = new("template", (content, name) => content.Template(name) != null);

    /// <summary>A cell may hold a list joined by "#"; an empty one, "0" and "-1" name nothing.</summary>
    private static readonly (string Sheet, string Column, Target Target)[] References =
    [
        ("ClipsInfos", "audio_name", Sound),
        ("Model", "name", Message),
        ("Model", "icon", Sprite("01", "02", "03")),
        ("NewNPCInfos", "name", Template),
        ("Scene", "name", Message),
        ("Scene", "map_icon", Sprite("", "02")),
        ("SceneArea", "scene_id", Row("Scene")),
        ("SceneArea", "icon", Sprite("")),
        ("SceneArea", "icon_building", Sprite("")),
        ("SceneArea", "staff_icon", Sprite("")),
        ("SceneArea", "id", Row("SceneAreaNumber")),
        ("SceneAreaFacility", "regionId", Row("SceneArea")),
        ("SceneAreaFacility", "itemId", Row("SceneAreaItem")),
        ("SceneAreaItemLvModel", "model_id", Row("Model")),
        ("SceneAreaItemLvModel", "item_id", Row("SceneAreaItemLvCost", "item_id")),
        ("SceneAreaItemLvModel", "item_id", Row("SceneAreaItemLvNum", "item_id")),
        ("SceneAreaNumber", "staff_id", Row("SceneAreaStaffSpecies")),
        ("SceneArea", "staff_type", Row("StaffList", "staff_type")),
        ("StaffList", "id", Row("XiyuAIRole", "model_id")),
        ("StaffList", "name", Message),
        ("StaffList", "attributes_ids", Row("StaffAttributes")),
        ("StaffAttributes", "string", Message),
        ("HotelAIVehicle", "model_name", Pooled),
        ("XiyuAIProp", "model_name", Pooled),
        ("XiyuAIRole", "role_body", Pooled),
        ("XiyuAIRole", "role_head", Pooled),
    ];

    /// <summary>
    /// A cell "12#0#15" is tested for 12 and 15. A null value becomes the text "(no column ...)",
    /// which goes through the same lookup and so shows up as a missing name.
    /// </summary>
    public IEnumerable<string> Problems(BuiltContent content) =>
        from reference in References
        from row in content.Tables.Rows(reference.Sheet)
        from name in row.GetValue(reference.Column)?.Split('#') ?? [$"(no column {reference.Column})"]
        where name is not ("" or "0" or "-1") && !reference.Target.Exists(content, name)
        select $"{row}, {reference.Column}: there is no {reference.Target.Kind} \"{name}\"";

    /// <summary>
    /// The lookup scans the sheet for the value in the given column, which is "id" unless named.
    /// </summary>
    private static Target Row(string sheet, string column = "id") =>
        new($"{sheet} row", (content, value) => content.HasRow(sheet, column, value));

    /// <summary>
    /// Each suffix must give a sprite of the "ui_goods" atlas: with "01", "02" and "03", the cell
    /// "bed" needs bed01, bed02 and bed03.
    /// </summary>
    private static Target Sprite(params string[] suffixes) =>
        new("sprite", (content, name) => suffixes.All(suffix => content.HasSprite("ui_goods", name + suffix)));

    /// <summary>
    /// Kind is only wording for the message; Exists makes the decision.
    /// </summary>
    private sealed record Target(string Kind, Func<BuiltContent, string, bool> Exists);
}
