/*
 * Adds a sheet of test buttons to the home page, with a Dev button that shows and hides it. Build
 * calls this only in developer mode, once HomePanel exists. The buttons call methods on Home;
 * those with an N in the caption also pass the shared text field, so they act on what it holds
 * when tapped.
 */
namespace Brelvanto.Scenes;

public static partial class HomeScene
{
    private static void AddDeveloperControls(Home home)
    {
        var sheet = home.HomePanel.Plate(Theme.Night.WithAlpha(0.9f), 1040, 910).Blocking()
            .Named("Developer").At(0, 20).Hidden().RectNode;
        var field = sheet.TextField(320, 100, 6).At(Align.Top, 0, -75);
        var count = 0;
        // Lays buttons out three to a row. The column is worked out before count++ moves on, so
        // both use the old count: the fifth button (count 4) gets x 0 and y -296. The 21 buttons
        // end at y -826; another row, at -932, would leave the 910 high sheet.
        Label Add(string caption, Action action) =>
            sheet.FigureButton(Tone.Grey, caption, 330, 96).At(Align.Top, (count % 3 - 1) * 340, -190 - count++ / 3 * 106)
                .OnClick(action).Caption();

        Add("Go to level N", () => home.JumpLevel(field));
        Add("Challenge N", () => home.EnterChallengeLevel(field));
        Add("Colours N", () => home.SETSCREWCOLORNUM(field));
        Add("Rewarded", home.ADREWARD);
        Add("Interstitial", home.ADINTERAL);
        Add("Banner", home.ADBANNER);
        Add("Add coins", home.ADDCOIN);
        Add("No coins", home.MINUSCOIN);
        home.removeReward = Add("Skip ads", home.REMOVEREWARD);
        Add("Task points", home.ADDRAINBOWSCREW);
        Add("Task level N", () => home.CLEANTASK(field));
        Add("Slower", home.slower);
        Add("Free box", home.GETEXTRABOX);
        Add("End free box", home.CLEANBOX);
        Add("Preload", home.ReflashPreLoad);
        Add("Rank score N", () => home.ChangeRankModelNums(field));
        Add("Reset rank", home.ResetRank);
        Add("Check all", home.StartLevelScrewCheck);
        Add("Check level N", () => home.StartOnceLevelScrewCheck(field));
        // The label is read at the tap, not here, so by then the field holds the caption this call
        // returns.
        home.isUsePerspective = Add("Perspective", () => home.SwitchTestPerspertive(home.isUsePerspective));
        home.isUseChallenge = Add("Challenges", () => home.SwitchTestChallenge(home.isUseChallenge));
        sheet.Add(new FPSSHOW { text = sheet.Figure("", 44, 260).At(Align.Top, 340, -75) });

        // Sits on the page and not on the sheet, so it can still be tapped while the sheet is
        // hidden.
        home.HomePanel.FigureButton(Tone.Grey, "Dev", 180, 96).At(Align.TopRight, -270, -100)
            .OnClick(() => sheet.Active = !sheet.Active);
    }
}
