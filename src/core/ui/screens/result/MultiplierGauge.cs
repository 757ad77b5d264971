namespace Slingpop.Screens;

/// <summary>A needle that swings over a row of multipliers, on real time.</summary>
public sealed class MultiplierGauge : Component
{
    const float SweepSeconds = 0.6f;

    /// <summary>The needle has moved; carries the multiplier that it now points at.</summary>
    public event Action<int>? Moved;

    public required RectNode Needle { get; init; }

    public required RectNode MultiplierGaugeStartPos { get; init; }

    public required RectNode MultiplierGaugeEndPos { get; init; }

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<MultiplierField> MultiplierFields { get; init; }

    /// <summary>Swings from the start until it is stopped.</summary>
    public void Swing()
    {
        Rewind();
        Needle.TweenAnchoredPosition(MultiplierGaugeEndPos.AnchoredPosition, SweepSeconds, snapping: true)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .OnRealTime()
            .OnUpdate(() => Moved?.Invoke(MultiplierAtNeedle()));
    }

    /// <summary>Leaves the needle where it is.</summary>
    public void Stop() => Needle.KillTweens();

    public void Rewind()
    {
        Stop();
        Needle.AnchoredPosition = MultiplierGaugeStartPos.AnchoredPosition;
    }

    protected override void Awake()
    {
        foreach (var slot in MultiplierFields)
            slot.FieldText.Value = $"x{slot.MultiplierValue}";
    }

    int MultiplierAtNeedle()
    {
        for (var i = 0; i < MultiplierFields.Count; i++)
        {
            if (MultiplierFields[i].Field.Position.X > Needle.Position.X)
                return MultiplierFields[i].MultiplierValue;
        }
        return MultiplierFields[^1].MultiplierValue;
    }
}
