/*
 * Turns the bytes of a WAV file into samples held in memory. FromWav checks the header, then has
 * FindChunk walk the chunks from the start for the format and again for the samples, so their
 * order is free. A file it rejects raises InvalidDataException, which Sound logs and replaces with
 * Silence.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Slingpop.Engine.Sounds;

/// <summary>The samples of one sound: mono, 16-bit.</summary>
sealed record Clip(short[] Samples, int SampleRate)
{
    const int FileHeaderSize = 12;
    const int ChunkHeaderSize = 8;

    public static Clip Silence { get; } = new([], Mixer.SampleRate);

    /// <exception cref="InvalidDataException">The file is no WAV file, or not mono, 16-bit PCM.</exception>
    public static Clip FromWav(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[..FileHeaderSize].EndsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var chunks = file[FileHeaderSize..];
        if (!MemoryMarshal.TryRead(FindChunk(chunks, "fmt "u8), out WavFormat format) || !format.IsSupported)
            throw new InvalidDataException("It is not mono, 16-bit PCM.");

        return new Clip(MemoryMarshal.Cast<byte, short>(FindChunk(chunks, "data"u8)).ToArray(), format.SampleRate);
    }

    static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        // Each pass skips one chunk: a size of 5 moves on by 8 + 5 + 1 = 14 bytes, or to the end
        // if the padding is absent.
        while (chunks.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(chunks[id.Length..]);
            var rest = chunks[ChunkHeaderSize..];
            if (size < 0 || size > rest.Length)
                break;
            if (chunks.StartsWith(id))
                return rest[..size];

            // A chunk of odd size is followed by a byte of padding.
            chunks = rest[Math.Min(size + size % 2, rest.Length)..];
        }
        throw new InvalidDataException("It is cut short.");
    }

    /// <summary>
    /// TryRead copies raw bytes over this struct, so the order and widths of its fields must match
    /// the chunk's first 16 bytes.
    /// </summary>
    readonly record struct WavFormat(short Encoding, short Channels, int SampleRate, int ByteRate, short FrameSize, short Bits)
    {
        const short Pcm = 1;

        public bool IsSupported => this is { Encoding: Pcm, Channels: 1, Bits: 16, SampleRate: > 0 };
    }
}
