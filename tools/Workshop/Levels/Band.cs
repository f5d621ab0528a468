namespace Brelvanto.Workshop;

/// <summary>The limits of one stretch of the game, each from its easy end to its hard end.</summary>
public sealed record Band((int Easy, int Hard) Screws, (int Easy, int Hard) Colors, (float Easy, float Hard) WinRate)
{
    public static readonly Band Opening = new((9, 36), (3, 4), (1, 0.95f));
    public static readonly Band Early = new((30, 90), (4, 7), (0.95f, 0.6f));
    public static readonly Band Main = new((60, 180), (6, 10), (0.8f, 0.25f));
    public static readonly Band Challenge = new((120, 210), (8, 10), (0.4f, 0.1f));

    public bool Allows(float winRate) => winRate <= WinRate.Easy && winRate >= WinRate.Hard;

    public bool Holds(Grade grade) =>
        Allows(grade.Casual) && grade.Screws >= Screws.Easy && grade.Screws <= Screws.Hard
        && grade.Colors >= Colors.Easy && grade.Colors <= Colors.Hard;
}
