/*
 * Builds the two pop-ups of the race: the invitation that shows the stages, and the race itself
 * with its lanes, treasure and reward window. BuildRace creates the panel object first, and the
 * Add helpers then store in it the nodes they make. The panel joins the root only when all its
 * fields are filled. Lane positions come from RacePanel.xPos and yPos, and stage names and prizes
 * from WeekendRace.Stages, so the layout follows those tables. Stages and racers are matched by
 * index throughout.
 */
namespace Brelvanto.Scenes;

/// <summary>The weekend race: the invitation to a stage, and five rockets on a night sky.</summary>
internal static class RaceTemplates
{
    private const float LaneWidth = 916;
    private const float LaneHeight = 170;

    // The course lies left of the card's middle, which leaves room for the treasure beyond the finish.
    private const float CourseShift = -74;

    // A racer's name tag reaches from the rim of the track to the rocket's start.
    private const float TagWidth = 190;
    private const float TagHeight = 148;
    /// <summary>
    /// Comes to -462, which is 4 units past the left end of the lanes.
    /// </summary>
    private const float TagLeft = -(LaneWidth / 2) - 4;

    /// <summary>
    /// Indexed by racer, so there must be at least DataModule.RacerCount colours.
    /// </summary>
    private static readonly Color[] Trails =
        [Theme.Gold, Color.Hex(0x6DB4FF), Color.Hex(0xC59BFF), Color.Hex(0x7BE36B), Theme.Pink];

    [Template("Prefabs/UI/StartRacePanel")]
    public static Node BuildStart()
    {
        var shell = new PopUpShell("StartRacePanel", "RaceI", 960, 1330);
        shell.Face.Picture("Headers/race", 828).At(Align.Top, 0, -230);
        var time = ContestParts.TimeBase(shell.Face);
        time.Chip.At(Align.Top, 0, -424);
        shell.Face.Sentence("RaceInvite", 48, 780).At(0, 40);
        var road = shell.Face.Plate(Theme.Sand, 828, 280).At(0, -190).RectNode;
        for (var stage = 0; stage < WeekendRace.Stages.Length; stage++)
        {
            // Centres three stages at x -280, 0 and 280; another number of stages would need a new
            // offset.
            var x = (stage - 1) * 280;
            // Later stages get a larger picture: 160, 180, then 200.
            road.Picture(TreasureArt(stage), 160 + 20 * stage).At(x, 34);
            road.Sentence(WeekendRace.Stages[stage].NameKey, 38, 240, lines: 1).At(x, -94);
            if (stage > 0)
                road.Picture("Kit/Down", 56).Turned(90).At(x - 146, 20);
        }

        shell.Root.Add(new StartRacePanel
        {
            UIType = UIType.PopUp,
            mainCanvas = shell.Group,
            bG = shell.Card,
            closeBtn = shell.Close,
            title = shell.Title.Require<LocalizationComponent>(),
            timeBase = time.Chip,
            endTime = time.Text,
            point = time.Hand,
            startBtn = shell.Face.TextButton(Tone.Go, "RaceStart", 480).At(Align.Bottom, 0, 130),
        });
        return shell.Root;
    }

    [Template("Prefabs/UI/RacePanel")]
    public static Node BuildRace()
    {
        var root = Surfaces.NewPanel("RacePanel");
        var shell = new PopUpShell("Main", "RaceI", 1020, 1740, root);
        var card = shell.Card.At(0, -20).Named("BG");
        // The title's parent is the ribbon around it, and the new name goes on that node rather
        // than on the text.
        shell.Title.Node.Parent!.Name = "Banner";
        shell.Face.Picture("Headers/race", 880).At(Align.Top, 0, -222);
        var time = ContestParts.TimeBase(card);
        time.Chip.At(Align.Top, 0, -510);
        // Filled step by step and added to the root at the end, because the helpers below need the
        // object to write into.
        var panel = new RacePanel
        {
            UIType = UIType.PopUp,
            mainCanvas = shell.Group,
            bG = card,
            closeBtn = shell.Close,
            processText = shell.Title.Require<LocalizationComponent>(),
            endTime = time.Text,
            point = time.Hand,
            openDescBtn = card.RoundButton("Icons/info", 116).At(Align.TopLeft, 40, -44),
            goRaceBtn = shell.Face.TextButton(Tone.Go, "RaceGo", 480, 150).At(Align.Bottom, 0, 104),
            claimBtn = shell.Face.TextButton(Tone.Orange, "RewardClaim", 480, 150).At(Align.Bottom, 0, 104),
            closeDescBtn = root.Rules("RaceTitle", ("Events/racer_1", "RaceRuleWin"),
                ("Events/finish_flag", "RaceRuleFirst"), (TreasureArt(2), "RaceRuleStages")),
        };
        // Rules returns the button that closes the description, and that button's own node serves
        // as the whole description.
        panel.desc = panel.closeDescBtn.Node;
        var track = shell.Face.Plate(Theme.Night, LaneWidth + 16, 926, radius: 40).At(0, -126).Named("Track").RectNode;
        AddLanes(track, panel);
        AddTreasure(track, panel);
        AddRewardWindow(root, panel);
        AddDeveloperControls(shell.Face, panel);
        // Last on purpose: by now the lanes, treasure, rewards and test controls are all in the
        // panel's fields.
        root.Add(panel);
        return root;
    }

