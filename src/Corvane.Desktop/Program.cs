using Corvane.App;
using Corvane.Desktop;
using Corvane.Desktop.Developer;

if (args is [ModelPictures.Option, .. var rest])
    return ModelPictures.Run(rest);

string[] games = [.. BuiltGames.All.Select(game => game.ToString())];
return DesktopApp.Run(args, games, GameLauncher.Launch);
