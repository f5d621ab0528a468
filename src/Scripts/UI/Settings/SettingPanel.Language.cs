namespace Brelvanto;

public sealed partial class SettingPanel
{
    private const float BoardSeconds = 0.35f;

    /// <summary>Covers the panel; its child "Card" is the board itself.</summary>
    public CanvasGroup languageBoard = null!;
    public Button ConfirmBtn = null!;
    public Button BoardCloseBtn = null!;

    /// <summary>
    /// The list of buttons. Each is named after a <see cref="Language"/> and holds the selection mark "board2".
    /// </summary>
    public RectNode switchLanguageContents = null!;
    public Button[] slbtns = [];
    public string selectLanguage = "";
    public int selectIdx;

    private Node BoardCard => languageBoard.Node.Child("Card");

    /// <summary>The key whose text is the display name of a language.</summary>
    public static string LanguageToJson(string language) => language switch
    {
        nameof(Language.PortuguesePortugal) => "Portuguese",
        nameof(Language.ChineseSimplified) => "Simplified Chinese",
        nameof(Language.ChineseTraditional) => "Traditional Chinese",
        _ => language,
    };

    /// <summary>A language as its own table calls it, so that a player can find theirs from any other.</summary>
    public static string OwnNameOf(Language language) =>
        GameEntry.Localization.FindText(language, LanguageToJson($"{language}")) ?? $"{language}";

    /// <summary>While the board shows, the back key is the board's and leaves the panel open.</summary>
    public bool GetBoardBoardActive() => languageBoard.Node.Active;

    public void OpenLanguageBoard()
    {
        languageBoard.FadeIn(BoardSeconds);
        BoardCard.PopIn(BoardSeconds, ease: Ease.OutQuad);
        BoardCloseBtn.Node.PopIn(0.2f, 0.25f);
        ConfirmBtn.Node.PopIn(0.2f, 0.3f);
    }

    public void CloseLanguageBoard()
    {
        languageBoard.FadeOut(BoardSeconds);
        BoardCard.PopOut(BoardSeconds);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Back) && GetBoardBoardActive() && languageBoard.Interactable && GameEntry.UI.BackKeyReaches(this))
            CloseLanguageBoard();
    }

    private void BindLanguageBoard()
    {
        slbtns = [.. switchLanguageContents.GetAllInChildren<Button>(includeInactive: true)];
        foreach (var (i, button) in slbtns.Index())
        {
            button.Clicked += () =>
            {
                Select(i);
                ApplyLanguage();
            };
            if (button.Node.Name == $"{GameEntry.Localization.CurrentLanguge}")
                Select(i);
        }

        languageBtn.Clicked += OpenLanguageBoard;
        BoardCloseBtn.Clicked += CloseLanguageBoard;
        ConfirmBtn.Clicked += ApplyLanguage;
        ConfirmBtn.Clicked += CloseLanguageBoard;
    }

    private void Select(int index)
    {
        slbtns[selectIdx].Node.Child("board2").Active = false;
        (selectIdx, selectLanguage) = (index, slbtns[index].Node.Name);
        slbtns[index].Node.Child("board2").Active = true;
    }

    private void ApplyLanguage()
    {
        GameEntry.Localization.SetNewLanguage(Enum.TryParse(selectLanguage, out Language language) ? language : Language.English);
        ShowLanguageName();
    }

    private void ShowLanguageName() =>
        ComposedText.Show(
            languageBtn.Node.GetInChildren<Label>(includeInactive: true)!, texts => OwnNameOf(texts.CurrentLanguge));

    // Leaves two rows in sight above the selected one, as far as the list can scroll.
    private void ScrollToSelection()
    {
        var (list, selected) = (switchLanguageContents, slbtns[selectIdx].RectNode);
        var layout = list.Require<VerticalLayout>();
        var travel = Math.Max(0, list.Size.Y - ((RectNode)list.Parent!).Size.Y);
        var y = -selected.AnchoredPosition.Y - 65 - 2 * (selected.Size.Y + layout.Spacing);
        list.AnchoredPosition = list.AnchoredPosition with { Y = Math.Clamp(y, 0, travel) };
    }
}
