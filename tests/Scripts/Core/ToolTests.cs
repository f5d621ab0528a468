/*
 * Exercises small tools that need little or no scene: the priority queue, week and countdown
 * arithmetic, delayed calls, frame animations and the field serializer. The pure calculations run
 * on their own, while the tests that need frames, clocks or logged errors start an empty GameRun
 * inside the test and dispose of it at the end. Animation tests collect events in a list or in
 * captured variables as the run steps, then compare them with the expected order. Sample and
 * Holder are the objects that the serializer tests write and read.
 */
using Newtonsoft.Json;

namespace Brelvanto.Tests;

public sealed class ToolTests
{
    [Fact]
    public void A_queue_made_empty_grows_and_yields_its_greatest_first()
    {
        var random = new Random(1);
        // A hundred draws from forty values must repeat some, so equal items are covered too. The
        // fixed seed keeps a failure repeatable.
        var items = Enumerable.Range(0, 100).Select(_ => random.Next(40)).ToList();
        // A capacity of zero makes the first push grow the storage, which doubling alone could not
        // do.
        var queue = new PriorityQueue<int>(0);
        items.ForEach(queue.Push);

        // ConvertAll pops once per item, so the queue is empty afterwards and Top has nothing to
        // return.
        Assert.Equal(items.OrderDescending(), items.ConvertAll(_ => queue.Pop()));
        Assert.Throws<InvalidOperationException>(() => queue.Top());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(8)]
    public void A_week_runs_from_Monday_to_Sunday(int dayOfMarch)
    {
        var now = new DateTime(2026, 3, dayOfMarch, 23, 59, 0);
        // 2 March 2026 is a Monday and the 8th a Sunday. One minute before midnight on that Sunday
        // the week still began on the 2nd, and the next begins on the 9th.
        Assert.Equal((2, 6, 9), (Week.ThisMonday(now).Day, Week.RaceFriday(now).Day, Week.NextMonday(now).Day));
    }

    [Theory]
    [InlineData("2.05:10:03", "2d 5h", "2d 5h")]
    [InlineData("1.01:00:00", "1d 1h", "1d 1h")]
    [InlineData("1.00:59:59", "1d 0h", "24:59:59")]
    [InlineData("01:05:09", "1h 5m", "01:05:09")]
    [InlineData("00:59:59", "59m 59s", "00:59:59")]
    [InlineData("-00:00:05", "0m 0s", "00:00:00")]
    public void A_countdown_shows_its_two_largest_units_or_a_clock_in_its_last_day(string left, string brief, string full)
    {
        var time = TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((brief, full), (Countdown.Short(time), Countdown.Long(time)));
    }

    [Fact]
    public void Delayed_calls_keep_their_own_clocks_and_can_be_called_off()
    {
        using var run = new GameRun().StartEmpty();
        var calls = new List<string>();
        // Game time stands still from here on, while real time and frames go on.
        Time.Scale = 0;
        CoroInvokeManager.WaitForUpdateTime(() => calls.Add("game"), 0.1f);
        CoroInvokeManager.WaitForRealTime(() => calls.Add("real"), 0.1f);
        CoroInvokeManager.StopCoro(CoroInvokeManager.WaitForFrame(() => calls.Add("stopped"), 1));
        // A wait of zero frames calls back before WaitForFrame returns, so "now" is in the list
        // without a step of the run.
        CoroInvokeManager.WaitForFrame(() => calls.Add("now"), 0);
        Assert.Equal(["now"], calls);

        // Each delay runs out once: a wait taken twice would still be pending here.
        run.Wait(0.15f);
        Assert.Equal(["now", "real"], calls);
        run.Wait(1);
        Assert.Equal(["now", "real"], calls);

        Time.Scale = 1;
        // The 0.1 seconds of game time start to run down now, because none of the 1.15 seconds
        // waited above counted at scale 0.
        run.WaitUntil(() => calls.Contains("game"), within: 0.15f);
    }

    [Fact]
    public void A_queue_of_frame_animations_cycles()
    {
        using var run = new GameRun().StartEmpty();
        var hand = new Node("Hand");
        var started = new List<string>();
        foreach (string name in new[] { "down", "up" })
        {
            var sprite = new Sprite(Texture.White);
            // Two sprites at 10 samples a second make a clip of 0.2 seconds. The event passes the
            // index of the frame that has come up.
            var tool = hand.Add(new FrameAnimaTool { animaName = name, samples = 10, sprites = [sprite, sprite] });
            tool.animaFrameEvent += frame => started.Add($"{name}{frame}");
        }

        // The tools must be on the node before this point, as GetAll gathers them while the
        // initializer runs.
        var animation = hand.Add(new FrameAnimation
        {
            animaClips = hand.GetAll<FrameAnimaTool>().ConvertAll(tool => new FrameAnimaClip(tool.animaName, tool)),
        });
        animation.PlayAnima("down");
        animation.PlayQueue("up");
        run.WaitUntil(() => started.Count == 5, within: 1);
        // The fifth event is "down" again: a clip that has had its turn goes back to the end of
        // the queue.
        Assert.Equal(["down0", "down1", "up0", "up1", "down0"], started);
    }

