/*
 * Turns the argument array into a record of flags. Parse hands the static options to a root
 * command, lets the library read the arguments, and ends in one of three ways: a filled record,
 * null once help or version text is printed, or a StartupException with the first error. ParseSize
 * joins that path by adding its own error to the parse result instead of throwing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Slingpop.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Flags(string DataDirectory, string? SettingsFile, string? BackendUrl, WindowSize? Size, bool IsDeveloperMode)
{
    static readonly Option<string> DataDirectoryOption = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where the game keeps its data.",
        DefaultValueFactory = static _ => Path.Combine(UserDataFolder, "Slingpop"),
    };

    static readonly Option<string> SettingsOption = new("--settings")
    {
        HelpName = "FILE",
        Description = "A JSON file laid over the shipped settings.",
    };

    static readonly Option<string> BackendOption = new("--backend")
    {
        HelpName = "URL",
        Description = "An outside backend's base address, ending in /tracker. Without it the game starts its own.",
    };

    static readonly Option<WindowSize> SizeOption = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size at the start. Without it the window fits the monitor.",
        CustomParser = ParseSize,
    };

    static readonly Option<bool> DeveloperOption = new("--dev") { Description = "Show log lines and the testers' tools." };

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. A verified lookup would
    /// return an empty path then, and the data would land under the working directory.
    /// </summary>
    static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Null when the help or the version was asked for, and has been printed.</summary>
    /// <exception cref="StartupException">A flag is unknown, or its value is bad.</exception>
    public static Flags? Parse(string[] arguments)
    {
        var command = new RootCommand("Slingpop: pull the ball back, let go, and pop every balloon.")
        {
            DataDirectoryOption, SettingsOption, BackendOption, SizeOption, DeveloperOption,
        };

        var result = command.Parse(arguments);
        // Errors come before the action, since a failed parse carries an action too, one that
        // prints the error itself.
        if (result.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");

        // The command is given no action of its own, so one found here belongs to the built-in
        // help or version option.
        if (result.Action is not null)
        {
            result.Invoke();
            return null;
        }

        return new Flags(
            result.GetRequiredValue(DataDirectoryOption),
            result.GetValue(SettingsOption),
            result.GetValue(BackendOption),
            result.GetValue(SizeOption),
            result.GetValue(DeveloperOption));
    }

    static WindowSize? ParseSize(ArgumentResult argument)
    {
        var size = WindowSize.Parse(argument.Tokens[0].Value);
        if (size is null)
            argument.AddError($"--size takes a width and a height from {WindowSize.Least} to {WindowSize.Most}, as in 540x960.");
        return size;
    }
}
