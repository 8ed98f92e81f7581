namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// A model that the browser offers: a folder's template, placed with the first level row that shows it, or the preview of an
/// item id, placed as that item.
/// </summary>
/// <param name="Name">The template's name.</param>
/// <param name="Template">The folder's template; null for the preview of an item id.</param>
/// <param name="ItemId">The previewed item id; 0 for a folder's template.</param>
public sealed record ModelPick(string Name, SceneObject? Template, int ItemId = 0);
