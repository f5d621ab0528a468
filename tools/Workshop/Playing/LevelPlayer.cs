namespace Brelvanto.Workshop;

/// <summary>Plays the level that a run is showing, by pointer input alone.</summary>
public sealed partial class LevelPlayer
{
    private readonly GameRun run;

    /// <summary>The level's screws in file order, which is how the planner numbers them.</summary>
    private readonly List<Screw> screws;

    /// <summary>Takes over a run that is in the game scene, or on its way there, once the intro has ended.</summary>
    public LevelPlayer(GameRun run)
    {
        this.run = run;
        run.WaitUntil(() => GameManager.instance is { startAnimaPlaying: false } && !SceneChangePanel.IsChanging);
        Game = GameManager.instance!;
        Level = LevelFiles.Load(GameManager.GetLevelDataIndex());

        // Rainbow screws stand in the places of the ones they replaced, but at the end of their block's list.
        screws =
        [
            .. Level.blocks.SelectMany((block, i) => block.Screws.Select(data =>
                Game.blocks[i].Screws.MinBy(screw => Vector3.Distance(screw.Node.LocalPosition, data.LocalPos))!)),
        ];
        run.Wait(1.1f);
    }

    public GameManager Game { get; }

    public LevelConfig.LevelData Level { get; }

    /// <summary>The screws that still pin a block.</summary>
    public IEnumerable<Screw> Pinning => screws.Where(IsPinning);

    /// <summary>No box is filling up, leaving or arriving, and no tool is at work.</summary>
    public bool BoxesAtRest =>
        Game.newBoxComing == 0 && !Game.useBroom && !Game.hammerAnimate
            && !Game.WorkingBoxes.Any(box => box.IsFull || box.IsAnimate);

    /// <summary>Starts an unstarted run on a displayed level, as a player who has been shown every booster.</summary>
    /// <param name="arrange">Runs once the game's modules exist, before the level is built.</param>
    public static LevelPlayer Start(GameRun run, int level, Action? arrange = null)
    {
        Enter(run, level, arrange);
        return new LevelPlayer(run);
    }

    /// <summary>As <see cref="Start"/>, but returns before the level's first frame.</summary>
    public static void Enter(GameRun run, int level, Action? arrange = null)
    {
        run.Store["FirstEnterGame"] = 1;
        run.Launch();
        GameEntry.Data.LevelIndex = GameEntry.Data.routeProcess = level;
        GameEntry.Data.routeIndex = PropItem.itemUnlockLevels.Count(unlock => unlock <= level);
        arrange?.Invoke();
        run.Load(SceneChangePanel.GameScene);
    }

    /// <summary>Starts on a level file the way a player first meets it.</summary>
    public static LevelPlayer StartFile(GameRun run, int file, Action? arrange = null)
    {
        bool isChallenge = FakeLevelTransform.challengeLevel.Contains(file);
        int level = isChallenge ? 30 : Enumerable.Range(1, 1000).First(each => FakeLevelTransform.FileOfLevel(each) == file);
        return Start(run, level, () =>
        {
            Home.OnChallenge = isChallenge;
            Home.TestChallengeLevel = isChallenge ? file : -1;
            Home.challengeDay = isChallenge ? run.Now.Date : default;
            arrange?.Invoke();
        });
    }

    /// <summary>Turns the model until the screw can be seen and taps it; a free one is on its way when this returns.</summary>
    public void Tap(Screw screw)
    {
        // While the model recentres, a tap could land on the screw's neighbour.
        run.WaitUntil(() => !Game.viewController.IsRecentring);
        run.Tap(Reveal(screw));
        if (!screw.IsAnimate)
            throw new InvalidOperationException($"Screw {screws.IndexOf(screw)} did not answer its tap.");
    }

    /// <inheritdoc cref="ScrewFinder.Reveal"/>
    public Vector2 Reveal(Screw screw) => new ScrewFinder(run, Game).Reveal(screw)
        ?? throw new InvalidOperationException($"Screw {screws.IndexOf(screw)} cannot be seen from any side.");

    /// <inheritdoc cref="ScrewFinder.Turn"/>
    public void Turn(Vector2 way, float degrees) => new ScrewFinder(run, Game).Turn(way, degrees);

    /// <summary>Waits until every screw has landed and every box stands still.</summary>
    public void Settle()
    {
        do
        {
            run.WaitUntil(() => BoxesAtRest && !screws.Any(screw => screw.Exists() && screw.IsAnimate));
            run.Step(3);
        }
        while (!BoxesAtRest);
    }

    /// <summary>Plays on to the level-complete panel.</summary>
    public GameWinPanel Win()
    {
        Play(int.MaxValue);
        return run.WaitFor<GameWinPanel>();
    }

    /// <summary>Makes that many moves of a winning line, or as many as are left.</summary>
    public void Play(int moves)
    {
        FinishTutorial();
        Settle();
        var puzzle = new Puzzle(Level);
        while (moves > 0 && Pinning.Any())
        {
            var table = ReadTable(puzzle);
            foreach (int move in Planner.Plan(table) ?? throw new InvalidOperationException("There is no way to win from here."))
            {
                if (!screws[move].CheckScrewCanOut())
                    throw new InvalidOperationException($"Screw {move} is stuck.");
                Tap(screws[move]);
                table.Take(move);
                if (!BoxesAtRest)
                    Settle();

                // Two boxes that fill at once may be replaced in the other order than planned.
                if (--moves == 0
                    || table.WantedColors() != Game.WorkingBoxes.Aggregate(1, (bits, box) => bits | 1 << box.colorIndex))
                    break;
            }

            Settle();
        }
    }

    /// <summary>Taps screws that fit no box, and others only when it must, until that many holes are taken.</summary>
    public void FillHoles(int count)
    {
        FinishTutorial();
        var puzzle = new Puzzle(Level);
        while (Game.GetScrewCountInHole() < count)
        {
            Tap(ReadTable(puzzle).Free.Select(i => screws[i])
                .MinBy(screw => screw.isRainbow || Game.FindScrewInBox(screw) != null)
                ?? throw new InvalidOperationException("The level ran out of screws before the holes were full."));
            Settle();
        }
    }

    /// <summary>Plays badly until the level-fail panel opens.</summary>
    public GameLosePanel Lose()
    {
        FillHoles(Game.holes.Count);
        return run.WaitFor<GameLosePanel>();
    }

    private static bool IsPinning(Screw screw) => screw.ParentBlock!.Screws.Contains(screw);

    /// <summary>Screws in the basket wait for a box as those in holes do, without using up a hole.</summary>
    private Table ReadTable(Puzzle puzzle)
    {
        var basket = Game.basketScrewMap.Values.SelectMany(list => list).ToList();
        return new Table(
            puzzle,
            screws.Select(screw => IsPinning(screw) ? screw.ColorIndex : Table.Gone),
            Game.boxes.Select(box => new TableBox(box.colorIndex, box.isRandomColorBox, box.AvailableCount)),
            Game.avaliableBoxCount,
            Game.HoleScrews.Concat(basket).Select(screw => screw.ColorIndex),
            Game.holes.Count + basket.Count);
    }
}
