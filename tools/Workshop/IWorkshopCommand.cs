using System.CommandLine;

namespace Brelvanto.Workshop;

/// <summary>One verb of <c>./workshop</c>. Every class that implements it is offered on the command line.</summary>
public interface IWorkshopCommand
{
    Command Create();
}
