namespace TavrinServices;

/// <summary>Why the mediation could not load or show an ad.</summary>
public readonly record struct AdError(int Code, string Description)
{
    public override string ToString() => $"Error! Description: {Description}, Code: {Code}, ErrorCode: {Code}";
}
