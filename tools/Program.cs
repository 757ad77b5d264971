/*
 * Gathers the developer tools as subcommands and returns the chosen one's exit code.
 */
using System.CommandLine;
using Slingpop.Tools;

return new RootCommand("Tools for Slingpop's developers.")
{
    BenchCommand.Create(),
    KillsCommand.Create(),
    LevelsCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
}.Parse(args).Invoke();
