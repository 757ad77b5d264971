namespace Slingpop.Game;

/// <summary>Shows short messages that float up and fade.</summary>
/// <param name="textPrefab">Builds a message's text in a colour, on a node of its own.</param>
public sealed class NotificationController(Func<Color, Text> textPrefab) : SingletonBehaviour<NotificationController>
{
    const float Rise = 300;

    /// <param name="notificationInitPos">A point of the screen; its middle when left out.</param>
    public void ThrowNotification(string pText, float duration, Color? pColor = null, Vector2? notificationInitPos = null)
    {
        if (pText.Length == 0)
            return;

        var text = textPrefab(pColor ?? Color.White);
        var message = Node.Add(text.Node);
        text.Value = pText;
        message.PositionXY = notificationInitPos ?? Screen.Center;

        new Sequence(message)
            .Append(text.TweenAlpha(0, duration).WithEase(Ease.InQuad))
            .Join(message.TweenLocalY(message.LocalPosition.Y + Rise, duration))
            .OnComplete(message.Destroy);
    }

    protected override void OnAwake() { }

    protected override void OnEnable()
    {
        InGameController.GameEnded += OnGameEnded;
        InGameController.GameRefresh += Clear;
    }

    protected override void OnDisable()
    {
        InGameController.GameEnded -= OnGameEnded;
        InGameController.GameRefresh -= Clear;
    }

    void OnGameEnded(bool success, bool isExitFromMap) => Clear();

    void Clear()
    {
        foreach (var message in Node.Children)
            message.Destroy();
    }
}
