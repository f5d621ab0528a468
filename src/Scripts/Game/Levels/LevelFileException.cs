namespace Brelvanto;

/// <summary>A level file is missing or cannot be played. The message says what is wrong with it.</summary>
public sealed class LevelFileException(string problem, Exception? cause = null) : Exception(problem, cause);
