using Velmora.Desktop;
using Velmora.Scenes;

return CommandLine.Run(args, VelmoraGame.Definition, DesktopHost.Play);
