using System.CommandLine;

var workbench = new RootCommand("Tests the game, takes pictures of it and writes its generated content.")
{
};
return workbench.Parse(args).Invoke();
