/*
 * Starts the warm-up work before parsing, then returns the run's exit code.
 */
using Velmora.Desktop;
using Velmora.Scenes;

DesktopHost.BeginAhead(VelmoraGame.Definition);
return CommandLine.Run(args, VelmoraGame.Definition, DesktopHost.Play);
