namespace Tairuva.Engine;

/// <summary>The file operations that storing takes, each of which may fail half done.</summary>
public class Disk
{
    public virtual void WriteAndFlush(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Gives a file another name in one step, in place of any file of that name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
