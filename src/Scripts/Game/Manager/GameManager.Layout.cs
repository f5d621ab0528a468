namespace Brelvanto;

// Where the box row and the hole row stand, and how they come in.
public sealed partial class GameManager
{
    /// <summary>The scale that boxes and holes are built at.</summary>
    public const float PieceScale = 0.9f;

    private const float RowPlaneZ = -20;
    private const int QueueSlot = -1;

    /// <summary>The most that a tall screen shrinks the board by, as a share of its size.</summary>
    private const float MostShrunk = 0.9f;

    /// <summary>The heights that bound the model's room, measured once in the orthographic view.</summary>
    public static float holeHeight_orth;
    public static float bottomHeight_orth;

    public float boxExtraScale = 1.15f;

    /// <summary>The x of the queue, off the screen to the left.</summary>
    public float leftBoxX;
    public float boxHeight;
    public float holeHeight;

    private Vector3 infoViewport;
    private Sequence? rowEntry;

    /// <summary>
    /// Shrinks the board on screens that are taller than 9:16, down to a tenth of its size, which a screen of about 1:7.6
    /// reaches: on narrower ones the curve would go on through nothing to a board turned inside out.
    /// </summary>
    public float adaptScale => 1 - Math.Clamp(MathF.Log(9f / 16 / Screen.Aspect, 5), 0, MostShrunk);

    /// <param name="index">A slot, or -1 for the queue.</param>
    /// <param name="layoutCount">How many objects the row is centred for.</param>
    public Vector3 GetBoxPositionByIndex(int index, int layoutCount)
    {
        boxHeight = RowPoint(0, infoViewport.Y - 0.065f).Y;
        float step = RowWidth(1.25f) * 0.76f / 3;
        float x = index switch
        {
            QueueSlot => RowPoint(-0.7f, 0).X,
            >= BoxRules.Slots => RowPoint(1, 0).X,
            _ => step * (index - (Math.Min(layoutCount, BoxRules.Slots) - 1) / 2f),
        };
        leftBoxX = Math.Min(leftBoxX, x);
        return new Vector3(x, boxHeight, RowPlaneZ);
    }

    public Vector3 GetAdaptiveHolePosition(int index, int holeCount)
    {
        holeHeight = RowPoint(0, infoViewport.Y - 0.15f).Y;
        if (orth && holeHeight_orth == 0)
            holeHeight_orth = holeHeight;

        float length = RowWidth(0.97f) * (holeCount / 10f - 2 * 0.035f);
        return new Vector3(length * index / (holeCount - 1) - length / 2, holeHeight, RowPlaneZ);
    }

    public Vector3[] GetHolesPosition() => [.. holes.Select(hole => hole.Node.Position)];

    public void SetScreenScaleAdapt()
    {
        blockRoot.SetScale(adaptScale);
        ScaleRows(HoleScale);
    }

    /// <summary>Shows the rows: the slots slide in from both sides and the holes pop up from the middle outwards.</summary>
    public IEnumerator RecoverUIcolor()
    {
        FinishRowEntry();
        TintRows(Color.White);
        if (Tutorial.tutorialing)
            yield break;

        rowEntry = new Sequence(boxRoot);
        Node[] slots = [.. WorkingBoxes.Select(box => box.Node), .. adBoxes.Select(adBox => adBox.Node)];
        foreach (var (i, slot) in slots.Index())
        {
            var target = slot.Position;
            slot.Position = target with { X = i < 2 ? leftBoxX : -leftBoxX };
            bool inner = i is 1 or 2;
            rowEntry.At(inner ? 0 : 0.5f, slot.TweenPosition(target, inner ? 0.75f : 0.5f));
        }

        foreach (var (i, hole) in holes.Index())
        {
            float delay = 0.25f + 0.125f * Math.Min(2, Math.Abs(i - 2));
            rowEntry.At(delay, hole.Node.TweenScale(hole.Node.LocalScale, 1 - delay).Eased(Ease.OutBack));
            hole.Node.SetScale(0);
        }

        if (extraBox && boxes.Count > 2)
        {
            boxes[2].extraBoxStar.Node.Active = true;
            boxes[2].extraBoxStar.Play();
        }

        yield return Wait.Seconds(0.75f);
    }

    /// <summary>A quick player gets the rows at once: a screw cannot be seated in a hole that has no size yet.</summary>
    private void FinishRowEntry() => rowEntry?.Complete();

    private float HoleScale => adaptScale * (orth ? PieceScale : perspectiveScale);

    private static Vector3 RowPoint(float viewportX, float viewportY) => MainCamera.ViewportToWorld(
        new Vector3(viewportX, viewportY, GameUtils.GetDepthFromPerspective(MainCamera, new Vector3(0, 0, RowPlaneZ))));

    /// <summary>The world width of a multiple of the booster bar.</summary>
    private float RowWidth(float barWidths) => RowPoint(GameUI.GetBottomWidthViewport() * barWidths, 0).X - RowPoint(0, 0).X;

    private void PlaceRows()
    {
        foreach (var (i, box) in boxes.Index())
            box.Node.Position = GetBoxPositionByIndex(i < avaliableBoxCount ? i : QueueSlot, BoxRules.Slots);
        foreach (var (i, adBox) in adBoxes.Index())
            adBox.Node.Position = GetBoxPositionByIndex(avaliableBoxCount + i, BoxRules.Slots);
        foreach (var (i, hole) in holes.Index())
            hole.Node.Position = GetAdaptiveHolePosition(i, holes.Count);

        // The entry starts from the queue's place even when no box waits there.
        leftBoxX = GetBoxPositionByIndex(QueueSlot, BoxRules.Slots).X;
    }

    private void ScaleRows(float holeScale)
    {
        boxes.ForEach(box => box.Node.SetScale(holeScale * boxExtraScale));
        adBoxes.ForEach(adBox => adBox.Node.SetScale(holeScale * boxExtraScale));
        holes.ForEach(hole => hole.Node.SetScale(holeScale));
    }

    private void TintRows(Color color)
    {
        boxes.ForEach(box => box.boxView.Color = box.lidView.Color = color);
        adBoxes.ForEach(adBox => adBox.boxView.Color = color);
        holes.ForEach(hole => hole.View.Color = color);
    }
}
