namespace Brelvanto;

/// <summary>Where level files and their thumbnails lie.</summary>
public static class LevelFiles
{
    public static string PathOf(int file) => $"Game/LevelData/{file}";

    public static Sprite? Thumbnail(int file) => Assets.FindSprite($"Game/Thumbnail/{file}");

    /// <summary>A fresh copy of the level, which the caller may colour.</summary>
    /// <exception cref="LevelFileException">The file is missing or cannot be played.</exception>
    public static LevelConfig.LevelData Load(int file)
    {
        var level = LevelReader.Parse(Assets.Text(PathOf(file)) ?? throw new LevelFileException("the file is missing"));
        return LevelValidator.FindProblem(level) is { } problem ? throw new LevelFileException(problem) : level;
    }
}
