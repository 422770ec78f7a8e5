using System.CommandLine;
using Velmora.Workbench.Sounds;

var workbench = new RootCommand("Tests the game, takes pictures of it and writes its generated content.")
{
    SoundsCommand.Create(),
};
return workbench.Parse(args).Invoke();
