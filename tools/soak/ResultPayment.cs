namespace Slingpop.Tools;

/// <summary>
/// A level's result pays what its gauge offers, once for its level: for a watched video, what the gauge locked at the tap on
/// its button, however the offer reads later.
/// </summary>
sealed class ResultPayment(Action<string> fault)
{
    LevelBehaviour? _paidLevel;
    GameOverPanel? _panel;
    string? _locked;
    bool _isWatched;

    public int Count { get; private set; }

    /// <returns>False when no result is up to account for the coins. The popups over it have been asked first.</returns>
    public bool Paid(int coins)
    {
        if (Nav.Panel.ActivePanelView is not GameOverPanel result)
            return false;
        var level = InGameController.Instance.CurrentLevel;
        var offered = _isWatched ? _locked : result.MultipliedAmountText.Value;
        if (level is not null && level == _paidLevel)
            fault($"the result of {level.Node.Name} paid a second time: {coins} coins");
        else if (coins.KiloFormat() != offered)
            fault($"the result of {level?.Node.Name} paid {coins} coins where it offered {offered}");
        (_paidLevel, _locked, _isWatched) = (level, null, false);
        Count++;
        return true;
    }

    /// <summary>Listens to the result's video from the first time it shows.</summary>
    public void LookOn()
    {
        if (Nav.Panel.ActivePanelView is not GameOverPanel panel || panel == _panel)
            return;
        Dispose();
        _panel = panel;
        panel.UiGroupWithAd.ClaimButton.Clicked += OnClaim;
        panel.RewardedButton.AdResulted += OnVideoEnded;
    }

    public void Dispose()
    {
        if (_panel is null)
            return;
        _panel.UiGroupWithAd.ClaimButton.Clicked -= OnClaim;
        _panel.RewardedButton.AdResulted -= OnVideoEnded;
    }

    // The result locks the gauge first, as it asks for the video.
    void OnClaim() => (_locked, _isWatched) = (_panel!.MultipliedAmountText.Value, false);

    void OnVideoEnded(bool isWatched) => _isWatched = isWatched && _locked is not null;
}
