/*
 * Builds single widgets on the test canvas and checks what they show after some time, a call or a
 * tap. Sheet makes the nodes and Run moves time and taps; both come from CanvasTest. Parts are
 * assembled before the widget gets to work on them, so their names and order belong to the set-up.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed class WidgetTests : CanvasTest
{
    /// <summary>
    /// The dropdown works with the numeric values: 1 is shown as Gentle, and a tap on Harsh writes
    /// 2. Reordering the members breaks the test.
    /// </summary>
    public enum Group
    {
        Control,
        Gentle,
        Harsh,
    }

    /// <summary>
    /// The dropdown gets the type names as text and no reference to this property, so it has to
    /// reach it by reflection.
    /// </summary>
    public static int TestVal { get; set; }

    [Fact]
    public void The_win_banner_brings_every_part_in_each_time_it_is_shown()
    {
        var banner = Sheet.Box("Banner");
        var (trumpets, crown) = (banner.Box("Trumpet"), banner.Box("Crrow"));
        Array.ForEach(["left1", "left2", "right1", "right2"], name => trumpets.Box(name));
        banner.Box("Light").Box("Star").Box("One");
        banner.Box("Title");
        // WINSHOW is handed no references, so the parts must exist under these exact names,
        // "Crrow" included, before it is added.
        banner.Add<WINSHOW>();
        for (var showing = 0; showing < 2; showing++)
        {
            Assert.Equal(Vector3.Zero, crown.LocalScale);
            Run.Wait(3);
            Assert.InRange(crown.AnchoredPosition.Y, 125, 150);
            Assert.All(trumpets.Children.Concat(banner.Children), part => Assert.InRange(part.LocalScale.X, 0.94f, 1.1f));
            banner.Active = false;
            // Switching the banner off and on must put the crown back to scale zero, which the
            // next pass checks before it waits.
            banner.Active = true;
        }
    }

    [Fact]
    public void Sparkles_leave_as_fast_as_they_come()
    {
        var area = Sheet.Box("Area", 200, 200);
        area.Add(new ScrollviewStar
        {
            emitArea = area,
            emissionRate = 2,
            sparkle = new(() => new RectNode("Glint").Add<Image>()),
        });
        Run.Wait(30);
        // Two a second for 30 seconds make 60 sparkles. Finding 8 to 10 means that one lasts four
        // to five seconds and is then removed.
        Assert.InRange(area.ChildCount, 8, 10);
    }

    [Theory]
    [InlineData(4, false, "Green")]
    [InlineData(4, true, "Green Glow")]
    [InlineData(5, true, "Grey")]
    [InlineData(300, false, "Grey")]
    public void A_stop_on_the_path_shows_whether_its_level_is_past_current_or_to_come(int level, bool justWon, string shown)
    {
        GameEntry.Data.LevelIndex = 5;
        var stop = Sheet.Box("Stop");
        stop.Add(new LevelShow
        {
            LevelGreen = stop.Box("Green"),
            LevelRed = stop.Box("Red"),
            LevelGray = stop.Box("Grey"),
            lightGreen = stop.Box("Glow"),
            lightRed = stop.Box("RedGlow"),
            LevelHardHead = stop.Box("Hard").Hidden(),
            LevelNum = Sheet.Figure(""),
        }).SetLevelStatus(level, justWon);

        // Names are joined in the order in which the boxes were made, hence "Green Glow".
        Assert.Equal(shown, string.Join(' ', stop.Children.Where(part => part.Active).Select(part => part.Name)));
    }

    [Fact]
    public void A_racers_row_fits_a_long_name_and_ends_with_its_badge_in_the_middle()
    {
        UIText Text() => Sheet.Box("Text", 200, 90).Add(new UIText()).Outlined("", 40);
        ParticleEffect Effect() => Sheet.StarBurst();
        var row = Sheet.Add(new CompetitionItem
        {
            nameText = Text(),
            leaveLevel = Text(),
            airPlane = Sheet.Box("Plane"),
            rankIndex = Sheet.Wash(Color.White),
            maskImage = Sheet.Wash(Color.White),
            smoke = Effect(),
            fire = Effect(),
            peng = Effect(),
        });
        row.InitUI(new CompetitionItemDto("Maximiliana1234", 0, isUser: true) { passLevel = 3 }, rank: 1);
        row.SetupParticle();
        Run.Wait(1);
        DrawList.CollectFrame();
        // Fifteen letters at size 40 do not fit on one line of a box 200 wide, so the name has to
        // wrap to two lines without running over.
        Assert.Equal(("3/15", 2, false), (row.leaveLevel.Text, row.nameText.VisibleLines, row.nameText.Overflows));
        Assert.Equal(-76, row.GetAirplanePos().X, 0.01f);

        row.RunOver();
        Run.WaitUntil(() => row.data.isRunOver, within: 1);
        // At the end the badge sits at the centre of its parent, fully opaque, over a mask at half
        // strength.
        Assert.Equal((Vector3.Zero, 1f, 0.5f), (row.rankIndex.Node.LocalPosition, row.rankIndex.Alpha, row.maskImage.Alpha));
    }

    [Fact]
    public void A_strategy_dropdown_shows_the_test_value_and_writes_the_option_tapped()
    {
        TestVal = 1;
        var dropdown = Sheet.Chooser(400, 90).Carrying(new StrategyTestDropdown
        {
            strategyClass = typeof(WidgetTests).AssemblyQualifiedName!,
            strategyType = typeof(Group).AssemblyQualifiedName!,
        });
        // The caption is read from TestVal after the widget has been added, so the frames must
        // pass before it is compared.
        Run.Step(2);
        Assert.Equal("Gentle", dropdown.Caption!.Text);

        Run.Tap(dropdown);
        Run.Tap(dropdown.Node.Child("Options/Harsh"));
        Assert.Equal(2, TestVal);
    }
}
