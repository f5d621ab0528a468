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

    public Action? TimeUpdate;
    public ScrollRectEx topScroll = null!;

    public bool IsBusy => animating || moveImageNum > 0;

    public void PlayGame()
    {
    }

    public void UpdateFreeBox()
    {
    }

    public void UpdateRedPointCountDown()
    {
    }

    public void UpdateNoRaceLayoutNow()
    {
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void MovePanel(int page)
    {
    }

    public void PlayClicking()
    {
    }
}
