namespace Brelvanto;

public partial class GameManager : Component
{
    public static GameManager? instance;
    public static bool levelWinEnd;

    public float gameTimer;
    public int rainbowScrewCount;

    public void OnEscPressed()
    {
    }
}
