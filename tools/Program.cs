using System.CommandLine;

return new RootCommand("Tools for Slingpop's developers.").Parse(args).Invoke();
