namespace Slingpop.Screens;

/// <summary>The part of the result panel that offers the reward.</summary>
public sealed class AdGroup
{
    public required Node GroupMainObject { get; init; }

    public required RectNode EarnedAmountArea { get; init; }

    public required Text EarnedAmountText { get; init; }

    public required RectNode MultiplierArea { get; init; }

    public required MultiplierGauge MultiplierGauge { get; init; }

    public required Button ClaimButton { get; init; }
}
