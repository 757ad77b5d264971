namespace Slingpop.Gameplay;

/// <summary>The chest key that every few levels hide in a balloon: when there is one, and its flight once it is freed.</summary>
static class LevelKey
{
    const float RiseDuration = 0.3f;
    const float StepDuration = 0.5f;
    const float ShowHeight = 5;
    const float ShowDepth = -1;
    const float ShowScale = 6;
    const float ShowAngle = -110;

    static PlayerData Player => PlayerData.Instance;

    /// <returns>Whether this is a key level, even if no balloon could take the key.</returns>
    public static bool HideIfDue(Node level)
    {
        var isDue = Player.KeyLevelCounter == 0 || Player.KeyLevelCounter >= Player.KeyLevelInterval;
        if (!isDue || Player.PlayerLevel == 1 || Player.PlayerLevel == Player.LastKeyLevel)
            return false;

        Player.KeyLevelCounter = 0;
        var candidates = level.FindAllInChildren<BalloonBehaviour>()
            .FindAll(balloon => balloon is not MultipleHitBalloonBehaviour);
        if (candidates.Count > 0)
            Chance.Pick(candidates).AddKeyInside();
        return true;
    }

    public static void Collect(Node key)
    {
        Player.LastKeyLevel = Player.PlayerLevel;
        Player.CollectedKeyCount++;
        Player.KeyCollectedLevels.Add(Player.PlayerLevel);

        if (Nav.Panel.ActivePanelView is InGamePanel panel)
            FlyToPanel(key, panel);
    }

    static void FlyToPanel(Node key, InGamePanel panel)
    {
        // Out of its balloon first, or a mover or a rotator would carry it off course.
        key.SetParent(key.GetInParents<LevelBehaviour>().Node, keepWorldPose: true);
        var middle = GameHelper.MainCamera.ScreenToWorld(Screen.Center).X;
        var restScale = key.LocalScale;

        new Sequence(key)
            .Append(key.TweenPosition(new Vector3(middle, ShowHeight, ShowDepth), RiseDuration))
            .Append(key.TweenRotation(new Vector3(0, 0, ShowAngle), StepDuration))
            .Join(key.TweenScale(ShowScale, StepDuration))
            .OnComplete(() =>
            {
                key.FindInChildren<ParticleEmitter>()?.Play();
                Tween.After(StepDuration, Land, key);
            });

        void Land()
        {
            key.TweenScale(restScale, StepDuration);
            key.TweenPosition(panel.GetKeyDestination() with { Z = ShowDepth }, StepDuration).OnComplete(() =>
            {
                panel.OnKeyMoved();
                key.Destroy();
            });
        }
    }
}
