using Corvane.App;
using Corvane.Desktop;

string[] games = [.. BuiltGames.All.Select(game => game.ToString())];
return DesktopApp.Run(args, games, GameLauncher.Launch);
