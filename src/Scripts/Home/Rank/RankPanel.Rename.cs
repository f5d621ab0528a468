/*
 * Lets the player change the name shown in the ranked list. A rename button in a row opens the
 * board, each edit goes through CheckName, and SubmitName stores the result and redraws the rows.
 * Paging is off from OpenRename until SubmitName, because the board hangs under the home screen
 * meanwhile.
 */
namespace Brelvanto;

public sealed partial class RankPanel
{
    public const int LongestName = 10;

    public Node renameBoard = null!;
    public TextInput inputName = null!;
    public Label nameLength = null!;
    public CanvasGroup illegalChar = null!;
    public Button submitBtn = null!;

    private void OpenRename()
    {
        Raise(renameBoard);
        renameBoard.Require<CanvasGroup>().FadeIn(0.5f);
        inputName.Text = RankedList.PlayerName;
        inputName.Focus();
        ShowNameLength();

        var card = renameBoard.Child("bg1");
        var title = card.Child("banner");
        card.PopIn();
        title.StopTweens();
        // From nothing, the title overshoots to a narrow, tall shape and then settles at its
        // normal size.
        title.SetScale(0);
        new Sequence(title)
            .Next(title.TweenScale(new Vector3(0.8f, 1.15f, 1), 0.35f).Eased(Ease.InSine))
            .Next(title.TweenScale(1, 0.25f).Eased(Ease.OutBack));
        card.Child("bg3").PopIn(0.2f, delay: 0.15f, Ease.InSine);
        submitBtn.Node.PopIn(0.25f, delay: 0.3f);
    }

    private void CheckName(string typed)
    {
        // One digit, space or accented letter discards the whole edit: with "Me" stored, "Bob1"
        // turns back into "Me". Empty text passes, as All is true for no characters, and
        // SubmitName handles it.
        if (!typed.All(char.IsAsciiLetter))
        {
            inputName.Text = RankedList.PlayerName;
            illegalChar.StopTweens();
            illegalChar.Alpha = 0;
            new Sequence(illegalChar)
                .Next(illegalChar.TweenAlpha(1, 0.35f).Eased(Ease.InSine))
                .Pause(1)
                .Next(illegalChar.TweenAlpha(0, 0.35f).Eased(Ease.InSine));
        }

        ShowNameLength();
    }

    private void ShowNameLength() => nameLength.Text = $"{inputName.Text.Length}/{LongestName}";

    private void SubmitName()
    {
        RankedList.PlayerName = inputName.Text == "" ? RankedList.DefaultName : inputName.Text;
        UpdatePanel();
        AllowPaging(true);
        renameBoard.Child("bg1").PopOut(ease: Ease.OutQuad);
        // PutBack deactivates the board, so it has to wait for the fade to finish.
        renameBoard.Require<CanvasGroup>().FadeUnder().Then(() => PutBack(renameBoard));
    }
}
