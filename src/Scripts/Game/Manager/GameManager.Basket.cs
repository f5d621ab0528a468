namespace Brelvanto;

// Where the screws go that a tool takes: into a box if one has room, else into the basket to wait for theirs.
public sealed partial class GameManager
{
    /// <summary>A queued box takes a tool's screw only while that cannot fill it.</summary>
    private const int QueuedBoxRoom = 2;

    /// <summary>The parent of the screws that lie in the basket or are flying to it.</summary>
    public Node? basketRoot;

    /// <summary>The screws that have landed in the basket, by colour in the order of first arrival.</summary>
    public OrderedDictionary<int, List<Screw>> basketScrewMap = [];

    private IEnumerable<Box> BoxesOpenToTools =>
        boxes.Where((box, i) => i < avaliableBoxCount || box.AvailableCount >= QueuedBoxRoom);

    public Vector3 GetBroomBasketScrewScale() => holes.Count > 0 ? holes[0].Node.WorldScale * 1.2f : Vector3.One;

    public bool CanMoveScrewInBoxWithItem(Screw screw) => BoxesOpenToTools.Any(box => box.CanScrewIn(screw, false));

    /// <summary>Puts the screw straight into the first box that fits it, working or queued.</summary>
    public bool TryMoveScrewInBoxWithItem(Screw screw, bool ingoreOutAnima)
    {
        if (BoxesOpenToTools.FirstOrDefault(box => box.CanScrewIn(screw, true) && !box.IsAnimate) is not { } taker)
            return false;

        screw.Interrupt();
        screw.LeaveBlock();
        return taker.TryScrewInWithOutAnima(screw, ingoreOutAnima, false);
    }

    /// <summary>Takes the screw from wherever it is, even in the middle of a flight or a bob.</summary>
    public void TryMoveScrewInBasketWithItem(Screw screw, AnimContext context)
    {
        if (screw.Node.Parent == basketRoot)
            return;

        screw.Interrupt();
        screw.LeaveBlock();
        if (screw.isRainbow)
            CollectRainbowScrew(screw, "TempTarget_rainbowScrew");
        else if (!WorkingBoxes.Any(box => box.TryScrewInWithOutAnima(screw, false, false)))
            FlyToBasket(screw, context);
    }

    /// <summary>Sweeps a screw out of its hole, unless a box has fetched it in the meantime.</summary>
    private void Sweep(Screw? screw)
    {
        if (screw != null && HoleScrews.Contains(screw))
            TryMoveScrewInBasketWithItem(screw, AnimContext.BroomSweepToBasket);
    }

    private void FlyToBasket(Screw screw, AnimContext context)
    {
        basketRoot ??= new Node("TempTarget_Basket", Node);
        basketRoot.Position = GameUI.GetBasket().Position;
        screw.Node.SetParent(basketRoot);
        new ScrewAnimOrchestrator(context, screw, basketRoot, context == AnimContext.BroomSweepToBasket, () =>
        {
            screw.inBasket = true;
            basketScrewMap.TryAdd(screw.ColorIndex, []);
            basketScrewMap[screw.ColorIndex].Add(screw);

            // Its box may have come in during the flight, and might be the last to come.
            OfferBasketScrews();
        }).Play();
    }

    private void OfferBasketScrews()
    {
        if (basketRoot == null)
            return;

        foreach (var screws in basketScrewMap.Values)
            screws.RemoveAll(TryMoveScrewInBox);
        HideBasketIfEmpty();
    }

    private void HideBasketIfEmpty()
    {
        if (basketRoot is not { ChildCount: > 0 } && !useBroom && !hammerAnimate)
            GameUI.HideBasket();
    }
}
