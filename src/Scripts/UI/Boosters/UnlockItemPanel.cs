namespace Brelvanto;

/// <summary>Presents a booster that has just been unlocked, and sends its icon to its button.</summary>
public sealed class UnlockItemPanel : BasePanel
{
    public CanvasGroup mainCanvas = null!;
    public Node[] itemsAnimator = [];
    public Node[] itemsTitle = [];
    public Node[] itemsText = [];
    public Image[] itemsImage = [];
    public Button GetItBtn = null!;
    public int index;

    private Action? getAction;
    private bool getRewarded;
    private int _booster;

    public void SetItem(int index, bool unlockNewItem)
    {
        _booster = index;
        GetItBtn.Clicked -= getAction;
        GetItBtn.Clicked += getAction = GameEntry.UI.ClosePanel<UnlockItemPanel>;
        for (var i = 0; i < itemsAnimator.Length; i++)
            itemsAnimator[i].Active = itemsTitle[i].Active = itemsText[i].Active = i == index;
    }

    public override void OnOpen()
    {
        getRewarded = false;
        index = GameEntry.Data.LevelIndex;
        GameEntry.Sound.PlayEffect(SoundKey.NewFeature);
        Prefs.SetInt("HasNewFeatured", 1);
        mainCanvas.FadeIn(0.5f);
    }

    // The icon leaves however the pop-up closes: after the back key the button would otherwise stay locked.
    public override void OnClose()
    {
        mainCanvas.FadeOut(0.35f);
        if (!getRewarded)
            GameUI.Instance.OrNull()?.ButtonOf((EPropItem)_booster).ReceiveIconFrom(itemsImage[_booster]);
        getRewarded = true;
    }
}
