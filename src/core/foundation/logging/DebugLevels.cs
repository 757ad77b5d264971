namespace TavrinUtils;

/// <summary>How grave a log line is. A logger passes the lines at or above its own level.</summary>
public enum DebugLevels
{
    None = 0,
    Debug = 5,
    Info = 10,
    Warning = 20,
    Exception = 30,
    Error = 40,
    Special = 50,
}
