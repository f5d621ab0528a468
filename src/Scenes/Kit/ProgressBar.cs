namespace Brelvanto.Scenes;

/// <summary>The parts of a bar. It follows the fill amount of <paramref name="Fill"/>, which starts at 0.</summary>
public sealed record ProgressBar(RectNode Root, Image Fill, Label Text)
{
    public ProgressBar At(float x, float y) => At(Align.Center, x, y);

    public ProgressBar At(Align anchor, float x, float y)
    {
        Root.At(anchor, x, y);
        return this;
    }
}
