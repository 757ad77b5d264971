namespace Slingpop.Engine.Rendering;

/// <summary>Plays a particle effect at its node. Its colour is the start colour of the particles born from then on.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Renderer, IUpdatable
{
    // Its own source, so that what is only for the eye never changes the course of a game.
    static readonly Random Random = new(1);

    // Room for the burst from the start, so that the first pop of an effect makes no garbage.
    readonly List<Particle> _particles = new(Math.Max(0, settings.Burst));
    double _clock;
    double _emittingUntil;
    double _lastDeath;
    float _owed;
    bool _isBurstDue;

    public ParticleSettings Settings { get; set; } = settings;

    public bool PlaysOnEnable { get; init; } = true;

    public ParticleEnding WhenFinished { get; init; }

    /// <summary>From <see cref="Play"/> until it emits no more and its last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts over. The burst is born later in the frame, so the node may still be placed and coloured.</summary>
    public void Play()
    {
        IsPlaying = _isBurstDue = true;
        _emittingUntil = _clock + (Settings.Rate > 0 ? Settings.Duration : 0);
        _owed = 0;
    }

    /// <summary>Emits no more; the particles that there are live out their lives.</summary>
    public void Stop() => (_isBurstDue, _emittingUntil) = (false, _clock);

    public void Clear()
    {
        _particles.Clear();
        _lastDeath = _clock;
    }

    public void Update()
    {
        if (!IsPlaying)
            return;
        if (_isBurstDue)
            Emit(Settings.Burst);
        _isBurstDue = false;

        var delta = Settings.UsesRealTime ? Time.RealAnimationDelta : Time.Delta;
        _owed += Settings.Rate * (float)Math.Clamp(_emittingUntil - _clock, 0, delta);
        _clock += delta;
        Emit((int)_owed);
        _owed %= 1;

        if (_clock >= _emittingUntil && _clock >= _lastDeath)
            Finish();
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Settings.IsInLocalSpace)
            painter.EnterWorldSpace(Node.Position.Z);
        foreach (var particle in _particles)
        {
            if (_clock < particle.Death)
                painter.DrawParticle(particle.Sprite, particle.PoseAt(_clock, Settings), particle.ColorAt(_clock, Settings));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
        IsPlaying = false;
    }

    void Emit(int count)
    {
        if (count <= 0)
            return;
        DropDead();
        _particles.EnsureCapacity(_particles.Count + count);
        for (var i = 0; i < count; i++)
        {
            var particle = new Particle(Settings, Random, _clock, Color, Settings.IsInLocalSpace ? null : Node);
            _particles.Add(particle);
            _lastDeath = Math.Max(_lastDeath, particle.Death);
        }
    }

    // Only from the oldest on: one that dies out of turn is skipped when drawing until its turn comes.
    void DropDead()
    {
        var dead = 0;
        while (dead < _particles.Count && _particles[dead].Death <= _clock)
            dead++;
        _particles.RemoveRange(0, dead);
    }

    void Finish()
    {
        IsPlaying = false;
        Clear();
        if (WhenFinished == ParticleEnding.Hide)
            Node.IsActive = false;
        else if (WhenFinished == ParticleEnding.Destroy)
            Node.Destroy();
    }
}
