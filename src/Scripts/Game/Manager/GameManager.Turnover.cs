namespace Brelvanto;

// A full box leaves, the next comes in and takes the screws that wait for it; the last box wins the level.
public sealed partial class GameManager
{
    /// <summary>Boxes on their way into a slot. The loss check waits for them.</summary>
    public int newBoxComing { get; set => field = Math.Max(0, value); }

    public bool HasNewOtherBox() => avaliableBoxCount < boxes.Count;

    public void OnOldBoxIsFull(Box oldBox)
    {
        oldBox.DoBoxMove(oldBox.Node.Position + 5 * Vector3.UnitY, isDone: true, oldBox.Node.Destroy, delay: 0);
        int filled = allBoxCount - boxes.Count + 1;
        CompletePercent = (float)filled / allBoxCount;
        curScrewNum = filled * BoxRules.Seats;
        TryMoveNewBox(oldBox);
    }

    private (Box Box, int Index) GetNextBoxAndIndex(int curWorkBoxCount, Box? oldBox)
    {
        int index = BoxRules.NextBox(boxes, curWorkBoxCount, oldBox?.colorIndex);
        return (boxes[index], index);
    }

    private void TryMoveNewBox(Box oldBox)
    {
        int slot = boxes.IndexOf(oldBox);
        if (slot < 0)
            return;

        Box? newBox = null;
        if (HasNewOtherBox())
        {
            (newBox, int index) = GetNextBoxAndIndex(avaliableBoxCount, oldBox);
            boxes[slot] = newBox;
            boxes.RemoveAt(index);
        }
        else
        {
            boxes.RemoveAt(slot);
        }

        if (boxes.Count == 0)
            StartRoutine(Win());
        CloseUpRow(newBox);
    }

    // The board still takes taps and the hammer for the second before the win, and the win counts the rainbow screws
    // as it opens: one still on its way to the counter is waited for.
    private IEnumerator Win()
    {
        yield return Wait.Seconds(1);
        while (rainbowScrewsFlying > 0 || hammerAnimate)
            yield return null;
        ShowWin();
    }

    // A pop-up left over the win panel would offer to restart or leave a level that is already won.
    private static void ShowWin()
    {
        var ui = GameEntry.UI;
        foreach (var panel in ui.OpenPanels.Where(panel => panel.UIType == UIType.PopUp).Reverse().ToList())
            ui.Dismiss(panel);
        ui.OpenPanel<GameWinPanel>();
    }

    /// <summary>Sends every working box and locked slot to its place, and brings in the box that has taken a slot.</summary>
    private void CloseUpRow(Box? newBox, float arrivalDelay = 0.6f, float shiftDelay = 0.8f)
    {
        int layoutCount = boxes.Count + adBoxes.Count;
        int slot = 0;
        foreach (var box in WorkingBoxes)
        {
            var place = GetBoxPositionByIndex(slot++, layoutCount);
            if (box == newBox)
                BringIn(box, place, arrivalDelay);
            else
                box.MoveToSlot(place, shiftDelay);
        }

        foreach (var adBox in adBoxes)
            adBox.MoveToSlot(GetBoxPositionByIndex(slot++, layoutCount), shiftDelay);
    }

    private void BringIn(Box box, Vector3 place, float delay)
    {
        box.DoBoxMove(place, isDone: false, TryMoveAllScrewInBox, delay);
        CoroInvokeManager.WaitForUpdateTime(this, () => GameEntry.Sound.PlayEffect(SoundKey.game_box_in), delay + 0.1f);
    }

    /// <summary>A box has arrived.</summary>
    private void TryMoveAllScrewInBox()
    {
        newBoxComing--;
        foreach (var screw in HoleScrews)
            TryMoveScrewInBox(screw);
        OfferBasketScrews();

        // The box may have freed no hole, and with every hole taken nothing else would ever look again.
        CheckGameOverAsync();
    }
}
