/*
 * Defines the levels command and carries it out. Create hands the parsed values to Run, which
 * refuses unknown names, then has either DrawPreviews or MakeLevels do the work and saves their
 * pictures as a contact sheet if one is wanted. Both send their jobs through OnAllCores, which
 * runs them in parallel and gives the results back in job order. Workers report recipe faults to
 * one shared queue, which Run prints at the end and turns into the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Spectre.Console;

namespace Brelvanto.Workshop;

/// <summary><c>./workshop levels</c>: makes the level files and their thumbnails from the model recipes.</summary>
public sealed class LevelsCommand : IWorkshopCommand
{
    /// <summary>
    /// Concurrent because workers add to it side by side. A single entry is enough to make the exit
    /// code 1, even when other levels were made.
    /// </summary>
    private readonly ConcurrentQueue<string> faults = [];

    public Command Create()
    {
        var chosen = new Argument<string[]>("levels") { Description = "File numbers or subjects; all when none is given." };
        var preview = new Option<bool>("--preview")
        {
            Description = "Writes no levels: checks and draws the four variants of each subject.",
        };
        var sheet = new Option<string?>("--sheet") { Description = "Saves a contact sheet as this .png or .jpg file." };
        var command = new Command(
            "levels", "Builds, grades and proves the levels, and draws their thumbnails.") { chosen, preview, sheet };
        command.SetAction(arguments =>
            Run(arguments.GetValue(chosen) ?? [], arguments.GetValue(preview), arguments.GetValue(sheet)));
        return command.RefuseOptionsAsValues().RefuseEmptyNames(sheet);
    }

    /// <summary>
    /// The folder is made first because WriteAllBytes creates none; a file already there is
    /// overwritten. An I/O failure is not a RecipeException, so it passes OnAllCores and ends the
    /// batch in Run's catch.
    /// </summary>
    private static void Save(string path, byte[] bytes)
    {
        var file = Path.Combine(Assets.Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    private int Run(string[] chosen, bool preview, string? sheet)
    {
        // File numbers count as known names only without --preview, since previews are drawn by
        // subject and variant.
        var known = Recipe.Subjects.Concat(preview ? [] : FakeLevelTransform.AllFiles.Select(file => $"{file}"));
        // The comparison is case-sensitive, and the first unknown name stops the run before
        // anything is written.
        if (chosen.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no {(preview ? "" : "level file or ")}subject \"{unknown}\".");
            return 1;
        }

        try
        {
            var pictures = preview ? DrawPreviews(chosen.Length == 0 ? Recipe.Subjects : chosen) : MakeLevels(chosen);
            sheet ??= preview ? Path.Combine("artifacts", "preview.png") : null;
            if (sheet is not null && pictures.Count > 0)
            {
                ContactSheet.Save(sheet, pictures);
                Console.WriteLine($"Saved {sheet}.");
            }
        }
        catch (Exception error)
            when (CausesOf(error).All(cause => cause is IOException or UnauthorizedAccessException or RecipeException))
        {
            // Reached only if all root causes are expected ones; a single other cause lets the
            // whole exception through. Distinct folds the equal messages of workers that failed
            // alike.
            foreach (var message in CausesOf(error).Select(cause => cause.Message).Distinct())
                faults.Enqueue(message);
        }

        // Workers report in the order they finish, so sorting keeps the output steady between
        // runs.
        foreach (var fault in faults.Order())
            Console.Error.WriteLine(fault);
        return faults.IsEmpty ? 0 : 1;
    }

    // Levels are made side by side, so that a folder which takes no file fails several of them at once.
    private static IEnumerable<Exception> CausesOf(Exception error) => error is AggregateException many
        ? many.Flatten().InnerExceptions.Select(cause => cause.GetBaseException())
        : [error.GetBaseException()];

    /// <summary>
    /// A fault passed to the callback is queued without ending the job, so its picture can still
    /// reach the sheet.
    /// </summary>
    private List<(string Caption, byte[] Png)> DrawPreviews(IEnumerable<string> subjects) => OnAllCores(
        [.. from subject in subjects from variant in Enumerable.Range(0, Recipe.Variants) select (subject, variant)],
        job => $"{job.subject} {job.variant}",
        job => Preview.Of(job.subject, job.variant, fault => faults.Enqueue($"{job.subject} {job.variant}: {fault}")));

    /// <summary>
    /// Filters the curriculum rather than walking the names, so a level named by both subject and
    /// number is made once, and the curriculum's order holds.
    /// </summary>
    private List<(string Caption, byte[] Png)> MakeLevels(string[] chosen)
    {
        var orders = Curriculum.Orders
            .Where(order => chosen.Length == 0 || chosen.Contains(order.Subject) || chosen.Contains($"{order.File}")).ToList();
        var made = OnAllCores(orders, order => $"File {order.File}, {order.Subject} {order.Variant}", order =>
        {
            var level = new LevelMaker(order).Make();
            // Drawn before the first save, so a recipe fault here leaves both of the level's files
            // as they were.
            var thumbnail = Thumbnail.Png(level);
            Save($"Game/LevelData/{order.File}.json", System.Text.Encoding.UTF8.GetBytes(LevelWriter.Write(level)));
            Save($"Game/Thumbnail/{order.File}.png", thumbnail);
            return (Picture: ($"{order.File} {order.Subject}", thumbnail), Line: Grade.Of(level).Line(order));
        });
        made.ForEach(level => Console.WriteLine(level.Line));
        Console.WriteLine($"{made.Count} of {orders.Count} levels made");
        return [.. made.Select(level => level.Picture)];
    }

    /// <summary>The results in the order of the jobs, less those whose recipe is at fault.</summary>
    private List<TResult> OnAllCores<TJob, TResult>(List<TJob> jobs, Func<TJob, string> name, Func<TJob, TResult> work)
    {
        // Keyed by job index, as jobs finish in any order; a failed job simply leaves no key.
        var results = new ConcurrentDictionary<long, TResult>();
        AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask("Levels", maxValue: jobs.Count);
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            // NoBuffering hands out one job at a time, so no worker sits on a chunk of waiting
            // jobs behind a slow one.
            Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), cores, (job, _, index) =>
            {
                try
                {
                    results[index] = work(job);
                }
                catch (RecipeException error)
                {
                    faults.Enqueue($"{name(job)}: {error.Message}");
                }

                // Failed jobs count too, so that the bar can still reach its end.
                bar.Increment(1);
            });
        });
        return [.. results.OrderBy(result => result.Key).Select(result => result.Value)];
    }
}
