namespace Brelvanto;

/// <summary>What a <see cref="CompetitionItem"/> shows.</summary>
public sealed class CompetitionItemDto(string playerName, float rate, bool isUser)
{
    /// <summary>The first moment of the year 3000, in Unix seconds.</summary>
    public const long NotFinished = 32503680000;

    public string playerName = playerName;
    public int index;
    public bool isUser = isUser;
    public float rate = rate;
    public int passLevel;
    public long completeTime = NotFinished;
    public bool isRunOver;
}
