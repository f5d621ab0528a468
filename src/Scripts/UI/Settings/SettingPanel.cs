/*
 * Extends the shared card with the language button, a support mail and the privacy page. OnCreate
 * wires the buttons and has BindLanguageBoard collect the language buttons, which OnOpen then
 * relies on to scroll to the selected one. GameSupportEmail gathers device and progress data into
 * a mail body and leaves the sending to SendEmail, which opens the link on mobile and logs it
 * elsewhere.
 */
namespace Brelvanto;

/// <summary>The settings of the home screen, with the choice of language and the ways to reach the publisher.</summary>
public sealed partial class SettingPanel : SettingsCard
{
    private const string PrivacyPath = "/support/vornash/tessomir/policy.html";

    private static readonly float[] CompactShifts = [-107.5f, -107.5f, -107.5f, -97.5f, 107.5f, -107.5f, -107.5f];

    public Button languageBtn = null!;
    public Button contactBtn = null!;
    public Button privateBtn = null!;

    protected override int Tune => 0;

    public static void SendEmail(string recipient, string subject, string body)
    {
        // Escaping keeps spaces, line breaks and "&" in the text from ending or splitting the
        // query.
        var link = $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (World.Host.Device.IsMobile)
            World.Host.OpenLink(link);
        else
            Log.Info(link);
    }

    public static void GameSupportEmail()
    {
        var device = World.Host.Device;
        // Joined with "-" below, so position alone identifies each number: level index 12, 340
        // coins and 5 active days begin "12-340-5".
        object[] info =
        [
            Data.LevelIndex, Data.CoinNum, Data.ActiveDays, Data.BuyTimes, Data.IsRemoveADS ? 1 : 0, Data.InterTimes,
            Data.RewardTimes, Data.Item1UseTimes, Data.Item2UseTimes, Data.Item3UseTimes,
        ];
        string[] lines =
        [
            .. Enumerable.Repeat("", 10),
            "Please don't delete the important info below!",
            $"System Vecsion:{device.System}",
            $"Model:{device.Model}",
            $"App Version:{CurrentBundleVersion.s_version}",
            $"Screen:{Screen.Width}x{Screen.Height}",
            $"Info:{string.Join('-', info)}",
        ];
        SendEmail(Publisher.Current.SupportAddress, "Feedback - Brelvanto", string.Join(Environment.NewLine, lines));
    }

    /// <summary>Shows or hides the developers' controls.</summary>
    public static void CLOSETESTBTN()
    {
        Home.showTestBtn = !Home.showTestBtn;
        GameManager.SwitchTestBtnShow();
    }

    /// <summary>Closes the card up to a lower height.</summary>
    public void UpdateLayout()
    {
        var face = (RectNode)bG.Child(0);
        bG.Size = bG.Size with { Y = 930 };
        face.Size = face.Size with { Y = 890 };
        // Child 0 is the face, resized above, so shift 0 belongs to child 1 and the +107.5 to
        // child 5. Shifts add to the current positions, so a second call would move the children
        // again.
        foreach (var (i, shift) in CompactShifts.Take(bG.ChildCount - 1).Index())
            bG.Child(i + 1).LocalPosition += new Vector3(0, shift, 0);
    }

    public override void OnOpen()
    {
        // The name and the scroll position are set before the base class starts the fade, so the
        // card appears with both in place.
        ShowLanguageName();
        ScrollToSelection();
        base.OnOpen();
        languageBtn.Node.Parent!.PopIn(0.2f, 0.45f);
        contactBtn.Node.PopIn(0.25f, 0.55f);
        privateBtn.Node.PopIn(0.2f, 0.65f, Ease.InSine);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        contactBtn.Clicked += GameSupportEmail;
        privateBtn.Clicked += () => World.Host.OpenLink($"https://{Publisher.Current.PrivacyHost}{PrivacyPath}");
        BindLanguageBoard();
    }
}
