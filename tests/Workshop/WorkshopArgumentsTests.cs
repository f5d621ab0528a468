using System.CommandLine;
using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class WorkshopArgumentsTests
{
    /// <summary>A forgotten value must not make the next option the name of a file or folder, and the option go unheeded.</summary>
    [Theory]
    [InlineData("levels", "--sheet --preview")]
    [InlineData("shots", "pictures --size --only")]
    public void An_option_in_place_of_a_value_is_refused(string name, string arguments)
    {
        IWorkshopCommand command = name == "levels" ? new LevelsCommand() : new ShotsCommand();

        Assert.NotEmpty(command.Create().Parse(arguments).Errors);
    }
}
