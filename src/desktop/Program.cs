/*
 * Reads the flags, runs the game, and turns a StartupException into exit code 1.
 */
using Slingpop.Desktop;

try
{
    SettingsReader.PreloadShipped();
    if (Flags.Parse(args) is { } flags)
        Launcher.Run(flags);
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"slingpop: {error.Message.ReplaceLineEndings(" ")}");
    return 1;
}
