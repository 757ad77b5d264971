namespace Slingpop.Gameplay;

/// <summary>A level that introduces mechanics: until the first throw, they glow and a line explains them.</summary>
public sealed class TutorialLevelBehaviour : LevelBehaviour
{
    const float IntroductionDelay = 0.2f;

    List<IHighlightable> _mechanics = [];

    public required string TutorialText { get; init; }

    public required IReadOnlyList<MechanicType> MechanicTypes { get; init; }

    public bool HighlightingEnabled { get; init; } = true;

    public override void Initialize(Action? onInitialized)
    {
        base.Initialize(onInitialized);
        _mechanics = Node.FindAllInChildren<IHighlightable>();
        if (!MechanicTypes.All(mechanic => Player.MechanicIntroductionTutorialDict[mechanic]))
            Tween.After(IntroductionDelay, Introduce, this);
    }

    public override void OnBallReleased()
    {
        base.OnBallReleased();
        // A throw before the lesson shows marks it as given, yet the lesson still shows, until the next throw.
        foreach (var mechanic in _mechanics)
            mechanic.StopHighLight();
        TutorialUiBehaviour.Toggle(false);
        foreach (var mechanic in MechanicTypes)
            Player.MechanicIntroductionTutorialDict[mechanic] = true;
    }

    // A level that is skipped ends without a throw, and its line must stay up neither under the result nor into the next level.
    protected override void OnCompleting() => TutorialUiBehaviour.Toggle(false);

    public override void Dispose()
    {
        base.Dispose();
        TutorialUiBehaviour.Toggle(false);
    }

    void Introduce()
    {
        if (HighlightingEnabled)
            _mechanics.ForEach(mechanic => mechanic.PlayHighLight());
        TutorialUiBehaviour.ChangeText(TutorialText);
        TutorialUiBehaviour.Toggle(true);
    }
}
