namespace Slingpop.StandIns;

/// <summary>A made-up product for a placeholder ad to praise, and the sprite that sells it.</summary>
sealed record Commercial(string Product, string Slogan, string Mascot, Tone Tone)
{
    public static IReadOnlyList<Commercial> All { get; } =
    [
        new("Balloon Insurance", "Because saws happen.", "ui/shield", Theme.Purple),
        new("Cloud Nine Pillows", "Freshly picked every morning.", "sky/cloud-1", Theme.Blue),
        new("Air in a Box", "Now with 20% more air!", "ui/chest-open", Theme.Green),
        new("Saw Spa", "Go on. Take the edge off.", "skins/ball/saw", Theme.Red),
    ];
}
