/*
 * Gives testers control over the race: they can age it by a minute, set a generated racer's
 * chance, and read its start, names and chances. The controls appear only while Home.showTestBtn
 * is set.
 */
using System.Globalization;

namespace Brelvanto;

public sealed partial class RacePanel
{
    public Button testBtn = null!;
    public Label testOutput = null!;

    /// <summary>One field for each generated racer's chance.</summary>
    public TextInput[] testRace = [];

    /// <summary>Lets a minute pass for the racers.</summary>
    public void ADDPROCESS()
    {
        // Moving the stored times back lengthens what is measured against the clock; a null
        // CurTime stays null.
        Data.CurTime = Data.CurTime?.Select(time => time.AddMinutes(-1)).ToArray();
        Data.TestRaceBeginTime = Data.TestRaceBeginTime.AddMinutes(-1);
    }

    public void ChangeRobotRace1() => ChangeChance(1);

    public void ChangeRobotRace2() => ChangeChance(2);

    public void ChangeRobotRace3() => ChangeChance(3);

    public void ChangeRobotRace4() => ChangeChance(4);

    private void ChangeChance(int racer)
    {
        // Racer 1 uses field 0, because the chances hold the player at index 0. Text such as "abc"
        // or "1.5" changes nothing, and "0.25" is read with a point in any locale.
        if (float.TryParse(testRace[racer - 1].Text, CultureInfo.InvariantCulture, out float chance)
            && chance is >= 0 and <= 1
            && Data.TotalRate is { } chances)
        {
            Data.AssignArray(chances, racer, chance, nameof(Data.TotalRate));
        }
    }

    private void ShowDeveloperControls()
    {
        foreach (var control in testRace.Concat<Component>([testBtn, testOutput]))
        {
            control.Node.Active = Home.showTestBtn;
        }

        if (Home.showTestBtn && Data is { TotalName: { } names, TotalRate: { } chances, TestRaceBeginTime: var start })
        {
            // Skips the player, then puts two racers on a line.
            var racers = names.Zip(chances, (name, chance) => $"{name} {chance}").Skip(1).Chunk(2)
                .Select(pair => string.Join("   ", pair));
            testOutput.Text =
                $"Started {start:ddd HH:mm:ss}, {Countdown.Short(Clock.Now - start)} ago\n{string.Join('\n', racers)}";
        }
    }
}
