/*
 * Builds the command line from the factories in Commands and returns the invoked command's exit
 * code.
 */
using System.CommandLine;
using Velmora.Packaging;

var packaging = new RootCommand("Makes the pieces of the players' packages that the SDK does not, and checks the packages.")
{
    Commands.Icons(),
    Commands.App(),
    Commands.Zip(),
    Commands.CheckWindows(),
    Commands.CheckMac(),
};
return packaging.Parse(args).Invoke();