    /// <summary>
    /// Counts down, so the last stage gets treasure_1. With three stages, stage 0 shows treasure_3
    /// and stage 2 shows treasure_1.
    /// </summary>
    private static string TreasureArt(int stage) => $"Events/treasure_{WeekendRace.Stages.Length - stage}";

    private static void AddLanes(RectNode track, RacePanel panel)
    {
        // The window clips the trails at the track's rim, where the name tags cover their tails.
        const float Left = 4, Right = 8;
        var window = track.Box("Window").Fill(Left, 0, Right, 0).Carrying(new Clip());
        // The uneven margins put the window's middle at (4 - 8) / 2 = -2 from the track's. Taking
        // that off again gives -72 inside the window, which is -74 on the track, the same shift
        // the stars and finish lines use. The 4 upwards matches the offset of the roads.
        var course = window.Box("Course").At(CourseShift - ((Left - Right) / 2), 4);
        // Made into an array at once, since the three selections below would otherwise each build
        // the lanes again.
        var lanes = Enumerable.Range(0, DataModule.RacerCount).Select(racer => Lane(track, course, racer)).ToArray();
        panel.slots = [.. lanes.Select(lane => lane.Slot)];
        panel.fires = [.. lanes.Select(lane => lane.Fire)];
        panel.smokes = [.. lanes.Select(lane => lane.Smoke)];
        // The window was created before the roads, so it has to move in front of them or they
        // would hide the rockets and tags.
        course.Parent!.MoveToFront();
    }

    /// <summary>
    /// Builds one lane in two places: the still road goes on the track, and the moving slot goes in
    /// the clipped course above it. Racer 0 is the player and gets the green tag reading "You"; the
    /// other tags start blank.
    /// </summary>
    private static (RectNode Slot, ParticleEffect Fire, ParticleEffect Smoke) Lane(RectNode track, RectNode course, int racer)
    {
        var road = track.Plate(racer % 2 == 0 ? Theme.DeepPurple : Color.Hex(0x5343C6), LaneWidth, LaneHeight, radius: 32)
            .At(0, RacePanel.yPos[racer] + 4).RectNode;
        // Stars mark the stops between start and finish; the first is left bare and the last gets
        // the finish line. Roads are centred on the track, so the course's shift has to be added
        // to each x.
        foreach (var x in RacePanel.xPos[1..^1])
            road.Picture("Kit/Sparkle", 54).At(x + CourseShift, 0).Tinted(Color.White, 0.45f);
        AddFinishLine(road);

        var slot = course.Box($"Racer{racer}");
        // The pivot is at the right end, so the trail stretches 700 units back from the slot's
        // origin, level with the nozzle.
        slot.Pill(Trails[racer].WithAlpha(0.9f), 700, 26).Pivoted(1, 0.5f).At(0, -16).Named("Trail");
        var figure = slot.Box("Figure");
        // Added before the rocket's picture, so smoke and fire come out from behind it.
        var nozzle = figure.Box("Nozzle").At(-70, -16);
        var smoke = Exhaust(nozzle, "smoke", 7, 0.9f, (34, 54), Color.White.WithAlpha(0.5f));
        var fire = Exhaust(nozzle, "spark", 22, 0.35f, (22, 40), Theme.Gold, Theme.Orange);
        figure.Picture($"Events/racer_{racer + 1}", 184);
        var tone = racer == 0 ? Tone.Go : Tone.Cream;
        // Taking off CourseShift cancels the shift of the course: -462 + 95 + 74 = -293 in the
        // slot. With the slot at x 0, the tag's left edge then lies at TagLeft on the track.
        var labels = slot.Tile(tone, TagWidth, TagHeight).At(TagLeft + TagWidth / 2 - CourseShift, 2).Named("Labels")
            .RectNode;
        (racer == 0 ? labels.Heading("You", 44, TagWidth - 28) : labels.Note("", 40, TagWidth - 28)).At(0, 33);
        labels.Figure("", 56, TagWidth - 30).On(tone).At(0, -24);
        return (slot, fire, smoke);
    }

