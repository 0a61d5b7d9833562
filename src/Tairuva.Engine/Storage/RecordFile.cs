using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using MessagePack;

namespace Tairuva.Engine;

/// <summary>
/// A file that holds one record behind a checksum, and the name of the file it belongs in. A write that fails at any
/// point leaves the old or the new record readable, the last good version stays as a backup, and a file that can't be
/// read, or that belongs in another place, is set aside, never overwritten.
/// </summary>
public sealed class RecordFile<T>(string path, Disk disk)
{
    private const int LargestFile = 16 << 20;
    private const int ChecksumLength = 32;

    public RecordFile(string path)
        : this(path, new()) { }

    /// <summary>Files of the first version name no owner; their checksum covers the record alone.</summary>
    private static ReadOnlySpan<byte> FirstSignature => "TRV1"u8;

    private static ReadOnlySpan<byte> Signature => "TRV2"u8;

    private string Backup => RecordFile.BackupOf(path);

    private string Owner => Path.GetFileName(path);

    /// <summary>The record, or else its backup; false when neither can be read.</summary>
    public bool TryRead(out T record) => TryRead(out record, out _);

    /// <param name="mishap">What was set aside, and where the record came from instead; null when all was well.</param>
    public bool TryRead(out T record, out FileMishap? mishap)
    {
        mishap = null;
        if (TryReadOrSetAside(path, out record, out var fault, out var keptAs))
            return true;
        var found = TryReadOrSetAside(Backup, out record, out var backupFault, out var backupKeptAs);
        if (keptAs is not null || backupKeptAs is not null)
            mishap = new(
                Owner,
                fault ?? backupFault!,
                [.. new[] { keptAs, backupKeptAs }.OfType<string>().Select(Path.GetFileName).OfType<string>()],
                found ? Path.GetFileName(Backup) : null
            );
        return found;
    }

    /// <exception cref="IOException">The record was not stored, and the old one can still be read.</exception>
    public void Write(T record) => Store(Encode(record));

    /// <summary>What the file holds behind its checksum: the owner's name and the record, as it is now.</summary>
    internal byte[] Encode(T record)
    {
        var owner = Encoding.UTF8.GetBytes(Owner);
        return [(byte)owner.Length, .. owner, .. RecordBytes.Of(record)];
    }

    /// <inheritdoc cref="Write"/>
    internal void Store(byte[] content)
    {
        try
        {
            if (Decode(path, out _, out _) is { } lastGood)
            {
                if (Decode(Backup, out _, out _) is null)
                    SetAside(Backup);
                Replace(Backup, lastGood);
            }
            else
            {
                SetAside(path);
            }
            Replace(path, [.. Signature, .. SHA256.HashData(content), .. content]);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>The file's bytes when they hold a sound record that belongs here, else null and what is wrong.</summary>
    private byte[]? Decode(string file, out T record, out string? fault)
    {
        (record, fault) = (default!, null);
        var header = Signature.Length + ChecksumLength;
        var info = new FileInfo(file);
        if (!info.Exists)
            return null;
        fault = info.Length > LargestFile ? "it is too large to be a record" : "it is damaged";
        if (info.Length > LargestFile || info.Length <= header)
            return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            var content = bytes.AsMemory(header);
            var signature = bytes.AsSpan(0, Signature.Length);
            if (!bytes.AsSpan(Signature.Length).StartsWith(SHA256.HashData(content.Span)))
                return null;
            if (signature.SequenceEqual(Signature))
            {
                var ownerLength = content.Span[0];
                var owner = Encoding.UTF8.GetString(content.Span.Slice(1, ownerLength));
                if (owner != Owner)
                {
                    fault = $"it holds {owner}";
                    return null;
                }
                content = content[(1 + ownerLength)..];
            }
            else if (!signature.SequenceEqual(FirstSignature))
                return null;
            // Sound bytes that don't read as this record were written from another.
            fault = "it holds a record of another kind";
            record = RecordBytes.Read<T>(content);
            if (record is null)
                return null;
            if (!signature.SequenceEqual(Signature) && !RecordBytes.Fits(content, record))
                return null;
            fault = null;
            return bytes;
        }
        catch (Exception failure)
            when (failure is MessagePackSerializationException or ArgumentOutOfRangeException
                || RecordFile.IsDiskFault(failure)
            )
        {
            return null;
        }
    }

    private bool TryReadOrSetAside(string file, out T record, out string? fault, out string? keptAs)
    {
        keptAs = null;
        if (Decode(file, out record, out fault) is not null)
            return true;
        try
        {
            keptAs = SetAside(file);
        }
        catch (Exception failure) when (RecordFile.IsDiskFault(failure))
        {
            // It stays where it is, and a write will not go past it either.
        }
        return false;
    }

    /// <returns>Where the file went, or null when there was none.</returns>
    private string? SetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        var free = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged{n}")
            .First(free => !File.Exists(free));
        disk.Move(file, free);
        return free;
    }

    private void Replace(string file, byte[] bytes)
    {
        var temporary = RecordFile.TemporaryOf(path, Environment.ProcessId);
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
internal static partial class RecordFile
{
    public static string BackupOf(string path) => path + ".bak";

    public static string TemporaryOf(string path, int process) => FormattableString.Invariant($"{path}.{process}.tmp");

    public static bool IsDiskFault(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Deletes the temporary files of writes whose program was killed before it could, and nothing else: files of
    /// that name that begin as a record does, and whose program has ended.
    /// </summary>
    public static IReadOnlyList<string> ClearLeftovers(string folder)
    {
        var cleared = new List<string>();
        if (!Directory.Exists(folder))
            return cleared;
        foreach (var file in Directory.EnumerateFiles(folder, "*.tmp"))
            try
            {
                if (
                    LeftoverName().Match(Path.GetFileName(file)) is { Success: true } name
                    && !IsRunning(int.Parse(name.Groups[1].ValueSpan, CultureInfo.InvariantCulture))
                    && BeginsAsARecord(file)
                )
                {
                    File.Delete(file);
                    cleared.Add(Path.GetFileName(file));
                }
            }
            catch (Exception failure) when (IsDiskFault(failure))
            {
                // The next start tries again.
            }
        return cleared;
    }

    private static bool IsRunning(int process)
    {
        if (process == Environment.ProcessId)
            return true;
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>A write killed before its first byte leaves an empty file, one killed later a part of a record.</summary>
    private static bool BeginsAsARecord(string file)
    {
        Span<byte> start = stackalloc byte[3];
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var read = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return "TRV"u8[..read].SequenceEqual(start[..read]);
    }

    [GeneratedRegex(@"^.+\.([0-9]{1,9})\.tmp$")]
    private static partial Regex LeftoverName();
}
