using System.CommandLine;
using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class WorkshopArgumentsTests
{
    /// <summary>A forgotten file name must not make the next option the name of the sheet, and the option go unheeded.</summary>
    [Fact]
    public void An_option_in_place_of_the_sheet_is_refused()
    {
        var parsed = new LevelsCommand().Create().Parse("--sheet --preview");

        Assert.NotEmpty(parsed.Errors);
    }
}
