namespace TavrinUtils;

/// <summary>A sum of money that counts to each new value. It shows nothing until it has been given its first.</summary>
public sealed class MoneyIndicator(Text text, Node movingMoneyTarget) : Component, IUpdatable
{
    const float CountSeconds = 0.5f;

    NumberAnimator? _numberAnimator;
    float _shownValue;

    /// <summary>Where flying money heads for.</summary>
    public Node MovingMoneyTarget { get; } = movingMoneyTarget;

    /// <summary>Shows the sum at once, and drops a running count.</summary>
    public void InitializeValue(int money)
    {
        _numberAnimator = new NumberAnimator();
        _numberAnimator.InitializeValue(money);
        Show(_numberAnimator.CurrentValue);
    }

    public void UpdateValue(int money) =>
        (_numberAnimator ?? throw new InvalidOperationException("There is no sum to count from yet."))
            .UpdateValue(money, CountSeconds);

    public void Update()
    {
        if (_numberAnimator is null)
        {
            text.Value = "";
            return;
        }
        _numberAnimator.Step();
        if (_numberAnimator.CurrentValue != _shownValue)
            Show(_numberAnimator.CurrentValue);
    }

    void Show(float value) => (_shownValue, text.Value) = (value, value.ToString("n0"));
}
