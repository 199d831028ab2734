/*
 * Reads the save folder and the touch switch from the command line and runs the game with them,
 * whose result becomes the exit code.
 */
using System.CommandLine;
using LarderLane.Desktop;

var dataDirectory = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder of the save file.",
    DefaultValueFactory = _ => new(DesktopPlatform.DefaultDataDirectory),
};
var touch = new Option<bool>("--touch") { Description = "Play with the on-screen controls; the mouse is a finger." };

var command = new RootCommand("Larder Lane: run a small grocery store.") { dataDirectory, touch };
// FullName makes a relative folder absolute, against the working directory.
command.SetAction(given => DesktopGame.Run(given.GetRequiredValue(dataDirectory).FullName, given.GetValue(touch)));
return command.Parse(args).Invoke();
