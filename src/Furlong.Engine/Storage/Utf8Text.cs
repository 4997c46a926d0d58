using System.Text;

namespace Furlong.Engine;

/// <summary>
/// Text stored as UTF-8, as every file the game reads is. Some editors begin such a file with a byte-order mark, which
/// is no part of the text, and which no JSON reader takes; every text the game reads is decoded here, without it.
/// </summary>
public static class Utf8Text
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static string Decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes[MarkLength(bytes)..]);

    public static ReadOnlyMemory<byte> WithoutMark(ReadOnlyMemory<byte> bytes) => bytes[MarkLength(bytes.Span)..];

    private static int MarkLength(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
}
