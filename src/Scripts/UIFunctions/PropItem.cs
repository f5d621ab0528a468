namespace Brelvanto;

/// <summary>A booster's button: shows its stock or its lock, uses the booster, and offers one when the stock is empty.</summary>
public sealed class PropItem : Component
{
    /// <summary>The level from which each booster can be used.</summary>
    public static readonly int[] itemUnlockLevels = [3, 5, 10];

    /// <summary>Raised after every write of a booster stock.</summary>
    public static Action? OnAnyPropNumChanged;

    public Image propImg = null!;
    public Image addImg = null!;
    public Image NumImg = null!;
    public Label NumText = null!;
    public Node lockMask = null!;
    public Node LockImg = null!;
    public Node LockLevel = null!;
    public ParticleEffect ps = null!;
    public EPropItem propType;
    public bool isLocked;
    public int count;

    /// <summary>A bought booster's icon is on its way here.</summary>
    public bool isGetting;

    private bool IsBelowUnlockLevel => GameEntry.Data.LevelIndex < itemUnlockLevels[(int)propType];

    private bool IsExhaustedDrill => propType == EPropItem.hole && GameManager.instance?.CanGetNewHole() == false;

    public void PropItemClick()
    {
        // Once the last box is full the level is won, and the board waits only for the level-complete panel.
        if (isLocked || LockImg.Active || isGetting || Tutorial.tutorialing || GameManager.instance?.boxes.Count == 0)
            return;
        GameEntry.Sound.PlayEffect(SoundKey.ui_open1);
        if (count <= 0)
        {
            BuyTheItem();
            return;
        }

        var (data, game) = (GameEntry.Data, GameManager.instance!);
        GameEntry.SDK.ReportAnalytics("ItemUse", "type", $"{data.LevelIndex}_{(int)propType + 1}");
        switch (propType)
        {
            case EPropItem.box:
                data.Item3UseTimes++;
                game.OnClearHoleClick();
                break;
            case EPropItem.hammer:
                data.Item2UseTimes++;
                game.OnHammerClick();
                break;
            default:
                if (game.CanGetNewHole())
                    data.Item1UseTimes++;
                game.OnHoleClick();
                break;
        }

        UpdateView();
    }

    public void BuyTheItem() => GameEntry.UI.OpenPanel<ItemBuyPanel>()?.UpdateShow((int)propType);

    public void UpdateView()
    {
        count = propType switch
        {
            EPropItem.hole => GameEntry.Data.Item1Num,
            EPropItem.hammer => GameEntry.Data.Item2Num,
            _ => GameEntry.Data.Item3Num,
        };
        isLocked = IsBelowUnlockLevel;
        Require<ButtonSFX>().SetKey(isLocked ? SoundKey.game_ad_error : SoundKey.none);
        NumText.Text = $"{count}";

        // A button that waits for its unlock icon keeps the locked look until the icon lands.
        ShowLook(usable: !isLocked && !LockImg.Active);
    }

    public void SetView(bool state)
    {
        ShowLook(state);
        if (!state)
            return;
        ps.Play();
        GameEntry.SDK.CallVibrate(60);
    }

    /// <summary>
    /// Flies the booster's icon here from a pop-up; <paramref name="landed"/> runs once the button has dipped under it.
    /// </summary>
    public void ReceiveIconFrom(Image picture, Action? landed = null)
    {
        var ui = GameEntry.UI;
        var anchor = propType switch
        {
            EPropItem.hole => ui.DrillTrans,
            EPropItem.hammer => ui.HammerTrans,
            _ => ui.BroomTrans,
        };

        // The bar moves with the banner and the screen's shape, so the anchor is brought to the button first.
        anchor.Position = MoveImage.PlaceOf(Node);
        MoveImage.CreateMoveToPosCb(
            picture.Sprite!, picture.Node.Position, anchor.Position, ui.NomralPanelTransform, Land, 1.5f, 1, 1, 0, 0);

        void Land()
        {
            if (IsDestroyed)
                return;
            if (propType == EPropItem.box)
                SetView(true);
            GameUI.Squash(Node, 0.85f, 0.25f).Then(() =>
            {
                SetView(true);
                landed?.Invoke();
            });
        }
    }

    protected override void OnCreate()
    {
        var button = Require<Button>();
        button.Clicked += PropItemClick;
        isLocked = IsBelowUnlockLevel;
        CoroInvokeManager.WaitForUpdateTime(() => StartRoutine(Tutorial.LockWhileRunning(button)), 1);
    }

    protected override void OnStart()
    {
        OnAnyPropNumChanged += UpdateView;
        UpdateView();
    }

    protected override void OnDestroy() => OnAnyPropNumChanged -= UpdateView;

    private void ShowLook(bool usable)
    {
        propImg.Node.Active = usable;
        addImg.Node.Active = usable && count <= 0;
        NumImg.Node.Active = usable && count > 0;
        LockImg.Active = LockLevel.Active = !usable;
        lockMask.Active = !usable || IsExhaustedDrill;
    }
}
