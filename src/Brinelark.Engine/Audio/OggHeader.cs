using System.Buffers;
using System.Buffers.Binary;

namespace Brinelark.Engine.Audio;

/// <summary>
/// What an Ogg Vorbis file says of itself without being decoded: its channels and rate, from its first page, and its
/// length, from the position of its last page. Opening the decoder for as much parses the whole codebook, which cost a
/// frame some milliseconds and over half a megabyte the first time a sound was played.
/// </summary>
internal static class OggHeader
{
    private const int PageHeader = 27;
    private const int LongestPage = PageHeader + 255 + 255 * 255;

    /// <exception cref="InvalidDataException">The file is not an Ogg Vorbis file.</exception>
    public static (float Length, int Channels, int Rate) Read(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> start = stackalloc byte[PageHeader + 255 + 30];
        start = start[..file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)];
        var packet = start.Length > PageHeader && start.StartsWith("OggS"u8)
            ? start[Math.Min(start.Length, PageHeader + start[26])..]
            : [];
        if (packet.Length < 16 || packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
            throw new InvalidDataException($"{path} is not an Ogg Vorbis file.");

        var (channels, rate) = (packet[11], BinaryPrimitives.ReadInt32LittleEndian(packet[12..]));
        if (channels == 0 || rate <= 0)
            throw new InvalidDataException($"{path} has no channels or no rate.");

        var length = (int)Math.Min(file.Length, LongestPage);
        var tail = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            file.Seek(-length, SeekOrigin.End);
            file.ReadExactly(tail, 0, length);
            return (LastGranule(tail.AsSpan(0, length)) / (float)rate, channels, rate);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(tail);
        }

        long LastGranule(ReadOnlySpan<byte> end)
        {
            // The last page is the one whose header and segments end exactly where the file does: a capture pattern
            // met by chance inside the sound cannot pass for it.
            for (var at = end.LastIndexOf("OggS"u8); at >= 0; at = end[..at].LastIndexOf("OggS"u8))
            {
                var page = end[at..];
                if (page.Length < PageHeader || page[4] != 0 || page.Length < PageHeader + page[26])
                    continue;

                var size = PageHeader + page[26];
                foreach (var segment in page.Slice(PageHeader, page[26]))
                    size += segment;
                if (size == page.Length && BinaryPrimitives.ReadInt64LittleEndian(page[6..]) is >= 0 and var granule)
                    return granule;
            }

            throw new InvalidDataException($"{path} does not end with a whole Ogg page.");
        }
    }
}
