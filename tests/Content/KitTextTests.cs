/*
 * Lays out a wrapping paragraph with a short and then a long text, checking that it widens only up
 * to its limit and then grows taller.
 */
using Bathhouse.Content.Pages;
using Bathhouse.Tests.Engine.Interface;

namespace Bathhouse.Tests.Content;

public sealed class KitTextTests : InterfaceTest
{
    [Fact]
    public void AParagraphWrappedAtAWidthGrowsWithItsTextUpToThatWidth()
    {
        var paragraph = Kit.Paragraph("Text").FontSize(50).WrappedAt(300).Object;
        paragraph.SetParent(Canvas.Owner, keepWorld: false);
        var label = paragraph.Require<Label>();

        label.Text = "一二";
        Layout.RebuildNow(paragraph);
        var oneLine = paragraph.Rect.Height;
        Assert.Equal(label.PreferredWidth, paragraph.Rect.Width);

        label.Text = "一二三四五六七八";
        Layout.RebuildNow(paragraph);
        // Eight characters at size 50 need about 400, more than the limit of 300.
        Assert.Equal(300, paragraph.Rect.Width);
        Assert.True(paragraph.Rect.Height > oneLine, "the text should wrap onto a second line");
    }
}
