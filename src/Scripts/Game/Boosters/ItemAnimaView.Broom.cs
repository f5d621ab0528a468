/*
 * Moves the broom through its move, clear and end phases. Each phase restarts the shared broomSeq,
 * so a new one cuts off whatever the last still had to do. The first two answer the length of
 * their whole sequence, and the broom stays visible between them until the end phase hides it.
 */
namespace Brelvanto;

public sealed partial class ItemAnimaView
{
    private SpriteView BroomPicture => broomAnimator.Require<SpriteView>();

    public float PlayBroomMoveAnima(Vector3 pos)
    {
        ShowAt(broomParent, GameUI.Instance.GetBroomPos().Position.XY());
        broomAnimator.Play("broomNormal");
        // The end phase fades the picture to alpha 0, so it must be made opaque again before each
        // use.
        BroomPicture.Color = Color.White;
        broomAnimator.Node.LocalEuler = new Vector3(0, 0, defaultAngle);
        // With the default angles the parent starts at -30, turns to 52 - 30 = 22 in this phase
        // and to 40 - 30 = 10 in the clear phase.
        broomParent.LocalEuler = new Vector3(0, 0, -defaultAngle);
        return Restart(ref broomSeq)
            .Next(Move(broomParent, Beside(broomParent, pos, new(-1.4f, 1.8f), new(-0.7f, 0.9f)), 0.45f))
            .Next(Move(broomParent, BeforeHole(pos), 0.3f).Eased(Ease.InOutQuad))
            .With(broomParent.TweenAngle(animaAngle1 - defaultAngle, 0.3f))
            .At(0.55f, () =>
            {
                GameUI.Instance.ShowBasket();
                broomAnimator.Play("broom1");
            })
            .Call(() => broomAnimator.Play("broomIdle"))
            .Duration;
    }

    public float PlayBroomClearAnima(IReadOnlyList<Vector3> positions)
    {
        broomAnimator.Play("broomIdle");
        // Needs at least one position, since indexing an empty list throws. Just the first and
        // last shape the path.
        var pastLastHole = Beside(broomParent, positions[^1], new(1, 1.2f), new(0.3f, 0.6f));
        Vector3[] path = [AtDepthOf(broomParent, BeforeHole(positions[0])), AtDepthOf(broomParent, pastLastHole)];
        return Restart(ref broomSeq)
            .Next(broomParent.TweenPath(path, 0.5f))
            .With(broomParent.TweenAngle(animaAngle2 - defaultAngle, 0.5f))
            .Duration;
    }

    /// <summary>The answer covers the first move only; the broom then leaves and hides by itself.</summary>
    public float PlayBroomEndAnima(Vector3 pos)
    {
        const float Lift = 0.4f;
        broomAnimator.Play("broom2");
        Restart(ref broomSeq)
            .Next(Move(broomParent, Beside(broomParent, pos, new(1.4f, 2.2f), new(0.7f, 1)), Lift))
            .Next(broomParent.TweenX(ViewBounds.Max.X + 1, 0.4f))
            .At(0.65f, BroomPicture.TweenAlpha(0, 0.15f))
            .Call(() => broomParent.Active = false);
        return Lift;
    }

    private Vector2 BeforeHole(Vector3 hole) => Beside(broomParent, hole, new(-1, 1.2f), new(-0.3f, 0.6f));
}
