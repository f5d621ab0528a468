using System.CommandLine;
using System.CommandLine.Parsing;
using Brelvanto;
using Brelvanto.Desktop;
using Brelvanto.Scenes;

var profile = new Option<string>("--profile")
{
    Description = "The folder that holds the save and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Profile.DefaultFolder,
};
var size = new Option<string>("--size") { Description = "The size and shape of the screen, such as 540x960.", HelpName = "WxH" };
var dev = new Option<bool>("--dev") { Description = "Shows the developer controls." };
var command = new Command("play", "Brelvanto, a 3D screw puzzle.")
{
    profile,
    size,
    dev,
    new System.CommandLine.Help.HelpOption(),
};
command.SetAction(Play);
command.RefuseOptionsAsValues();

// A folder may be named with a leading at sign, which the parser would otherwise read as a file of further arguments.
var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
return parsed.Errors.OrderBy(error => error.SymbolResult is not OptionResult).ToList() is [var first, ..]
    ? Refuse($"{first.Message} Usage: ./play [--profile DIR] [--size WxH] [--dev]", status: 2)
    : parsed.Invoke();

int Play(ParseResult arguments)
{
    ScreenSize? screen = null;
    if (arguments.GetValue(size) is { } text && (screen = ScreenSize.Parse(text)) is null)
        return Refuse(ScreenSize.Advice, status: 2);
    try
    {
        var options = new DesktopOptions(arguments.GetRequiredValue(profile), screen, arguments.GetValue(dev));
        var saved = DesktopGame.Run(options, new AdCards(), host => World.Start(host, typeof(AdCards).Assembly, "SplashScene"));
        return saved ? 0 : 1;
    }
    catch (StartupException error)
    {
        return Refuse(error.Message, status: 1);
    }
}

static int Refuse(string reason, int status)
{
    try
    {
        Console.Error.WriteLine(reason);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
    {
        // Standard error was closed, or is a file on a full disk: the status alone tells.
    }

    return status;
}
