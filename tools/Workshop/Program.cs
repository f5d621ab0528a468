using System.CommandLine;
using Brelvanto.Workshop;

var root = new RootCommand("Makes Brelvanto's levels and sounds; plays, photographs and measures the game.");
foreach (var type in typeof(IWorkshopCommand).Assembly.GetTypes().OrderBy(type => type.Name))
{
    if (type.IsClass && type.IsAssignableTo(typeof(IWorkshopCommand)))
        root.Add(((IWorkshopCommand)Activator.CreateInstance(type)!).Create());
}

return root.Parse(args).Invoke();
