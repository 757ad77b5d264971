namespace TavrinServices;

/// <summary>One ad that was seen, and what it earned in dollars.</summary>
/// <param name="AdFormat">The mediation's name for the network placement that served it.</param>
public readonly record struct TavImpressionData(
    string AdUnit, string AdNetwork, double Revenue, string Currency, string AdFormat);
