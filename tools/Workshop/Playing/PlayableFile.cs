using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>A level file as the workshop's commands read it before they play or measure it.</summary>
public static class PlayableFile
{
    /// <summary>The level, with every block of a shape that there is.</summary>
    /// <exception cref="LevelFileException">The file is missing or cannot be played; the message names it.</exception>
    public static LevelConfig.LevelData Load(int file)
    {
        try
        {
            var level = LevelFiles.Load(file);
            if (level.blocks.FirstOrDefault(block => !BlockShapes.Exists(block.BlockName)) is { } unknown)
                throw new LevelFileException($"there is no block shape '{unknown.BlockName}'");
            return level;
        }
        catch (LevelFileException error)
        {
            throw new LevelFileException($"Level file {file} cannot be played: {error.Message}", error);
        }
    }
}
