/*
 * Runs a developer picture command when its option is the first argument, handing it the arguments
 * that follow, and otherwise starts the desktop app with the names of the built games.
 */
using Corvane.App;
using Corvane.Desktop;
using Corvane.Desktop.Developer;

if (args is [ModelPictures.Option, ..])
    return ModelPictures.Run(args[1..]);
if (args is [ModelThumbnails.Option, ..])
    return ModelThumbnails.Run(args[1..]);
if (args is [ShapePictures.Option, ..])
    return ShapePictures.Run(args[1..]);

string[] games = [.. BuiltGames.All.Select(game => game.ToString())];
return DesktopApp.Run(args, games, GameLauncher.Launch, prepare: GameLauncher.PrepareAhead);
