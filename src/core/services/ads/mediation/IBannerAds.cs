namespace TavrinServices;

/// <summary>The mediation's banner, of its standard size. One that has loaded displays itself.</summary>
public interface IBannerAds
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    void Load(BannerPosition position);

    void Display();

    void Hide();
}
