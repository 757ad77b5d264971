namespace TavrinUtils;

public delegate string ScientificFloatFormatter(ScientificFloat value);

/// <summary>Makes a text count through big numbers, on game time.</summary>
public sealed class ScientificNumberAnimator : IDisposable
{
    public static readonly ScientificFloatFormatter DefaultFormatter = static value => value.Beautify(2);

    readonly Text _text;
    ScientificFloatFormatter _formatter;
    ScientificFloat _value;
    Routine? _updateRoutine;
    Action? _updateComplete;

    public ScientificNumberAnimator(Text text, ScientificFloat value, ScientificFloatFormatter? formatter = null)
    {
        (_text, _value, _formatter) = (text, value, formatter ?? DefaultFormatter);
        Show();
    }

    public ScientificFloat GetValue() => _value;

    public void SetFormat(ScientificFloatFormatter formatter)
    {
        _formatter = formatter;
        Show();
    }

    /// <summary>
    /// Counts from the value shown; with no time to take, it is over before it returns. The callback of a count that this
    /// one replaces runs when this one ends.
    /// </summary>
    public void UpdateValue(ScientificFloat to, float timer, Action? onComplete = null)
    {
        _updateComplete += onComplete;
        _updateRoutine?.Stop();
        if (timer > 0)
            _updateRoutine = _text.StartRoutine(Count(to, timer));
        else
            Arrive(to);
    }

    /// <summary>Runs the waiting callbacks now. A running count goes on.</summary>
    public void Dispose() => RaiseUpdateComplete();

    IEnumerator<Wait> Count(ScientificFloat to, float total)
    {
        var difference = to - _value;
        for (var left = total; left > 0; left -= Time.Delta)
        {
            yield return Wait.NextFrame;
            _value += difference * Time.Delta / total;
            Show();
        }
        Arrive(to);
    }

    void Arrive(ScientificFloat to)
    {
        (_value.Prefix, _value.Power) = (to.Prefix, to.Power);
        Show();
        RaiseUpdateComplete();
    }

    void Show() => _text.Value = _formatter(_value);

    void RaiseUpdateComplete()
    {
        (var callbacks, _updateComplete) = (_updateComplete, null);
        callbacks?.Invoke();
    }
}
