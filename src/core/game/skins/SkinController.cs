namespace Slingpop.Game;

/// <summary>The catalogue of skins. Before anything can read it, the player owns the first skin of each kind.</summary>
public sealed class SkinController(IReadOnlyList<SkinBaseData> skins) : SingletonBehaviour<SkinController>
{
    public const int DefaultSkinID = 0;

    public IReadOnlyList<BallSkinData> BallSkinDatas { get; } = [.. skins.OfType<BallSkinData>()];

    public IReadOnlyList<BalloonSkinData> BalloonSkinDatas { get; } = [.. skins.OfType<BalloonSkinData>()];

    public IReadOnlyList<TrailSkinData> TrailSkinDatas { get; } = [.. skins.OfType<TrailSkinData>()];

    IEnumerable<SkinBaseData> DefaultSkinDatas => skins.Where(skin => skin.ID == DefaultSkinID);

    /// <summary>Balls, then balloons, then trails.</summary>
    public List<SkinBaseData> GetAllSkins() => [.. BallSkinDatas, .. BalloonSkinDatas, .. TrailSkinDatas];

    public BallSkinData? GetBallSkinDataByID(int id) => BallSkinDatas.FirstOrDefault(skin => skin.ID == id);

    public BalloonSkinData? GetBalloonSkinDataByID(int id) => BalloonSkinDatas.FirstOrDefault(skin => skin.ID == id);

    public TrailSkinData? GetTrailSkinDataByID(int id) => TrailSkinDatas.FirstOrDefault(skin => skin.ID == id);

    /// <summary>The ball to show for an id: the first one stands in for an id that no skin has.</summary>
    public BallSkinData? GetBallModelData(int id)
    {
        EngineLog.Info("search ID : " + id);
        return GetBallSkinDataByID(id) ?? BallSkinDatas.FirstOrDefault();
    }

    protected override void OnAwake()
    {
        foreach (var skin in DefaultSkinDatas.Where(skin => skin.IsLocked()))
            skin.Unlock();
    }
}
