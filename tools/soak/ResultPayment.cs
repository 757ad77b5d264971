namespace Slingpop.Tools;

/// <summary>A level's result pays what its gauge offers, once for its level.</summary>
sealed class ResultPayment(Action<string> fault)
{
    LevelBehaviour? _paidLevel;

    public int Count { get; private set; }

    /// <returns>False when no result is up to account for the coins. The popups over it have been asked first.</returns>
    public bool Paid(int coins)
    {
        if (Nav.Panel.ActivePanelView is not GameOverPanel result)
            return false;
        var level = InGameController.Instance.CurrentLevel;
        var offered = result.MultipliedAmountText.Value;
        if (level is not null && level == _paidLevel)
            fault($"the result of {level.Node.Name} paid a second time: {coins} coins");
        else if (coins.KiloFormat() != offered)
            fault($"the result of {level?.Node.Name} paid {coins} coins where it offered {offered}");
        _paidLevel = level;
        Count++;
        return true;
    }
}
