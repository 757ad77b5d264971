namespace TavrinServices;

/// <summary>An impression as the mediation reports it: any part may be missing.</summary>
public sealed record AdImpression(string? AdUnit, string? AdNetwork, string? InstanceName, double? Revenue);
