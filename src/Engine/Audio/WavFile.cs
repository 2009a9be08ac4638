using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Novaquill.Engine.Audio;

/// <summary>Reads the one kind of WAV file that the game ships: 16-bit mono PCM at the mixer's rate.</summary>
internal static class WavFile
{
    private const int HeaderLength = 12;
    private const int ChunkHeaderLength = 8;

    /// <exception cref="InvalidDataException">It is another kind of file, or cut short.</exception>
    public static short[] Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a WAV file.");
        }

        var format = Chunk(file, "fmt "u8);
        var isSupported = format is [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..]
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == Mixer.SampleRate;
        return isSupported
            ? MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray()
            : throw new InvalidDataException($"It is not 16-bit mono PCM at {Mixer.SampleRate} Hz.");
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[HeaderLength..];
        while (rest.Length >= ChunkHeaderLength)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            var body = rest[ChunkHeaderLength..];
            if (length < 0 || length > body.Length) break;

            if (rest.StartsWith(id)) return body[..length];

            // Chunks are padded to an even length.
            rest = body[Math.Min(body.Length, length + length % 2)..];
        }

        throw new InvalidDataException("It is cut short.");
    }
}
