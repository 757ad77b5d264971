namespace Slingpop.Screens;

/// <summary>The side that a wallet was last slid to.</summary>
enum CoinBarPos
{
    None,
    CoinBarLeft,
    CoinBarRight,
}
