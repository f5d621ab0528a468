namespace Brelvanto;

// Losing, and the two ways of opening a locked slot: an advertisement and a revive.
public sealed partial class GameManager
{
    private const int AdSlotItem = 5;
    private const int ReviveItem = 6;
    private const int ScrewsSweptByRevive = 3;

    private Routine? gameOverChecker;

    private bool CanOpenSlot => adBoxes.Count > 0 && HasNewOtherBox();

    private List<int> HoleColors => [.. HoleScrews.Select(screw => screw.ColorIndex)];

    /// <summary>Looks for a loss once the board has settled, in place of any check that is still waiting.</summary>
    public void CheckGameOverAsync()
    {
        gameOverChecker?.Stop();
        gameOverChecker = StartRoutine(CheckWhenSettled());
    }

    /// <summary>
    /// A queued box is left over once every full box has taken its successor. Only such a box is worth opening a slot
    /// for: the advertisement takes a while to come, and the full boxes take theirs meanwhile.
    /// </summary>
    public bool HasBoxForNewSlot() => boxes.Count - avaliableBoxCount > WorkingBoxes.Count(box => box.IsFull);

    public bool CheckGameOver() => BoxRules.IsLost(boxes, avaliableBoxCount, HoleColors, holes.Count);

    /// <summary>The advertisement for a locked slot has paid.</summary>
    public void OnAdBoxClick(AdBox adBox)
    {
        if (!CanOpenSlot || !adBoxes.Contains(adBox))
            return;

        OpenSlot(adBox, GetNextBoxAndIndex(avaliableBoxCount, null).Index);
        ReportItemUse(AdSlotItem);

        // The level was lost, or even given up, while the advertisement's answer was on its way. The new box's arrival
        // judges it again.
        var ui = GameEntry.UI;
        if (ui.OpenPanels.OfType<GameLosePanel>().FirstOrDefault() is { } lost)
        {
            lost.keepPlay = true;
            ui.Dismiss(lost);
        }
        else if (ui.OpenPanels.OfType<GameLoseQuitPanel>().FirstOrDefault() is { } givenUp)
        {
            ui.Dismiss(givenUp);
        }
    }

    /// <summary>Makes room on a lost board: by opening a slot while that is possible, else by sweeping three holes.</summary>
    public void Revive()
    {
        if (CanOpenSlot)
        {
            var (position, helps) = BoxRules.ReviveBox(boxes, avaliableBoxCount, HoleColors);
            ADDADBoxAndGetNewHole(position, addHole: !helps);
            return;
        }

        gameOverChecker?.Stop();
        float slideTime = GameUI.ShowBasket() ? 0.2f : 0;
        foreach (var (i, screw) in HoleScrews.Reverse().Take(ScrewsSweptByRevive).Index())
            StartRoutine(Delay(slideTime + i * 0.1f, () => Sweep(screw)));
    }

    public void ADDADBoxAndGetNewHole(int newBoxIdx, bool addHole)
    {
        ReportItemUse(ReviveItem);
        OpenSlot(adBoxes[0], newBoxIdx);
        if (!addHole)
            return;

        if (CanGetNewHole())
            OnHoleItemUse();
        else if (HoleScrews.LastOrDefault() is { } screw)
            TryMoveScrewInBoxWithItem(screw, true);
    }

    /// <summary>Adds a hole that fades in.</summary>
    public void OnHoleItemUse()
    {
        var hole = AddHole(GetAdaptiveHolePosition(holes.Count, holes.Count + 1), slideDelay: 0);
        hole.View.Color = Color.White.WithAlpha(0);
        hole.View.TweenAlpha(1, 0.5f);
    }

    // A drill or a broom at work is about to free a hole, and so may the box that replaces a full one.
    private bool IsUnsettled() =>
        newBoxComing > 0 || useBroom || WorkingBoxes.Any(box => box.IsFull) || HoleScrews.Any(screw => screw.IsAnimate);

    private IEnumerator CheckWhenSettled()
    {
        yield return null;
        do
        {
            while (IsUnsettled())
                yield return null;
            yield return null;
        }
        while (IsUnsettled());

        gameOverChecker = null;
        if (!CheckGameOver() || GameEntry.UI.IsOpen<GameLosePanel>() || SceneChangePanel.IsLeavingScene)
            yield break;

        Log.Info("<color=red>GAMELOSE!</color>");
        GameEntry.UI.OpenPanel<GameLosePanel>();
    }

    private void OpenSlot(AdBox adBox, int queuePosition)
    {
        FinishRowEntry();
        int slot = avaliableBoxCount;
        (boxes[slot], boxes[queuePosition]) = (boxes[queuePosition], boxes[slot]);
        adUnlockCount++;
        newBoxComing++;
        adBoxes.Remove(adBox);
        adBox.DoAdBoxMoveUp();

        // The box opens the leftmost locked place, whichever was paid for; the locked ones that remain keep to its right.
        CloseUpRow(boxes[slot], arrivalDelay: 0, shiftDelay: 0);
    }
}
