namespace Brelvanto;

public partial class GameManager : Component
{
    public static GameManager? instance;

    public void OnEscPressed()
    {
    }
}
