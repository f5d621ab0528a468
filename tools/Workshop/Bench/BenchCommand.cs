using System.CommandLine;
using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

/// <summary>
/// <c>./workshop bench</c>: one "name value" line for each figure; the times behind them go to the standard error.
/// </summary>
public sealed class BenchCommand : IWorkshopCommand
{
    private readonly Argument<string[]> _names = new("figures")
    {
        Description = "The figures to measure; all when none is given.",
    };
    private readonly Option<bool> _strict = new("--strict") { Description = "Fails when a figure is over its budget." };

    public Command Create()
    {
        _names.AcceptOnlyFromAmong([.. Benchmark.Figures.Select(figure => figure.Name)]);
        var command = new Command("bench", "Measures frame times, allocation and memory in the real window.") { _names, _strict };
        command.SetAction(arguments =>
        {
            try
            {
                return Measure(arguments.GetValue(_names) ?? []) || !arguments.GetValue(_strict) ? 0 : 1;
            }
            catch (StartupException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>True when every figure is within its budget.</summary>
    private static bool Measure(string[] names)
    {
        using var window = GameWindow.Open(ScreenSize.Default);
        window.WaitForRefresh(false);
        var bench = new Benchmark(window);
        var withinBudget = true;
        foreach (var figure in Benchmark.Figures.Where(figure => names.Length == 0 || names.Contains(figure.Name)))
        {
            var value = figure.Measure(bench);
            Console.WriteLine(FormattableString.Invariant($"{figure.Name} {value:0.###}"));
            if (value <= figure.Budget)
                continue;
            Console.Error.WriteLine(FormattableString.Invariant($"  That is over the budget of {figure.Budget}."));
            withinBudget = false;
        }

        return withinBudget;
    }
}
