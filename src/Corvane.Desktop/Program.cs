using Corvane.App;
using Corvane.Desktop;

return DesktopApp.Run(args, Enum.GetNames<GameType>(), GameLauncher.Launch);
