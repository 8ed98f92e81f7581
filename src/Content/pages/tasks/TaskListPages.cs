/*
 * Builds three templates that nest at run time: the panel with an empty scrolling list, a row for
 * one task, and a line for one condition. Each builder binds its nodes to variables and ends by
 * storing them in the matching game component, which supplies the blank texts.
 */
using Bathhouse.Game.Guidance;

namespace Bathhouse.Content.Pages.Tasks;

/// <summary>The list of every scene task of the map: a row per task with its conditions and rewards.</summary>
public sealed class TaskListPages : IContentSource
{
    /// <summary>
    /// A fixed height for the list, so a longer set of rows scrolls inside the dialog.
    /// </summary>
    private const float ListHeight = 1100;

    public void Describe(ContentSet content)
    {
        content.Template(UITaskPanel.TemplateName, Panel);
        content.Template(TaskListItem.TemplateName, Row);
        content.Template(TaskListLine.TemplateName, Line);
    }

    /// <summary>
    /// The variable rows is the object at "Viewport/Content" inside the scroll list, not the list
    /// itself; children added elsewhere would not scroll.
    /// </summary>
    private static Node Panel() => Kit.Dialog(
            UITaskPanel.TemplateName,
            "全部任务",
            out var frame,
            Kit.ScrollList("Rows").Gap(16).Height(ListHeight).As("Viewport/Content", out var rows))
        .With(new UITaskPanel { content = rows, closeButton = frame.Close });

    /// <summary>
    /// Conditions and Rewards are empty containers, handed over as process and reward. The field
    /// buttonText holds the label of the State tag, not a button's.
    /// </summary>
    private static Node Row() => Kit.Card(
            TaskListItem.TemplateName,
            Kit.Column(
                    "Texts",
                    Kit.Paragraph("Name", "", TextStyle.Heading).Bind(out Label name),
                    Kit.Label("Caption", "", TextStyle.Note).Bind(out Label caption),
                    Kit.Column("Conditions").Gap(4).Aligned(Align.Left).As(out var conditions),
                    Kit.Row("Rewards").Gap(24).As(out var rewards))
                .Gap(8).Aligned(Align.Left).Flex(),
            Kit.Tag("State", "未完成").Bind("Text", out Label state))
        .AsRow(padding: 20).Gap(20)
        .With(new TaskListItem
        {
            taskName = name,
            caption = caption,
            buttonText = state,
            process = conditions,
            reward = rewards,
        });

    private static Node Line() => Kit.Row(
            TaskListLine.TemplateName,
            Kit.Label("Id", "", TextStyle.Body).Bind(out Label id),
            Kit.Label("Now", "", TextStyle.Body).Bind(out Label now),
            Kit.Label("Target", "", TextStyle.Note).Bind(out Label target))
        .Gap(12).Aligned(Align.Left)
        .With(new TaskListLine { id = id, now = now, target = target });
}
