using Slingpop.Engine.Net;
using Slingpop.Engine.Physics;

namespace Slingpop.Engine;

/// <summary>The order of one frame. The host calls it; the loop itself never waits.</summary>
public static class GameLoop
{
    static float _unsteppedTime;

    /// <summary>How far game time has run past the last fixed step, from 0 to 1.</summary>
    internal static float StepProgress => _unsteppedTime / Time.FixedStep;

    public static void Load(SceneDefinition scene)
    {
        using var scope = MainThread.Enter();
        Guarded.Call(scene.BeforeLoad);
        Scene.Add(scene.Build());
        Guarded.Call(scene.AfterLoad);
    }

    public static void RunFrame()
    {
        using var scope = MainThread.Enter();
        Time.BeginFrame();
        Input.Dispatch();
        Lifecycle.StartNewComponents();
        if (!App.IsCovered)
        {
            RunFixedSteps();
            Web.DeliverReplies();
            MainThread.RunPosted();
        }
        Lifecycle.Update();
        RoutineRunner.Resume();
        Tweens.Advance();
        RoutineRunner.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        Layout.ApplyAll();
        Prefs.CommitFrame();
    }

    /// <summary>Tells the scene that the program ends, and waits until what it saves is on the disk.</summary>
    public static void Quit()
    {
        App.AnnounceQuit();
        Prefs.Flush();
    }

    static void RunFixedSteps()
    {
        // A new level's steps fall on the same frames whatever was played before it, so that a throw can be repeated.
        if (PhysicsScene.Main.UpdateMembers())
            _unsteppedTime = 0;

        _unsteppedTime += Time.Delta;
        Time.IsInFixedStep = true;
        for (; _unsteppedTime >= Time.FixedStep; _unsteppedTime -= Time.FixedStep)
        {
            Lifecycle.FixedUpdate();
            PhysicsScene.Main.Step();
        }
        Time.IsInFixedStep = false;
    }
}
