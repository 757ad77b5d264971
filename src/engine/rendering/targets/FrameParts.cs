using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// A frame recorded in parts for <see cref="Bands"/> to play, each part handed on while the next is recorded: pictures,
/// and between them batches of bitmaps that our own code blends.
/// </summary>
sealed class FrameParts : IDisposable
{
    readonly SKPictureRecorder _recorder = new();
    Bands? _bands;
    SKRect _frame;

    /// <summary>Starts the frame, and gives the canvas that records its first part.</summary>
    public SKCanvas Begin(Bands bands)
    {
        (_bands, _frame) = (bands, SKRect.Create(bands.Width, bands.Height));
        return Record();
    }

    /// <summary>Ends the frame's last part, and returns once every part is drawn. Even after a fault, so that the parts
    /// handed on are drawn and the next frame starts afresh.</summary>
    public void End()
    {
        if (_bands is not { } bands)
            return;
        _bands = null;
        bands.Play(_recorder);
    }

    /// <summary>Hands on what is recorded so far and gives the canvas for the rest, or null if the frame takes no more parts.</summary>
    public SKCanvas? NextPart()
    {
        if (_bands is not { TakesMoreParts: true } bands)
            return null;
        bands.Add(_recorder);
        return Record();
    }

    /// <summary>Whether a batch may be the next part: this machine can draw one, and the frame takes more parts.</summary>
    public bool TakesBatch => SpriteBatch.IsSupported && _bands is { TakesBatch: true };

    /// <summary>A batch to be the next part, or null if the frame takes no more parts or this machine cannot draw one.</summary>
    public SpriteBatch? BeginBatch() => SpriteBatch.IsSupported ? _bands?.BeginBatch() : null;

    public void EndBatch() => _bands?.EndBatch();

    public void Dispose() => _recorder.Dispose();

    SKCanvas Record() => _recorder.BeginRecording(_frame, useRTree: true);
}
