using System.CommandLine;
using System.Globalization;
using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

/// <summary>
/// <c>./workshop bench</c>: one "name value" line for each figure, followed by its budget and what it was worked out from;
/// the times behind them go to the standard error. It fails when a figure is over its budget.
/// </summary>
public sealed class BenchCommand : IWorkshopCommand
{
    public const string SlowestOption = "--slowest";

    private readonly Argument<string[]> _names = new("figures")
    {
        Description = "The figures to measure; all when none is given.",
    };

    // Older scripts pass it; the budgets now always decide the exit status.
    private readonly Option<bool> _strict = new("--strict") { Description = "Has no effect.", Hidden = true };

    // The bench's own worker: it times the largest levels and writes the number of the slowest file.
    private readonly Option<bool> _slowest = new(SlowestOption) { Hidden = true };

    public Command Create()
    {
        _names.AcceptOnlyFromAmong([.. Benchmark.Figures.Select(figure => figure.Name)]);
        var command = new Command(
            "bench", "Measures frame times, allocation and memory in the real window; fails when a figure is over its budget.")
        {
            _names, _strict, _slowest,
        };
        command.SetAction(arguments =>
        {
            try
            {
                return arguments.GetValue(_slowest) ? FindSlowest() : Measure(arguments.GetValue(_names) ?? []) ? 0 : 1;
            }
            catch (Exception error) when (error is StartupException or LevelFileException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    private static int FindSlowest()
    {
        using var window = GameWindow.Open(ScreenSize.Default);
        window.WaitForRefresh(false);
        Console.WriteLine(new Benchmark(window).SlowestFile());
        return 0;
    }

    /// <summary>True when every figure is within its budget.</summary>
    private static bool Measure(string[] names)
    {
        using var window = GameWindow.Open(ScreenSize.Default);
        window.WaitForRefresh(false);
        var bench = new Benchmark(window);
        var over = new List<string>();
        var figures = Benchmark.Figures.Where(figure => names.Length == 0 || names.Contains(figure.Name)).ToList();
        foreach (var figure in figures)
        {
            var (value, basis) = figure.Measure(bench);
            var within = value <= figure.Budget;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{figure.Name} {value:0.###} ({(within ? "budget" : "OVER its budget of")} {figure.Budget}): {basis}"));
            if (!within)
                over.Add(figure.Name);
        }

        Console.Error.WriteLine(over.Count == 0
            ? $"All {figures.Count} figures are within their budgets."
            : $"{over.Count} of {figures.Count} figures are over their budgets: {string.Join(", ", over)}.");
        return over.Count == 0;
    }
}
