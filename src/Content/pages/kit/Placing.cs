namespace Bathhouse.Content.Pages;

/// <summary>Sizes and places the pieces of a page. Distances are canvas units, x to the right and y up.</summary>
public static class Placing
{
    /// <summary>The usual distance between neighbours.</summary>
    public const float Spacing = 20;

    extension(Node node)
    {
        /// <summary>
        /// Pins the piece's own corner, edge or middle to the same place of its parent. Layouts then leave it alone.
        /// </summary>
        public Node At(Align place, float x = 0, float y = 0) => node.Pin(place, place, x, y);

        /// <summary>
        /// Like <c>At</c>, but it is the piece's middle that is pinned: for what straddles an edge, spins or pulses.
        /// </summary>
        public Node CentredAt(Align place, float x = 0, float y = 0) => node.Pin(place, Align.Centre, x, y);

        /// <summary>Covers the parent, less a margin. Layouts then leave it alone.</summary>
        public Node Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public Node Fill(float left, float bottom, float right, float top)
        {
            node.Unfit(width: true, height: true).Stretch().Object.Rect.SetOffsets(new(left, bottom), new(-right, -top));
            return node.Item(item => item.IsIgnored = true);
        }

        /// <summary>Spans the parent's width, less a margin, at its top, middle or bottom. Layouts then leave it alone.</summary>
        public Node Across(Align edge, float y = 0, float margin = 0)
        {
            var rect = node.Unfit(width: true).At(edge, 0, y).Object.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.SizeDelta = rect.SizeDelta with { X = -2 * margin };
            return node;
        }

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Size(float side) => node.Size(side, side);

        /// <summary>Fixes the width, even in a column; text then shrinks to fit.</summary>
        public Node Width(float width) => node.Unfit(width: true).Narrow().Fix(axis: 0, width);

        public Node Height(float height) => node.Unfit(height: true).Fix(axis: 1, height);

        /// <summary>Lets a button or an icon take a column's whole width, as other pieces do.</summary>
        public Node Wide() => node.Item(item => item.ResistsStretch = false);

        /// <summary>Keeps a piece that fits its content from taking a column's whole width.</summary>
        public Node Narrow() => node.Item(item => item.ResistsStretch = true);

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public Node Flex(float share = 1) => node.Item(item => item.Flex = share);

        /// <summary>Lines the children up from left to right. A side that is given no size fits them.</summary>
        public Node AsRow(float padding = 24) =>
            node.Laid(new RowLayout { Alignment = Align.Centre, Spacing = Spacing }, padding);

        /// <summary>
        /// Stacks the children, each as wide as the column unless it has a width. A side with no size fits them.
        /// </summary>
        public Node AsColumn(float padding = 24) =>
            node.Laid(new ColumnLayout { Alignment = Align.Centre, Spacing = Spacing, Stretches = true }, padding);

        /// <summary>Puts the children in cells that share the width; the height fits the rows.</summary>
        public Node AsGrid(int columns, float cellHeight, float padding = 24) => node
            .Laid(new GridLayout { Columns = columns, CellSize = new(0, cellHeight), Spacing = new(Spacing) }, padding)
            .Unfit(width: true);

        /// <summary>The distance between the children of a row, column, grid or list.</summary>
        public Node Gap(float gap)
        {
            if (node.Arranger is GridLayout grid)
                grid.Spacing = new Vector2(gap);
            else
                ((LineLayout)node.Arranger).Spacing = gap;
            return node;
        }

        /// <summary>The margin inside a row, column, grid or list.</summary>
        public Node Pad(float sides, float top, float? bottom = null) =>
            node.Set(_ => node.Arranger.Padding = new Border(sides, bottom ?? top, sides, top));

        /// <summary>Aligns a label's text, or a layout's children together with the labels and rows among them.</summary>
        public Node Aligned(Align place)
        {
            if (node.Object.TryGet<Label>(out var own))
                return node.Set(_ => own.Alignment = place);

            node.Arranger.Alignment = place;
            foreach (var child in node.Arranger is ColumnLayout column ? column.Owner.Children : [])
            {
                if (child.TryGet<Label>(out var label))
                    label.Alignment = place;
                else if (child.TryGet<RowLayout>(out var row))
                    row.Alignment = place;
            }

            return node;
        }

        /// <summary>Hands out a behaviour of one of the piece's parts, such as a button's "Text".</summary>
        public Node Bind<T>(string path, out T behaviour) where T : Behaviour
        {
            behaviour = node.Object.Child<T>(path);
            return node;
        }

        /// <summary>Hands out one of the piece's parts, such as a list's "Viewport/Content".</summary>
        public Node As(string path, out SceneObject part)
        {
            part = node.Object.Child(path);
            return node;
        }

        /// <summary>Gives a part the name by which the game looks for it.</summary>
        public Node Rename(string path, string name) => node.Set(self => self.Child(path).Name = name);

        /// <summary>A default size, which a layout or a later size may change.</summary>
        internal Node Natural(float width, float height) => node.Set(self => self.Rect.Size = new Vector2(width, height));

        internal Node Stretch() => node.Set(self =>
            (self.Rect.AnchorMin, self.Rect.AnchorMax, self.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero));

        private Layout Arranger =>
            (node.Object.TryGet<ScrollView>(out var list) ? list.Content.Owner : node.Object).Require<Layout>();

        private Node Pin(Align anchor, Align pivot, float x, float y)
        {
            var rect = node.Object.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (anchor.Anchor, anchor.Anchor, pivot.Anchor, rect.Size);
            rect.AnchoredPosition = new Vector2(x, y);
            return node.Item(item => item.IsIgnored = true);
        }

        /// <summary>Gives one axis a length of its own, even if it spanned the parent until now.</summary>
        private Node Fix(int axis, float length)
        {
            var rect = node.Object.Rect;
            var (min, max, size) = (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta);
            min[axis] = max[axis] = (min[axis] + max[axis]) / 2;
            size[axis] = length;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (min, max, size);
            return node;
        }

        private Node Laid(Layout layout, float padding)
        {
            layout.Padding = new Border(padding, padding, padding, padding);
            var (size, unset) = (node.Object.Rect.SizeDelta, new UiRect().SizeDelta);
            return node.With(layout).With(new ContentFit { Width = size.X == unset.X, Height = size.Y == unset.Y });
        }

        private Node Item(Action<LayoutItem> change) => node.Set(self => change(self.GetOrAdd<LayoutItem>()));

        private Node Unfit(bool width = false, bool height = false)
        {
            if (node.Object.TryGet<ContentFit>(out var fit))
                (fit.Width, fit.Height) = (fit.Width && !width, fit.Height && !height);
            return node;
        }
    }
}
