using Corvane.App;
using Corvane.App.Games;
using Corvane.Desktop;

string[] games = [.. Enum.GetNames<GameType>().Except([nameof(GameType.Undefined)])];
return DesktopApp.Run(args, games, GameLauncher.Launch);
