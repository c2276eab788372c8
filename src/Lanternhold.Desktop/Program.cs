/*
 * Runs the command line with the game window as its launcher.
 */
using Lanternhold.Desktop;

return Cli.Run(args, Console.Out, Console.Error, GameWindow.Run);
