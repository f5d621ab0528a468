/*
 * Builds the two settings pop-ups. Each method creates its panel object first, lets Shell make the
 * card and the switches for music, sound and vibration, adds its own rows and buttons, and
 * attaches the filled panel to the root last. Positions count down from the top of the face: the
 * shared tray ends at 370, so a panel's own rows start below that. No saved setting is read here;
 * the parts are only handed to the panel.
 */
namespace Brelvanto.Scenes;

/// <summary>The settings in a level and at home: the three shared switches above each panel's own rows.</summary>
public static class SettingsPanels
{
    private const float RowWidth = 760;

    [Template("Prefabs/UI/SettingInGamePanel")]
    public static Node InLevel()
    {
        var panel = new SettingInGamePanel
        {
            brightBG = Art("track_day"),
            darkBG = Art("track_night"),
            brightHandle = Art("knob_sun"),
            darkHandle = Art("knob_moon"),
            rotateOnBg = Art("track_on"),
            rotateOffBg = Art("track_off"),
            rotateOnHandle = Art("knob_turning"),
            rotateOffHandle = Art("knob_still"),
        };
        var shell = Shell(panel, height: 1130);
        (panel.bgSwitch, panel.handle) = Slide(shell.Face.Line("SettingBackground", -470));
        // The two label boxes overlap in the middle of the track, from about -22 to 22, so they
        // are meant to be seen one at a time. Neither is hidden here.
        panel.brightText = panel.bgSwitch.RectNode.Heading("SettingBright", 40, 145).At(50, 0).Node;
        panel.darkText = panel.bgSwitch.RectNode.Heading("SettingDark", 40, 145).At(-50, 0).Node;
        (panel.rotateSwitch, panel.rotateHandle) = Slide(shell.Face.Line("SettingRotation", -645));
        panel.homeBtn = shell.Face.TextButton(Tone.Orange, "SettingHome", 370, 150, "Icons/home").At(Align.Bottom, -195, 125);
        panel.tryAgainBtn = shell.Face.TextButton(Tone.Go, "SettingRetry", 370, 150, "Icons/retry").At(Align.Bottom, 195, 125);
        return shell.Root.Carrying(panel);
    }

    [Template("Prefabs/UI/SettingPanel")]
    public static Node AtHome()
    {
        var panel = new SettingPanel();
        var shell = Shell(panel, height: 1050);
        panel.languageBtn = shell.Face.Line("SettingLanguage", -470).FigureButton(Tone.Watch, "", 380, 112, "Icons/globe")
            .At(Align.Right, -210, 0);
        panel.contactBtn = shell.Face.TextButton(Tone.Go, "SettingContact", 600, 140, "Icons/mail").At(Align.Top, 0, -660);
        panel.privateBtn = PrivacyLink(shell.Face).At(Align.Bottom, 0, 82);
        // Read during the build, so a later change does not touch a panel that already exists. The
        // button hangs below the card, from 40 to 140 under its edge.
        if (World.DeveloperMode)
            shell.Card.TextButton(Tone.Grey, "SettingDeveloper", 480, 100).At(Align.Bottom, 0, -90)
                .OnClick(SettingPanel.CLOSETESTBTN);
        // Goes under the root and after the card, so that the board covers the whole pop-up and
        // not just the face.
        LanguageBoard.Build(panel, shell.Root);
        return shell.Root.Carrying(panel);
    }

    /// <summary>
    /// Names the root after the panel's runtime type, so renaming a panel class renames its node.
    /// The banner is the ribbon slab, reached as the parent of the title label.
    /// </summary>
    private static PopUpShell Shell(SettingsCard panel, float height)
    {
        var shell = new PopUpShell(panel.GetType().Name, "Settings", 900, height);
        panel.UIType = UIType.PopUp;
        (panel.mainCanvas, panel.bG, panel.banner, panel.closeBtn) =
            (shell.Group, shell.Card, shell.Title.Node.Parent!, shell.Close);

        var tray = shell.Face.Plate(Theme.Sand, RowWidth, 310, radius: 44).At(Align.Top, 0, -215).RectNode;
        (panel.musicOn, panel.musicOff) = Pair(tray, "SettingMusic", "music", -245);
        (panel.soundOn, panel.soundOff) = Pair(tray, "SettingSound", "sound", 0);
        (panel.vibrateOn, panel.vibrateOff) = Pair(tray, "SettingVibration", "vibration", 245);
        return shell;
    }

    /// <summary>
    /// Both buttons lie on the same spot and both are visible as built; the panel has to show the
    /// one that fits the setting. The label belongs to the tray, so it stays whichever button is
    /// hidden.
    /// </summary>
    private static (Button On, Button Off) Pair(RectNode tray, string key, string icon, float x)
    {
        var pair = tray.Box(key).At(x, 36);
        tray.Sentence(key, 44, 230, lines: 1).At(x, -102);
        return (pair.IconButton($"Icons/{icon}_on", 176, Tone.Go), pair.IconButton($"Icons/{icon}_off", 176, Tone.Grey));
    }

    /// <summary>A row with its name on the left and room for a control on the right.</summary>
    private static RectNode Line(this RectNode face, string key, float y)
    {
        // The name takes 36 to 356 from the left edge. The widest control, the 380 language
        // button, starts at 360, so neither can grow without meeting the other.
        var row = face.Plate(Theme.Sand, RowWidth, 152, radius: 44).At(Align.Top, 0, y).Named(key).RectNode;
        row.Sentence(key, 50, 320, lines: 1).Aligned(Align.Left).At(Align.Left, 196, 0);
        return row;
    }

    private static (Button Track, Image Knob) Slide(RectNode row)
    {
        // Both switches start with the pictures for rotation off, even the one for the background.
        // The sprites given to the panel in InLevel are there to replace them.
        var track = row.Picture("Settings/track_off").At(Align.Right, -175, 0).Tappable(squash: false);
        return (track, track.RectNode.Picture("Settings/knob_still"));
    }

    private static Button PrivacyLink(RectNode face)
    {
        // The whole box is the button, not only the words, and its height of 100 keeps it above
        // Theme.SmallestTarget.
        var link = face.Box("Privacy", 720, 100).Carrying(new HorizontalLayout { Spacing = 14, FitLabels = true });
        link.Picture("Icons/shield", 68);
        link.Sentence("SettingPrivacy", 44, 500, lines: 1).Tinted(Theme.DeepPurple);
        return link.Tappable();
    }

    private static Sprite Art(string name) => Assets.Sprite($"Art/Settings/{name}");
}
