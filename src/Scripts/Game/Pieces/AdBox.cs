namespace Brelvanto;

/// <summary>A locked slot of the box row, which a rewarded advertisement or a revive opens.</summary>
public sealed class AdBox : Component
{
    private const float RiseSpeed = 18;
    private const float RiseTime = 2;
    private const float SlideSpeed = 28;

    public SpriteView boxView = null!;
    public bool canClick = true;

    public SpriteView GetBoxView() => boxView;

    public void OnPointerClick()
    {
        var game = GameManager.instance!;

        // With no box left to bring in, the advertisement would be watched for nothing.
        if (!canClick || !game.GameUI.uiTouchEnable || !game.HasNewOtherBox())
            return;

        GameEntry.SDK.RewardType = RewardADType.adbox;
        GameEntry.SDK.ShowReward(() => game.OrNull()?.OnAdBoxClick(this));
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
