namespace Slingpop.Game;

/// <summary>Builds the equipped trail, and no other, when a ball first flies.</summary>
public sealed class TrailSkinController(Func<TrailSkinData, Node> template) : Component
{
    TrailSkinData? _skin;
    Node? _model;

    /// <summary>The first trail stands in for an id that no skin has.</summary>
    public void ChangeTrailModel(int id)
    {
        var skins = SkinController.Instance;
        var skin = skins.GetTrailSkinDataByID(id) ?? skins.TrailSkinDatas.FirstOrDefault();
        if (skin is null || skin == _skin)
            return;
        _model?.Destroy();
        (_skin, _model) = (skin, Node.Add(template(skin)));
    }

    protected override void OnEnable()
    {
        ChangeTrailModel(PlayerData.Instance.SelectedTrailSkin);
        PlayerData.OnTrailSkinChanged += ChangeTrailModel;
    }

    protected override void OnDisable() => PlayerData.OnTrailSkinChanged -= ChangeTrailModel;
}
