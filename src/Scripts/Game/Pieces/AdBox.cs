namespace Brelvanto;

/// <summary>A locked slot of the box row, which a rewarded advertisement or a revive opens.</summary>
public sealed class AdBox : Component
{
    private const float RiseSpeed = 18;
    private const float RiseTime = 2;
    private const float SlideSpeed = 28;
    private const float ShiftTime = 0.2f;

    public SpriteView boxView = null!;
    public bool canClick = true;

    private Tween? shift;

    public SpriteView GetBoxView() => boxView;

    public void OnPointerClick()
    {
        var game = GameManager.instance!;

        // With no box left to bring in, the advertisement would be watched for nothing.
        if (!canClick || !game.GameUI.uiTouchEnable || !game.HasBoxForNewSlot())
            return;

        GameEntry.SDK.RewardType = RewardADType.adbox;
        GameEntry.SDK.ShowReward(() => game.OrNull()?.OnAdBoxClick(this));
    }

    /// <summary>Takes the locked slot to its place in the row, in place of any shift that it was making.</summary>
    public void MoveToSlot(Vector3 place, float delay)
    {
        shift?.Stop();
        shift = Node.TweenPosition(place, ShiftTime).Delayed(delay);
    }

    public void DoAdBoxMoveUp()
    {
        canClick = false;
        Node.StopTweens();
        StartRoutine(MoveUpAnimate());
    }

    public IEnumerator DoAdBoxMove(Vector3 target)
    {
        while (Vector3.Distance(Node.Position, target) > 0.001f)
        {
            Node.Position = Maths.MoveTowards(Node.Position, target, SlideSpeed * Time.Delta);
            yield return null;
        }

        canClick = true;
    }

    private IEnumerator MoveUpAnimate()
    {
        yield return null;
        for (float time = 0; time < RiseTime; time += Time.Delta)
        {
            Node.Position += Vector3.UnitY * (RiseSpeed * Time.Delta);
            yield return null;
        }

        Node.Destroy();
    }
}
