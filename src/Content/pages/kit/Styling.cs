namespace Bathhouse.Content.Pages;

/// <summary>Varies the look and the behaviour of a piece.</summary>
public static class Styling
{
    extension(Node node)
    {
        /// <summary>Colours a label, or a white skin or sign.</summary>
        public Node Tinted(Tone tone) => node.Set(self =>
            self.Require<Graphic>().Colour = self.Get<Label>() is { Outline: > 0 } ? Inks.Of(tone).Top : Inks.TextOf(tone));

        public Node FontSize(float size) => node.Set(self =>
        {
            var label = self.Require<Label>();
            (label.FontSize, label.MinFontSize) = (size, Math.Min(size, label.MinFontSize));
        });

        /// <summary>
        /// Lets a label grow with its text up to a width, and wrap there; a paragraph too, which is otherwise fixed.
        /// </summary>
        public Node WrappedAt(float width) => node.Set(self =>
        {
            var fit = self.Require<ContentFit>();
            (self.Require<Label>().Wraps, fit.Width, fit.MaxSize) = (true, true, new Vector2(width, float.MaxValue));
        });

        /// <summary>For a sheet, dialog or frame that only its own buttons may close.</summary>
        public Node WithoutCloseButton() =>
            node.Set(self => self.Subtree().Find(part => part.Name == "CloseButton")!.SetActive(false));

        public Node Greyed() => node.Set(self => self.Require<Graphic>().Grey = true);

        /// <summary>Makes any piece a button. One without a picture of its own gets a clear one, to be pressed on.</summary>
        public Node Pressable(bool sinks = true)
        {
            var graphic = node.Object.Get<Graphic>() is { IsDestroyed: false } own
                ? own
                : node.Object.Add(new Image { Colour = Colour.Clear });
            graphic.ReceivesPresses = true;
            return node.With(new Button { Sinks = sinks });
        }

        /// <summary>Lets presses through the piece and all that is in it by now, as a marker over the world should.</summary>
        public Node Untouchable() => node.Set(self =>
            self.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.ReceivesPresses = false));

        /// <summary>Cuts off what reaches out of the piece.</summary>
        public Node Clipped() => node.With(new Mask());

        /// <summary>Turns the piece round and round, in real time.</summary>
        public Node Spinning(float secondsPerTurn) => node.With(new Spin { DegreesPerSecond = -360 / secondsPerTurn });

        /// <summary>Gives the outlined labels in the piece the dark shade of the ground that they stand on.</summary>
        internal Node OutlinedIn(Tone tone) => node.Set(self => self.GetAllInChildren<Label>(includeInactive: true)
            .ForEach(label => label.OutlineColour = Inks.Of(tone).Lip * 0.85f));
    }
}
