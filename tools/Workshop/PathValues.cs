using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brelvanto.Workshop;

/// <summary>What a command of the workshop refuses of a file or folder name that the command-line parser lets through.</summary>
internal static class PathValues
{
    /// <summary>
    /// Refuses an empty name, as an unset variable in a script gives, for these options and arguments. Taken as a name, it
    /// would fail the command only once the work had been done, or put the files in the folder that it was run from.
    /// </summary>
    public static Command RefuseEmptyNames(this Command command, params Symbol[] names)
    {
        foreach (var symbol in names)
        {
            switch (symbol)
            {
                case Option option:
                    option.Validators.Add(result => RefuseEmpty(result, option.Name));
                    break;
                case Argument argument:
                    argument.Validators.Add(result => RefuseEmpty(result, argument.Name));
                    break;
                default:
                    throw new ArgumentException($"{symbol.Name} takes no value.", nameof(names));
            }
        }

        return command;
    }

    private static void RefuseEmpty(SymbolResult result, string name)
    {
        if (result.Tokens.Any(token => token.Value.Length == 0))
            result.AddError($"{name} needs the name of a file or folder, not an empty one.");
    }
}
