using Slingpop.Leaderboards;
using TavrinUtils;

namespace Slingpop.Tools;

/// <summary>A league's reward popup pays the coins that it shows, once, by whichever way it is closed.</summary>
sealed class LeaguePayment(Action<string> fault)
{
    // Each showing of a reward comes with its own parameters, which may equal those of another showing; a popup restored
    // as it was comes with the very same ones.
    readonly HashSet<ContentParams> _paid = new(ReferenceEqualityComparer.Instance);
    LeaderboardRewardPopup? _popup;
    ContentParams? _showing;

    public int Count { get; private set; }

    /// <returns>
    /// False unless a reward popup is open that has not yet paid, and shows that many coins: a popup may open over a result
    /// whose coins are still on their way, and those are the result's.
    /// </returns>
    public bool Paid(int coins)
    {
        if ((_popup ?? Nav.Popup.ActiveView as LeaderboardRewardPopup) is not { IsOpen: true, Params: { } showing } popup
            || _paid.Contains(showing) || ((ScientificFloat)coins).Beautify(2) != popup.AmountText.Value)
            return false;
        _paid.Add(showing);
        Count++;
        return true;
    }

    /// <summary>Notes a reward popup that has opened, and ends one that has closed.</summary>
    public void LookOn()
    {
        if (_popup is null)
        {
            if (Nav.Popup.ActiveView is LeaderboardRewardPopup { IsOpen: true } popup)
                (_popup, _showing) = (popup, popup.Params);
            return;
        }
        if (_popup.IsOpen && ReferenceEquals(_popup.Params, _showing))
            return;
        if (_showing is not null && !_paid.Contains(_showing) && !Payments.IsWalletFull)
        {
            fault($"the reward \"{_popup.TitleText.Value}\" closed without paying the {_popup.AmountText.Value} coins "
                + "that it showed");
        }
        _popup = null;
    }
}
