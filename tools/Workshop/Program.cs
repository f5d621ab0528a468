using System.CommandLine;
using Brelvanto.Workshop;

var root = new RootCommand("Makes Brelvanto's levels and sounds; plays, photographs and measures the game.");
foreach (var type in typeof(IWorkshopCommand).Assembly.GetTypes().OrderBy(type => type.Name))
{
    if (type.IsClass && type.IsAssignableTo(typeof(IWorkshopCommand)))
        root.Add(((IWorkshopCommand)Activator.CreateInstance(type)!).Create());
}

// A file or folder may be named with a leading at sign, which the parser would otherwise read as a file of further arguments.
return root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null }).Invoke();