    private static void AddFinishLine(RectNode road)
    {
        const int Rows = 8;
        // 170 / 8 = 21.25, so eight squares fill the lane's height exactly.
        const float Square = LaneHeight / Rows;
        var line = road.Wash(Theme.Ink).At(RacePanel.xPos[^1] + CourseShift - 40, 0).Sized(2 * Square, LaneHeight).RectNode;
        // One white square per row over a dark strip two squares wide makes the chequered pattern.
        // Row 0 puts it in the left column, row 1 in the right, and so on up.
        for (var row = 0; row < Rows; row++)
            line.Wash(Color.White).At(Align.BottomLeft, (row % 2 + 0.5f) * Square, (row + 0.5f) * Square).Sized(Square, Square);
    }

    /// <summary>
    /// Particles leave within 15 degrees of straight left, behind a rocket that flies right. Each
    /// lives between 60 and 100 percent of the given life.
    /// </summary>
    private static ParticleEffect Exhaust(
        RectNode nozzle, string art, float rate, float life, Spread size, params Color[] colors) =>
        nozzle.Box(art).Add(new ParticleEffect
        {
            Sprite = Assets.Sprite("Art/Effects/" + art),
            Loop = true,
            Rate = rate,
            Lifetime = (life * 0.6f, life),
            Direction = (165, 195),
            Speed = (90, 190),
            Size = size,
            Angle = (0, 360),
            FadeOut = 0.6f,
            Colors = colors,
        });

    private static void AddTreasure(RectNode track, RacePanel panel)
    {
        var row = track.Box("TreasureRow").At(396, 0);
        panel.imgLight = row.Sunburst(230).Node;
        var treasure = row.Box("Treasure", 140, 140).At(0, 6);
        // Starts with the first stage's picture; panel.treasures holds one sprite per stage, in
        // stage order.
        treasure.Picture(TreasureArt(0), 134);
        panel.treasureBtn = treasure.Tappable();
        panel.treasures = [.. WeekendRace.Stages.Select((_, stage) => Assets.Sprite("Art/" + TreasureArt(stage)))];
        panel.rewardShow = [.. WeekendRace.Stages.Select(stage =>
        {
            var width = ContestParts.Contents(stage.Prize).Length * 130 + 40;
            // Half the width is taken off so that the right edge stays at -80, beside the
            // treasure, however many prizes there are. Three prizes give a width of 430, a centre
            // at -295 and a right edge at -80.
            var bubble = row.Tile(Tone.Cream, width, 190).At(-width / 2f - 80, 4).Named("Preview").Hidden().RectNode;
            ContestParts.LineUp(bubble, stage.Prize, size: 110, pitch: 130, y: 26);
            return bubble;
        })];
    }

    private static void AddRewardWindow(RectNode root, RacePanel panel)
    {
        var window = new RewardWindow(root, "Rewards");
        window.Light.At(0, 200);
        (panel.rewards, panel.receiveBtn) = (window.Root, window.Confirm);
        // One flat array: all icons of the first stage, then those of the next. Where a stage
        // begins depends on how many prizes the stages before it have.
        panel.rewardImgs =
        [
            .. WeekendRace.Stages.SelectMany((stage, i) =>
                ContestParts.Showcase(window.Root.Cover($"Stage{i + 1}"), TreasureArt(i), stage.Prize)),
        ];
    }

    private static void AddDeveloperControls(RectNode face, RacePanel panel)
    {
        // The order decides which field calls which method. The fields take columns at x -340,
        // -170, 0 and 170, and the button above has the fifth, at 340.
        Action[] apply = [panel.ChangeRobotRace1, panel.ChangeRobotRace2, panel.ChangeRobotRace3, panel.ChangeRobotRace4];
        panel.testOutput = face.Figure("", 36, 840).Sized(840, 150).At(Align.Top, 0, -150);
        panel.testBtn = face.FigureButton(Tone.Watch, "+1m", 170, 90).At(Align.Top, 340, -300).OnClick(panel.ADDPROCESS);
        panel.testRace = [.. apply.Select((change, i) =>
        {
            var field = face.TextField(160, 90, limit: 5).At(Align.Top, i * 170 - 340, -300);
            // The event's argument is dropped, so the entered text has to be read from the field
            // itself, through panel.testRace.
            field.Finished += _ => change();
            return field;
        })];
    }
}
