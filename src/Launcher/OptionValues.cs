using System.CommandLine;

namespace Brelvanto;

/// <summary>What a command of ours refuses that the command-line parser would let through.</summary>
internal static class OptionValues
{
    /// <summary>
    /// Refuses another of the command's options given as the value of a text option. The parser takes whatever follows an
    /// option as its value, so a forgotten value would make the next option the name of a file or folder, and leave that
    /// option unheeded.
    /// </summary>
    public static Command RefuseOptionsAsValues(this Command command)
    {
        foreach (var option in command.Options.Where(option => option.ValueType == typeof(string)))
        {
            option.Validators.Add(result =>
            {
                if (result.Tokens is [{ Value: var value }]
                    && command.Options.Any(other => other.Name == value || other.Aliases.Contains(value)))
                    result.AddError($"The option '{option.Name}' needs a value before '{value}'.");
            });
        }

        return command;
    }
}