    [Fact]
    public void A_clip_played_by_name_stops_the_one_playing_and_ends_when_it_is_alone_in_the_queue()
    {
        // The tutorial's hand: a looping tap, then a press that must hold while the hand drags.
        using var run = new GameRun().StartEmpty();
        var hand = new Node("Hand");
        var shown = new List<string>();
        foreach (var (name, loop) in new[] { ("click", true), ("down", false) })
        {
            var sprite = new Sprite(Texture.White);
            var tool = hand.Add(new FrameAnimaTool { animaName = name, samples = 10, loop = loop, sprites = [sprite, sprite] });
            tool.animaFrameEvent += frame => shown.Add($"{name}{frame}");
        }

        var animation = hand.Add(new FrameAnimation
        {
            animaClips = hand.GetAll<FrameAnimaTool>().ConvertAll(tool => new FrameAnimaClip(tool.animaName, tool)),
        });
        animation.PlayAnima("click");
        // Three events are click0, click1 and click0 again, which proves that the tap loops before
        // it is interrupted.
        run.WaitUntil(() => shown.Count == 3, within: 1);
        shown.Clear();
        animation.PlayAnima("down");
        // One second is five times the length of the press. A tap still running, or a press that
        // started over, would add entries to the list.
        run.Wait(1);

        Assert.Equal(["down0", "down1"], shown);
    }

    [Theory]
    [InlineData(60, 12)]
    [InlineData(30, 12)]
    [InlineData(5, 5)]
    public void A_clip_shows_each_frame_in_turn_for_its_share_of_a_second_and_ends_on_time(int samples, int frames)
    {
        using var run = new GameRun().StartEmpty();
        List<Sprite> sprites = [.. Enumerable.Range(0, frames).Select(_ => new Sprite(Texture.White))];
        var (shown, ends) = (0, 0);
        var tool = new Node("Flipbook").Add(new FrameAnimaTool
        {
            samples = samples,
            sprites = sprites,
            useCustom = true,
            spriteSetter = sprite => shown = sprites.FindIndex(frame => ReferenceEquals(frame, sprite)),
        });
        tool.onStopEvent += () => ends++;
        run.Step();
        tool.Play();

        // At 60 frames a second, frame i of the clip shows for the steps k with i <= k * samples / 60 < i + 1, and the
        // default picture (none here) comes back on the step that completes the clip.
        var length = frames * 60 / samples;
        var seen = new List<(int Frame, int Ends)>();
        for (var step = 1; step <= length; step++)
        {
            run.Step();
            seen.Add((shown, ends));
        }

        // With 30 samples, step 1 gives 30 / 60 = 0, step 2 gives frame 1 and step 23 gives frame
        // 11. Step 24 must show -1 and the first stop event together, neither earlier nor later.
        Assert.Equal(
            Enumerable.Range(1, length).Select(step => step < length ? (step * samples / 60, 0) : (-1, 1)),
            seen);
    }

    [Fact]
    public void The_field_serializer_rounds_reals_and_leaves_out_a_loop()
    {
        using var run = new GameRun().StartEmpty();
        run.ExpectedErrors.Add("loop");
        var sample = new Sample();
        sample.self = sample;

        // Public fields are written, and private ones when they carry JsonProperty. The loop
        // through self is dropped with an error instead of recursing, and 1.23456 is rounded to
        // three places.
        Assert.Equal("""{"real":1.235,"marked":2}""", new JsonTextSerializer { prettyPrint = false }.Serialize(sample));
    }

    [Fact]
    public void The_field_serializer_leaves_out_every_engine_object_with_an_error()
    {
        using var run = new GameRun().StartEmpty();
        run.ExpectedErrors.Add("engine object");

        Assert.Equal("""{"kept":1}""", new JsonTextSerializer { prettyPrint = false }.Serialize(new Holder()));
        // One error for each of node, layers, any and sound. The field any is declared as Entity,
        // so a texture array must be recognised under its base type as well.
        Assert.Equal(4, run.Lines.Count(line => line.Contains("engine object")));
    }

    /// <summary>A whole number too long for 64 bits is still a number, and a real can hold it.</summary>
    [Theory]
    [InlineData("0.1", 0.1f)]
    [InlineData("-7", -7f)]
    [InlineData("100000000000000000000", 1e20f)]
    [InlineData("-18446744073709551616", -18446744073709551616f)]
    public void The_field_serializer_reads_any_json_number_as_a_real(string number, float expected)
    {
        var read = new JsonTextSerializer().Deserialize<Sample>($$"""{"real":{{number}}}""");

        Assert.Equal(expected, read!.real);
    }

    /// <summary>
    /// The expected JSON of the rounding test lists these fields in order, so a new public field
    /// here changes it.
    /// </summary>
    private sealed class Sample
    {
        public float real = 1.23456f;
        public Sample? self;

        [JsonProperty]
        private readonly int marked = 2;
        private readonly int unmarked = 3;

        /// <summary>
        /// A property without the attribute: its value of 5 must not turn up in the JSON.
        /// </summary>
        public int Sum => marked + unmarked;
    }

    private sealed class Holder
    {
        public Node node = new("Node");
        public int kept = 1;
        public TextureArray layers = new([]);
        public Entity any = new TextureArray([]);
        public AudioClip sound = new("Sound", 44100, 1, 0, () => []);
    }
}
