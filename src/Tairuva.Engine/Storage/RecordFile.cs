using System.Security.Cryptography;
using MessagePack;

namespace Tairuva.Engine;

/// <summary>
/// A file that holds one record behind a checksum. A write that fails at any point leaves the old or the new record
/// readable, the last good version stays as a backup, and a file that can't be read is set aside, never overwritten.
/// </summary>
public sealed class RecordFile<T>(string path, Disk disk)
{
    private const int LargestFile = 16 << 20;
    private const int ChecksumLength = 32;

    public RecordFile(string path)
        : this(path, new()) { }

    private static ReadOnlySpan<byte> Signature => "TRV1"u8;

    private string Backup => RecordFile.BackupOf(path);

    /// <summary>The record, or else its backup; false when neither can be read.</summary>
    public bool TryRead(out T record) => TryReadOrSetAside(path, out record) || TryReadOrSetAside(Backup, out record);

    /// <exception cref="IOException">The record was not stored, and the old one can still be read.</exception>
    public void Write(T record)
    {
        var payload = RecordBytes.Of(record);
        try
        {
            if (Decode(path, out _) is { } lastGood)
            {
                if (Decode(Backup, out _) is null)
                    SetAside(Backup);
                Replace(Backup, lastGood);
            }
            else
            {
                SetAside(path);
            }
            Replace(path, [.. Signature, .. SHA256.HashData(payload), .. payload]);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>The file's bytes when they hold a sound record, else null.</summary>
    private static byte[]? Decode(string file, out T record)
    {
        record = default!;
        var header = Signature.Length + ChecksumLength;
        if (new FileInfo(file) is not { Exists: true, Length: <= LargestFile } info || info.Length <= header)
            return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (!bytes.AsSpan().StartsWith([.. Signature, .. SHA256.HashData(bytes.AsSpan(header))]))
                return null;
            record = RecordBytes.Read<T>(bytes.AsMemory(header));
            return record is null ? null : bytes;
        }
        catch (Exception failure) when (failure is MessagePackSerializationException || RecordFile.IsDiskFault(failure))
        {
            return null;
        }
    }

    private bool TryReadOrSetAside(string file, out T record)
    {
        if (Decode(file, out record) is not null)
            return true;
        try
        {
            SetAside(file);
        }
        catch (Exception failure) when (RecordFile.IsDiskFault(failure))
        {
            // It stays where it is, and a write will not go past it either.
        }
        return false;
    }

    private void SetAside(string file)
    {
        if (File.Exists(file))
            disk.Move(
                file,
                Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged{n}").First(free => !File.Exists(free))
            );
    }

    private void Replace(string file, byte[] bytes)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            disk.WriteAndFlush(temporary, bytes);
            if (!File.ReadAllBytes(temporary).AsSpan().SequenceEqual(bytes))
                throw new IOException($"{temporary} does not read back as it was written.");
            disk.Move(temporary, file);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}

/// <summary>What holds for a record file of any type.</summary>
internal static class RecordFile
{
    public static string BackupOf(string path) => path + ".bak";

    public static bool IsDiskFault(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
