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

        public Node Greyed() => node.Set(self => self.Require<Graphic>().Grey = true);

        /// <summary>Makes any piece a button. One without a picture of its own gets a clear one, to be pressed on.</summary>
        public Node Pressable(bool sinks = true)
        {
            var graphic = node.Object.Get<Graphic>() ?? node.Object.Add(new Image { Colour = Colour.Clear });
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
    }
}
