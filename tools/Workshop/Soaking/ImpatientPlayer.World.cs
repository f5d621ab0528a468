/*
 * Launch starts the game and sets up its advertisements. Restart disposes the run, may wind the
 * store back or move the clock, and goes through Launch again, while the other methods change a
 * running game.
 */
using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

// What happens to the game from outside.
internal sealed partial class ImpatientPlayer
{
    public void Launch()
    {
        run.Launch();
        run.Services.Ads.SkipCards = false;
        run.Services.Ads.Delay = dice.Pick([0, 0, 0.1f, 1.5f]);
    }

    private void Restart()
    {
        if (!mayRestart)
            return;
        bool killed = dice.Chance(0.5);
        note(killed ? "kill and restart" : "quit and restart");
        // Copied before Dispose, so that a kill can put the store back and lose whatever is
        // written while the game shuts down.
        var committed = run.Store.Values.ToList();
        run.Dispose();
        if (killed)
        {
            run.Store.Values.Clear();
            committed.ForEach(entry => run.Store[entry.Key] = entry.Value);
        }

        if (dice.Chance(0.5))
            JumpClock();
        Launch();
    }

    private void JumpClock()
    {
        var today = run.Now.Date;
        // Lands up to 20 s before a boundary, so that play soon crosses it. From 17 March the last
        // choice goes to 1 March, then 1 April, and ends in the final seconds of March.
        var shortly = TimeSpan.FromSeconds(dice.Between(0, 20));
        run.Now = dice.Pick(
        [
            run.Now.AddMinutes(dice.Next(120)),
            run.Now.AddMinutes(dice.Next(120)),
            run.Now.AddDays(dice.Next(100)),
            run.Now.AddMinutes(-dice.Next(120)),
            run.Now.AddDays(-dice.Next(40)),
            today.AddDays(1) - shortly,
            Week.NextMonday(today) - shortly,
            Week.NextMonday(today).AddDays(-3) - shortly,
            Week.NextMonday(today).AddDays(-2),
            today.AddDays(1 - today.Day).AddMonths(1) - shortly,
        ]);
        note($"clock to {run.Now:ddd yyyy-MM-dd HH:mm:ss}");
    }

    private void ChangeFrameRate()
    {
        run.Slowness = dice.Pick([1, 1, 1, 1, 2, 4]);
        note($"{60 / run.Slowness} frames a second");
    }

    private void ChangeAdvertisements()
    {
        var ads = run.Services.Ads;
        // Working comes up in more than 0.6 of the draws, since the second draw can pick it too.
        ads.Condition = dice.Chance(0.6) ? ServiceCondition.Working : dice.Pick(Enum.GetValues<ServiceCondition>());
        ads.SkipCards = dice.Chance(0.4);
        note($"advertisements {ads.Condition}, answering after {ads.Delay} s");
    }
}
