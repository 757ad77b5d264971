namespace Slingpop.Game;

/// <summary>Runs the hand hints, one at a time.</summary>
public sealed class TutorialController(TutorialController.TutorialDictionary tutorialDictionary)
    : SingletonBehaviour<TutorialController>
{
    TutorialBase? _activeTutorial;

    /// <summary>Starts a hint, unless one is running. An empty text keeps the caption that the hint has.</summary>
    public void Play(TutorialType type, Action? onComplete = null, string text = "", float speedMultiplier = 1)
    {
        if (_activeTutorial is not null)
        {
            EngineLog.Error("There is a tutorial which is currently running!");
            return;
        }
        if (GetTutorial(type) is not { } tutorial)
        {
            EngineLog.Error("There is not a tutorial with type: type");
            return;
        }

        _activeTutorial = tutorial;
        tutorial.Animate(Complete, text, speedMultiplier);

        void Complete()
        {
            _activeTutorial = null;
            onComplete?.Invoke();
        }
    }

    /// <summary>Asks the running hint to finish; the next one can be played a frame later.</summary>
    public void StopActiveTutorial()
    {
        if (_activeTutorial is null)
            EngineLog.Warning("There is not an active tutorial!");
        else
            _activeTutorial.OnFinish();
    }

    public TutorialBase? GetTutorial(TutorialType type) => tutorialDictionary.GetValueOrDefault(type);

    protected override void OnAwake() { }

    /// <summary>The hint that shows each gesture.</summary>
    public sealed class TutorialDictionary : SerializableDictionary<TutorialType, TutorialBase>;
}
