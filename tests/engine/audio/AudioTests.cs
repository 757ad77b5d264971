/*
 * Plays sounds into a Mixer with no audio device and judges the samples it gives back. Each test
 * that listens first puts a fresh Mixer in Audio.Output, then starts sounds, and only then calls
 * Listen, which pulls the samples out and so moves the sound's time on. Peak reduces a recording
 * to its loudest sample.
 */
namespace Slingpop.Tests;

public class AudioTests
{
    [Fact]
    public void Every_shipped_sound_can_be_heard() => Play.Empty(static _ =>
    {
        Audio.Output = new Mixer();
        Assert.All(Directory.GetFiles(Assets.PathOf("audio")), file =>
        {
            Audio.Play(Sound.Get(Path.GetFileNameWithoutExtension(file)));
            Assert.InRange(Peak(Listen(seconds: 3)), 0.05f, 1);
        });
    });

    [Fact]
    public void A_hundred_pops_at_once_are_louder_than_one_and_do_not_clip() => Play.Empty(static _ =>
    {
        Audio.Output = new Mixer();
        Audio.Play(Sound.Get("pop-1"));
        var one = Peak(Listen());

        for (var i = 0; i < 100; i++)
            Audio.Play(Sound.Get("pop-1"));

        // The upper bound is just under 1, the full scale of a sample, so a plain sum of a hundred
        // pops would fail here.
        Assert.InRange(Peak(Listen()), one * 2, 0.99f);
    });

    [Fact]
    public void An_octave_higher_is_half_as_long() => Play.Empty(static _ =>
    {
        Audio.Output = new Mixer();
        int LengthAt(float pitch)
        {
            Audio.Play(Sound.Get("spring"), pitch: pitch);
            // The last sample that is not zero marks where the sound ends, so silence after it
            // does not count.
            return Array.FindLastIndex(Listen(), sample => sample != 0);
        }

        Assert.Equal(0.5, (double)LengthAt(2) / LengthAt(1), tolerance: 0.01);
    });

    [Fact]
    public void Muting_silences_what_is_sounding_already() => Play.Empty(static _ =>
    {
        Audio.Output = new Mixer();
        Audio.Play(Sound.Get("win"));
        Assert.True(Peak(Listen(seconds: 0.1)) > 0);

        Audio.Volume = 0;
        // This recording is thrown away, so sound may still fade during the 20 ms after the
        // change; only what follows must be exactly zero.
        Listen(seconds: 0.02);

        Assert.Equal(0, Peak(Listen()));
    });

    [Fact]
    public void A_source_sounds_at_each_showing_and_at_another_pitch() => Play.Empty(static _ =>
    {
        Audio.Output = new Mixer();
        // The node enters the scene hidden, so adding it must play nothing.
        var pop = Scene.Add(new Node("Pop").With(new AudioSource(Sound.Get("pop-1")) { PitchVariation = 0.1f }).Hidden());
        Assert.Equal(0, Peak(Listen()));

        float[] Show()
        {
            pop.IsActive = true;
            // Hidden again before anyone listens, so the sound must outlast the showing that
            // started it.
            pop.IsActive = false;
            return Listen();
        }
        var (first, second) = (Show(), Show());

        Assert.True(Peak(first) > 0 && Peak(second) > 0);
        Assert.NotEqual(first, second);
    });

    [Fact]
    public void A_misspelt_sound_is_noticed_even_in_a_silent_run() =>
        Play.Empty(static _ => Assert.Throws<FileNotFoundException>(() => Sound.Get("pop-99")));

    static float[] Listen(double seconds = 1)
    {
        var buffers = new float[(int)(seconds * Mixer.SampleRate)].Chunk(512).ToList();
        // Fill writes into the chunks, which are copies, so the result is joined from them. With
        // no Output they stay silent.
        buffers.ForEach(buffer => Audio.Output?.Fill(buffer));
        return [.. buffers.SelectMany(buffer => buffer)];
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);
}
