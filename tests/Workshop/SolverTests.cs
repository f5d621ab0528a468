/*
 * Runs the workshop's solver inside the test process, once through Serve and once through the
 * solve command, and checks how a failure is reported. Both tests swap process-wide state, console
 * streams along with an event handler or a text override, and put it back in a finally block so
 * that later tests do not inherit it.
 */
using System.CommandLine;
using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class SolverTests
{
    /// <summary>A game that logs an error as it ends, after its level was won.</summary>
    [Fact]
    public void A_game_that_fails_as_it_ends_is_one_answer_and_not_a_win()
    {
        void Plant() => new Node("FaultAtQuit") { Persistent = true }.Add<FaultAtQuit>();
        var (input, output) = (Console.In, Console.Out);
        var answers = new StringWriter();
        World.Resetting += Plant;
        try
        {
            Console.SetIn(new StringReader($"{new SolveCase(2, Setup.Plain).ToLine()}\n\n"));
            Console.SetOut(answers);
            Solver.Serve(grades: false);
        }
        finally
        {
            World.Resetting -= Plant;
            Console.SetIn(input);
            Console.SetOut(output);
        }

        var lines = answers.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Collection with a single check also demands exactly one line, so a win written beside
        // the error would fail.
        Assert.Collection(lines, line => Assert.StartsWith("The game logged an error", line, StringComparison.Ordinal));
    }

    /// <summary>A file that the game cannot read is a level not won, and the message says which file it is.</summary>
    [Fact]
    public void A_file_that_cannot_be_read_is_named_and_fails_the_command()
    {
        var (errors, standardError) = (new StringWriter(), Console.Error);
        Assets.TextOverrides[LevelFiles.PathOf(5)] = "{";
        int status;
        try
        {
            Console.SetError(errors);
            var arguments = new SolveCommand().Create().Parse(["5"]);
            // With the default handler off, an exception that escapes the command fails the test
            // instead of passing as exit status 1.
            status = arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        finally
        {
            Console.SetError(standardError);
            Assets.TextOverrides.Clear();
        }

        Assert.Equal(1, status);
        Assert.Contains("level file 5", errors.ToString(), StringComparison.OrdinalIgnoreCase);
    }

    private sealed class FaultAtQuit : Component
    {
        protected override void OnQuit() => Log.Error("The books could not be closed.");
    }
}
