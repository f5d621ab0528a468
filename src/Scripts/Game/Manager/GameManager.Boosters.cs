namespace Brelvanto;

// The drill, the hammer and the broom. Their buttons check the stock; a booster is spent here, when it really acts.
public sealed partial class GameManager
{
    private const int MostDrilledHoles = 5;
    private const float RefusalTipTime = 1.5f;

    public int holeUseCount;

    /// <summary>A drill or a broom is at work.</summary>
    public bool useBroom;

    /// <summary>The next tap on a block strikes it.</summary>
    public bool useHammer;
    public bool hammerAnimate;

    /// <summary>The drill's or the broom's refusal is showing.</summary>
    public bool useHole;
    public bool useBox;

    public bool CanGetNewHole() => holeUseCount < MostDrilledHoles;

    public bool IsGetLastHole() => holeUseCount == MostDrilledHoles - 1;

    public void OnHoleClick()
    {
        if (!CanGetNewHole())
        {
            StartRoutine(Refuse(shown => GameUI.ShowHole(useHole = shown)));
            return;
        }

        StartRoutine(Drill());
        Data.Item1Num--;
    }

    public void OnHammerClick()
    {
        if (!hammerAnimate)
            GameUI.ShowHammer(useHammer = !useHammer);
    }

    public void OnClearHoleClick()
    {
        if (useBroom)
            return;

        if (!HoleScrews.Any(CanMoveScrewInBoxWithItem))
        {
            StartRoutine(Refuse(shown => GameUI.ShowBox(useBox = shown)));
            return;
        }

        StartRoutine(Broom());
        Data.Item3Num--;
    }

    /// <summary>Adds a hole at once, at the end of the row.</summary>
    public void OnHoleItemUseFaster()
    {
        float spacing = holes[1].Node.Position.X - holes[0].Node.Position.X;
        AddHole(holes[^1].Node.Position + Vector3.UnitX * spacing, slideDelay: 0.2f);
    }

    /// <summary>Hands out the next booster when the player has come far enough for it.</summary>
    public void CheckNewItemUnlock()
    {
        int[] unlockLevels = PropItem.itemUnlockLevels;
        int item = Data.routeIndex;
        // No level number bars it: one left before its pop-up opened, even the last booster's, is handed out next time.
        if (item >= unlockLevels.Length || Data.routeProcess < unlockLevels[item])
            return;

        PropItem[] buttons = [GameUI.drill, GameUI.hammer, GameUI.broom];
        buttons[item].SetView(false);

        // A level left before the pop-up can open hands the booster out at its next start instead.
        CoroInvokeManager.WaitForRealTime(this, () =>
        {
            if (Data.routeIndex != item || GameEntry.UI.OpenPanel<UnlockItemPanel>() is not { } panel)
                return;
            Reward.Booster(item).Credit();
            Data.routeIndex++;
            panel.SetItem(item, true);
        }, 0.65f);
    }

    private static IEnumerator Refuse(Action<bool> showTip)
    {
        GameEntry.Sound.PlayEffect(SoundKey.game_ad_error);
        showTip(true);
        yield return Wait.Seconds(RefusalTipTime);
        showTip(false);
    }

    private Hole AddHole(Vector3 position, float slideDelay)
    {
        var hole = BaseRes.HolePrefab.Instantiate(holeRoot);
        hole.Node.LocalScale = holes[0].Node.LocalScale;
        hole.Node.Position = position;
        holes.Add(hole);
        GameEntry.Sound.PlayEffect(SoundKey.game_hole_add);
        foreach (var (i, each) in holes.Index())
            each.Node.TweenX(GetAdaptiveHolePosition(i, holes.Count).X, 0.5f).Delayed(slideDelay);
        return hole;
    }

    private void SetToolAtWork(bool working)
    {
        FinishRowEntry();
        if (working)
            DisableScrewClick();
        else
            EnableScrewClick();
        GameUI.ShowBroom(useBroom = working);
    }

    private IEnumerator Drill()
    {
        SetToolAtWork(true);
        holeUseCount++;
        var row = GetHolesPosition();
        yield return Wait.Seconds(itemAnimaView.PlayDrillShowAnima(row[^1] + (row[^1] - row[^2]) / 2));
        OnHoleItemUseFaster();
        yield return Wait.Seconds(itemAnimaView.PlayDrillHideAnima());
        SetToolAtWork(false);
    }

    private IEnumerator Broom()
    {
        SetToolAtWork(true);
        var row = GetHolesPosition();
        GameEntry.Sound.PlayEffect(SoundKey.game_broom);
        yield return Wait.Seconds(itemAnimaView.PlayBroomMoveAnima(row[0]));
        float step = itemAnimaView.PlayBroomClearAnima(row) / (row.Length - 1);
        for (int i = 0; i < row.Length; i++)
        {
            if (i > 1)
                yield return Wait.Seconds(step);
            Sweep(holes[i].inHoleScrew);
        }

        SetToolAtWork(false);
        itemAnimaView.PlayBroomEndAnima(row[^1]);
        HideBasketIfEmpty();
    }

    private void TryStrike(Ray pointer)
    {
        // The rows stand in front of the model: a blow that lands on a hole, a box or a locked slot strikes nothing.
        var struck = BoardLayers.Blocks | Layers.Mask(Layers.Default);
        if (hammerAnimate || !Physics.Raycast(pointer, out var hit, layerMask: struck))
            return;
        if (hit.Collider.Get<Block>() is { Screws.Count: > 0 } block)
            StartRoutine(Strike(block, hit.Point));
    }

    private IEnumerator Strike(Block block, Vector3 point)
    {
        hammerAnimate = true;
        FinishRowEntry();
        DisableScrewClick();
        viewController.EnableRotate = viewController.EnableScale = false;
        GameEntry.Sound.PlayEffect(SoundKey.game_hammer);
        var (showTime, effectPoint) = itemAnimaView.PlayHammerShowAnima(point);
        yield return Wait.Seconds(showTime);

        if (block.Screws.Any(screw => !screw.isRainbow && WorkingBoxes.All(box => box.colorIndex != screw.ColorIndex)))
            GameUI.ShowBasket();
        yield return Wait.Seconds(itemAnimaView.PlayHammerBreakAnima());

        itemAnimaView.PlayHammerBreakEffect(effectPoint);
        GameEntry.Sound.PlayEffect(SoundKey.GlassBreak);
        viewController.ShakePosition(0.15f, 0.5f, 40, 90, snapping: false, fadeOut: true);
        yield return Wait.Seconds(0.15f);

        for (int i = block.Screws.Count - 1; i >= 0; i--)
            TryMoveScrewInBasketWithItem(block.Screws[i], AnimContext.HammerOutToBasket);
        yield return Wait.Seconds(itemAnimaView.PlayHammerBreakAnima2());

        GameUI.ShowHammer(useHammer = false);
        Data.Item2Num--;
        EnableScrewClick();
        viewController.EnableRotate = viewController.EnableScale = true;
        yield return Wait.Seconds(itemAnimaView.PlayHammerHideAnima());
        hammerAnimate = false;
        HideBasketIfEmpty();
    }
}
