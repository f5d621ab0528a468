namespace Brelvanto;

/// <summary>A spare place for one screw of any colour. It is taken from the moment a screw is sent to it.</summary>
public sealed class Hole : Component
{
    public SpriteView View = null!;
    public Node seat = null!;

    public Screw? inHoleScrew => Node.GetInChildren<Screw>();

    public bool CanScrewIn() => inHoleScrew == null;

    /// <param name="callBack">Runs after the screw has landed and the boxes have had another chance to take it.</param>
    public bool ScrewIn(Screw screw, Action? callBack)
    {
        if (!CanScrewIn())
            return false;

        screw.Node.SetParent(seat);
        new ScrewAnimOrchestrator(AnimContext.ClickOutToHole, screw, seat, onEnd: () =>
        {
            OnScrewInHole(screw);
            callBack?.Invoke();
        }).Play();
        return true;
    }

    /// <summary>A screw is only ever taken together with a callback, since its landing may lose the level.</summary>
    public bool ScrewIn(Screw screw) => false;

    public void OnScrewInHole(Screw screw) => GameManager.instance!.OnScrewInHole(screw);

    /// <summary>All holes share one material, so this moves every one of them.</summary>
    public void SetQueue(int val) => View.Material.Queue = val;

    public void ShowGameGuide() => SetQueue(Box.GuideQueue);

    public void ResetGameGuide() => SetQueue(Material.TransparentQueue);
}
