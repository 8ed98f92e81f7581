using Bathhouse.Content.Tables;
using Bathhouse.Game.Core;

namespace Bathhouse.Content;

/// <summary>How a source adds rows to the tables.</summary>
public static class TableAuthoring
{
    public static SheetDraft Sheet(this ContentSet content, string name) => content.Collector<TableCollector>().Sheet(name);

    /// <summary>An interface text.</summary>
    public static void Text(this ContentSet content, string name, string text) =>
        content.Sheet(LocalizationManager.InterfaceSheet).Add(new { name, Chinese = text });

    /// <summary>A row of the message sheet.</summary>
    public static void Message(this ContentSet content, string name, string text, string description = "") =>
        content.Sheet(LocalizationManager.MessageSheet).Add(new { name, Chinese = text, desc_Chinese = description });
}
