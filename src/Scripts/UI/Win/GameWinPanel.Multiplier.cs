namespace Brelvanto;

public sealed partial class GameWinPanel
{
    /// <summary>Where each zone of the strip begins, counted from its middle. A bound belongs to the inner zone.</summary>
    public static readonly float[] scorePos = [0, 42, 132, 219];

    public static readonly int[] multipliers = [10, 8, 5, 3];

    public Node Multiply = null!;

    /// <summary>The labels of the zones from the middle outwards: left, right, left, right and so on.</summary>
    public List<Node> multiTexts = [];
    public RectNode point = null!;

    /// <summary>Marks the right end of the pointer's sweep.</summary>
    public Node sideDistanceTransform = null!;
    public Label adBtnNum = null!;

    /// <summary>In world units a second.</summary>
    public float pointMoveSpeed = 3.2f;
    public bool isPointMove;

    private Node sideDistance = null!;
    private bool isPointRightMove = true;

    // Set once the advertisement is asked for: the pointer stays where the player took it, even if the strip is still growing.
    private bool isPointHeld;
    private int multipliedCoins;

    protected override void OnUpdate()
    {
        if (isPointMove)
        {
            PointMove();
            UpdateAdBtnShow();
        }
    }

    private void ResetPointer()
    {
        isPointMove = false;
        isPointHeld = false;
        isPointRightMove = true;
        point.SetScale(1);
        point.AnchoredPosition = new Vector2(0, -61.9f);
        UpdateAdBtnShow();
    }

    private void HoldPointer() => (isPointMove, isPointHeld) = (false, true);

    private void PointMove()
    {
        float bound = sideDistance.Position.X;
        float x = point.Position.X + (isPointRightMove ? 1 : -1) * pointMoveSpeed * Time.Delta;
        if (Math.Abs(x) > bound)
        {
            isPointRightMove = x < 0;
        }

        point.Position = point.Position with { X = Math.Clamp(x, -bound, bound) };
    }

    private void UpdateAdBtnShow()
    {
        float x = point.AnchoredPosition.X;
        int zone = scorePos.Length - 1;
        while (zone > 0 && Math.Abs(x) <= scorePos[zone])
        {
            zone--;
        }

        multipliedCoins = multipliers[zone] * LevelCoins;
        adBtnNum.Text = $"{multipliedCoins}";
        multiTexts.ForEach(label => label.SetScale(1));
        multiTexts[2 * zone + (x > 0 ? 1 : 0)].SetScale(1.2f);
    }
}
