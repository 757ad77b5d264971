using System.CommandLine;
using Slingpop.Tools;

return new RootCommand("Tools for Slingpop's developers.")
{
    BenchCommand.Create(),
    ShotsCommand.Create(),
}.Parse(args).Invoke();
