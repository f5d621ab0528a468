namespace Brelvanto;

/// <summary>A coin counter. It shows the balance less the coins that are still in the air.</summary>
public sealed class CoinShow : Component
{
    /// <summary>Raised after every write of the balance.</summary>
    public static Action? OnAnyCoinNumChanged;

    /// <summary>Raised with the number of coins that are credited but have not landed.</summary>
    public static Action<float>? OnReduceFakeCoin;

    /// <summary>The counter enabled last.</summary>
    public static CoinShow? instance;

    public Label coinNum = null!;
    public Node add = null!;
    public bool isAdapt;

    /// <summary>A tap opens the shop.</summary>
    public bool canClick;

    protected override void OnEnable() => instance = this;

    protected override void OnStart()
    {
        if (isAdapt)
        {
            SafeAreaRect.SetRectAdapt(RectNode, left: true, right: false, top: true, bottom: false);
        }

        OnAnyCoinNumChanged += Redraw;
        OnReduceFakeCoin += HoldBack;
        Redraw();
        add.Active = canClick;
        var button = Require<Button>();
        button.Interactable = canClick;
        button.Clicked += OpenShop;
    }

    protected override void OnDisable()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnDestroy()
    {
        OnAnyCoinNumChanged -= Redraw;
        OnReduceFakeCoin -= HoldBack;
    }

    private static void OpenShop()
    {
        if (Home.Instance.Exists())
        {
            Home.Instance.MovePanel(-1);
        }
        else
        {
            GameEntry.UI.OpenPanel<ShopPanel>();
        }
    }

    private void Redraw() => HoldBack(0);

    // Coins can be spent while they are still in the air; the counter never dips below zero for that.
    private void HoldBack(float inTheAir) => coinNum.Text = $"{(int)Math.Max(0, GameEntry.Data.CoinNum - inTheAir)}";
}
