using System.Buffers;
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Brackwin.Engine.Storage;

internal enum StoredKind
{
    Int,
    Float,
    String,
}

internal readonly record struct StoredRow(string Key, StoredKind Kind, string Text)
{
    /// <summary>SQLite checks the shape of its pages but not what is in them, so a flipped digit would pass as a real value.</summary>
    public uint Checksum() => Add(Add(~(uint)Kind, Key), Text);

    private static uint Add(uint crc, string text)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        var bytes = buffer.AsSpan(0, Encoding.UTF8.GetBytes(text, buffer));
        crc = BitOperations.Crc32C(crc, (uint)bytes.Length);
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        ArrayPool<byte>.Shared.Return(buffer);
        return crc;
    }
}
