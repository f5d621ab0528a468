namespace Brelvanto;

public partial class Home : Component
{
    /// <summary>Swallows every tap during the entry animation.</summary>
    public Node ClickMask = null!;

    /// <summary>Where flying coins land.</summary>
    public Node CoinTrans = null!;

    /// <summary>Where flying reward icons land.</summary>
    public Node PlayBtnTrans = null!;

    /// <summary>How many coins and icons are in the air.</summary>
    public int moveImageNum;

    public void MovePanel(int page)
    {
    }

    public void PlayClicking()
    {
    }
}
