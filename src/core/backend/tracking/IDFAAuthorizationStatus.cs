namespace TavrinGM.Models;

/// <summary>Whether the player lets the game track them for advertising. Only iOS asks.</summary>
public enum IDFAAuthorizationStatus
{
    NotNecessary = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
