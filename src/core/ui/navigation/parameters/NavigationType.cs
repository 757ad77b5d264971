namespace TavrinNavigation;

/// <summary>The end at which a popup joins the wait list.</summary>
public enum NavigationType : byte
{
    /// <summary>Behind everything that waits.</summary>
    Queue = 0,

    /// <summary>Ahead of everything that waits.</summary>
    Stack = 1,
}
