namespace Brelvanto.Workshop;

/// <summary>How one clip is made. The same recipe always gives the same samples.</summary>
public interface IRecipe
{
    /// <summary>The name by which the game asks for the clip.</summary>
    string Name { get; }

    /// <summary>The finished samples, one array for each channel.</summary>
    float[][] Render();
}
