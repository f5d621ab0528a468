/*
 * Checks the stack of pop-ups, scene changes behind the curtain, and rewards that must survive
 * both. The constructor registers two recording panels and an empty scene as templates, so the UI
 * module opens them by type as it would real ones. Each panel writes its callbacks to one shared
 * list, which lets a test assert the exact order of open, pause, resume and close across panels.
 * The run is started in a field initialiser, before the constructor needs the templates.
 */
namespace Brelvanto.Tests;

public sealed class PanelStackTests : IDisposable
{
    private readonly GameRun run = new GameRun().StartBare();
    /// <summary>
    /// Shared by the Lower and Upper panels, so that their callbacks form a single sequence.
    /// </summary>
    private readonly List<string> calls = [];

    public PanelStackTests()
    {
        Register<Lower>();
        Register<Upper>();
        Templates.Register("Scenes/Empty", () => new Node("Camera").Add(new Camera { IsMain = true }));
    }

    private static UIModule UI => GameEntry.UI;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_back_key_closes_the_top_pop_up_after_resuming_the_one_below()
    {
        var lower = UI.OpenPanel<Lower>()!;
        UI.OpenPanel<Upper>();
        // Opening the pop-up that is already on top gives null and records no call.
        Assert.Null(UI.OpenPanel<Upper>());
        // Lower lies beneath Upper, so this request changes nothing: no close is recorded, and
        // Lower is on top once Upper has gone.
        UI.ClosePanel<Lower>();
        run.PressBack();
        lower.CanClose = false;
        // With CanClose false, the back key leaves Lower open, and it stays the top pop-up.
        run.PressBack();

        Assert.Equal(["Lower open", "Lower pause", "Upper open", "Lower resume", "Upper close"], calls);
        Assert.Same(lower, UI.TopPopUp);
    }

    [Fact]
    public void Opening_a_pop_up_that_waits_lower_in_the_stack_brings_it_to_the_top_once()
    {
        // The shop under a lost level's panel, opened again from that panel's coin counter.
        var lower = UI.OpenPanel<Lower>()!;
        UI.OpenPanel<Upper>();
        Assert.Same(lower, UI.OpenPanel<Lower>());
        // The list runs from the bottom of the stack to the top. Lower has moved above Upper and
        // appears once.
        Assert.Equal([UI.GetPanel<Upper>()!, lower], UI.OpenPanels);

        UI.ClosePanel<Lower>();
        UI.ClosePanel<Upper>();
        Assert.Empty(UI.OpenPanels);
        // Reopening Lower pauses Upper and resumes Lower instead of opening it again. On closing,
        // the panel below resumes before the top one records its close.
        Assert.Equal(["Lower open", "Lower pause", "Upper open", "Upper pause", "Lower resume", "Upper resume", "Lower close",
            "Upper close"], calls);
    }

    [Fact]
    public void A_change_of_scene_ignores_the_back_key_and_a_second_request()
    {
        SceneChangePanel.ChangeTo("Empty");
        run.PressBack();
        SceneChangePanel.ChangeTo("Nowhere");
        // While the old scene is leaving, pop-ups are refused too.
        Assert.Null(UI.OpenPanel<Lower>());
        run.WaitUntil(() => SceneLoader.ActiveScene == "Empty");

        // Once the new scene is active it may open pop-ups, though the curtain is still moving;
        // the back key stays ignored until the change ends.
        var popUp = UI.OpenPanel<Upper>();
        run.PressBack();
        run.WaitUntil(() => !SceneChangePanel.IsChanging, within: 1.2f);
        Assert.Equal([popUp!], UI.OpenPanels);
    }

    [Theory]
    [InlineData("opens a pop-up")]
    [InlineData("asks for a scene")]
    public void What_the_old_scene_asks_for_in_its_last_frame_does_not_outlive_it(string request)
    {
        // The old scene runs on to the end of the frame in which the curtain lets the new one in; a check of the board
        // that falls due then, such as the loss check, must find the scene on its way out.
        Templates.Register("Scenes/Other", () => new Node("Camera").Add(new Camera { IsMain = true }));
        SceneChangePanel.ChangeTo("Empty");
        new Node("Board").Add(new LastFrameCheck(request == "opens a pop-up"
            ? () => UI.OpenPanel<Upper>()
            : () => SceneChangePanel.ChangeTo("Other")));
        run.WaitUntil(() => SceneLoader.ActiveScene == "Empty");
        run.WaitUntil(() => !SceneChangePanel.IsChanging, within: 1.2f);
        // Gives a request that was wrongly kept a further 60 frames in which to take effect.
        run.Step(60);

        Assert.Empty(UI.OpenPanels);
        Assert.Equal("Empty", SceneLoader.ActiveScene);
    }

    [Theory]
    [InlineData("claim twice")]
    [InlineData("back")]
    [InlineData("clear")]
    [InlineData("scene")]
    [InlineData("quit")]
    public void An_earned_reward_is_credited_exactly_once(string ending)
    {
        // The reward is tied to an open panel, and each ending takes that panel away, or the whole
        // run, in a different manner.
        var pending = PendingReward.Earn(new Reward(Coins: 30, Hammers: 2), UI.OpenPanel<Lower>());
        Action end = ending switch
        {
            "claim twice" => () => Assert.NotEqual(pending.Claim(Vector3.Zero, UI.PopUpPanelTransform), pending.Claim()),
            "back" => run.PressBack,
            "clear" => UI.ClearAllUI,
            "scene" => () => SceneChangePanel.ChangeTo("Empty"),
            _ => () => run.StartBare(),
        };
        end();
        run.WaitUntil(() => GameEntry.Data.CoinNum > 100);
        // A reward still on record would be paid again at this restart, giving 160 coins instead
        // of 100 + 30 = 130.
        run.StartBare();

        Assert.Equal((130f, 2), (GameEntry.Data.CoinNum, GameEntry.Data.Item2Num));
    }

    [Fact]
    public void A_reward_owed_by_a_killed_process_is_paid_at_the_next_start()
    {
        PendingReward.Earn(new Reward(Coins: 30));
        run.Step();
        // The first start after the kill pays the debt; the second would show a double payment as
        // 160.
        using var next = run.AfterKill().StartBare().StartBare();
        Assert.Equal(130, GameEntry.Data.CoinNum);
    }

    /// <summary>
    /// The template path and the node name both come from the type name, which is also the name
    /// that the recorded calls begin with. The shared list is assigned as the panel is created,
    /// before it can be opened.
    /// </summary>
    private void Register<T>()
        where T : Recorder, new() =>
        Templates.Register($"Prefabs/UI/{typeof(T).Name}", () =>
            new RectNode(typeof(T).Name).Add(new T { UIType = UIType.PopUp, Calls = calls }));

    private sealed class LastFrameCheck(Action ask) : Component
    {
        /// <summary>
        /// Asks again in each frame that the old scene still runs, so its last frame is certain to
        /// be among them.
        /// </summary>
        protected override void OnLateUpdate() => ask();
    }

    private abstract class Recorder : BasePanel
    {
        public List<string> Calls = [];

        public override void OnOpen() => Calls.Add($"{Node.Name} open");

        public override void OnPause() => Calls.Add($"{Node.Name} pause");

        public override void OnResume() => Calls.Add($"{Node.Name} resume");

        public override void OnClose() => Calls.Add($"{Node.Name} close");
    }

    private sealed class Lower : Recorder;

    private sealed class Upper : Recorder;
}
