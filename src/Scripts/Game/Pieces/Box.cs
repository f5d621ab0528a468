/*
 * Takes screws of its own colour into its seats and tells the game manager once enough of them
 * have landed. TryScrewIn and its variant for the tools ask CanScrewIn, pick the first empty seat
 * and hand over to Receive, which parents the screw to the seat and starts the flight. A seat is
 * taken when it has a child, so IsFull turns true while screws are still in the air;
 * animatedScrewCount tells how many have arrived.
 */
namespace Brelvanto;

/// <summary>A box of one colour with three seats. A seat is taken from the moment a screw is sent to it.</summary>
public sealed partial class Box : Component, IBoxState
{
    /// <summary>The render queue just above the tutorial's mask.</summary>
    public const int GuideQueue = 3002;

    /// <summary>The part that squashes; parent of the seats.</summary>
    public Node boxRoot = null!;
    public SpriteView boxView = null!;
    public SpriteView lidView = null!;
    public Node[] holePoints = [];
    public Node[] stars = [];
    public ParticleEffect extraBoxStar = null!;

    public int colorIndex;
    public bool isRandomColorBox;

    /// <summary>Screws whose flight into this box has ended.</summary>
    private int animatedScrewCount;
    private Material? copyMat;

    public int AvailableCount
    {
        get
        {
            int free = 0;
            foreach (var seat in holePoints)
                free += seat.ChildCount == 0 ? 1 : 0;
            return free;
        }
    }

    public bool IsFull => AvailableCount == 0;

    int IBoxState.ColorIndex => colorIndex;

    bool IBoxState.IsDrawn => isRandomColorBox;

    int IBoxState.FreeSeats => AvailableCount;

    private static GameManager Game => GameManager.instance!;

    /// <summary>
    /// The index counts from 1, so colour 1 uses the sprites at position 0.
    /// </summary>
    public void Init(int index, BaseResContainerScriptable baseRes)
    {
        colorIndex = index;
        boxView.Sprite = baseRes.BoxSprites[index - 1];
        lidView.Sprite = baseRes.LidSprites[index - 1];
    }

    public Node? GetAvailableHole() => Array.Find(holePoints, seat => seat.ChildCount == 0);

    public int GetAvailabelHoleCount() => AvailableCount;

    public SpriteView GetBoxView() => boxView;

    public SpriteView GetLidView() => lidView;

    public ParticleEffect GetExtraBoxStar() => extraBoxStar;

    public int GetColorIdx() => colorIndex;

    /// <summary>A box that is still sliding in refuses screws; they wait in a hole.</summary>
    public bool CanScrewIn(Screw screw, bool ignoreAnimate) =>
        (ignoreAnimate || !(IsAnimate || screw.IsAnimate)) && screw.ColorIndex == colorIndex && !IsFull;

    public bool TryScrewIn(Screw screw, bool ignoreAnimate)
    {
        if (!CanScrewIn(screw, ignoreAnimate))
            return false;

        var seat = GetAvailableHole()!;
        // Chosen before Receive, which clears inBasket.
        var context = screw.inBasket ? AnimContext.BasketToBox : AnimContext.ClickOutToBox;
        Receive(screw, seat, context, skipOut: false, ClaimLandingSquash(seat));
        return true;
    }

    /// <summary>The tools' way in, without the landing squash.</summary>
    public bool TryScrewInWithOutAnima(Screw screw, bool ingoreOutAnima, bool ignoreAnimate)
    {
        if (!CanScrewIn(screw, ignoreAnimate))
            return false;

        Receive(screw, GetAvailableHole()!, AnimContext.ClickOutToBox, skipOut: ignoreAnimate, null);
        return true;
    }

    /// <summary>
    /// The first call gives box and lid one copy of the material between them, so the queue changes
    /// for this box alone; later calls reuse that copy.
    /// </summary>
    public void SetQueue(int val)
    {
        boxView.Material = lidView.Material = copyMat ??= boxView.Material.Copy();
        copyMat.Queue = val;
    }

    public void ShowGameGuide() => SetQueue(GuideQueue);

    public void ResetGameGuide() => SetQueue(Material.TransparentQueue);

    protected override void OnDestroy() => copyMat?.Destroy();

    private void Receive(Screw screw, Node seat, AnimContext context, bool skipOut, Action? boxAnim)
    {
        // A busy screw does not start a new flight, so the current one is broken off first.
        // Parenting then reserves the seat before the flight begins.
        screw.Interrupt();
        screw.inBasket = false;
        screw.Node.SetParent(seat);
        screw.OnScrewInEnd += DoScrewInAnimate;
        new ScrewAnimOrchestrator(context, screw, seat, skipOut, CheckAllScrewAnimateDone, boxAnim).Play();
    }

    /// <summary>
    /// Unsubscribes itself so that a later flight of the same screw is not counted here. It runs
    /// before the flight's end callback, so the count already includes this screw when
    /// CheckAllScrewAnimateDone reads it.
    /// </summary>
    private void DoScrewInAnimate(Screw screw)
    {
        screw.OnScrewInEnd -= DoScrewInAnimate;
        if (++animatedScrewCount >= BoxRules.Seats && Game.HasNewOtherBox())
            Game.newBoxComing++;
    }

    private void CheckAllScrewAnimateDone()
    {
        if (animatedScrewCount >= BoxRules.Seats)
            Game.OnOldBoxIsFull(this);
    }
}
