namespace Bathhouse.Engine.Interface;

/// <summary>The measures of the game's one font, as fractions of the text size. Both hosts fill it from the same files.</summary>
public interface ITextMeasurer
{
    /// <summary>The measurer in use. Until a host sets one, letters are 0.6 wide and everything else is square.</summary>
    static ITextMeasurer Current { get; set; } = new Nominal();

    /// <summary>How far the pen moves for a character or an emoji.</summary>
    float Advance(int codePoint);

    private sealed class Nominal : ITextMeasurer
    {
        public float Advance(int codePoint) => codePoint < 0x100 ? 0.6f : 1;
    }
}
